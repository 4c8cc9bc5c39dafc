using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Platform;

namespace Lumivane.Play;

public sealed partial class Game
{
    /// <summary>The ring drawn over the focused cell, above every cell of the board.</summary>
    public SceneObject? FocusRing { get; set; }

    /// <summary>The cell the keyboard plays; null until an arrow or Space first shows it.</summary>
    public Point? KeyFocus { get; private set; }

    /// <summary>
    /// Arrows move the focus (round the edges on a wrap-around board), Space or Enter turn, L locks, H asks for
    /// a hint, Ctrl+Z takes the last turn back and Ctrl+Shift+Z or Ctrl+Y does it again; Ctrl+C copies the level's
    /// code and Ctrl+V opens the code on the clipboard.
    /// </summary>
    private void ReadBoardKeys()
    {
        if (AdNetwork.Current.IsCovering)
        {
            return;
        }
        foreach (KeyPress press in CurrentWorld.Input.KeysPressed)
        {
            switch (press.Key)
            {
                case Key.Up:
                    MoveKeyFocus(-1, 0);
                    break;
                case Key.Down:
                    MoveKeyFocus(1, 0);
                    break;
                case Key.Left:
                    MoveKeyFocus(0, -1);
                    break;
                case Key.Right:
                    MoveKeyFocus(0, 1);
                    break;
                case Key.Space or Key.Enter:
                    FocusedCell()?.OnTap(reverse: press.Shift);
                    break;
                case Key.L:
                    if (FocusedCell() is { } locking)
                    {
                        ToggleLock(locking.pos);
                    }
                    break;
                case Key.H when Tutorialed:
                    FocusedCell()?.RequestHint();
                    break;
                case Key.Z when press.Control && !press.Shift:
                    OnUndo();
                    break;
                case Key.Z or Key.Y when press.Control:
                    OnRedo();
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

    /// <summary>The first key shows the focus in the board's middle; later ones move it.</summary>
    private void MoveKeyFocus(int rows, int columns)
    {
        if (KeyFocus is not { } at)
        {
            SetKeyFocus(new Point(Size / 2, Size / 2));
            return;
        }
        bool wraps = LevelSets.Of(Diff).Rule == BoardRule.Borderless;
        int row = at.X + rows;
        int column = at.Y + columns;
        SetKeyFocus(wraps
            ? new Point((row + Size) % Size, (column + Size) % Size)
            : new Point(Math.Clamp(row, 0, Size - 1), Math.Clamp(column, 0, Size - 1)));
    }

    private void SetKeyFocus(Point at)
    {
        KeyFocus = at;
        (float x, float y) = BoardPlacement.CellPosition(Size, at.X, at.Y);
        FocusRing?.LocalPosition = new Vector3(x, y, 0f);
        FocusRing?.SetActive(true);
    }

    /// <summary>
    /// The focused cell when a click on it would reach it: a panel or a lesson's dimming over the board keeps
    /// the keys off it as it keeps the pointer off. Without a focus yet, the key only shows it.
    /// </summary>
    private Buttons? FocusedCell()
    {
        if (KeyFocus is not { } at)
        {
            SetKeyFocus(new Point(Size / 2, Size / 2));
            return null;
        }
        if (CellObjectAt(at.X, at.Y) is not { } cell)
        {
            return null;
        }
        Vector2 centre = cell.WorldMatrix.Translation;
        return CurrentWorld.HitTest(centre) == cell ? cell.GetComponent<Buttons>() : null;
    }
}
