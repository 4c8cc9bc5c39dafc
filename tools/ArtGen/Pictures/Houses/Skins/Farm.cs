/*
 * Paints the silo first and the barn after it, then lays the white eaves, the door and its trim
 * over the red wall.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Houses.HousePictures;

namespace Lumivane.ArtGen.Pictures.Houses.Skins;

/// <summary>Skin 6: a red barn with white-trimmed doors and a tall grain silo beside it.</summary>
internal static class Farm
{
    public static void Draw(HousePainter p)
    {
        using SKPath silo = Shapes.Build(b =>
        {
            b.MoveTo(-12.5f, Ground);
            b.LineTo(-12.5f, -9f);
            // Half a circle, clockwise over the top from the left wall to the right; passing false
            // joins it to the wall line, so the outline stays one closed contour.
            b.ArcTo(new SKRect(-12.5f, -12f, -6.5f, -6f), 180f, 180f, false);
            b.LineTo(-6.5f, Ground);
            b.Close();
        });
        p.ShadedPart(silo, 0xA9B3C0, -12f, Ground);
        // Rings fall at -5, -1, 3 and 7; the next step equals Ground and ends the loop.
        for (float y = -5f; y < Ground; y += 4f)
        {
            using SKPath ring = Shapes.Line(-12.5f, y, -6.5f, y);
            p.Canvas.Stroke(ring, p.Look.Paint(0x6F7B8C), 0.6f, SKStrokeCap.Butt);
        }

        using SKPath barn = Shapes.Polygon(
            new(-6f, Ground), new(-6f, -2f), new(-3f, -7.5f), new(3.5f, -11f), new(10f, -7.5f), new(13f, -2f), new(13f, Ground));
        p.ShadedPart(barn, 0xB4403C, -11f, Ground);
        using SKPath eaves = Shapes.Polyline(new(-6.6f, -1.6f), new(-3f, -7.8f), new(3.5f, -11.6f), new(10f, -7.8f), new(13.6f, -1.6f));
        p.Canvas.Stroke(eaves, p.Look.Paint(0xF2EDE4), 1.2f);

        p.RoundWindow(3.5f, -5.2f, 1.8f);

        using SKPath door = Shapes.Rect(-0.4f, 1.5f, 7.4f, Ground);
        p.Part(door, 0x8E2F2D);
        using SKPath trim = Shapes.Build(b =>
        {
            b.AddRect(new SKRect(-0.4f, 1.5f, 7.4f, Ground));
            // The diagonals start with their own MoveTo, so frame and cross are separate contours
            // of one path and take a single stroke.
            b.MoveTo(-0.4f, 1.5f);
            b.LineTo(7.4f, Ground);
            b.MoveTo(7.4f, 1.5f);
            b.LineTo(-0.4f, Ground);
        });
        p.Canvas.Stroke(trim, p.Look.Paint(0xF2EDE4), 0.9f);

        p.Window(10.2f, 3.4f, 2.8f, 3f, 0.3f);
        p.Lamp(3.5f, -0.4f, 0.7f);
    }
}
