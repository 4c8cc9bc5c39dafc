/*
 * Paints the telescope first, so that the dome hides its lower end, then the drum, its band and
 * the dome, and leaves the openings and stars until last.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Houses.HousePictures;

namespace Lumivane.ArtGen.Pictures.Houses.Skins;

/// <summary>Skin 5: a star observatory, a silver dome with an open slit and a telescope on a violet drum.</summary>
internal static class Observatory
{
    public static void Draw(HousePainter p)
    {
        using SKPath telescope = Shapes.Polygon(new(1.2f, -5f), new(8.5f, -13.5f), new(10.3f, -12f), new(3.2f, -3.6f));
        p.Part(telescope, 0x566173);

        using SKPath drum = Shapes.Rect(-11f, -1f, 11f, Ground);
        p.ShadedPart(drum, 0x8C79C2, -1f, Ground);
        using SKPath band = Shapes.Rect(-11.6f, -1.8f, 11.6f, 0.6f);
        p.Part(band, 0x5B4A8F);

        using SKPath dome = Shapes.Build(b =>
        {
            // The upper half of a circle of radius 10.5 about (0, -1); Close draws the flat base
            // along y = -1, the top of the drum, so the dome covers the band's upper part.
            b.AddArc(new SKRect(-10.5f, -11.5f, 10.5f, 9.5f), 180f, 180f);
            b.Close();
        });
        p.ShadedPart(dome, 0xC4CEDC, -11.5f, -1f);

        using SKPath slit = Shapes.Polygon(new(-1.2f, -11.2f), new(1.8f, -11.2f), new(2.4f, -1.8f), new(-1.8f, -1.8f));
        p.Canvas.Fill(slit, p.Look.Glass);
        p.Canvas.Stroke(slit, p.Look.Outline, 0.7f);

        p.Window(-6.2f, 5f, 3f, 3.6f, 1.4f);
        p.Window(6.2f, 5f, 3f, 3.6f, 1.4f);
        p.Door(0f, Ground, 4f, 6.6f, 0x3F3566);

        foreach ((float x, float y) in new[] { (-12.5f, -12f), (12.2f, -15f) })
        {
            using SKPath twinkle = Shapes.Star(x, y, 1.5f, 0.5f, 4);
            // The stars stay in both pictures and only change colour, from pale yellow when lit to
            // a dull blue.
            p.Canvas.Fill(twinkle, p.Look.Lit ? Colors.Hex(0xFFF1B8) : Colors.Hex(0x7D8FB0));
        }
    }
}
