using SkiaSharp;

namespace Lumivane.ArtGen.Drawing;

internal static class PngFile
{
    /// <summary>PNG bytes at the strongest compression; the same pixels always give the same bytes.</summary>
    public static byte[] Encode(SKBitmap bitmap)
    {
        using SKPixmap pixmap = bitmap.PeekPixels() ?? throw new InvalidOperationException("Bitmap has no pixels.");
        using SKData data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))
            ?? throw new InvalidOperationException("PNG encoding failed.");
        return data.ToArray();
    }
}
