/*
 * Checks undo and redo on a free board through the keys a player presses, and how the history is
 * saved with the board. Each test loads free play, waits for a round, picks elements with
 * TwoElements, and compares their angles with those noted before the first turn. Taking a turn
 * back or doing it again adds to Turns, so the expected counts cover clicks and key presses that
 * had an effect. The save string in the profile carries the history from one FreeRound to the next
 * when the scene is loaded again.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.FreePlay;
using Lumivane.Profile;
using Lumivane.Tests.Play;
using Lumivane.Tests.Screens;
using static Lumivane.Tests.FreePlay.FreePlayScreenTests;

namespace Lumivane.Tests.FreePlay;

/// <summary>Undo and redo on a free board, by the play screen's keys, kept with the board in progress.</summary>
public sealed class FreePlayUndoTests
{
    [Fact]
    public void Ctrl_Z_takes_turns_back_and_Ctrl_Shift_Z_or_Ctrl_Y_does_them_again_each_counted_as_a_turn()
    {
        var play = new PlayHost();
        play.Host.Load(SceneNames.FreePlay);
        FreeRound round = WaitForBoard(play);
        (Point a, Point b) = TwoElements(round);
        int startA = round.Board[a]!.Angle;
        int startB = round.Board[b]!.Angle;
        // The tap turns a by +90 and the secondary click turns b by -90, so the history holds two
        // turns in opposite directions.
        play.Host.Tap(Name(a));
        play.Host.Click(Name(b), PointerButton.Secondary);

        // Each row: the key, then the angles of a and b it leaves, as quarter turns from the start.
        (Key Key, bool Shift, int A, int B)[] steps =
        [
            (Key.Z, false, 1, 0),
            (Key.Z, false, 0, 0),
            (Key.Z, false, 0, 0),
            (Key.Z, true, 1, 0),
            (Key.Y, false, 1, -1),
            (Key.Y, false, 1, -1),
        ];
        // Traced: undo b, undo a, nothing left to undo, redo a, redo b, nothing left to redo. The
        // third and sixth rows therefore repeat the angles of the row before.
        foreach ((Key key, bool shift, int quartersA, int quartersB) in steps)
        {
            play.Host.PressKey(key, shift, control: true);
            play.Host.StepFrames(1);
            Assert.Equal(Normalize(startA + (90 * quartersA)), round.Board[a]!.Angle);
            Assert.Equal(Normalize(startB + (90 * quartersB)), round.Board[b]!.Angle);
        }
        // Two clicks and the four key presses that changed something; the two that found nothing
        // are not counted.
        Assert.Equal(2 + 4, round.Turns);

        // A new turn forgets what was taken back.
        play.Host.PressKey(Key.Z, control: true);
        // At this point b is back at its start and a is at +90. The tap takes a to +180 and clears
        // the redo list, so Ctrl+Y must leave b alone.
        play.Host.Tap(Name(a));
        play.Host.PressKey(Key.Y, control: true);
        play.Host.StepFrames(1);
        Assert.Equal(Normalize(startA + 180), round.Board[a]!.Angle);
        Assert.Equal(startB, round.Board[b]!.Angle);
    }

    [Fact]
    public void The_history_is_kept_with_the_board_and_a_damaged_one_is_dropped_with_a_line()
    {
        var play = new PlayHost();
        play.Host.Load(SceneNames.FreePlay);
        FreeRound round = WaitForBoard(play);
        (Point a, _) = TwoElements(round);
        int start = round.Board[a]!.Angle;
        play.Host.Tap(Name(a));
        play.Host.Tap(Name(a));
        // Read while the scene is still open, so the save has to be brought up to date by the taps
        // themselves, not on leaving.
        string kept = play.Profile.GetString(ProfileKeys.FreeBoardSave);

        play.Host.Load(SceneNames.FreePlay);
        FreeRound again = WaitForBoard(play, after: round);
        play.Host.PressKey(Key.Z, control: true);
        play.Host.PressKey(Key.Z, control: true);
        play.Host.StepFrames(1);
        Assert.Equal(start, again.Board[a]!.Angle);
        // Two taps that came back with the board, and two undos made on the new round.
        Assert.Equal(4, again.Turns);

        // Damaged while free play is closed: leaving keeps the board on the screen.
        play.Host.Load(SceneNames.Map);
        string[] parts = kept.Split(';');
        // The sixth field is the history; the others are left as they were, so the board itself
        // can still be read. The string was kept before the undos, so it holds both taps.
        parts[5] = "99,99,90|";
        play.Profile.SetString(ProfileKeys.FreeBoardSave, string.Join(';', parts));
        // The log is gathered around this load alone, so the single line expected must come from
        // reading the damaged save.
        using (var log = new LogLines())
        {
            play.Host.Load(SceneNames.FreePlay);
            FreeRound damaged = WaitForBoard(play, after: again);
            Assert.Single(log.Lines, l => l.Contains("history of the free board", StringComparison.Ordinal));
            // Only the history is lost: the element keeps both its quarter turns, and there is
            // nothing to undo.
            Assert.Equal(Normalize(start + 180), damaged.Board[a]!.Angle);
            Assert.False(damaged.History.CanUndo);
        }
    }

    [Fact]
    public void Nothing_is_taken_back_once_the_board_is_given_up_or_solved()
    {
        var play = new PlayHost();
        play.Host.Load(SceneNames.FreePlay);
        FreeRound round = WaitForBoard(play);
        (Point a, _) = TwoElements(round);
        play.Host.Tap(Name(a));
        play.Host.Tap("GiveUpBtn");
        // Taken after giving up, so this is the shown solution; an undo of the earlier tap would
        // disturb it.
        int[] solution = Angles(round);
        play.Host.PressKey(Key.Z, control: true);
        play.Host.StepFrames(1);
        Assert.Equal(solution, Angles(round));
        Assert.Equal(1, round.Turns);

        play.Host.Tap("AnotherBtn");
        // Passing the given-up round makes the wait hold out for a different one.
        FreeRound solved = WaitForBoard(play, after: round);
        SolveByTaps(play, solved);
        int turns = solved.Turns;
        play.Host.PressKey(Key.Z, control: true);
        play.Host.StepFrames(1);
        Assert.True(solved.IsSolved);
        Assert.Equal(turns, solved.Turns);
    }

    /// <summary>Two cells with an element, the first one away from its solution.</summary>
    private static (Point A, Point B) TwoElements(FreeRound round)
    {
        List<Point> cells = [.. round.Board.Cells.Cast<Node?>().Where(n => n is not null).Select(n => n!.Position)];
        // First throws if every element already stands at its stored angle. The second cell is the
        // first other element in cell order, and may already be right.
        Point a = cells.First(p => round.Board[p]!.Angle != round.SolutionAngle(p.X, p.Y));
        return (a, cells.First(p => p != a));
    }

    private static string Name(Point at) => FreePlayScreen.CellName(at.X, at.Y);

    /// <summary>
    /// Empty cells give -1 and keep their place, so the arrays compare cell by cell.
    /// </summary>
    private static int[] Angles(FreeRound round) => [.. round.Board.Cells.Cast<Node?>().Select(n => n?.Angle ?? -1)];

    /// <summary>
    /// Brings an angle into 0 to 359. The added 360 is for negative values, whose sign % keeps: -90
    /// becomes 270, and 450 becomes 90.
    /// </summary>
    private static int Normalize(int angle) => ((angle % 360) + 360) % 360;
}
