using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Icons;

internal static class IconArt
{
    /// <summary>Icons are 48 units square: the size of a round button's face.</summary>
    public const float Size = 48f;

    public static SpriteArt Icon(string name, Action<Glyph> build) => new(name, Size, Size, canvas =>
    {
        using var glyph = new Glyph();
        build(glyph);
        glyph.Ink(canvas);
    });

    public static SpriteArt Painted(string name, Action<SKCanvas> draw) => new(name, Size, Size, draw);
}
