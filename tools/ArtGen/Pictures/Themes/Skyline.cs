/*
 * Draws a random but repeatable row of buildings as one silhouette, then lights some of their
 * windows. One generator seeded from the record drives widths, heights, gables and windows, so the
 * order of draws determines the whole row. Windows are gathered while the path is built and
 * painted after the fill, which would otherwise cover them.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Themes;

/// <summary>A row of town buildings standing on <paramref name="Ground"/>, with some windows lit.</summary>
internal sealed record Skyline(float Ground, float MinHeight, float MaxHeight, SKColor Color, float LitShare, bool Snow, uint Seed)
{
    public void Draw(SKCanvas canvas, float left, float right, float bottom)
    {
        var random = new SeededRandom(Seed);
        var windows = new List<SKRect>();
        float x = left;
        using SKPath town = Shapes.Build(b =>
        {
            while (x < right)
            {
                float width = random.Range(22f, 48f);
                float top = Ground - random.Range(MinHeight, MaxHeight);
                bool gable = random.Next() < 0.45f;
                // Walls run on down to the bottom; Ground serves to measure heights and to end the
                // windows.
                b.AddRect(new SKRect(x, top, x + width, bottom));
                if (gable)
                {
                    b.AddPoly([new(x - 2f, top), new(x + (width / 2f), top - (width * 0.42f)), new(x + width + 2f, top)], true);
                }

                CollectWindows(random, windows, x, top, width);
                // A negative gap overlaps neighbours. The step is at least 22 - 4 = 18, so the
                // loop ends.
                x += width + random.Range(-4f, 3f);
            }
        });
        canvas.Fill(town, Color);
        if (Snow)
        {
            canvas.Stroke(town, Colors.Hex(0xDCE8F7, 0.28f), 1.6f);
        }

        foreach (SKRect window in windows)
        {
            using SKPath pane = Shapes.Rect(window.Left, window.Top, window.Right, window.Bottom);
            canvas.Glow(pane, Colors.Hex(0xFFB43C, 0.5f), 2f);
            canvas.Fill(pane, Colors.Hex(0xFFD66A));
        }
    }

    private void CollectWindows(SeededRandom random, List<SKRect> windows, float x, float top, float width)
    {
        for (float wy = top + 8f; wy < Ground - 6f; wy += 11f)
        {
            for (float wx = x + 6f; wx < x + width - 8f; wx += 10f)
            {
                // Every slot uses one draw, lit or not, so changing LitShare leaves the buildings
                // as they were.
                if (random.Next() < LitShare)
                {
                    windows.Add(new SKRect(wx, wy, wx + 4f, wy + 5f));
                }
            }
        }
    }
}
