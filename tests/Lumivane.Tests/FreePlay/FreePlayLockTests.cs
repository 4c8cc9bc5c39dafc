/*
 * Follows one cell through locking, ignored clicks, undo, redo, a reload and giving up. The middle
 * button toggles the lock, and each step compares the round's state with the mark drawn on the
 * cell, so the two cannot drift apart unnoticed. The steps share one round and one history, so
 * their order matters.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.FreePlay;
using Lumivane.Play;
using Lumivane.Tests.Play;
using static Lumivane.Tests.FreePlay.FreePlayScreenTests;

namespace Lumivane.Tests.FreePlay;

/// <summary>Locks on a free board: the middle button, what a locked cell ignores, undo and the kept board.</summary>
public sealed class FreePlayLockTests
{
    [Fact]
    public void A_locked_cell_ignores_both_buttons_until_unlocked_and_undo_takes_the_lock_back_first()
    {
        var play = new PlayHost();
        play.Host.Load(SceneNames.FreePlay);
        FreeRound round = WaitForBoard(play);
        Point a = FirstElement(round);
        int start = round.Board[a]!.Angle;
        string name = FreePlayScreen.CellName(a.X, a.Y);

        play.Host.Click(name, PointerButton.Middle);
        play.Host.Tap(name);
        play.Host.Click(name, PointerButton.Secondary);
        // Neither button turns the locked cell, and ignored clicks don't count as turns.
        Assert.Equal(start, round.Board[a]!.Angle);
        Assert.Equal(0, round.Turns);
        Assert.True(LockShown(play, name));

        // Each row: what is done next, whether the cell is then locked, and its quarter turns from the start.
        (Action Do, bool Locked, int Quarters)[] steps =
        [
            (() => play.Host.PressKey(Key.Z, control: true), false, 0),
            (() => play.Host.Tap(name), false, 1),
            (() => play.Host.Click(name, PointerButton.Middle), true, 1),
            (() => play.Host.PressKey(Key.Z, control: true), false, 1),
            (() => play.Host.PressKey(Key.Y, control: true), true, 1),
            (() => play.Host.Tap(name), true, 1),
        ];
        // The first undo removes the lock, not a turn, because the ignored clicks left nothing in
        // the history. Later rows show undo and redo moving the lock alone while the cell stays
        // one quarter from its start.
        foreach ((Action act, bool locked, int quarters) in steps)
        {
            act();
            play.Host.StepFrames(1);
            Assert.Equal(locked, round.IsLocked(a));
            Assert.Equal(locked, LockShown(play, name));
            Assert.Equal((start + (90 * quarters)) % 360, round.Board[a]!.Angle);
        }
        // One tap turned the cell; locking, undoing and redoing a lock, and the last ignored tap
        // add nothing.
        Assert.Equal(1, round.Turns);

        play.Host.Load(SceneNames.FreePlay);
        FreeRound again = WaitForBoard(play, after: round);
        Assert.True(again.IsLocked(a));
        Assert.True(LockShown(play, name));
        // The restored lock must still work, not merely be drawn: the tap leaves the cell at its
        // kept quarter.
        play.Host.Tap(name);
        Assert.Equal((start + 90) % 360, again.Board[a]!.Angle);

        play.Host.Tap("GiveUpBtn");
        Assert.False(LockShown(play, name));
    }

    /// <summary>
    /// Takes the first element that is away from its solution angle; empty cells are passed over.
    /// </summary>
    private static Point FirstElement(FreeRound round) =>
        round.Board.Cells.Cast<Node?>().First(n => n is not null && n.Angle != round.SolutionAngle(n.Position.X, n.Position.Y))!.Position;

    private static bool LockShown(PlayHost play, string name) =>
        play.Host.Find(name).GetComponent<Cell>()!.lockMark!.ActiveSelf;
}
