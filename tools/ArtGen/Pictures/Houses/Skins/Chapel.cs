/*
 * Paints the nave and its roof first and the tower over them, so that the tower stands in front,
 * and then caps it with the spire.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Houses.HousePictures;

namespace Lumivane.ArtGen.Pictures.Houses.Skins;

/// <summary>Skin 4: a stone chapel with a slender spire, a rose window and an arched door.</summary>
internal static class Chapel
{
    public static void Draw(HousePainter p)
    {
        using SKPath nave = Shapes.Rect(-11.5f, 0f, 11.5f, Ground);
        p.ShadedPart(nave, 0xC8C0B0, 0f, Ground);
        using SKPath naveRoof = Shapes.Polygon(new(-12.8f, 0.6f), new(-4f, -5f), new(4f, -5f), new(12.8f, 0.6f));
        // The ridge spans -4 to 4, the width of the tower, which covers it.
        p.Part(naveRoof, 0x3C4D7C);

        using SKPath tower = Shapes.Rect(-4f, -6f, 4f, Ground);
        p.ShadedPart(tower, 0xD8D1C2, -6f, Ground);
        using SKPath spire = Shapes.Polygon(new(-5f, -5.5f), new(0f, -16f), new(5f, -5.5f));
        // The base reaches half a unit below the tower's top and one unit beyond each side, which
        // leaves no gap.
        p.ShadedPart(spire, 0x34457A, -16f, -5.5f);
        using SKPath cross = Shapes.Polyline(new(0f, -16f), new(0f, -17.8f));
        p.Canvas.Stroke(cross, p.Look.Paint(0xE8C66A), 0.8f);

        p.RoundWindow(0f, -2f, 2.1f);
        p.Window(-8f, 5f, 2.4f, 4.4f, 1.1f);
        p.Window(8f, 5f, 2.4f, 4.4f, 1.1f);
        p.Door(0f, Ground, 4.2f, 7.2f, 0x5A3A28);
    }
}
