/*
 * Checks that a free board's time follows the wall clock, which the tests move by hand, and that
 * it is kept in the saved board. Wait makes one large jump and draws a single frame, like a window
 * left alone; Think moves clock and frames together, like a window that keeps drawing. Expected
 * times add up the playable stretches and leave out those spent paused, covered by a panel or
 * finished. KeptSeconds reads the time back from the save rather than from the round.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.FreePlay;
using Lumivane.Profile;
using Lumivane.Puzzles.Free;
using Lumivane.Tests.Play;
using static Lumivane.Tests.FreePlay.FreePlayScreenTests;

namespace Lumivane.Tests.FreePlay;

/// <summary>A free board's time is the wall clock's while it can be played, as a level's is, whether frames come or not.</summary>
public sealed class FreePlayClockTests
{
    [Fact]
    public void The_clock_counts_time_without_frames_stops_in_the_background_under_the_calendar_or_a_question_and_once_over_and_is_kept_with_the_board_on_leaving()
    {
        var play = new PlayHost();
        FreePlayScreen.Choice.Requested = new FreeBoardRecipe(5, PuzzleRule.Classic, FreeGrade.Easy, 11);
        play.Host.Load(SceneNames.FreePlay);
        FreeRound round = WaitForBoard(play);
        Point cell = round.Board.Cells.Cast<Node?>().OfType<Node>().First().Position;

        // A window waiting for input draws one frame after a long think.
        Wait(play, 90);
        // The turn makes the screen save the board, so the 90 seconds can be read from the save.
        play.Host.Tap(FreePlayScreen.CellName(cell.X, cell.Y));
        Assert.Equal(90, KeptSeconds(play));

        play.Host.World.SetApplicationPaused(true);
        Assert.Equal(90, KeptSeconds(play));
        // These 600 seconds pass in the background and are left out: 90 before and 10 after make
        // 100.
        Wait(play, 600);
        play.Host.World.SetApplicationPaused(false);
        Wait(play, 10);
        Assert.Equal(100, (int)round.Seconds);

        // Nor while the calendar or the restart question lies over the board.
        foreach ((string open, string close) in new[] { ("CalendarBtn", "CalendarBtn"), ("RestartBtn", "RestartCloseBtn") })
        {
            play.Host.Tap(open);
            play.Host.StepFrames(1);
            Wait(play, 300);
            play.Host.Tap(close);
            play.Host.StepFrames(1);
        }
        Assert.Equal(100, (int)round.Seconds);

        play.Host.Load(SceneNames.FreePlay);
        // The reloaded board goes on from the kept 100 seconds, so 5 more make 105.
        FreeRound again = WaitForBoard(play, after: round);
        Wait(play, 5);
        Assert.Equal(105, (int)again.Seconds);

        play.Host.Tap("GiveUpBtn");
        Wait(play, 50);
        Assert.Equal(105, (int)again.Seconds);
    }

    [Fact]
    public void A_board_played_without_a_turn_keeps_its_time_every_few_seconds_and_not_while_its_clock_stands()
    {
        var play = new PlayHost();
        OpenOn(play, new FreeBoardRecipe(5, PuzzleRule.Classic, FreeGrade.Easy, 11));
        var store = (MemoryPreferenceStore)play.Profile;

        // Frames come while the pointer moves over the board; the wall clock moves with them.
        int commits = store.CommitCount;
        // Three and a half intervals hold three full ones, so the last kept time is three
        // intervals, and the half after it is not yet saved.
        Think(play, FreePlayScreen.KeepTimeEvery * 3.5f);
        Assert.Equal((int)(FreePlayScreen.KeepTimeEvery * 3), KeptSeconds(play));
        Assert.InRange(store.CommitCount - commits, 3, 4);

        play.Host.Tap("CalendarBtn");
        // Read after the calendar has opened, so that a save made by opening it is not taken for
        // one made underneath.
        int keptUnderTheCalendar = KeptSeconds(play);
        Think(play, FreePlayScreen.KeepTimeEvery * 3f);
        Assert.Equal(keptUnderTheCalendar, KeptSeconds(play));
    }

    private static void Think(PlayHost play, float seconds)
    {
        // Rounds up, so the frames cover at least the time asked for.
        int frames = (int)MathF.Ceiling(seconds / Lumivane.Engine.Testing.TestHost.FrameSeconds);
        for (int k = 0; k < frames; k++)
        {
            play.Host.Clock.Now += TimeSpan.FromSeconds(Lumivane.Engine.Testing.TestHost.FrameSeconds);
            play.Host.StepFrames(1);
        }
    }

    private static void Wait(PlayHost play, int seconds)
    {
        play.Host.Clock.Now += TimeSpan.FromSeconds(seconds);
        play.Host.StepFrames(1);
    }

    /// <summary>
    /// The seconds are the fourth field of the semicolon-separated save.
    /// </summary>
    private static int KeptSeconds(PlayHost play) => int.Parse(play.Profile.GetString(ProfileKeys.FreeBoardSave).Split(';')[3], System.Globalization.CultureInfo.InvariantCulture);
}
