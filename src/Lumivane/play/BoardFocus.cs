using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Play;

/// <summary>
/// The keyboard's focus on a board, for every screen that shows one: the arrows move a ring over the cells (round
/// the edges on a board without borders, held at them otherwise), Space or Enter turn the focused cell, with Shift
/// the other way, and L locks it. The first key only shows the focus, in the board's middle. Ctrl+Z takes the last
/// turn or lock back, Ctrl+Shift+Z or Ctrl+Y does it again.
/// </summary>
public sealed class BoardFocus
{
    /// <summary>The ring drawn over the focused cell, above every cell of the board.</summary>
    public SceneObject? Ring { get; set; }

    /// <summary>The focused cell; null until a key first shows it.</summary>
    public Point? Cell { get; private set; }

    /// <summary>A new board starts without a focus, under a ring of its own.</summary>
    public void Reset(SceneObject ring)
    {
        Cell = null;
        Ring = ring;
        ring.SetActive(false);
    }

    /// <summary>Plays a key on the board; false when the key is not one of the board's keys.</summary>
    public bool Read(KeyPress press, IFocusBoard board)
    {
        switch (press.Key)
        {
            case Key.Up:
                Move(board, -1, 0);
                return true;
            case Key.Down:
                Move(board, 1, 0);
                return true;
            case Key.Left:
                Move(board, 0, -1);
                return true;
            case Key.Right:
                Move(board, 0, 1);
                return true;
            case Key.Space or Key.Enter:
                if (Focused(board) is { } turning)
                {
                    board.Turn(turning, press.Shift);
                }
                return true;
            case Key.L:
                if (Focused(board) is { } locking)
                {
                    board.ToggleLock(locking);
                }
                return true;
            case Key.Z when press.Control && !press.Shift:
                board.OnUndo();
                return true;
            case Key.Z or Key.Y when press.Control:
                board.OnRedo();
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The focused cell when a click on it would reach it: a panel or a lesson's dimming over the board keeps the
    /// keys off it as it keeps the pointer off. Without a focus yet, the key only shows it.
    /// </summary>
    public Point? Focused(IFocusBoard board)
    {
        if (Cell is not { } at)
        {
            Show(board.Size, Middle(board));
            return null;
        }
        return board.CellObject(at) is { } cell && cell.World?.HitTest(cell.WorldMatrix.Translation) == cell ? at : null;
    }

    private void Move(IFocusBoard board, int rows, int columns)
    {
        if (Cell is not { } at)
        {
            Show(board.Size, Middle(board));
            return;
        }
        int size = board.Size;
        int row = at.X + rows;
        int column = at.Y + columns;
        Show(size, board.Wraps
            ? new Point((row + size) % size, (column + size) % size)
            : new Point(Math.Clamp(row, 0, size - 1), Math.Clamp(column, 0, size - 1)));
    }

    private static Point Middle(IFocusBoard board) => new(board.Size / 2, board.Size / 2);

    private void Show(int size, Point at)
    {
        Cell = at;
        (float x, float y) = BoardPlacement.CellPosition(size, at.X, at.Y);
        Ring?.LocalPosition = new Vector3(x, y, 0f);
        Ring?.SetActive(true);
    }
}
