/*
 * Paints the wall, then the roof over its top edge, and then the chimney over the roof, with the
 * openings last.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Houses.HousePictures;

namespace Lumivane.ArtGen.Pictures.Houses.Skins;

/// <summary>The standard house: a plain gabled house with a slate roof, the town's basic home.</summary>
internal static class TownHouse
{
    public static void Draw(HousePainter p)
    {
        using SKPath body = Shapes.Rect(-9.5f, -2f, 9.5f, Ground);
        p.ShadedPart(body, 0xD8CCB6, -2f, Ground);

        using SKPath roof = Shapes.Polygon(new(-12f, -1f), new(0f, -12.5f), new(12f, -1f));
        // The eaves reach 2.5 beyond each wall, and the base lies 1 below the wall's top so that
        // no gap shows.
        p.ShadedPart(roof, 0x4F6C93, -12.5f, -1f);

        using SKPath chimney = Shapes.Rect(5f, -11f, 7.6f, -6.5f);
        p.Part(chimney, 0x8C5A48);

        p.RoundWindow(0f, -5f, 1.9f);
        p.Window(-4.6f, 3.6f, 4.6f, 4.6f);
        p.Door(4.4f, Ground, 4.2f, 7.4f, 0x6E4A33);
    }
}
