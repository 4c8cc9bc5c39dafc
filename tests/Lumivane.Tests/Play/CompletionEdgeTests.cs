/*
 * Completes levels directly through OnLvlComplete, without solving them, and checks what follows
 * at the numbers where the outcome changes. Started puts the profile and the static Game state
 * just before such a completion; the tests then read the next level string, the scene, the rating
 * panel or the interstitial counters. Because Game's fields are static, a test sets those it needs
 * after Started has returned.
 */
using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Tests.Play;

/// <summary>The numbered rules of a completion on both sides of their edges: the ends of sets, the rating level, the interstitial pacing.</summary>
public sealed class CompletionEdgeTests
{
    /// <summary>Level <paramref name="number"/> of the set, started with <paramref name="done"/> levels done, in a set of <paramref name="count"/>.</summary>
    private static PlayHost Started(Difficulties set, int number, int done, int count)
    {
        // Only the level and the one after it are added, so that Next has something to open.
        var play = new PlayHost();
        play.AddLevel(set, number, PlayHost.Board5);
        play.AddLevel(set, number + 1, PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.Done(set), done);
        play.Start($"{(int)set}-{number}");
        // Set after Start, so that this count is the one in force at the completion and two small
        // boards can stand in a set of 150.
        Game.LevelCount = count;
        return play;
    }

    public static TheoryData<Difficulties, int, string> ChainedSets => new()
    {
        // A set that leads on, its size, and the first level of the next set.
        { Difficulties.Easy, 150, "2-1" },
        { Difficulties.NormalHard, 150, "4-1" },
        { Difficulties.EasyGreedy, 75, "11-1" },
        { Difficulties.NormalGreedy, 75, "12-1" },
        { Difficulties.EasyTransit, 50, "15-1" },
        { Difficulties.NormalTransit, 50, "16-1" },
    };

    [Theory]
    [MemberData(nameof(ChainedSets))]
    public void Only_the_last_level_of_a_set_leads_into_the_next_set(Difficulties set, int size, string next)
    {
        // With 150 levels, 148 are done and level 149 is completed, which leads to 1-150 and stays
        // in the set. Completing 150 below leads to 2-1.
        PlayHost beforeLast = Started(set, size - 1, done: size - 2, count: size);
        beforeLast.Game.OnLvlComplete();
        Assert.Equal($"{(int)set}-{size}", Game.LevelString);
        Assert.Equal(set, Game.Diff);
        Assert.False(beforeLast.Profile.HasKey(ProfileKeys.Rate(set)));

        PlayHost last = Started(set, size, done: size - 1, count: size);
        last.Game.OnLvlComplete();
        Assert.Equal(next, Game.LevelString);
        Assert.Equal(size, last.Profile.GetInt(ProfileKeys.Done(set)));
        // The set's rating key is there after the last level and was not after the one before it.
        Assert.True(last.Profile.HasKey(ProfileKeys.Rate(set)));
    }

    [Theory]
    [InlineData(Difficulties.Hard, 150)]
    [InlineData(Difficulties.VeryHard, 150)]
    [InlineData(Difficulties.HardInvis, 150)]
    [InlineData(Difficulties.HardGreedy, 75)]
    [InlineData(Difficulties.Kids, 150)]
    [InlineData(Difficulties.HardTransit, 50)]
    public void Next_leads_to_the_map_only_after_the_last_level_of_a_final_set(Difficulties set, int size)
    {
        // Both sides of the edge: in a set of 150, level 149 leads on to the game and 150 to the
        // map. In the set of 75 the first number is 74, where a rating can be asked, so Rated is
        // set beforehand.
        foreach ((int number, string screen) in new[] { (size - 1, SceneNames.Game), (size, SceneNames.Map) })
        {
            PlayHost play = Started(set, number, done: number - 1, count: size);
            // No help or rating panel over the completion panel: Next is the button pressed.
            play.Game.OnCloseTip();
            play.Profile.SetInt(ProfileKeys.Rated, 1);
            play.Game.OnLvlComplete();
            // The completion panel needs this time before its Next button can be tapped.
            play.Host.Step(0.6f);

            play.Host.Tap("NextBtn");
            play.Host.StepFrames(1);

            Assert.Equal(set, Game.Diff);
            Assert.True(screen == play.Host.World.SceneName, $"after level {number} of {size}: {play.Host.World.SceneName}");
            // The scene is named Game before the tap as well, so the name alone would pass if Next
            // did nothing; complete being false again shows that a level was started.
            Assert.True(screen == SceneNames.Map || !Game.complete, "Next started the next level");
        }
    }

