/*
 * Checks GamepadMap's table of buttons and its reading of the stick's two axes. Actions lists the
 * stroke expected of each button; one test goes from that list to the map and another from the map
 * back to the list, so a missing, extra or doubled entry fails. The strokes carry keyboard keys,
 * which KeyMap turns into the engine's keys for the comparison.
 */
using Lumivane.Desktop.Input;
using Lumivane.Engine;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>The gamepad reaches exactly the keyboard's actions, button by button.</summary>
public sealed class GamepadMapTests
{
    /// <summary>Each pad button, and the key the game then hears with Shift and Control, or null for the back key.</summary>
    public static TheoryData<GamepadButton, Key?, bool, bool> Actions => new()
    {
        { GamepadButton.LeftFaceUp, Key.Up, false, false },
        { GamepadButton.LeftFaceDown, Key.Down, false, false },
        { GamepadButton.LeftFaceLeft, Key.Left, false, false },
        { GamepadButton.LeftFaceRight, Key.Right, false, false },
        { GamepadButton.RightFaceDown, Key.Enter, false, false },
        { GamepadButton.RightFaceRight, Key.Enter, true, false },
        { GamepadButton.RightFaceLeft, Key.L, false, false },
        { GamepadButton.RightFaceUp, Key.H, false, false },
        { GamepadButton.LeftTrigger1, Key.Z, false, true },
        { GamepadButton.RightTrigger1, Key.Y, false, true },
        { GamepadButton.MiddleRight, null, false, false },
        { GamepadButton.MiddleLeft, null, false, false },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void Each_button_stands_for_the_keystroke_the_keyboard_plays_that_action_with(GamepadButton button, Key? key, bool shift, bool control)
    {
        // Assert.Single fails when the map lacks the button and also when it holds it twice.
        Keystroke stroke = Assert.Single(GamepadMap.Buttons, b => b.Button == button).Stroke;

        Assert.Equal(key, KeyMap.Of(stroke.Key));
        if (key is null)
        {
            // A null from KeyMap does not say which key was pressed, so the back key is checked by
            // its own name.
            Assert.Equal(KeyboardKey.Escape, stroke.Key);
        }
        Assert.Equal((shift, control), (stroke.Shift, stroke.Control));
    }

    [Fact]
    public void Every_button_of_the_table_is_one_the_actions_name()
    {
        var named = Actions.Select(row => (GamepadButton)row[0]!).ToHashSet();
        Assert.All(GamepadMap.Buttons, b => Assert.Contains(b.Button, named));
        Assert.Equal(GamepadMap.Buttons.Count, GamepadMap.Buttons.Select(b => b.Button).Distinct().Count());
    }

    /// <summary>
    /// Half a lean on both axes gives nothing, and at (-0.7, 0.65) the larger magnitude wins,
    /// giving Left. Negative y is up, as (0.1, -1) shows.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, null)]
    [InlineData(0.5f, -0.5f, null)]
    [InlineData(0.9f, 0.2f, KeyboardKey.Right)]
    [InlineData(-0.7f, 0.65f, KeyboardKey.Left)]
    [InlineData(0.1f, -1f, KeyboardKey.Up)]
    [InlineData(-0.3f, 0.8f, KeyboardKey.Down)]
    public void The_left_stick_leaning_far_enough_is_the_D_pad_direction_it_leans_most(float x, float y, KeyboardKey? direction) =>
        Assert.Equal(direction, GamepadMap.StickDirection(x, y));
}
