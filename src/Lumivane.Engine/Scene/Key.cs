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
    Z,
    Y,
    C,
    V,
}

/// <summary>A key that went down, and whether Shift and Control were held with it.</summary>
public readonly record struct KeyPress(Key Key, bool Shift, bool Control = false);

/// <summary>The mouse button of a pointer event; a touch screen only has the primary one.</summary>
public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}
