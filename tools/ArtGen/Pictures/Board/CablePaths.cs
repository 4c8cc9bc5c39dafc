using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Board.BoardGeometry;

namespace Lumivane.ArtGen.Pictures.Board;

/// <summary>
/// Cable routes in cell units; "up" is negative y on the canvas. Arms reach past the cell's edge, to be
/// clipped there, unless a shorter reach is asked for (a halo that fades out beyond the edge).
/// </summary>
internal static class CablePaths
{
    public const float PastEdge = HalfCell + Overshoot;

    public static SKPath FromCentre(float dx, float dy, float reach = PastEdge) => Shapes.Line(0, 0, dx * reach, dy * reach);

    public static SKPath Across(float reach = PastEdge) => Shapes.Line(-reach, 0, reach, 0);

    /// <summary>The corner from the top edge through the centre to the right edge.</summary>
    public static SKPath UpRightThroughCentre(float reach = PastEdge) => Shapes.Polyline(new(0, -reach), new(0, 0), new(reach, 0));

    /// <summary>
    /// A quarter arc about the top-right corner, from the middle of the top edge to the middle of the right
    /// edge: it stays clear of the cell centre, so the two halves of a crossing never touch.
    /// </summary>
    public static SKPath UpRightArc(float reach = PastEdge) => Shapes.Build(b =>
    {
        b.MoveTo(0, -reach);
        b.LineTo(0, -HalfCell);
        b.ArcTo(new SKRect(0, -Cell, Cell, 0), 180f, -90f, false);
        b.LineTo(reach, 0);
    });
}
