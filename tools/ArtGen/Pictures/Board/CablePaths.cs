using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Board.BoardGeometry;

namespace Lumivane.ArtGen.Pictures.Board;

/// <summary>Cable routes in cell units; "up" is negative y on the canvas.</summary>
internal static class CablePaths
{
    private const float Edge = HalfCell + Overshoot;

    public static SKPath FromCentre(float dx, float dy) => Shapes.Line(0, 0, dx * Edge, dy * Edge);

    public static SKPath Across() => Shapes.Line(-Edge, 0, Edge, 0);

    /// <summary>The corner from the top edge through the centre to the right edge.</summary>
    public static SKPath UpRightThroughCentre() => Shapes.Polyline(new(0, -Edge), new(0, 0), new(Edge, 0));

    /// <summary>
    /// A quarter arc about the top-right corner, from the middle of the top edge to the middle of the right
    /// edge: it stays clear of the cell centre, so the two halves of a crossing never touch.
    /// </summary>
    public static SKPath UpRightArc() => Shapes.Build(b =>
    {
        b.MoveTo(0, -Edge);
        b.LineTo(0, -HalfCell);
        b.ArcTo(new SKRect(0, -Cell, Cell, 0), 180f, -90f, false);
        b.LineTo(Edge, 0);
    });
}
