/*
 * Turns queued input into messages for behaviours: back first, then keys, then pointer events. For
 * each pointer event, DispatchInput converts the screen point to world space, HitTest picks the
 * object there, and Send delivers press, click or hover to its behaviours. The fields carry the
 * pressed and hovered objects from one event to the next, across calls too, so a release can be
 * matched with its press. A remembered object may be destroyed in between, so IsDestroyed is
 * checked before it gets a message.
 */
using System.Numerics;

namespace Lumivane.Engine;

public sealed partial class World
{
    private SceneObject? _pressed;
    private SceneObject? _hovered;
    private SceneObject? _pressedOther;
    private PointerButton _otherButton;

    /// <summary>The topmost object whose collider contains the world point: the last drawn wins.</summary>
    public SceneObject? HitTest(Vector2 worldPoint)
    {
        List<DrawItem> order = DrawOrder();
        // Walks the drawing order backwards, so the first match is the topmost; a disabled
        // collider lets the point through to whatever lies below.
        for (int i = order.Count - 1; i >= 0; i--)
        {
            SceneObject candidate = order[i].Object;
            Collider? collider = candidate.GetComponent<Collider>();
            if (collider is { Enabled: true } && collider.Contains(worldPoint))
            {
                return candidate;
            }
        }
        return null;
    }

    private void DispatchInput()
    {
        if (Input.TakeBack())
        {
            Input.BackPressed = true;
        }
        Input.TakeKeys(TakeButtonKey);
        // Follows the keys because a click sent by Enter or Space may have covered or removed the
        // chosen button.
        DropHiddenKeyFocus();
        foreach (InputState.PointerEvent e in Input.TakePointerEvents())
        {
            Vector2 point = ScreenToWorld(e.Screen);
            Input.PointerPosition = point;
            SceneObject? hit = HitTest(point);
            if (e.Button != PointerButton.Primary)
            {
                DispatchOtherButton(e, hit);
                UpdateHover(hit);
                continue;
            }
            switch (e.Kind)
            {
                case InputState.PointerKind.Down:
                    Input.PointerHeld = true;
                    _pressed = hit;
                    Send(hit, b => b.OnPress(true));
                    break;
                case InputState.PointerKind.Up:
                    Input.PointerHeld = false;
                    SceneObject? pressed = _pressed;
                    _pressed = null;
                    if (pressed is { IsDestroyed: false })
                    {
                        // The pressed object hears the release wherever the pointer is now: down
                        // on A and up on B gives A OnPress(false) but no click.
                        Send(pressed, b => b.OnPress(false));
                        if (hit == pressed)
                        {
                            Send(pressed, b => b.OnClick());
                        }
                    }
                    break;
            }
            UpdateHover(hit);
        }
    }

    /// <summary>The other buttons only click: pressed and released over the same object.</summary>
    private void DispatchOtherButton(InputState.PointerEvent e, SceneObject? hit)
    {
        if (e.Kind == InputState.PointerKind.Down)
        {
            _pressedOther = hit;
            _otherButton = e.Button;
            return;
        }
        if (e.Kind == InputState.PointerKind.Up && _pressedOther is { IsDestroyed: false } pressed && pressed == hit && _otherButton == e.Button)
        {
            Send(pressed, b => b.OnAlternateClick(e.Button));
        }
        // A release ends the press even when it made no click.
        _pressedOther = null;
    }

    private void UpdateHover(SceneObject? hit)
    {
        // Hover messages go out only on a change, the old object's leave before the new one's
        // enter.
        if (hit == _hovered)
        {
            return;
        }
        if (_hovered is { IsDestroyed: false })
        {
            Send(_hovered, b => b.OnHover(false));
        }
        _hovered = hit;
        Send(hit, b => b.OnHover(true));
    }

    /// <summary>Delivers a pointer message to every awake, enabled behaviour of the object.</summary>
    private static void Send(SceneObject? target, Action<Behaviour> message)
    {
        if (target is null || !target.ActiveInHierarchy)
        {
            return;
        }
        // Iterates over a copy, since a handler may add or remove components; the flags are read
        // just before each call, so a behaviour disabled by an earlier handler is skipped.
        foreach (Behaviour behaviour in target.GetComponents<Behaviour>().ToList())
        {
            if (behaviour.Awoken && behaviour.Enabled)
            {
                message(behaviour);
            }
        }
    }
}
