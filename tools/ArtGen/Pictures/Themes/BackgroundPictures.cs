/*
 * Paints the two full-screen theme backgrounds and offers them as named sprites. The painters work
 * in units around a centred origin with y growing downwards, and they lay layers from back to
 * front, so the order of calls decides what covers what. Both start with the sky gradient and
 * stars and finish with the shared town; in between, Midnight puts its moon, and Aurora three
 * ribbons of light and a hill.
 */
using Lumivane.ArtGen.Drawing;
using Lumivane.Platform;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Themes;

/// <summary>
/// Full-screen backgrounds, one per theme: "bg_theme1" (Midnight: moon, stars, a town under power lines) and
/// "bg_theme2" (Aurora: northern lights over a snowy town). 640 x 1000 units covers a portrait window at
/// the tall-phone camera size.
/// </summary>
internal static class BackgroundPictures
{
    public const float Width = 640f;
    public const float Height = 1000f;

    public static IEnumerable<SpriteArt> All()
    {
        // The painters are passed as delegates, so enumerating the sprites does not call them
        // here.
        yield return new SpriteArt("bg_theme1", Width, Height, DrawMidnight);
        yield return new SpriteArt("bg_theme2", Width, Height, DrawAurora);
    }

    public static void DrawMidnight(SKCanvas canvas)
    {
        ThemePalette palette = ThemePalette.Midnight;
        SKRect area = Area();
        NightSky.Gradient(canvas, palette, area);
        NightSky.Stars(canvas, area, 260, 11);

        // Low over the town on the left: the top corners of every screen hold buttons.
        const float moonX = MidnightMoon.Right, moonY = MidnightMoon.Below;
        // The glow goes down first so that the disc covers its middle; the three darker spots are
        // offsets from the moon's centre and move with it.
        canvas.Light(moonX, moonY, 150f, Colors.Hex(0xBFD0FF, 0.22f));
        canvas.FillCircle(moonX, moonY, MidnightMoon.Radius, Colors.Hex(0xF3F0DE));
        canvas.FillCircle(moonX - 11f, moonY + 7f, 6f, Colors.Hex(0xDCD8C2));
        canvas.FillCircle(moonX + 9f, moonY - 11f, 4f, Colors.Hex(0xDCD8C2));
        canvas.FillCircle(moonX + 13f, moonY + 12f, 3f, Colors.Hex(0xDCD8C2));

        DrawTown(canvas, palette, snow: false);
    }

    public static void DrawAurora(SKCanvas canvas)
    {
        ThemePalette palette = ThemePalette.Aurora;
        SKRect area = Area();
        NightSky.Gradient(canvas, palette, area);
        NightSky.Stars(canvas, area, 180, 23);

        DrawRibbon(canvas, -420f, 60f, Colors.Hex(0x3FE0B0, 0.55f), 38f);
        DrawRibbon(canvas, -330f, -40f, Colors.Hex(0x7A5CFF, 0.38f), 46f);
        DrawRibbon(canvas, -250f, 90f, Colors.Hex(0x5FF0C8, 0.3f), 30f);

        using SKPath hills = Shapes.Build(b =>
        {
            // The ridge runs from side to side and closes along the bottom edge, so the fill
            // covers the sky and ribbons below it.
            b.MoveTo(area.Left, 330f);
            b.QuadTo(-160f, 270f, 20f, 318f);
            b.QuadTo(180f, 360f, area.Right, 300f);
            b.LineTo(area.Right, area.Bottom);
            b.LineTo(area.Left, area.Bottom);
            b.Close();
        });
        using SKShader snow = CanvasInk.Vertical(270f, area.Bottom, Colors.Hex(0x5A6E92), Colors.Hex(0x24304C));
        canvas.Fill(hills, snow);

        DrawTown(canvas, palette, snow: true);
    }

    private static SKRect Area() => new(-Width / 2f, -Height / 2f, Width / 2f, Height / 2f);

    private static void DrawTown(SKCanvas canvas, ThemePalette palette, bool snow)
    {
        SKRect area = Area();
        // The far row, the cable and the near row must stay in this order for depth. Both rows run
        // from x -330 to 330, 10 units past each side.
        new Skyline(390f, 40f, 120f, palette.FarTown, 0.12f, snow, 7).Draw(canvas, area.Left - 10f, area.Right + 10f, area.Bottom);
        NightSky.PowerLine(canvas, area.Left, area.Right, 410f, 120f, Colors.Mix(palette.FarTown, palette.NearTown, 0.5f));
        new Skyline(445f, 25f, 75f, palette.NearTown, 0.3f, snow, 19).Draw(canvas, area.Left - 10f, area.Right + 10f, area.Bottom);
    }

    /// <summary>One curtain of northern light: a wavy band, blurred, brightest at its lower edge.</summary>
    private static void DrawRibbon(SKCanvas canvas, float y, float shift, SKColor color, float width)
    {
        using SKPath wave = Shapes.Build(b =>
        {
            // Both ends lie 40 units outside the picture whatever the shift, which slides only the
            // inner points.
            b.MoveTo(-Width / 2f - 40f, y + 80f);
            b.CubicTo(-160f + shift, y - 40f, 40f + shift, y + 140f, 160f + shift, y + 10f);
            b.QuadTo(260f + shift, y - 70f, (Width / 2f) + 40f, y + 30f);
        });
        // For a width of 38 this pass gets 22.8 and 83.6, the next 7.6 and 19: a tight core over a
        // broad haze.
        canvas.Glow(wave, color, width * 0.6f, width * 2.2f);
        canvas.Glow(wave, color.Fade(0.9f), width * 0.2f, width * 0.5f);
    }
}
