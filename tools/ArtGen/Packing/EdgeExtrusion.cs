/*
 * Copies a bitmap onto a page row by row and surrounds it with a border made from its own
 * outermost pixels.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumivane.ArtGen.Packing;

internal static class EdgeExtrusion
{
    /// <summary>Copies <paramref name="source"/> to (x, y) of <paramref name="page"/> and repeats its outer pixels <paramref name="padding"/> times outwards.</summary>
    public static void Blit(SKBitmap source, SKBitmap page, int x, int y, int padding)
    {
        // Offsets count 4-byte pixels and take each row to be exactly Width of them, without row
        // padding.
        ReadOnlySpan<uint> from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        Span<uint> to = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        int width = source.Width;
        int height = source.Height;
        for (int row = -padding; row < height + padding; row++)
        {
            // Clamping supplies the rows above and below: with height 10 and padding 8, rows -8 to
            // -1 read row 0 and rows 10 to 17 read row 9.
            ReadOnlySpan<uint> sourceRow = from.Slice(Math.Clamp(row, 0, height - 1) * width, width);
            Span<uint> pageRow = to.Slice(((y + row) * page.Width) + x - padding, width + (2 * padding));
            pageRow[..padding].Fill(sourceRow[0]);
            sourceRow.CopyTo(pageRow[padding..]);
            pageRow[(padding + width)..].Fill(sourceRow[width - 1]);
        }
    }
}
