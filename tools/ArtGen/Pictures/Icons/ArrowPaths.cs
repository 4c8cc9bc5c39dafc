using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Icons;

internal static class ArrowPaths
{
    public static SKPath Chevron(float direction) =>
        Shapes.Polyline(new(-4f * direction, -11f), new(6f * direction, 0f), new(-4f * direction, 11f));

    /// <summary>An arc about the origin from <paramref name="start"/> sweeping <paramref name="sweep"/> degrees (Skia's clockwise).</summary>
    public static SKPath Arc(float radius, float start, float sweep) =>
        Shapes.Build(b => b.AddArc(new SKRect(-radius, -radius, radius, radius), start, sweep));

    /// <summary>A filled arrow head at the end of an arc, pointing along the arc's direction of travel.</summary>
    public static SKPath HeadOnArc(float radius, float angle, float sweepSign, float size = 7f)
    {
        float radians = angle * MathF.PI / 180f;
        var tip = new SKPoint(radius * MathF.Cos(radians), radius * MathF.Sin(radians));
        var along = new SKPoint(-MathF.Sin(radians) * sweepSign, MathF.Cos(radians) * sweepSign);
        var outward = new SKPoint(MathF.Cos(radians), MathF.Sin(radians));
        SKPoint front = tip + Scale(along, size * 0.9f);
        SKPoint left = tip + Scale(outward, size * 0.75f);
        SKPoint right = tip - Scale(outward, size * 0.75f);
        return Shapes.Polygon(front, left, right);
    }

    private static SKPoint Scale(SKPoint point, float factor) => new(point.X * factor, point.Y * factor);
}
