using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.FreePlay;
using Lumivane.Play;
using Lumivane.Tests.Play;
using static Lumivane.Tests.FreePlay.FreePlayScreenTests;

namespace Lumivane.Tests.FreePlay;

/// <summary>The keyboard on a free board: the arrows move the play screen's focus ring, Space, Enter and L play the focused cell.</summary>
public sealed class FreePlayFocusTests
{
    [Fact]
    public void The_arrows_move_the_focus_ring_and_Space_Enter_and_L_turn_and_lock_the_focused_cell()
    {
        var play = new PlayHost();
        play.Host.Load(SceneNames.FreePlay);
        FreeRound round = WaitForBoard(play);
        int size = round.Board.Size;
        int middle = size / 2;
        SceneObject ring = play.Host.FindAny("KeyFocus")!;
        Assert.False(ring.ActiveSelf);

        // Each row: the arrow, then where the focus is; the first key only shows it, and the edges hold it.
        (Key Key, int Row, int Column)[] moves =
        [
            (Key.Up, middle, middle),
            (Key.Up, middle - 1, middle),
            (Key.Right, middle - 1, middle + 1),
            (Key.Down, middle, middle + 1),
            (Key.Left, middle, middle),
        ];
        foreach ((Key key, int row, int column) in moves)
        {
            Press(play, key);
            Assert.Equal(new Point(row, column), screenFocus());
            (float x, float y) = BoardPlacement.CellPosition(size, row, column);
            Assert.Equal(new Vector3(x, y, 0f), ring.LocalPosition);
            Assert.True(ring.ActiveSelf);
        }
        for (int k = 0; k < size; k++)
        {
            Press(play, Key.Left);
        }
        Assert.Equal(new Point(middle, 0), screenFocus());

        // Walk to an element away from its solution, then play it by keys.
        Point a = round.Board.Cells.Cast<Node?>().First(n => n is not null && n.Angle != round.SolutionAngle(n.Position.X, n.Position.Y))!.Position;
        for (int k = 0; k < a.Y; k++)
        {
            Press(play, Key.Right);
        }
        for (int k = 0; k < Math.Abs(a.X - middle); k++)
        {
            Press(play, a.X < middle ? Key.Up : Key.Down);
        }
        Assert.Equal(a, screenFocus());
        int start = round.Board[a]!.Angle;

        // Each row: the key, with Shift or not, then the quarter turns from the start and whether the cell is locked.
        (Key Key, bool Shift, int Quarters, bool Locked)[] plays =
        [
            (Key.Space, false, 1, false),
            (Key.Space, true, 0, false),
            (Key.Enter, false, 1, false),
            (Key.L, false, 1, true),
            (Key.Space, false, 1, true),
            (Key.L, false, 1, false),
            (Key.Enter, true, 0, false),
        ];
        foreach ((Key key, bool shift, int quarters, bool locked) in plays)
        {
            Press(play, key, shift);
            Assert.Equal((start + (90 * quarters)) % 360, round.Board[a]!.Angle);
            Assert.Equal(locked, round.IsLocked(a));
        }
        Assert.Equal(4, round.Turns);

        Point? screenFocus() => FreePlayScreen.Instance!.KeyFocus;
    }

    [Fact]
    public void On_a_board_without_borders_the_focus_goes_round_the_edges()
    {
        var play = new PlayHost();
        FreePlayScreen.Choice.Requested = new Puzzles.Free.FreeBoardRecipe(5, Puzzles.Free.PuzzleRule.Borderless, Puzzles.Free.FreeGrade.Easy, 7);
        play.Host.Load(SceneNames.FreePlay);
        WaitForBoard(play);

        (Key Key, int Row, int Column)[] moves =
        [
            (Key.Up, 2, 2),
            (Key.Up, 1, 2),
            (Key.Up, 0, 2),
            (Key.Up, 4, 2),
            (Key.Right, 4, 3),
            (Key.Right, 4, 4),
            (Key.Right, 4, 0),
        ];
        foreach ((Key key, int row, int column) in moves)
        {
            Press(play, key);
            Assert.Equal(new Point(row, column), FreePlayScreen.Instance!.KeyFocus);
        }
    }

    private static void Press(PlayHost play, Key key, bool shift = false)
    {
        play.Host.PressKey(key, shift);
        play.Host.StepFrames(1);
    }
}
