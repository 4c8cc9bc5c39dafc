using System.Numerics;

namespace Lumivane.Engine;

/// <summary>
/// Input of the frame. Hosts queue pointer and key events in screen pixels (origin top-left); the world
/// dispatches them at the input step of the next frame.
/// </summary>
public sealed class InputState
{
    internal enum PointerKind
    {
        Move,
        Down,
        Up,
    }

    internal readonly record struct PointerEvent(PointerKind Kind, Vector2 Screen, PointerButton Button);

    private readonly List<PointerEvent> _queue = [];
    private readonly List<KeyPress> _keyQueue = [];
    private readonly List<KeyPress> _keys = [];
    private bool _backQueued;

    /// <summary>The back key went down in this frame.</summary>
    public bool BackPressed { get; internal set; }

    /// <summary>The primary pointer button is held down.</summary>
    public bool PointerHeld { get; internal set; }

    /// <summary>The last pointer position in world units.</summary>
    public Vector2 PointerPosition { get; internal set; }

    /// <summary>The keys that went down in this frame, in order, that no button took.</summary>
    public IReadOnlyList<KeyPress> KeysPressed => _keys;

    internal bool HasQueued => _queue.Count > 0 || _backQueued || _keyQueue.Count > 0;

    public void PointerMove(Vector2 screen) => _queue.Add(new PointerEvent(PointerKind.Move, screen, PointerButton.Primary));

    public void PointerDown(Vector2 screen, PointerButton button = PointerButton.Primary) =>
        _queue.Add(new PointerEvent(PointerKind.Down, screen, button));

    public void PointerUp(Vector2 screen, PointerButton button = PointerButton.Primary) =>
        _queue.Add(new PointerEvent(PointerKind.Up, screen, button));

    public void PressBack() => _backQueued = true;

    public void PressKey(Key key, bool shift = false, bool control = false) => _keyQueue.Add(new KeyPress(key, shift, control));

    internal PointerEvent[] TakePointerEvents()
    {
        PointerEvent[] events = [.. _queue];
        _queue.Clear();
        return events;
    }

    internal bool TakeBack()
    {
        bool back = _backQueued;
        _backQueued = false;
        return back;
    }

    /// <summary>Moves the queued keys to this frame's; <paramref name="taken"/> may claim one first.</summary>
    internal void TakeKeys(Func<KeyPress, bool> taken)
    {
        _keys.Clear();
        foreach (KeyPress press in _keyQueue)
        {
            if (!taken(press))
            {
                _keys.Add(press);
            }
        }
        _keyQueue.Clear();
    }

    internal void EndFrame()
    {
        BackPressed = false;
        _keys.Clear();
    }
}
