/*
 * Plays levels to completion and checks the stored LevelRecord, the line on the completion panel
 * and the stars on the level pages. SolveShortest makes the fewest turns from the board's current
 * angles, and FewestTurns.Count gives the expected number from the mixed angles to the solution.
 * Time is made to pass by moving the host's clock, and Game's static fields carry the board and
 * the turn count between the steps.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Screens;
using Lumivane.Tests.Screens;
using LevelPages = Lumivane.Screens.Levels;

namespace Lumivane.Tests.Play;

/// <summary>Best time, turns against the fewest possible, their line on the completion panel and the star on the level pages.</summary>
public sealed class RecordTests
{
    /// <summary>The usual board without its idle crossing, so that every element must reach its solution.</summary>
    private static readonly string[] s_board = [.. PlayHost.Board5[..4], "0 0 0 0 0"];

    /// <summary>
    /// The same board serves three levels, and the done count is stored before level 1-1 starts.
    /// </summary>
    private static PlayHost Started(int done = 0)
    {
        var play = new PlayHost();
        for (int number = 1; number <= 3; number++)
        {
            play.AddLevel(Difficulties.Easy, number, s_board);
        }
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Easy), done);
        play.Start("1-1");
        return play;
    }

    /// <summary>Solves the board the shorter way round each element, with the left button or the right.</summary>
    private static void SolveShortest(PlayHost play)
    {
        for (int i = 0; i < Game.Size; i++)
        {
            for (int j = 0; j < Game.Size; j++)
            {
                if (Game.GameField![i, j] is not { } node)
                {
                    continue;
                }
                int period = FewestTurns.Period(node);
                // Forward quarter turns to the solution, taken modulo the element's period so that
                // equivalent angles count as solved. From 0 to 270 with period 4 this gives 3;
                // with period 2 it gives 1.
                int apart = (((PlaySteps.Quarter(Game.GameFieldAngles![i, j]) - PlaySteps.Quarter(node.Angle)) / 90 % period) + period) % period;
                // The way back is period minus apart, so 3 of 4 becomes one secondary click. A
                // tie, such as 2 of 4, goes forward.
                bool forward = apart <= period - apart;
                for (int t = 0; t < Math.Min(apart, period - apart) && !Game.complete; t++)
                {
                    if (forward)
                    {
                        play.Turn(i, j);
                    }
                    else
                    {
                        play.Host.Click(Game.CellName(i, j), PointerButton.Secondary);
                        play.Host.Step(0.2f);
                    }
                }
            }
        }
    }

    [Fact]
    public void A_completion_keeps_its_time_and_turns_against_the_fewest_and_a_worse_replay_keeps_the_best()
    {
        PlayHost play = Started();
        int least = FewestTurns.Count(Game.GameField!, Game.GameFieldMixedAngles!, Game.GameFieldAngles!);
        play.Host.Clock.Now += TimeSpan.FromSeconds(30);
        play.Host.StepFrames(1);
        play.Turn(0, 1);
        play.Turn(0, 1);
        SolveShortest(play);

        Assert.True(Game.complete);
        int turns = Game.LevelTurns;
        // The straight link turned twice is back where it was: the solve then needs the fewest turns.
        Assert.Equal(least + 2, turns);
        LevelRecord record = LevelRecord.Read("1-1");
        Assert.Equal(new LevelRecord(30, turns, least), record);
        Assert.False(record.IsPerfect);
        Assert.Equal($"Time 0:30   Turns {turns} (fewest {least})", play.Host.Text("CompleteRecordLabel"));

        play.Start("1-1");
        int replayLeast = FewestTurns.Count(Game.GameField!, Game.GameFieldMixedAngles!, Game.GameFieldAngles!);
        play.Host.Clock.Now += TimeSpan.FromSeconds(90);
        play.Host.StepFrames(1);
        SolveShortest(play);

        // The time and the turns are kept apart: the slower replay leaves 30 seconds standing,
        // while its lower turn count replaces the old one together with the least count of its own
        // start.
        Assert.Equal(new LevelRecord(30, replayLeast, replayLeast), LevelRecord.Read("1-1"));
        Assert.True(LevelRecord.Read("1-1").IsPerfect);
        // The panel shows this run's 90 seconds, not the stored best.
        Assert.StartsWith("[EDE676]Time 1:30", play.Host.Text("CompleteRecordLabel"), StringComparison.Ordinal);
    }

    /// <summary>
    /// An undo adds a turn instead of removing one: the turn, the undo and the second turn make 3.
    /// </summary>
    [Fact]
    public void The_turn_count_goes_with_the_saved_game_counts_turns_taken_back_and_starts_again_at_a_reshuffle()
    {
        PlayHost play = Started();
        play.Turn(0, 1);
        play.Host.Tap("UndoBtn");
        play.Host.Step(0.2f);
        play.Turn(2, 3);

        // Clears the static state, so the count read after the restart has to come from the saved
        // game.
        Game.ResetClassState();
        play.Start("1-1");
        Assert.Equal(3, Game.LevelTurns);

        play.Host.Tap("ReshuffleBtn");
        Assert.Equal(0, Game.LevelTurns);
        Assert.Equal(0, play.Profile.GetInt(ProfileKeys.TurnsSave(Difficulties.Easy)));
    }

    /// <summary>
    /// The rows store a negative count, text where a number belongs, and a best count without its
    /// least count. Each makes the whole record read as none, not just the damaged value.
    /// </summary>
    [Theory]
    [InlineData("-3", "4")]
    [InlineData("text", "4")]
    [InlineData("5", null)]
    public void A_damaged_record_reads_as_none_with_a_line_and_the_next_completion_writes_it_anew(string turns, string? least)
    {
        PlayHost play = Started();
        Write(play.Profile, ProfileKeys.BestTurns("1-1"), turns);
        if (least is not null)
        {
            Write(play.Profile, ProfileKeys.LeastTurns("1-1"), least);
        }
        using (var log = new LogLines())
        {
            Assert.Equal(new LevelRecord(null, null, null), LevelRecord.Read("1-1"));
            Assert.NotEmpty(log.Lines);
        }

        SolveShortest(play);

        LevelRecord record = LevelRecord.Read("1-1");
        Assert.Equal(Game.LevelTurns, record.Turns);
        Assert.True(record.IsPerfect);
    }

    /// <summary>
    /// A star needs both a perfect record and a level within the done count of 3: 1-2 took 9 turns
    /// against 8, 1-3 has no record, and 1-4 is perfect but lies past the count.
    /// </summary>
    [Fact]
    public void The_level_pages_star_the_levels_finished_in_the_fewest_turns()
    {
        var play = new PlayHost();
        play.AddSet(Difficulties.Easy, Map.GetLevelCount((int)Difficulties.Easy));
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Easy), 3);
        foreach ((string level, int turns, int least) in new[] { ("1-1", 8, 8), ("1-2", 9, 8), ("1-4", 3, 3) })
        {
            play.Profile.SetInt(ProfileKeys.BestTurns(level), turns);
            play.Profile.SetInt(ProfileKeys.LeastTurns(level), least);
        }
        LevelPages.Difficulty = Difficulties.Easy;
        Map.panelName = "ClassicPanel";
        play.Host.Load(SceneNames.Levels);
        play.Host.StepFrames(1);

        bool Starred(string level) => LevelPages.instance!.PageContainers.SelectMany(grid => grid!.Children)
            .Single(b => b.GetComponent<LvlItem>()!.Name == level).Find("PerfectMark")!.ActiveSelf;

        Assert.True(Starred("1-1"));
        Assert.False(Starred("1-2"));
        Assert.False(Starred("1-3"));
        Assert.False(Starred("1-4"), "a level not done yet shows no star");
    }

    /// <summary>
    /// Numeric text is stored as an int, so "-3" tests a bad value and "text" a value of the wrong
    /// type.
    /// </summary>
    private static void Write(IPreferenceStore profile, string key, string value)
    {
        if (int.TryParse(value, out int number))
        {
            profile.SetInt(key, number);
        }
        else
        {
            profile.SetString(key, value);
        }
    }
}
