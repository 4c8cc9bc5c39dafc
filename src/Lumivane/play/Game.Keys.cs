using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Platform;

namespace Lumivane.Play;

public sealed partial class Game : IFocusBoard
{
    private readonly BoardFocus _focus = new();

    /// <summary>The ring drawn over the focused cell, above every cell of the board.</summary>
    public SceneObject? FocusRing
    {
        get => _focus.Ring;
        set => _focus.Ring = value;
    }

    /// <summary>The cell the keyboard plays; null until an arrow or Space first shows it.</summary>
    public Point? KeyFocus => _focus.Cell;

    int IFocusBoard.Size => Size;

    bool IFocusBoard.Wraps => LevelSets.Of(Diff).Rule == BoardRule.Borderless;

    SceneObject? IFocusBoard.CellObject(Point at) => CellObjectAt(at.X, at.Y);

    void IFocusBoard.Turn(Point at, bool reverse) => CellObjectAt(at.X, at.Y)?.GetComponent<Buttons>()?.OnTap(reverse: reverse);

    /// <summary>
    /// The board's keys, H to ask for a hint for the focused cell; Ctrl+C copies the level's code and Ctrl+V opens
    /// the code on the clipboard.
    /// </summary>
    private void ReadBoardKeys()
    {
        if (AdNetwork.Current.IsCovering)
        {
            return;
        }
        foreach (KeyPress press in CurrentWorld.Input.KeysPressed)
        {
            if (_focus.Read(press, this))
            {
                continue;
            }
            switch (press.Key)
            {
                case Key.H when Tutorialed:
                    if (_focus.Focused(this) is { } hinted)
                    {
                        CellObjectAt(hinted.X, hinted.Y)?.GetComponent<Buttons>()?.RequestHint();
                    }
                    break;
                case Key.C when press.Control:
                    CopyLevelCode();
                    break;
                case Key.V when press.Control:
                    PasteCode();
                    break;
            }
        }
    }
}
