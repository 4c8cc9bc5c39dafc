/*
 * Supplies the sky layers shared by the backgrounds: a three-colour gradient, seeded random stars,
 * and a row of pylons with wires and lamps. The methods keep no state between calls; they paint
 * straight onto the canvas in call order, so the gradient has to come before the stars.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Themes;

/// <summary>The parts of the sky both backgrounds use: the gradient, the stars, and power lines over the roofs.</summary>
internal static class NightSky
{
    public static void Gradient(SKCanvas canvas, ThemePalette palette, SKRect area)
    {
        using SKPath sky = Shapes.Rect(area.Left, area.Top, area.Right, area.Bottom);
        using SKShader shade = CanvasInk.Vertical(area.Top, area.Bottom, palette.SkyTop, palette.SkyMiddle, palette.SkyHorizon);
        canvas.Fill(sky, shade);
    }

    /// <summary>Stars thin out towards the horizon, which keeps the middle of the screen calm behind the board.</summary>
    public static void Stars(SKCanvas canvas, SKRect area, int count, uint seed)
    {
        var random = new SeededRandom(seed);
        for (int i = 0; i < count; i++)
        {
            // Four draws per star in a fixed order; adding, removing or swapping one changes every
            // later star.
            float x = random.Range(area.Left, area.Right);
            float depth = random.Next();
            // Squaring crowds the stars towards the top: a draw of 0.5 lands only a quarter of the
            // way down.
            float y = area.Top + (depth * depth * area.Height);
            float size = random.Range(0.5f, 1.6f);
            // Stars also dim with depth, down to 40 per cent of their drawn brightness at the
            // bottom.
            float brightness = random.Range(0.35f, 1f) * (1f - (depth * 0.6f));
            if (size > 1.35f)
            {
                canvas.GlowCircle(x, y, size * 2f, Colors.Hex(0xCFDcFF, 0.35f * brightness), size * 1.5f);
            }

            canvas.FillCircle(x, y, size, Colors.Hex(0xEEF2FF, brightness));
        }
    }

    /// <summary>Pylons along the skyline with sagging wires and small warm lamps: the town's grid.</summary>
    public static void PowerLine(SKCanvas canvas, float left, float right, float ground, float height, SKColor color)
    {
        float spacing = 160f;
        var tops = new List<SKPoint>();
        // From -320 to 320 this sets pylons at -280, -120, 40 and 200.
        for (float x = left + 40f; x < right; x += spacing)
        {
            using SKPath pylon = Shapes.Polygon(new(x - 9f, ground), new(x - 1.5f, ground - height), new(x + 1.5f, ground - height), new(x + 9f, ground));
            canvas.Fill(pylon, color);
            using SKPath arm = Shapes.Rect(x - 12f, ground - height + 6f, x + 12f, ground - height + 9f);
            canvas.Fill(arm, color);
            // Wires attach at the height of the crossarm, which lies 6 to 9 units below the tip.
            tops.Add(new SKPoint(x, ground - height + 7f));
        }

        // Joins neighbouring pylons; with fewer than two there is no wire.
        for (int i = 0; i + 1 < tops.Count; i++)
        {
            foreach (float offset in new[] { -11f, 11f })
            {
                SKPoint from = tops[i] + new SKPoint(offset, 0);
                SKPoint to = tops[i + 1] + new SKPoint(offset, 0);
                using SKPath wire = Shapes.Build(b =>
                {
                    b.MoveTo(from);
                    // A quadratic curve reaches half its control point's offset, so 22 gives a sag
                    // of 11.
                    b.QuadTo(new SKPoint((from.X + to.X) / 2f, from.Y + 22f), to);
                });
                canvas.Stroke(wire, color, 1.3f);
            }
        }

        foreach (SKPoint top in tops)
        {
            // Nine above the attachment point puts the lamp 2 units over the pylon's tip.
            canvas.GlowCircle(top.X, top.Y - 9f, 3f, Colors.Hex(0xFFB43C, 0.7f), 2.5f);
            canvas.FillCircle(top.X, top.Y - 9f, 1.6f, Colors.Hex(0xFFE59A));
        }
    }
}
