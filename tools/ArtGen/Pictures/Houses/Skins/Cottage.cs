/*
 * Paints the cottage back to front: the chimney and the timbered wall come before the roof, which
 * hides the chimney's foot and the tops of the posts, and the openings go on last.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Houses.HousePictures;

namespace Lumivane.ArtGen.Pictures.Houses.Skins;

/// <summary>Skin 1: a timber-framed cottage under a steep red tiled roof with a smoking chimney.</summary>
internal static class Cottage
{
    public static void Draw(HousePainter p)
    {
        using SKPath chimney = Shapes.Rect(-8.5f, -12.5f, -5.5f, -5f);
        p.Part(chimney, 0x9A4A3A);

        using SKPath body = Shapes.Rect(-10.5f, -1f, 10.5f, Ground);
        p.ShadedPart(body, 0xEADBC0, -1f, Ground);
        foreach (float x in new[] { -10.5f, -3.2f, 3.2f, 10.5f })
        {
            using SKPath beam = Shapes.Line(x, -1f, x, Ground);
            p.Canvas.Stroke(beam, p.Look.Paint(0x5C3B26), 1.3f, SKStrokeCap.Butt);
        }

        using SKPath sill = Shapes.Line(-10.5f, 5f, 10.5f, 5f);
        p.Canvas.Stroke(sill, p.Look.Paint(0x5C3B26), 1.1f, SKStrokeCap.Butt);

        using SKPath roof = Shapes.Polygon(new(-13f, 0f), new(-1.5f, -13.5f), new(1.5f, -13.5f), new(13f, 0f));
        p.ShadedPart(roof, 0xB4513A, -13.5f, 0f);
        for (int row = 1; row <= 3; row++)
        {
            float y = -13.5f + (row * 3.4f);
            // Half the roof's width at this height, growing from 1.5 at the ridge to 13 at the
            // eaves, 13.5 lower. Row 1 gives about 4.4, so its line runs from -3.6 to 3.6 and
            // stops 0.8 short of each slope.
            float half = 1.5f + ((13f - 1.5f) * (row * 3.4f) / 13.5f);
            using SKPath tiles = Shapes.Line(-half + 0.8f, y, half - 0.8f, y);
            p.Canvas.Stroke(tiles, p.Look.Paint(0x7E3328), 0.7f);
        }

        p.Window(-6.8f, 2.2f, 4.2f, 3.8f);
        p.Window(6.8f, 2.2f, 4.2f, 3.8f);
        p.Door(0f, Ground, 4.4f, 8f, 0x6A4128);
        p.Lamp(0f, 1.4f, 0.7f);
    }
}
