/*
 * Paints the power station in cell units, from back to front: halo, plate, towers, bolt and rims.
 * Create wraps Draw in a picture that fills one cell, and Draw expects a canvas whose origin is
 * the cell centre. The order of the steps matters, as the rims hide the places where earlier
 * layers reach the plate's edge.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Board.BoardGeometry;

namespace Lumivane.ArtGen.Pictures.Board;

/// <summary>
/// The power station: a glowing plant badge with two cooling towers and a lightning bolt. It is
/// always powered, so it has one picture, the brightest on the board.
/// </summary>
internal static class StationPicture
{
    public static SpriteArt Create() => CellPicture("5x5_powerplant@2x", StationScale, Draw);

    internal static void Draw(SKCanvas canvas)
    {
        const float radius = 13.6f;
        // The glow circle has a radius of 15.1 and the picture ends 19 units from the centre, so a
        // larger radius or blur brings more of the halo to the cut.
        canvas.GlowCircle(0, 0, radius + 1.5f, Colors.Hex(0xFFB43C, 0.8f), 3.6f);

        using SKPath plate = Shapes.Circle(0, 0, radius);
        using SKShader night = SKShader.CreateRadialGradient(new SKPoint(0, -4f), radius * 1.3f,
            [Colors.Hex(0x2C3E66), Colors.Hex(0x141D36)], SKShaderTileMode.Clamp);
        canvas.Fill(plate, night);

        DrawTower(canvas, -6.2f, 1f);
        DrawTower(canvas, 6.2f, 0.86f);

        using SKPath bolt = Shapes.Bolt(0, 0.6f, 17f);
        canvas.Glow(bolt, Colors.Hex(0xFFC24A, 0.95f), 1.6f);
        canvas.Fill(bolt, Colors.Hex(0xFFE27A));
        canvas.Stroke(bolt, Colors.Hex(0x9C5A14), 0.8f);

        // The left tower's outer foot lies at (-9.8, 9.6), about 13.7 from the centre and just
        // beyond the plate's 13.6. This rim spans 12.4 to 14.8 and covers it.
        canvas.Stroke(plate, Colors.Hex(0xFFCF4D), 2.4f);
        using SKPath innerRim = Shapes.Circle(0, 0, radius - 1.7f);
        canvas.Stroke(innerRim, Colors.Hex(0xA8661A), 0.6f);
        // A thin highlight along the middle of the rim, which stays visible on both sides of it.
        canvas.Stroke(plate, Colors.Hex(0xFFF6D2, 0.8f), 0.7f);
    }

    /// <summary>A cooling tower with its lit base, standing on the plate's lower half.</summary>
    private static void DrawTower(SKCanvas canvas, float x, float size)
    {
        // Both towers stand on the same line and only their tops differ: -2.4 at size 1 and -0.72
        // at size 0.86.
        float top = 9.6f - (12f * size);
        const float bottom = 9.6f;
        using SKPath tower = Shapes.Build(b =>
        {
            b.MoveTo(x - (2.2f * size), top);
            // The control point pulls the side inwards without being reached: at size 1 the
            // half-width is 2.2 at the top, 2.15 halfway down and 3.6 at the foot.
            b.QuadTo(x - (1.4f * size), (top + bottom) / 2f, x - (3.6f * size), bottom);
            b.LineTo(x + (3.6f * size), bottom);
            b.QuadTo(x + (1.4f * size), (top + bottom) / 2f, x + (2.2f * size), top);
            b.Close();
        });
        canvas.Fill(tower, Colors.Hex(0x5D6F92));
        canvas.Stroke(tower, Colors.Hex(0x1A2440), 0.6f);
        using SKPath band = Shapes.Rect(x - (2.6f * size), bottom - (2.2f * size), x + (2.6f * size), bottom - (1.4f * size));
        canvas.Fill(band, Colors.Hex(0xFFD45A));
        canvas.Light(x, top - (1.2f * size), 2.6f * size, Colors.Hex(0xDDE6F5, 0.5f));
    }
}
