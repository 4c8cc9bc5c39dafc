/*
 * Produces two square sprites, one for the current level and one for the others, from a single
 * drawing routine switched by a flag. Draw works from back to front: glow or drop shadow, tile
 * face, plant, then rim and inner shine. DrawPlant receives the tile's half size from Draw, so its
 * silhouette and windows stay tied to the tile's bottom edge.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Ui;

/// <summary>
/// The level button's background: a small tile with a coal plant along its foot, leaving its middle free
/// for the number. The current level's tile burns warm; the others rest in the night's blue.
/// </summary>
internal static class LevelButtonPictures
{
    private const float Size = 84f;

    public static IEnumerable<SpriteArt> All()
    {
        yield return new SpriteArt("lvl_coal_power@1x", Size, Size, canvas => Draw(canvas, current: false));
        yield return new SpriteArt("lvl_coal_power_current@1x", Size, Size, canvas => Draw(canvas, current: true));
    }

    private static void Draw(SKCanvas canvas, bool current)
    {
        // 42 - 4 gives 38, which leaves a 4-unit margin around the tile for the glow or drop
        // shadow.
        const float half = (Size / 2f) - 4f;
        using SKPath tile = Shapes.RoundRect(-half, -half, half, half, 16f);
        if (current)
        {
            canvas.Glow(tile, Colors.Hex(0xFFB43C, 0.8f), 2.6f, 3f);
        }
        else
        {
            using SKPath drop = Shapes.RoundRect(-half, -half + 2.5f, half, half + 2.5f, 16f);
            canvas.Glow(drop, Colors.Hex(0x02040A, 0.6f), 1.4f);
        }

        using SKShader face = current
            ? CanvasInk.Vertical(-half, half, Colors.Hex(0x4A3A5A), Colors.Hex(0x2A2244))
            : CanvasInk.Vertical(-half, half, Colors.Hex(0x2C4276), Colors.Hex(0x17244C));
        canvas.Fill(tile, face);

        using (new SKAutoCanvasRestore(canvas))
        {
            // The plant's outline has square lower corners that reach the tile's full width;
            // without this clip they would stick out past the rounded ones.
            canvas.ClipPath(tile, SKClipOperation.Intersect, true);
            DrawPlant(canvas, half, current);
        }

        // Stroked after the plant and outside its clip, so the rim covers the silhouette's cut
        // edge at full width.
        canvas.Stroke(tile, current ? Colors.Hex(0xFFCF4D) : Colors.Hex(0x5C78B8), current ? 2.6f : 2f);
        using SKPath shine = Shapes.RoundRect(-half + 3f, -half + 3f, half - 3f, half - 3f, 13f);
        canvas.Stroke(shine, Colors.Hex(0xFFFFFF, current ? 0.2f : 0.1f), 1f);
    }

    private static void DrawPlant(SKCanvas canvas, float half, bool current)
    {
        SKColor body = current ? Colors.Hex(0x1E1830) : Colors.Hex(0x111B3A);
        // y grows downwards, so the foot is at +38 and heights are subtracted. The chimney top is
        // at 38 - 30 = 8, below the tile's centre.
        float ground = half;
        using SKPath plant = Shapes.Build(b =>
        {
            b.MoveTo(-half, ground);
            b.LineTo(-half, ground - 12f);
            b.LineTo(-22f, ground - 12f);
            // The chimney, 5 units wide from -22 to -17; the light in DrawPlant is centred on it
            // at -19.5.
            b.LineTo(-22f, ground - 30f);
            b.LineTo(-17f, ground - 30f);
            b.LineTo(-17f, ground - 16f);
            // Three roof teeth follow, each rising 5 units over a 9-unit run and then dropping
            // straight down.
            b.LineTo(-8f, ground - 21f);
            b.LineTo(-8f, ground - 16f);
            b.LineTo(1f, ground - 21f);
            b.LineTo(1f, ground - 16f);
            b.LineTo(10f, ground - 21f);
            b.LineTo(10f, ground - 14f);
            b.LineTo(half, ground - 14f);
            b.LineTo(half, ground);
            b.Close();
        });
        if (current)
        {
            // Drawn before the silhouette, so the chimney, whose top is 6 units below the light's
            // centre, covers the part that reaches behind it.
            canvas.Light(-19.5f, ground - 36f, 9f, Colors.Hex(0xFFC24A, 0.5f));
        }

        canvas.Fill(plant, body);
        SKColor window = current ? Colors.Hex(0xFFD45A) : Colors.Hex(0x33467A);
        foreach (float x in new[] { -6f, 3f, 12f, 21f, 28f })
        {
            using SKPath pane = Shapes.Rect(x, ground - 9f, x + 3f, ground - 6f);
            canvas.Fill(pane, window);
        }
    }
}
