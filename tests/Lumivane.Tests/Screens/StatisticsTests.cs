/*
 * Checks the statistics of a level set, first as numbers and then on screen. The first test writes
 * level records to the profile and calls SetStatistics.Read directly. The second goes from the
 * main menu to the statistics screen by a tap, walks through the sets with the arrows and goes
 * back. Both write their records through the same helper, before anything reads them.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Profile;
using Lumivane.Screens;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.Screens;

public sealed class StatisticsTests
{
    /// <summary>
    /// A null leaves the key unwritten, which is not the same as storing 0: the averages below
    /// count a stored 0 and leave out a level without the key.
    /// </summary>
    private static void Records(IPreferenceStore profile, string level, int? seconds, int? turns, int? least)
    {
        if (seconds is { } s)
        {
            profile.SetInt(ProfileKeys.BestTime(level), s);
        }
        if (turns is { } t)
        {
            profile.SetInt(ProfileKeys.BestTurns(level), t);
        }
        if (least is { } l)
        {
            profile.SetInt(ProfileKeys.LeastTurns(level), l);
        }
    }

    [Fact]
    public void A_set_adds_up_its_times_averages_its_turns_and_bins_how_close_each_level_came()
    {
        var play = new PlayHost();
        // More levels than the set holds: the count is capped at 150.
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Kids), 200);
        Records(play.Profile, "13-1", 30, 10, 10);
        Records(play.Profile, "13-2", 90, 20, 10);
        Records(play.Profile, "13-3", null, 3, 0);
        Records(play.Profile, "13-4", 15, 0, 0);
        Records(play.Profile, "13-150", 5, 9, null);
        play.Profile.SetInt(ProfileKeys.BestTime("13-5"), -2);
        Records(play.Profile, "1-1", 1000, 1, 1);

        SetStatistics kids = SetStatistics.Read(LevelSets.Of(Difficulties.Kids));

        Assert.Equal(150, kids.Finished);
        // 30 + 90 + 15 + 5 = 140. Level 3 has no time, the -2 of level 5 is dropped, and "1-1"
        // belongs to another set.
        Assert.Equal(140, kids.TotalSeconds);
        Assert.Equal([(1, 30), (2, 90), (4, 15), (150, 5)], kids.Times);
        // Only levels with a stored fewest-turns value count, which leaves out level 150: (10 + 20
        // + 3 + 0) / 4 = 8.25 turns against (10 + 10 + 0 + 0) / 4 = 5.
        Assert.Equal(33 / 4.0, kids.MeanTurns);
        Assert.Equal(20 / 4.0, kids.MeanLeast);
        // Ten bins of fewest turns over turns taken. Level 3 gives 0/3 and falls in the first,
        // level 2 gives 10/20 and falls in the sixth. Level 1 gives 10/10 and falls in the last,
        // where level 4 with 0/0 also counts as perfect.
        Assert.Equal([1, 0, 0, 0, 0, 1, 0, 0, 0, 2], kids.Efficiency);
    }

    /// <summary>
    /// The profile is changed before the main menu loads, and frames are stepped after the load and
    /// after the tap so that each screen has started before it is used.
    /// </summary>
    private static PlayHost OnStatistics(Action<IPreferenceStore>? profile = null)
    {
        var play = new PlayHost();
        profile?.Invoke(play.Profile);
        play.Host.Load(SceneNames.Main);
        play.Host.StepFrames(2);
        play.Host.Tap("StatisticsBtn");
        play.Host.StepFrames(2);
        return play;
    }

    private static StatisticsPlot Plot(PlayHost play, string name) => play.Host.Component<StatisticsPlot>(name + "Area");

    [Fact]
    public void Reached_from_the_main_menu_an_empty_set_says_what_will_appear_and_the_arrows_walk_round_the_sets()
    {
        // The only record lies in the last set, so the first set opens empty, and one step back
        // from it must wrap round to the set that has bars.
        PlayHost play = OnStatistics(profile => Records(profile, "16-3", 40, 12, 9));

        Assert.Equal("Classic Pack 5x5", play.Host.Text("SetLabel"));
        Assert.Equal("Levels finished: 0 / 150", play.Host.Text("FinishedLabel"));
        Assert.True(play.Host.IsActive("TimePlotEmpty"));
        Assert.True(play.Host.IsActive("EfficiencyPlotEmpty"));
        Assert.False(play.Host.IsActive("Axes"));
        Assert.Equal(0, Plot(play, "TimePlot").BarCount);

        play.Host.Tap("PreviousSetBtn");

        Assert.Equal("Transmissive Pack 9x9", play.Host.Text("SetLabel"));
        Assert.False(play.Host.IsActive("TimePlotEmpty"));
        Assert.Equal(1, Plot(play, "TimePlot").BarCount);
        Assert.Equal(1, Plot(play, "EfficiencyPlot").BarCount);
        Assert.Equal("0:40", play.Host.Text("TopLabel"));
        Assert.Equal("Mean turns: 12.0 (fewest 9.0)", play.Host.Text("TurnsLabel"));
        play.Host.Tap("NextSetBtn");
        Assert.Equal("Classic Pack 5x5", play.Host.Text("SetLabel"));
        // The spread runs the query at once and in order, so each tap is followed by its own
        // reading of the label.
        string[] walked = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            play.Host.Tap("NextSetBtn");
            return play.Host.Text("SetLabel");
        })];
        Assert.Equal(["Classic Pack 7x7", "Classic Pack 9x9", "No borders Pack 5x5", "No borders Pack 7x7"], walked);

        play.Host.PressBack();
        play.Host.StepFrames(2);
        Assert.Equal(SceneNames.Main, play.Host.World.SceneName);
    }
}
