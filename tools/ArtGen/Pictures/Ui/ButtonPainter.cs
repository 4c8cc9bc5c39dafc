using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Ui;

/// <summary>Paints a raised, glossy button face of any outline, with its shadow inside the picture.</summary>
internal static class ButtonPainter
{
    public const float Depth = 3f;

    /// <param name="outline">The face at rest; pressed faces are drawn lower by part of <see cref="Depth"/>.</param>
    public static void Paint(SKCanvas canvas, Func<float, SKPath> outline, SKRect bounds, ButtonLook look, bool pressed)
    {
        float sink = pressed ? Depth * 0.7f : 0f;
        using (SKPath shadow = outline(Depth))
        {
            canvas.Fill(shadow, look.Rim);
        }

        using SKPath face = outline(sink);
        using SKShader gradient = CanvasInk.Vertical(bounds.Top + sink, bounds.Bottom + sink, look.Top, look.Bottom);
        canvas.Fill(face, gradient);
        canvas.Stroke(face, look.Rim, 1.6f);

        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(face, SKClipOperation.Intersect, true);
            using SKPath upper = outline(sink);
            using var gloss = SKShader.CreateLinearGradient(
                new SKPoint(0, bounds.Top + sink), new SKPoint(0, bounds.MidY + sink),
                [look.Shine.Fade(0.45f), look.Shine.WithAlpha(0)], SKShaderTileMode.Clamp);
            canvas.Fill(upper, gloss);
            canvas.Stroke(upper, look.Shine.Fade(0.6f), 1.2f);
        }
    }
}
