using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Icons;

/// <summary>
/// Collects the strokes and fills of one icon and inks them in the icons' shared look: warm cream
/// with a soft dark shadow, readable on every panel and on both themes.
/// </summary>
internal sealed class Glyph : IDisposable
{
    public const float Pen = 4.6f;

    private readonly List<(SKPath Path, float Width)> _strokes = [];
    private readonly List<SKPath> _fills = [];

    public static SKColor Cream => Colors.Hex(0xF6EBD0);

    public Glyph Stroke(SKPath path, float width = Pen)
    {
        _strokes.Add((path, width));
        return this;
    }

    public Glyph Fill(SKPath path)
    {
        _fills.Add(path);
        return this;
    }

    public void Ink(SKCanvas canvas, SKColor? color = null)
    {
        SKColor ink = color ?? Cream;
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(0, 1.2f);
            foreach ((SKPath path, float width) in _strokes)
            {
                canvas.Glow(path, Colors.Hex(0x050914, 0.7f), 1.4f, width + 1f);
            }

            foreach (SKPath path in _fills)
            {
                canvas.Glow(path, Colors.Hex(0x050914, 0.7f), 1.4f);
            }
        }

        foreach ((SKPath path, float width) in _strokes)
        {
            canvas.Stroke(path, ink, width);
        }

        foreach (SKPath path in _fills)
        {
            canvas.Fill(path, ink);
        }
    }

    public void Dispose()
    {
        foreach ((SKPath path, _) in _strokes)
        {
            path.Dispose();
        }

        foreach (SKPath path in _fills)
        {
            path.Dispose();
        }
    }
}