    /// <summary>
    /// Levels 73 and 75 hold the rule to 74 exactly, and the row with 100 done shows that it goes
    /// by the level played and not by the progress.
    /// </summary>
    [Theory]
    [InlineData(73, 72, false, false)]
    [InlineData(74, 73, false, true)]
    [InlineData(75, 74, false, false)]
    [InlineData(74, 100, false, true)] // every completion of level 74, a replay too
    [InlineData(74, 73, true, false)] // until the set's rating key exists
    public void Completing_level_74_asks_for_a_rating_until_the_set_has_asked_once(int level, int done, bool setAsked, bool asked)
    {
        PlayHost play = Started(Difficulties.Normal, level, done, count: 150);
        if (setAsked)
        {
            play.Profile.SetInt(ProfileKeys.Rate(Difficulties.Normal), 1);
        }

        play.Game.OnLvlComplete();

        Assert.Equal(asked, play.Host.IsActive("FogPanel"));
    }

    /// <summary>
    /// The time limit is strict: 150 seconds are not enough and 151 are. The count takes in the
    /// current completion, so two before it make the third, even with no time passed.
    /// </summary>
    [Theory]
    [InlineData(0, 149, false)]
    [InlineData(0, 150, false)]
    [InlineData(0, 151, true)]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, true)]
    public void An_interstitial_is_due_at_the_third_completion_or_once_more_than_two_and_a_half_minutes_have_passed(
        int completionsBefore, int secondsSinceLast, bool due)
    {
        // Level 3 is already done here, so replays count towards the pacing too.
        PlayHost play = Started(Difficulties.Easy, 3, done: 3, count: 150);
        play.Profile.SetInt(ProfileKeys.FirstAd, 1);
        Game.adDone = completionsBefore;
        Game.showInterstitial = false;
        // Measured back from the host's clock, which the completion compares with, so the seconds
        // are exact.
        Game.lastAdTime = play.Host.Clock.Now - TimeSpan.FromSeconds(secondsSinceLast);

        play.Game.OnLvlComplete();

        Assert.Equal(due, Game.showInterstitial);
        // Becoming due starts the count again from 0, whichever of the two reasons applied;
        // otherwise this completion is added, 1 becoming 2.
        Assert.Equal(due ? 0 : completionsBefore + 1, Game.adDone);
    }

    /// <summary>
    /// A set has one save, and it belongs to the first level not yet done: with 3 done, that is
    /// level 4. A replay of level 3 must neither load it nor write over it.
    /// </summary>
    [Fact]
    public void A_replay_of_the_last_level_done_leaves_the_next_levels_save_alone_and_the_next_level_resumes_it()
    {
        // Five rows of tile angles, then the score on the last line. The 7 is the value that tells
        // a resumed level from a fresh one.
        const string board = "90 90 90 90 90\n90 90 90 90 90\n90 90 90 90 90\n90 90 90 90 90\n90 90 90 90 90\n7";
        const string start = "0 0 0 0 0\n0 0 0 0 0\n0 0 0 0 0\n0 0 0 0 0\n0 0 0 0 0\n";
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 3, PlayHost.Board5);
        play.AddLevel(Difficulties.Easy, 4, PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Easy), 3);
        play.Profile.SetString(ProfileKeys.Save(Difficulties.Easy), board);
        play.Profile.SetString(ProfileKeys.MixedAnglesSave(Difficulties.Easy), start);

        play.Start("1-3");
        Assert.Equal(Game.StartLevelScore, Game.LevelScore);
        // Guards the test itself: if the starting score happened to be 7, a wrongly loaded save
        // could not be told apart.
        Assert.NotEqual(7, Game.LevelScore);
        Assert.Equal(board, play.Profile.GetString(ProfileKeys.Save(Difficulties.Easy)));

        play.Start("1-4");
        Assert.Equal(7, Game.LevelScore);
        Assert.Equal("7", play.Host.Text("LevelScoreLabel"));
    }
}
