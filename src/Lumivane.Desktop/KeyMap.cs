using Lumivane.Engine;
using Raylib_cs;

namespace Lumivane.Desktop;

/// <summary>The keyboard's keys as the game knows them; null for a key the game does not use.</summary>
internal static class KeyMap
{
    public static Key? Of(KeyboardKey key) => key switch
    {
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.L => Key.L,
        KeyboardKey.H => Key.H,
        KeyboardKey.Z => Key.Z,
        KeyboardKey.Y => Key.Y,
        KeyboardKey.C => Key.C,
        KeyboardKey.V => Key.V,
        _ => null,
    };
}
