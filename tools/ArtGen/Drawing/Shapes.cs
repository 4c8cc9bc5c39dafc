/*
 * Builds the paths that pictures fill and stroke, from plain circles and boxes to stars and
 * lightning bolts. All of them go through Build, which runs a callback on a temporary path builder
 * and detaches the result. Coordinates follow the canvas, with y pointing down.
 */
using SkiaSharp;

namespace Lumivane.ArtGen.Drawing;

/// <summary>Path builders; the caller owns and disposes the path.</summary>
internal static class Shapes
{
    public static SKPath Build(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        // Detaching hands the path over, so it survives the builder's disposal.
        return builder.Detach();
    }

    public static SKPath Circle(float x, float y, float radius) => Build(b => b.AddCircle(x, y, radius));

    public static SKPath Oval(SKRect bounds) => Build(b => b.AddOval(bounds));

    public static SKPath Rect(float left, float top, float right, float bottom) =>
        Build(b => b.AddRect(new SKRect(left, top, right, bottom)));

    public static SKPath RoundRect(float left, float top, float right, float bottom, float radius) =>
        Build(b => b.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius));

    /// <summary>A rectangle centred on (x, y).</summary>
    public static SKPath Box(float x, float y, float width, float height, float radius = 0f) =>
        RoundRect(x - (width / 2f), y - (height / 2f), x + (width / 2f), y + (height / 2f), radius);

    public static SKPath Polygon(params SKPoint[] points) => Build(b => b.AddPoly(points, close: true));

    /// <summary>
    /// Left open, so a stroke draws no edge from the last point back to the first.
    /// </summary>
    public static SKPath Polyline(params SKPoint[] points) => Build(b => b.AddPoly(points, close: false));

    public static SKPath Line(float x1, float y1, float x2, float y2) => Build(b =>
    {
        b.MoveTo(x1, y1);
        b.LineTo(x2, y2);
    });

    /// <summary>A regular star with <paramref name="points"/> tips, the first pointing up.</summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points)
    {
        var corners = new SKPoint[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float radius = i % 2 == 0 ? outer : inner;
            // Corners are evenly spaced and alternate between the outer and inner radius. With 5
            // points there are 10 corners 36 degrees apart; subtracting a quarter turn puts the
            // first straight up, since y grows downwards.
            float angle = (MathF.PI * i / points) - (MathF.PI / 2f);
            corners[i] = new SKPoint(x + (radius * MathF.Cos(angle)), y + (radius * MathF.Sin(angle)));
        }

        return Polygon(corners);
    }

    /// <summary>The classic lightning bolt, fitted in a box of the given height centred on (x, y).</summary>
    public static SKPath Bolt(float x, float y, float height)
    {
        // One tenth of the height. For a height of 20 it is 2, and the tips lie 10 above and 10
        // below y.
        float s = height / 10f;
        return Polygon(
            new SKPoint(x + (1.2f * s), y - (5f * s)),
            new SKPoint(x - (2.6f * s), y + (0.6f * s)),
            new SKPoint(x - (0.2f * s), y + (0.6f * s)),
            new SKPoint(x - (1.2f * s), y + (5f * s)),
            new SKPoint(x + (2.6f * s), y - (0.9f * s)),
            new SKPoint(x + (0.2f * s), y - (0.9f * s)));
    }
}
