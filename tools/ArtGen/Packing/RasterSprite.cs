using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Packing;

/// <summary>A picture drawn at its resolution for one scale of its atlas, ready to be placed on a page.</summary>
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

    /// <summary>The picture's size in pixels at 1x; every other scale is a whole multiple, so one index serves all pages.</summary>
    public static (int Width, int Height) BaseSize(SpriteArt art, float atlasPixelsPerUnit)
    {
        float ppu = art.PixelsPerUnit ?? atlasPixelsPerUnit;
        return (Math.Max(1, (int)MathF.Round(art.Width * ppu)), Math.Max(1, (int)MathF.Round(art.Height * ppu)));
    }

    /// <summary>Nine-slice insets in pixels at 1x.</summary>
    public static int[]? BaseBorder(SpriteArt art, float atlasPixelsPerUnit)
    {
        float ppu = art.PixelsPerUnit ?? atlasPixelsPerUnit;
        return art.Slice is { } slice
            ? [Pixels(slice.Left), Pixels(slice.Top), Pixels(slice.Right), Pixels(slice.Bottom)]
            : null;

        int Pixels(float units) => (int)MathF.Round(units * ppu);
    }

    public static RasterSprite Draw(SpriteArt art, float atlasPixelsPerUnit, int scale)
    {
        (int baseWidth, int baseHeight) = BaseSize(art, atlasPixelsPerUnit);
        int width = baseWidth * scale;
        int height = baseHeight * scale;
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(width / 2f, height / 2f);
            // Rounding the pixel size may stretch the picture by a fraction of a pixel; content still meets the edges.
            canvas.Scale(width / art.Width, height / art.Height);
            art.Draw(canvas);
        }

        int[]? border = BaseBorder(art, atlasPixelsPerUnit)?.Select(inset => inset * scale).ToArray();
        return new RasterSprite(art, bitmap, border);
    }

    public void Dispose() => Bitmap.Dispose();
}
