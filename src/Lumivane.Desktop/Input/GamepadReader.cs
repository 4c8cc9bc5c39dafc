using Raylib_cs;

namespace Lumivane.Desktop.Input;

/// <summary>
/// Reads every connected gamepad each pass, so that one plugged in while playing just works, and turns its
/// buttons and stick into keystrokes. A held stick repeats like a held key.
/// </summary>
internal sealed class GamepadReader
{
    private const int MostPads = 4;
    private const double RepeatDelay = 0.4;
    private const double RepeatPitch = 0.15;

    private readonly KeyboardKey?[] _leaning = new KeyboardKey?[MostPads];
    private readonly double[] _repeatAt = new double[MostPads];

    /// <summary>Some pad is connected: the host then polls instead of waiting for window events, which a pad does not send.</summary>
    public bool AnyConnected { get; private set; }

    /// <summary>Adds this pass's keystrokes of every pad to <paramref name="press"/>.</summary>
    public void Read(double now, List<Keystroke> press)
    {
        AnyConnected = false;
        for (int pad = 0; pad < MostPads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad))
            {
                _leaning[pad] = null;
                continue;
            }
            AnyConnected = true;
            // By index: a foreach over the list's interface would allocate an enumerator every pass.
            for (int k = 0; k < GamepadMap.Buttons.Count; k++)
            {
                (GamepadButton button, Keystroke stroke) = GamepadMap.Buttons[k];
                if (Raylib.IsGamepadButtonPressed(pad, button))
                {
                    press.Add(stroke);
                }
            }
            ReadStick(pad, now, press);
        }
    }

    private void ReadStick(int pad, double now, List<Keystroke> press)
    {
        KeyboardKey? direction = GamepadMap.StickDirection(
            Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX),
            Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
        if (direction != _leaning[pad])
        {
            _leaning[pad] = direction;
            _repeatAt[pad] = now + RepeatDelay;
            if (direction is { } first)
            {
                press.Add(new Keystroke(first));
            }
        }
        else if (direction is { } held && now >= _repeatAt[pad])
        {
            _repeatAt[pad] = now + RepeatPitch;
            press.Add(new Keystroke(held));
        }
    }
}
