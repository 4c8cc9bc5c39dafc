using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Packing;

/// <summary>A picture drawn at its atlas's resolution, ready to be placed on a page.</summary>
internal sealed class RasterSprite : IDisposable
{
    private RasterSprite(SpriteArt art, SKBitmap bitmap, int[]? border)
    {
        Art = art;
        Bitmap = bitmap;
        Border = border;
    }

    public SpriteArt Art { get; }

    public SKBitmap Bitmap { get; }

    /// <summary>Nine-slice insets in pixels: left, top, right, bottom.</summary>
    public int[]? Border { get; }

    public static RasterSprite Draw(SpriteArt art, float pixelsPerUnit)
    {
        int width = Math.Max(1, (int)MathF.Round(art.Width * pixelsPerUnit));
        int height = Math.Max(1, (int)MathF.Round(art.Height * pixelsPerUnit));
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(width / 2f, height / 2f);
            // Rounding the pixel size may stretch the picture by a fraction of a pixel; content still meets the edges.
            canvas.Scale(width / art.Width, height / art.Height);
            art.Draw(canvas);
        }

        int[]? border = art.Slice is { } slice
            ? [Pixels(slice.Left), Pixels(slice.Top), Pixels(slice.Right), Pixels(slice.Bottom)]
            : null;
        return new RasterSprite(art, bitmap, border);

        int Pixels(float units) => (int)MathF.Round(units * pixelsPerUnit);
    }

    public void Dispose() => Bitmap.Dispose();
}
