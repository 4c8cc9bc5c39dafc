/*
 * Paints the shop from the wall outwards and leaves the awning until last, so that it hangs over
 * the front.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Houses.HousePictures;

namespace Lumivane.ArtGen.Pictures.Houses.Skins;

/// <summary>Skin 3: a corner bakery with a striped awning over its shop window and a round sign.</summary>
internal static class Bakery
{
    public static void Draw(HousePainter p)
    {
        using SKPath body = Shapes.Rect(-12f, -6f, 12f, Ground);
        p.ShadedPart(body, 0x79B8A2, -6f, Ground);

        using SKPath parapet = Shapes.Rect(-12.8f, -8.5f, 12.8f, -6f);
        p.Part(parapet, 0x3F7A6B);

        using SKPath sign = Shapes.Circle(0f, -10.6f, 3.6f);
        p.Part(sign, 0xF1E3C2);
        using SKPath bun = Shapes.Box(0f, -10.4f, 4.2f, 2.4f, 1.2f);
        p.Part(bun, 0xC98A45);

        p.Window(-5.2f, 4.6f, 9.2f, 7.2f, 0.6f);
        p.Door(6.6f, Ground, 4.4f, 8.4f, 0x5B3A2A);

        const float awningTop = -4.2f;
        const float awningBottom = -0.4f;
        // Eight bands of 3.25 fill the awning's 26 units exactly: band 0 starts at -13 and band 7
        // runs from 9.75 to 13. Changing the count or the width alone would break the match with
        // the frame.
        for (int stripe = 0; stripe < 8; stripe++)
        {
            float left = -13f + (stripe * 3.25f);
            using SKPath band = Shapes.Polygon(
                new(left, awningTop), new(left + 3.25f, awningTop),
                new(left + 3.25f, awningBottom), new(left + 1.6f, awningBottom + 1.5f), new(left, awningBottom));
            p.Canvas.Fill(band, p.Look.Paint(stripe % 2 == 0 ? 0xD8453Fu : 0xF4EDE0u));
        }

        using SKPath awning = Shapes.Rect(-13f, awningTop, 13f, awningBottom);
        // Drawn after the bands, which would otherwise cover the inner half of the line; their
        // pointed tips hang below it.
        p.Canvas.Stroke(awning, p.Look.Outline, 0.8f);
    }
}
