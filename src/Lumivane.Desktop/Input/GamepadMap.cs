using Raylib_cs;

namespace Lumivane.Desktop.Input;

/// <summary>A keystroke as the keyboard makes it: the key and whether Shift and Control are held.</summary>
internal readonly record struct Keystroke(KeyboardKey Key, bool Shift = false, bool Control = false);

/// <summary>
/// The gamepad as a keyboard: each button stands for the keystroke the keyboard plays the same action with,
/// so that the pad reaches exactly what the keys reach. The left stick moves like the D-pad.
/// </summary>
internal static class GamepadMap
{
    public static IReadOnlyList<(GamepadButton Button, Keystroke Stroke)> Buttons { get; } =
    [
        (GamepadButton.LeftFaceUp, new(KeyboardKey.Up)),
        (GamepadButton.LeftFaceDown, new(KeyboardKey.Down)),
        (GamepadButton.LeftFaceLeft, new(KeyboardKey.Left)),
        (GamepadButton.LeftFaceRight, new(KeyboardKey.Right)),
        // A turns (or presses the chosen button), B turns the other way, X locks, Y asks for the hint.
        (GamepadButton.RightFaceDown, new(KeyboardKey.Enter)),
        (GamepadButton.RightFaceRight, new(KeyboardKey.Enter, Shift: true)),
        (GamepadButton.RightFaceLeft, new(KeyboardKey.L)),
        (GamepadButton.RightFaceUp, new(KeyboardKey.H)),
        (GamepadButton.LeftTrigger1, new(KeyboardKey.Z, Control: true)),
        (GamepadButton.RightTrigger1, new(KeyboardKey.Y, Control: true)),
        (GamepadButton.MiddleRight, new(KeyboardKey.Escape)),
        (GamepadButton.MiddleLeft, new(KeyboardKey.Escape)),
    ];

    /// <summary>How far the stick must lean before it counts as a push of the D-pad.</summary>
    public const float StickLean = 0.6f;

    /// <summary>The D-pad direction a lean of the left stick stands for, if it leans far enough.</summary>
    public static KeyboardKey? StickDirection(float x, float y)
    {
        if (Math.Max(Math.Abs(x), Math.Abs(y)) < StickLean)
        {
            return null;
        }
        // Screen coordinates: a stick pushed up reads negative.
        return Math.Abs(x) > Math.Abs(y)
            ? (x > 0 ? KeyboardKey.Right : KeyboardKey.Left)
            : (y > 0 ? KeyboardKey.Down : KeyboardKey.Up);
    }
}
