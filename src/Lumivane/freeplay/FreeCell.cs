using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.FreePlay;

/// <summary>A free board cell's input: a click turns its element, the right button the other way, the middle button locks it.</summary>
public sealed class FreeCell : Behaviour
{
    /// <summary>The cell's row and column.</summary>
    public Point Position { get; set; }

    /// <summary>The screen that answers the cell's clicks.</summary>
    public FreePlayScreen? Screen { get; set; }

    public override void OnClick() => Screen?.OnCellTurn(Position, reverse: false);

    public override void OnAlternateClick(PointerButton button)
    {
        if (button == PointerButton.Secondary)
        {
            Screen?.OnCellTurn(Position, reverse: true);
        }
        else if (button == PointerButton.Middle)
        {
            Screen?.OnCellLock(Position);
        }
    }

    public override void OnHover(bool hovered) => GetComponent<Play.Cell>()?.ShowHover(hovered && Screen?.HasElement(Position) == true);
}
