/*
 * Builds the navigation icons as sets of strokes and fills. Icon makes a fresh Glyph for each,
 * runs the builder on it and inks the result in one colour, so pieces that overlap merge into one
 * shape. The builders pass their paths without a using because the Glyph disposes them after
 * inking.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Icons.IconArt;

namespace Lumivane.ArtGen.Pictures.Icons;

/// <summary>Icons that move the player around or act on the board.</summary>
internal static class NavigationIcons
{
    /// <summary>
    /// For an arrow on an arc, the head's angle must be the arc's start plus its sweep, and its
    /// sign that of the sweep: 200 + 120 = 320 with 1, and 60 - 270 = -210, the same as 150, with
    /// -1.
    /// </summary>
    public static IEnumerable<SpriteArt> All()
    {
        yield return Icon("icon_back", g => g
            .Stroke(Shapes.Polyline(new(-3f, -12f), new(-13f, -3f), new(-3f, 6f)))
            .Stroke(Shapes.Build(b =>
            {
                b.MoveTo(-12f, -3f);
                b.LineTo(3f, -3f);
                // Turns the shaft back on itself, from the top of the circle at (4, -3) clockwise
                // to its bottom at (4, 15).
                b.ArcTo(new SKRect(-5f, -3f, 13f, 15f), 270f, 180f, false);
                b.LineTo(-2f, 15f);
            })));
        yield return Icon("icon_previous", g => g.Stroke(ArrowPaths.Chevron(-1f), Glyph.Pen + 0.8f));
        yield return Icon("icon_next", g => g.Stroke(ArrowPaths.Chevron(1f), Glyph.Pen + 0.8f));
        yield return Icon("icon_play", g => g.Fill(RoundedTriangle()));
        yield return Icon("icon_close", g => g
            .Stroke(Shapes.Line(-10f, -10f, 10f, 10f), Glyph.Pen + 0.6f)
            .Stroke(Shapes.Line(10f, -10f, -10f, 10f), Glyph.Pen + 0.6f));
        yield return Icon("icon_home", g => g
            .Stroke(Shapes.Polyline(new(-15f, -1f), new(0f, -14f), new(15f, -1f)))
            .Stroke(Shapes.Polyline(new(-10f, -4f), new(-10f, 13f), new(10f, 13f), new(10f, -4f)))
            .Fill(Shapes.RoundRect(-3.5f, 3f, 3.5f, 13f, 1.5f)));

        // Two arrows chasing each other round: start the level again from its shuffled position.
        yield return Icon("icon_reshuffle", g => g
            .Stroke(ArrowPaths.Arc(12f, 200f, 120f))
            .Fill(ArrowPaths.HeadOnArc(12f, 320f, 1f))
            .Stroke(ArrowPaths.Arc(12f, 20f, 120f))
            .Fill(ArrowPaths.HeadOnArc(12f, 140f, 1f)));

        // Turning direction: anticlockwise as drawn; the play screen mirrors the button for clockwise.
        yield return Icon("icon_turn", g => g
            .Stroke(ArrowPaths.Arc(12f, 60f, -270f))
            .Fill(ArrowPaths.HeadOnArc(12f, 150f, -1f, 8f))
            .Fill(Shapes.Circle(0f, 0f, 3f)));
    }

    private static SKPath RoundedTriangle()
    {
        using SKPath triangle = Shapes.Polygon(new(-8f, -13f), new(14f, 0f), new(-8f, 13f));
        using var corners = SKPathEffect.CreateCorner(3f);
        using var paint = new SKPaint { PathEffect = corners, Style = SKPaintStyle.Fill };
        // The Glyph takes over the result, so the fallback builds a new polygon: triangle is
        // disposed on return.
        return paint.GetFillPath(triangle) ?? Shapes.Polygon(new(-8f, -13f), new(14f, 0f), new(-8f, 13f));
    }
}
