using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Icons.IconArt;

namespace Lumivane.ArtGen.Pictures.Icons;

/// <summary>The solver's tools: taking turns back, starting over, the clock and the statistics.</summary>
internal static class PlayToolIcons
{
    public static IEnumerable<SpriteArt> All()
    {
        // A bow over the top that ends in a head pointing down on the left; the play screen mirrors it for redo.
        yield return Icon("icon_undo", g => g
            .Stroke(Shapes.Build(b => b.AddArc(new SKRect(-11f, -8f, 11f, 14f), 20f, -200f)))
            .Fill(Head(new SKPoint(-11f, 3f), new SKPoint(0f, 1f), 8f)));

        // Back to the very start: a bar and a head pointing at it.
        yield return Icon("icon_restart", g => g
            .Fill(Shapes.RoundRect(-13f, -11f, -8f, 11f, 2f))
            .Fill(Shapes.Polygon(new(-5f, 0f), new(12f, -11f), new(12f, 11f))));

        yield return Icon("icon_clock", g => g
            .Stroke(Shapes.Circle(0f, 1f, 12f))
            .Stroke(Shapes.Polyline(new(0f, -5f), new(0f, 1f), new(5f, 5f)), Glyph.Pen - 1f)
            .Fill(Shapes.RoundRect(-4f, -16f, 4f, -13f, 1f)));

        // Three bars rising on a base line.
        yield return Icon("icon_stats", g => g
            .Fill(Shapes.RoundRect(-13f, 2f, -6f, 12f, 1.5f))
            .Fill(Shapes.RoundRect(-3.5f, -5f, 3.5f, 12f, 1.5f))
            .Fill(Shapes.RoundRect(6f, -12f, 13f, 12f, 1.5f)));
    }

    private static SKPath Head(SKPoint tip, SKPoint along, float size)
    {
        var across = new SKPoint(-along.Y, along.X);
        SKPoint front = tip + new SKPoint(along.X * size * 0.9f, along.Y * size * 0.9f);
        SKPoint left = tip + new SKPoint(across.X * size * 0.75f, across.Y * size * 0.75f);
        SKPoint right = tip - new SKPoint(across.X * size * 0.75f, across.Y * size * 0.75f);
        return Shapes.Polygon(front, left, right);
    }
}
