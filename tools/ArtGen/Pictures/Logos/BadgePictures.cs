/*
 * Yields three sprites: an icon composed here from simple shapes, and two cards that replay a
 * full-size theme background, shrunk and clipped to a rounded card. The cards receive the
 * background methods as delegates, so a change to a background changes its card too. Within a
 * picture, later calls cover earlier ones, so call order is layering.
 */
using Lumivane.ArtGen.Drawing;
using Lumivane.ArtGen.Pictures.Themes;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Logos;

/// <summary>The window icon and the shop's two theme cards, small framed views of the game's world.</summary>
internal static class BadgePictures
{
    public static IEnumerable<SpriteArt> All()
    {
        // Window systems show icons up to 256 pixels; the 2x page holds that size.
        yield return new SpriteArt("window_icon", 64f, 64f, DrawWindowIcon, PixelsPerUnit: 2f);
        yield return ThemePreview("theme1_preview", ThemePalette.Midnight, BackgroundPictures.DrawMidnight);
        yield return ThemePreview("theme2_preview", ThemePalette.Aurora, BackgroundPictures.DrawAurora);
    }

    private static void DrawWindowIcon(SKCanvas canvas)
    {
        using SKPath tile = Shapes.RoundRect(-30f, -30f, 30f, 30f, 13f);
        using SKShader night = CanvasInk.Vertical(-30f, 30f, Colors.Hex(0x1C2D5C), Colors.Hex(0x0A1230));
        canvas.Fill(tile, night);
        using SKPath cable = Shapes.Line(-30f, 13f, 30f, 13f);
        canvas.Glow(cable, Colors.Hex(0xFFB43C, 0.8f), 2.5f, 6f);
        canvas.Stroke(cable, Colors.Hex(0xFFD257), 4.4f, SKStrokeCap.Butt);
        using SKPath house = Shapes.Polygon(new(-15f, 16f), new(-15f, -2f), new(0f, -17f), new(15f, -2f), new(15f, 16f));
        canvas.Glow(house, Colors.Hex(0xFFB43C, 0.7f), 3f);
        canvas.Fill(house, Colors.Hex(0xE9DDC6));
        canvas.Stroke(house, Colors.Hex(0x2A2130), 2f);
        using SKPath bolt = Shapes.Bolt(0f, 4f, 17f);
        canvas.Fill(bolt, Colors.Hex(0xFFC83E));
        canvas.Stroke(bolt, Colors.Hex(0x8A4E12), 1.2f);
        // Drawn last because the cable's square-cut ends at x = -30 and 30 lie on this edge and
        // are covered by the outline.
        canvas.Stroke(tile, Colors.Hex(0xFFCF4D), 2.4f);
    }

    private static SpriteArt ThemePreview(string name, ThemePalette palette, Action<SKCanvas> background) =>
        new(name, 96f, 128f, canvas =>
        {
            using SKPath card = Shapes.RoundRect(-45f, -61f, 45f, 61f, 12f);
            // Ends the clip and the scaling before the rim is stroked; otherwise the rim would
            // lose its outer half.
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.ClipPath(card, SKClipOperation.Intersect, true);
                // The whole background fits the card's width with the town along its foot.
                canvas.Translate(0, -9f);
                // 640 x 1000 units become about 90 x 141. Moved up by 9, that spans y from -79.5
                // to 61.5, so the card's crop falls almost wholly on the sky.
                canvas.Scale(0.141f);
                background(canvas);
            }

            canvas.Stroke(card, palette.FrameRimLight, 2.4f);
        });
}
