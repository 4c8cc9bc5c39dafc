/*
 * Produces one title logo for each entry of a name and tagline table. A logo is painted from back
 * to front: the title with its glow, shadow, gradient and outline, then the cable with its station
 * and house, then the tagline. Both texts become paths through the same fitting helper, and the
 * bounds of the finished title decide where the cable goes. Only the tagline differs between the
 * sprites.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Logos;

/// <summary>
/// The title logos, one per menu language: the name lit like a powered cable, a station and a house joined
/// beneath it, and a tagline in the player's language.
/// </summary>
internal static class LogoPictures
{
    /// <summary>
    /// Drawing is centred on the origin, so the title's limit of 390 leaves 25 units free at either
    /// side.
    /// </summary>
    public const float Width = 440f;
    public const float Height = 170f;

    private static readonly (string Name, string Tagline)[] s_languages =
    [
        ("lumivane_en", "light up the town"),
        ("lumivane_ru", "зажги огни города"),
        ("lumivane_ua", "засвіти вогні міста"),
        ("lumivane_pl", "rozświetl miasto"),
        ("lumivane_es", "ilumina la ciudad"),
    ];

    /// <summary>
    /// The delegates hold on to the typefaces, which must stay usable until the sprites have been
    /// drawn.
    /// </summary>
    public static IEnumerable<SpriteArt> All(Typefaces typefaces) =>
        s_languages.Select(language => new SpriteArt(language.Name, Width, Height,
            canvas => Draw(canvas, typefaces, language.Tagline)));

    private static void Draw(SKCanvas canvas, Typefaces typefaces, string tagline)
    {
        using SKPath title = FittedText(typefaces.Title, "Lumivane", 88f, 390f, 4f);
        canvas.Glow(title, Colors.Hex(0xFFB43C, 0.55f), 7f);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(0, 3f);
            canvas.Fill(title, Colors.Hex(0x3A1E06));
        }

        using SKShader gold = CanvasInk.Vertical(title.Bounds.Top, title.Bounds.Bottom, Colors.Hex(0xFFF6D2), Colors.Hex(0xFFD257), Colors.Hex(0xF29A2E));
        canvas.Fill(title, gold);
        canvas.Stroke(title, Colors.Hex(0x6E3A0C), 2.2f);

        // The cable follows the title's lower edge, while the tagline's baseline is fixed at 62;
        // moving or enlarging the title changes the gap between them.
        DrawGrid(canvas, title.Bounds);

        using SKPath words = FittedText(typefaces.Title, tagline, 27f, 360f, 62f);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(0, 1.5f);
            canvas.Fill(words, Colors.Hex(0x050914, 0.7f));
        }

        canvas.Fill(words, Colors.Hex(0xD7E2F7));
    }

    /// <summary>A lit cable under the name, from a station badge on the left to a house on the right.</summary>
    private static void DrawGrid(SKCanvas canvas, SKRect title)
    {
        float y = title.Bottom + 16f;
        using SKPath cable = Shapes.Line(title.Left + 18f, y, title.Right - 18f, y);
        canvas.Glow(cable, Colors.Hex(0xFFB43C, 0.7f), 3f, 7f);
        canvas.Stroke(cable, Colors.Hex(0xA8661A), 4.6f, SKStrokeCap.Butt);
        // The narrower stroke leaves one unit of the darker one visible along both sides, as an
        // edge.
        canvas.Stroke(cable, Colors.Hex(0xFFD257), 2.6f, SKStrokeCap.Butt);

        // The disc reaches from 3 to 25 units inside the title's left edge and hides the cable's
        // end at 18; the house does the same on the right.
        canvas.GlowCircle(title.Left + 14f, y, 12f, Colors.Hex(0xFFB43C, 0.8f), 3f);
        canvas.FillCircle(title.Left + 14f, y, 11f, Colors.Hex(0x17244C));
        using SKPath ring = Shapes.Circle(title.Left + 14f, y, 11f);
        canvas.Stroke(ring, Colors.Hex(0xFFCF4D), 2.2f);
        using SKPath bolt = Shapes.Bolt(title.Left + 14f, y, 14f);
        canvas.Fill(bolt, Colors.Hex(0xFFE27A));

        float hx = title.Right - 14f;
        using SKPath house = Shapes.Polygon(new(hx - 11f, y + 9f), new(hx - 11f, y - 2f), new(hx, y - 12f), new(hx + 11f, y - 2f), new(hx + 11f, y + 9f));
        canvas.Glow(house, Colors.Hex(0xFFB43C, 0.8f), 3f);
        canvas.Fill(house, Colors.Hex(0xE9DDC6));
        canvas.Stroke(house, Colors.Hex(0x2A2130), 1.6f);
        using SKPath window = Shapes.Rect(hx - 3.5f, y - 1f, hx + 3.5f, y + 5f);
        canvas.Fill(window, Colors.Hex(0xFFD45A));
    }

    /// <summary>Text as a path centred on x = 0 with its baseline at <paramref name="baseline"/>, shrunk to fit <paramref name="maxWidth"/>.</summary>
    private static SKPath FittedText(SKTypeface typeface, string text, float size, float maxWidth, float baseline)
    {
        using var font = new SKFont(typeface, size);
        float width = font.MeasureText(text);
        if (width > maxWidth)
        {
            // Text width grows about in proportion to size: 450 measured at size 88 with a limit
            // of 390 gives about 76.3. The new width is measured again because the centring below
            // depends on it.
            font.Size = size * maxWidth / width;
            width = font.MeasureText(text);
        }

        return font.GetTextPath(text, new SKPoint(-width / 2f, baseline));
    }
}
