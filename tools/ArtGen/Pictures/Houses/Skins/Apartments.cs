/*
 * Paints the flats back to front, so that the cornice hides the foot of the aerial and the windows
 * and door land on top of the brickwork.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Houses.HousePictures;

namespace Lumivane.ArtGen.Pictures.Houses.Skins;

/// <summary>Skin 2: a tall brick block of flats with a grid of windows, a water tank and an aerial.</summary>
internal static class Apartments
{
    public static void Draw(HousePainter p)
    {
        using SKPath aerial = Shapes.Polyline(new(5.5f, -11f), new(5.5f, -16f));
        p.Canvas.Stroke(aerial, p.Look.Outline, 0.8f);
        p.Lamp(5.5f, -16.2f, 0.7f);

        using SKPath tank = Shapes.Box(-4.5f, -12.2f, 5f, 3f, 0.8f);
        p.Part(tank, 0x7A8699);

        using SKPath body = Shapes.Rect(-9f, -10.5f, 9f, Ground);
        p.ShadedPart(body, 0xB9693F, -10.5f, Ground);

        using SKPath cornice = Shapes.Rect(-10f, -11.5f, 10f, -9.5f);
        p.Part(cornice, 0x8A4A2E);

        // Columns fall at x -5.6, 0 and 5.6, and rows at y -6.6, -2.2, 2.2 and 6.6.
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                // The bottom middle cell is skipped because the door takes its place.
                bool entrance = row == 3 && column == 1;
                if (!entrance)
                {
                    p.Window(-5.6f + (column * 5.6f), -6.6f + (row * 4.4f), 3.2f, 2.8f, 0.3f);
                }
            }
        }

        p.Door(0f, Ground, 3.6f, 4.4f, 0x3E4A5E);
    }
}
