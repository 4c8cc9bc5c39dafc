using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;

namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen
{
    private SceneObject? _focusRing;

    /// <summary>The play screen's ring over the focused cell, made again with every board.</summary>
    public Template? FocusRingTemplate { get; set; }

    /// <summary>The cell the keyboard plays; null until an arrow, Space, Enter or L first shows it.</summary>
    public Point? KeyFocus { get; private set; }

    /// <summary>The first key shows the focus in the board's middle; later ones move it, round the edges on a board without borders.</summary>
    private void MoveKeyFocus(int rows, int columns)
    {
        if (Round is not { } round || FocusedCell() is not { } at)
        {
            return;
        }
        int size = round.Board.Size;
        int row = at.X + rows;
        int column = at.Y + columns;
        SetKeyFocus(round.Board.Rule == BoardRule.Borderless
            ? new Point((row + size) % size, (column + size) % size)
            : new Point(Math.Clamp(row, 0, size - 1), Math.Clamp(column, 0, size - 1)));
    }

    /// <summary>The focused cell; without a focus yet, the key only shows it in the middle and null comes back.</summary>
    private Point? FocusedCell()
    {
        if (Round is not { } round)
        {
            return null;
        }
        if (KeyFocus is { } at)
        {
            return at;
        }
        SetKeyFocus(new Point(round.Board.Size / 2, round.Board.Size / 2));
        return null;
    }

    private void SetKeyFocus(Point at)
    {
        KeyFocus = at;
        (float x, float y) = BoardPlacement.CellPosition(Round!.Board.Size, at.X, at.Y);
        _focusRing?.LocalPosition = new Vector3(x, y, 0f);
        _focusRing?.SetActive(true);
    }

    /// <summary>A new board starts without a focus; its ring lies over the new cells.</summary>
    private void MakeFocusRing(SceneObject field)
    {
        KeyFocus = null;
        _focusRing = CurrentWorld.Instantiate(FocusRingTemplate!, field);
        _focusRing.SetActive(false);
    }
}
