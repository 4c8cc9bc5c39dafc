using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;

namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen : IFocusBoard
{
    private readonly BoardFocus _focus = new();

    /// <summary>The play screen's ring over the focused cell, made again with every board.</summary>
    public Template? FocusRingTemplate { get; set; }

    /// <summary>The cell the keyboard plays; null until an arrow, Space, Enter or L first shows it.</summary>
    public Point? KeyFocus => _focus.Cell;

    int IFocusBoard.Size => Round!.Board.Size;

    bool IFocusBoard.Wraps => Round!.Board.Rule == BoardRule.Borderless;

    SceneObject? IFocusBoard.CellObject(Point at) => CellAt(at.X, at.Y);

    void IFocusBoard.Turn(Point at, bool reverse) => OnCellTurn(at, reverse);

    void IFocusBoard.ToggleLock(Point at) => OnCellLock(at);

    /// <summary>A new board starts without a focus; its ring lies over the new cells.</summary>
    private void MakeFocusRing(SceneObject field) => _focus.Reset(CurrentWorld.Instantiate(FocusRingTemplate!, field));
}
