/*
 * Holds the four colours ButtonPainter needs for one button and derives the hover and pressed
 * looks from a resting one by mixing colours.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Ui;

/// <summary>The colours of one button family; hover lifts the face, pressed sinks it.</summary>
internal sealed record ButtonLook(SKColor Top, SKColor Bottom, SKColor Rim, SKColor Shine)
{
    public static readonly ButtonLook Cool = new(Colors.Hex(0x4466A6), Colors.Hex(0x223A73), Colors.Hex(0x0A1230), Colors.Hex(0xA9C4F2));

    public static readonly ButtonLook Warm = new(Colors.Hex(0xFFD873), Colors.Hex(0xE8922C), Colors.Hex(0x6E3A0C), Colors.Hex(0xFFF4CF));

    public static readonly ButtonLook Quiet = new(Colors.Hex(0x25345E), Colors.Hex(0x18244A), Colors.Hex(0x070D22), Colors.Hex(0x5D74A8));

    public ButtonLook Hover() => this with { Top = Lift(Top, 0.16f), Bottom = Lift(Bottom, 0.12f) };

    /// <summary>
    /// Darkens towards the family's own rim colour. Rim itself is kept, so the outline and the
    /// shadow below match those of the resting button.
    /// </summary>
    public ButtonLook Pressed() => this with { Top = Colors.Mix(Top, Rim, 0.28f), Bottom = Colors.Mix(Bottom, Rim, 0.2f), Shine = Shine.Fade(0.3f) };

    private static SKColor Lift(SKColor color, float amount) => Colors.Mix(color, SKColors.White, amount);
}
