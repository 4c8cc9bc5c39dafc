/*
 * Encodes a bitmap as QOI bytes: a 14-byte header, one pass over the pixels and an end marker. For
 * each pixel Encode tries the cheapest form first: extending a run, then pointing into a table of
 * 64 recently seen colours, and finally WriteColour, which stores a difference or the full value.
 * A decoder rebuilds the same table and previous pixel as it reads, so the starting values, the
 * hash and the update order must not change.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Lumivane.ArtGen.Drawing;

/// <summary>
/// The "Quite OK Image" format: lossless RGBA that decodes several times faster than PNG and that the
/// game's engine reads natively. The same pixels always give the same bytes.
/// </summary>
internal static class QoiFile
{
    private const byte OpIndex = 0x00;
    private const byte OpDiff = 0x40;
    private const byte OpLuma = 0x80;
    private const byte OpRun = 0xC0;
    private const byte OpRgb = 0xFE;
    private const byte OpRgba = 0xFF;
    /// <summary>
    /// Run lengths are stored less one, so 62 becomes 0xFD; 63 and 64 would collide with the OpRgb
    /// and OpRgba tags.
    /// </summary>
    private const int MaxRun = 62;

    private static readonly byte[] s_end = [0, 0, 0, 0, 0, 0, 0, 1];

    public static byte[] Encode(SKBitmap bitmap)
    {
        int width = bitmap.Width;
        int height = bitmap.Height;
        // Pages are drawn premultiplied; files hold straight alpha, as PNG does.
        using var straight = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (SKPixmap source = bitmap.PeekPixels() ?? throw new InvalidOperationException("Bitmap has no pixels."))
        using (SKPixmap target = straight.PeekPixels())
        {
            if (!source.ReadPixels(target))
            {
                throw new InvalidOperationException("Pixels could not be read for encoding.");
            }
        }

        ReadOnlySpan<byte> rgba = straight.GetPixelSpan();
        using var output = new MemoryStream((rgba.Length / 3) + 64);
        Span<byte> header = stackalloc byte[14];
        "qoif"u8.CopyTo(header);
        BinaryPrimitives.WriteUInt32BigEndian(header[4..], (uint)width);
        BinaryPrimitives.WriteUInt32BigEndian(header[8..], (uint)height);
        // Four channels, followed by the format's colour space byte.
        header[12] = 4;
        header[13] = 0;
        output.Write(header);

        Span<uint> seen = stackalloc uint[64];
        seen.Clear();
        // The format starts from opaque black, so an opaque black first pixel already counts as a
        // run.
        uint previous = Pack(0, 0, 0, 255);
        int run = 0;
        for (int i = 0; i < rgba.Length; i += 4)
        {
            uint pixel = Pack(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
            if (pixel == previous)
            {
                run++;
                // Also flushes at the last pixel, as no differing pixel will follow to end the
                // run.
                if (run == MaxRun || i + 4 == rgba.Length)
                {
                    output.WriteByte((byte)(OpRun | (run - 1)));
                    run = 0;
                }
                continue;
            }

            if (run > 0)
            {
                output.WriteByte((byte)(OpRun | (run - 1)));
                run = 0;
            }

            int slot = Hash(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
            if (seen[slot] == pixel)
            {
                output.WriteByte((byte)(OpIndex | slot));
            }
            else
            {
                seen[slot] = pixel;
                WriteColour(output, rgba.Slice(i, 4), previous);
            }

            previous = pixel;
        }

        output.Write(s_end);
        return output.ToArray();
    }

    private static void WriteColour(MemoryStream output, ReadOnlySpan<byte> px, uint previous)
    {
        byte pr = (byte)(previous >> 24);
        byte pg = (byte)(previous >> 16);
        byte pb = (byte)(previous >> 8);
        byte pa = (byte)previous;
        if (px[3] != pa)
        {
            output.Write([OpRgba, px[0], px[1], px[2], px[3]]);
            return;
        }

        // Differences wrap at a byte, as the decoder's addition does: going from 255 to 0 counts
        // as +1.
        int dr = (sbyte)(byte)(px[0] - pr);
        int dg = (sbyte)(byte)(px[1] - pg);
        int db = (sbyte)(byte)(px[2] - pb);
        int drg = dr - dg;
        int dbg = db - dg;
        if (dr is >= -2 and <= 1 && dg is >= -2 and <= 1 && db is >= -2 and <= 1)
        {
            output.WriteByte((byte)(OpDiff | ((dr + 2) << 4) | ((dg + 2) << 2) | (db + 2)));
        }
        else if (dg is >= -32 and <= 31 && drg is >= -8 and <= 7 && dbg is >= -8 and <= 7)
        {
            // Red and blue are stored relative to green's change. Differences of 10, 8 and 5 give
            // 2 and -3, written as 0xA8 0xA5.
            output.WriteByte((byte)(OpLuma | (dg + 32)));
            output.WriteByte((byte)(((drg + 8) << 4) | (dbg + 8)));
        }
        else
        {
            output.Write([OpRgb, px[0], px[1], px[2]]);
        }
    }

    private static uint Pack(byte r, byte g, byte b, byte a) => ((uint)r << 24) | ((uint)g << 16) | ((uint)b << 8) | a;

    private static int Hash(byte r, byte g, byte b, byte a) => ((r * 3) + (g * 5) + (b * 7) + (a * 11)) % 64;
}
