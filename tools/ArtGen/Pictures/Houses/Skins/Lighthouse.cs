/*
 * Paints the beams first, so that the lantern covers the point where they start, then the cottage,
 * the tower and, on top of it, the gallery, lantern and cap.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Houses.HousePictures;

namespace Lumivane.ArtGen.Pictures.Houses.Skins;

/// <summary>Skin 8: a red and white lighthouse with a keeper's cottage; lit, its lantern throws two beams.</summary>
internal static class Lighthouse
{
    public static void Draw(HousePainter p)
    {
        if (p.Look.Lit)
        {
            // The two beams mirror each other, and each fades from 0.7 opacity at x = 0 to nothing
            // at its far edge, 16 units out.
            foreach (float side in new[] { -1f, 1f })
            {
                using SKPath beam = Shapes.Polygon(new(0f, -11.5f), new(side * 16f, -15.5f), new(side * 16f, -8.5f));
                using SKShader fade = SKShader.CreateLinearGradient(new(0f, 0f), new(side * 16f, 0f),
                    [Colors.Hex(0xFFE9A0, 0.7f), Colors.Hex(0xFFE9A0, 0f)], SKShaderTileMode.Clamp);
                p.Canvas.Fill(beam, fade);
            }
        }

        using SKPath cottage = Shapes.Rect(3f, 3f, 12f, Ground);
        p.ShadedPart(cottage, 0xE3DACB, 3f, Ground);
        using SKPath cottageRoof = Shapes.Polygon(new(2f, 3.6f), new(7.5f, -1f), new(13f, 3.6f));
        p.Part(cottageRoof, 0x3F5676);
        p.Window(8.6f, 6.8f, 2.6f, 2.6f, 0.3f);

        using SKPath tower = Shapes.Polygon(new(-4.2f, -8f), new(2.2f, -8f), new(4.2f, Ground), new(-6.2f, Ground));
        p.ShadedPart(tower, 0xF2EEE6, -8f, Ground);
        using (new SKAutoCanvasRestore(p.Canvas))
        {
            // The stripes are plain rectangles wider than the tower, and the clip trims them to
            // its slanted sides. It must be restored before the gallery is drawn, because that
            // lies mostly above the tower and would be cut away.
            p.Canvas.ClipPath(tower, SKClipOperation.Intersect, true);
            foreach (float y in new[] { -4.5f, 3.5f })
            {
                using SKPath stripe = Shapes.Rect(-8f, y, 6f, y + 4f);
                p.Canvas.Fill(stripe, p.Look.Paint(0xC8423C));
            }
        }

        // Drawn after the stripes, which would cover the inner half of the line.
        p.Canvas.Stroke(tower, p.Look.Outline, 0.9f);

        using SKPath gallery = Shapes.Rect(-5.4f, -9.4f, 3.4f, -7.8f);
        p.Part(gallery, 0x3B4660);
        using SKPath lantern = Shapes.Rect(-3.2f, -13.6f, 1.2f, -9.4f);
        p.Canvas.Fill(lantern, p.Look.Glass);
        p.Canvas.Stroke(lantern, p.Look.Outline, 0.8f);
        using SKPath cap = Shapes.Polygon(new(-4.2f, -13.4f), new(-1f, -16.4f), new(2.2f, -13.4f));
        p.Part(cap, 0xC8423C);
        p.Lamp(-1f, -11.5f, 1.2f);

        p.Door(-1f, Ground, 3f, 5f, 0x4A3A2E);
    }
}
