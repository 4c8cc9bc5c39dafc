namespace Lumivane.Engine;

/// <summary>The keys the game listens to besides the back key.</summary>
public enum Key
{
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Tab,
    L,
    H,
}

/// <summary>A key that went down, and whether Shift was held with it.</summary>
public readonly record struct KeyPress(Key Key, bool Shift);

/// <summary>The mouse button of a pointer event; a touch screen only has the primary one.</summary>
public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}
