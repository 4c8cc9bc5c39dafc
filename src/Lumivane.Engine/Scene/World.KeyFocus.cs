using System.Numerics;

namespace Lumivane.Engine;

public sealed partial class World
{
    /// <summary>Buttons whose centres lie this close in height count as one row for Tab.</summary>
    private const float TabRowHeight = 24f;

    private Button? _keyFocus;

    /// <summary>
    /// The screen plays a board with the arrows; elsewhere the arrows walk the buttons as Tab does, which is
    /// how a gamepad's D-pad walks the menus. Every screen load sets it back.
    /// </summary>
    public bool ArrowsMoveBoard { get; set; }

    /// <summary>
    /// The button that Tab moved to and Enter presses; null once the pointer or the board has the keys. A screen
    /// may choose one itself, as a grid's first arrow does.
    /// </summary>
    public Button? KeyFocus
    {
        get => _keyFocus is { IsActiveAndEnabled: true, SceneObject.IsDestroyed: false } focused && IsReachable(focused) ? focused : null;
        set => SetKeyFocus(value);
    }

    /// <summary>
    /// Tab and Enter belong to the buttons, the arrows and Space to a chosen button of a grid; any other key, and
    /// Enter with no button chosen, goes on to the screen.
    /// </summary>
    private bool TakeButtonKey(KeyPress press)
    {
        switch (press.Key)
        {
            case Key.Tab:
                MoveKeyFocus(press.Shift ? -1 : 1);
                return true;
            case Key.Up or Key.Down or Key.Left or Key.Right when KeyFocus is { GridStep: { } step }:
                if (step(press.Key) is { } next)
                {
                    SetKeyFocus(next);
                }
                return true;
            case Key.Space when KeyFocus is { GridStep: not null } chosen:
                Send(chosen.SceneObject, b => b.OnClick());
                return true;
            case Key.Up or Key.Left when !ArrowsMoveBoard:
                MoveKeyFocus(-1);
                return true;
            case Key.Down or Key.Right when !ArrowsMoveBoard:
                MoveKeyFocus(1);
                return true;
            case Key.Enter when KeyFocus is { } focused:
                Send(focused.SceneObject, b => b.OnClick());
                return true;
            case Key.Enter:
                return false;
            default:
                SetKeyFocus(null);
                return false;
        }
    }

    /// <summary>A chosen button that a panel now covers, or that went away, is chosen no longer: its ring and name go with it.</summary>
    private void DropHiddenKeyFocus()
    {
        if (_keyFocus is not null && KeyFocus is null)
        {
            SetKeyFocus(null);
        }
    }

    private void MoveKeyFocus(int step)
    {
        List<Button> reachable = ReachableButtons();
        if (reachable.Count == 0)
        {
            SetKeyFocus(null);
            return;
        }
        int at = KeyFocus is { } focused ? reachable.IndexOf(focused) : -1;
        int next = at < 0 ? (step > 0 ? 0 : reachable.Count - 1) : (at + step + reachable.Count) % reachable.Count;
        SetKeyFocus(reachable[next]);
    }

    private void SetKeyFocus(Button? button)
    {
        if (_keyFocus == button)
        {
            return;
        }
        if (_keyFocus is { SceneObject.IsDestroyed: false })
        {
            _keyFocus.Focused = false;
        }
        _keyFocus = button;
        button?.Focused = true;
    }

    /// <summary>The buttons a click could reach, in reading order: top row first, each row left to right.</summary>
    private List<Button> ReachableButtons()
    {
        var found = new List<(Button Button, Vector2 Centre)>();
        // A copy: the hit tests below rebuild the drawing order.
        foreach (DrawItem item in DrawOrder().ToArray())
        {
            if (item.Object.GetComponent<Button>() is { Awoken: true, IsActiveAndEnabled: true } button && IsReachable(button))
            {
                found.Add((button, CentreOf(item.Object)));
            }
        }
        return [.. found.OrderBy(b => MathF.Round(-b.Centre.Y / TabRowHeight)).ThenBy(b => b.Centre.X).Select(b => b.Button)];
    }

    /// <summary>On top at its centre: not hidden under a panel, not shrunk to nothing.</summary>
    private bool IsReachable(Button button) =>
        button.SceneObject.GetComponent<Collider>() is { Enabled: true } && HitTest(CentreOf(button.SceneObject)) == button.SceneObject;

    private static Vector2 CentreOf(SceneObject target) =>
        Vector2.Transform(target.GetComponent<Collider>()?.Center ?? Vector2.Zero, target.WorldMatrix);
}
