/*
 * Paints the keep from back to front, so that the crown hides both the foot of the flagpole and
 * the top of the keep, and the openings go on last.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Houses.HousePictures;

namespace Lumivane.ArtGen.Pictures.Houses.Skins;

/// <summary>Skin 7: a round-shouldered castle keep with battlements, arrow-slit windows and a pennant.</summary>
internal static class CastleTower
{
    public static void Draw(HousePainter p)
    {
        using SKPath pole = Shapes.Line(0f, -10f, 0f, -17.5f);
        p.Canvas.Stroke(pole, p.Look.Outline, 0.7f);
        using SKPath pennant = Shapes.Polygon(new(0.3f, -17.5f), new(6f, -16f), new(0.3f, -14.4f));
        p.Part(pennant, 0xD9A43A);

        using SKPath keep = Shapes.Rect(-8f, -7f, 8f, Ground);
        p.ShadedPart(keep, 0x9AA1AC, -7f, Ground);

        using SKPath crown = Shapes.Build(b =>
        {
            b.MoveTo(-9.5f, -4.5f);
            // Each pass draws one battlement: up at x, 2.4 across the top, down 2, then along the
            // notch. For x = -1.8 the tooth runs to 0.6 and the notch to 1.9.
            foreach (float x in new[] { -9.5f, -5.5f, -1.8f, 1.8f, 5.5f })
            {
                b.LineTo(x, -10.5f);
                b.LineTo(x + 2.4f, -10.5f);
                b.LineTo(x + 2.4f, -8.5f);
                b.LineTo(x + 3.7f, -8.5f);
            }

            b.LineTo(9.5f, -10.5f);
            b.LineTo(9.5f, -4.5f);
            b.Close();
        });
        p.ShadedPart(crown, 0xAEB5BF, -10.5f, -4.5f);

        // The inner edge is 12.5 * 0.64 = 8, the side of the keep; Min and Max keep left before
        // right when x is negative.
        foreach (float x in new[] { -12.5f, 12.5f })
        {
            using SKPath wall = Shapes.Rect(Math.Min(x, x * 0.64f), 2f, Math.Max(x, x * 0.64f), Ground);
            p.Part(wall, 0x858D99);
        }

        p.Window(-3.6f, -2f, 1.8f, 4f, 0.9f);
        p.Window(3.6f, -2f, 1.8f, 4f, 0.9f);
        p.Door(0f, Ground, 4.6f, 7f, 0x5B3F2B);
        using SKPath portcullis = Shapes.Line(0f, Ground - 6.2f, 0f, Ground);
        p.Canvas.Stroke(portcullis, p.Look.Outline, 0.5f);
    }
}
