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

    internal readonly record struct PointerEvent(PointerKind Kind, Vector2 Screen);

    private readonly List<PointerEvent> _queue = [];
    private bool _backQueued;

    /// <summary>The back key went down in this frame.</summary>
    public bool BackPressed { get; internal set; }

    /// <summary>The pointer is held down.</summary>
    public bool PointerHeld { get; internal set; }

    /// <summary>The last pointer position in world units.</summary>
    public Vector2 PointerPosition { get; internal set; }

    internal bool HasQueued => _queue.Count > 0 || _backQueued;

    public void PointerMove(Vector2 screen) => _queue.Add(new PointerEvent(PointerKind.Move, screen));

    public void PointerDown(Vector2 screen) => _queue.Add(new PointerEvent(PointerKind.Down, screen));

    public void PointerUp(Vector2 screen) => _queue.Add(new PointerEvent(PointerKind.Up, screen));

    public void PressBack() => _backQueued = true;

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
}
