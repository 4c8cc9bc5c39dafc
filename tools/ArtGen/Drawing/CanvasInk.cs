/*
 * Draws paths and circles on a canvas as flat fills, gradients, strokes, blurred halos and radial
 * lights. Each method makes an antialiased paint, uses it for one draw call and disposes it, while
 * paths and shaders passed in stay the caller's to dispose. Sizes are in canvas units, so they
 * scale with whatever transform is set.
 */
using SkiaSharp;

namespace Lumivane.ArtGen.Drawing;

/// <summary>Short forms for the few ways the pictures put paint down; each paint lives for one call.</summary>
internal static class CanvasInk
{
    public static void Fill(this SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The shader supplies the colour and must stay alive until this call returns.
    /// </summary>
    public static void Fill(this SKCanvas canvas, SKPath path, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, SKPath path, SKColor color, float width,
        SKStrokeCap cap = SKStrokeCap.Round, SKStrokeJoin join = SKStrokeJoin.Round)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = cap,
            StrokeJoin = join,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A soft halo: the shape blurred by <paramref name="sigma"/> world units.</summary>
    public static void Glow(this SKCanvas canvas, SKPath path, SKColor color, float sigma, float strokeWidth = 0f)
    {
        // The final true makes the blur follow the canvas transform, so a halo keeps its
        // proportions at every output resolution.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma, true);
        // A positive strokeWidth blurs only the outline; the default of 0 blurs the filled shape.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            MaskFilter = blur,
            Style = strokeWidth > 0f ? SKPaintStyle.Stroke : SKPaintStyle.Fill,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Butt,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    public static void FillCircle(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void GlowCircle(this SKCanvas canvas, float x, float y, float radius, SKColor color, float sigma)
    {
        using var path = Shapes.Circle(x, y, radius);
        canvas.Glow(path, color, sigma);
    }

    /// <summary>A radial light: <paramref name="color"/> at the centre fading to nothing at <paramref name="radius"/>.</summary>
    public static void Light(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        // With an alpha of 200 the light has 90 at four tenths of the radius and 0 at the rim. The
        // last stop keeps the colour's own RGB, so only its opacity fades.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius,
            [color, color.Fade(0.45f), color.WithAlpha(0)], [0f, 0.4f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>
    /// Spreads the colours evenly from top to bottom and holds the end colours beyond them. The
    /// caller disposes the shader.
    /// </summary>
    public static SKShader Vertical(float top, float bottom, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colors, SKShaderTileMode.Clamp);
}
