/*
 * Decodes a QOI file into RGBA bytes, row by row, and looks up alpha values in them. Read takes
 * the size from ReadSize, which also checks the signature, then walks the chunks after the 14-byte
 * header. Its decoding state is the previous pixel and a table of 64 recently seen colours, and
 * each chunk updates both in file order. A wrong signature or ending fails the calling test.
 */
using System.Buffers.Binary;

namespace Lumivane.Tests.Assets;

/// <summary>
/// Reads the atlas pages the generator writes (QOI, RGBA) so that tests can look at pixels without an
/// imaging library.
/// </summary>
internal sealed class AtlasPage
{
    private readonly byte[] _rgba;

    private AtlasPage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Four bytes a pixel with alpha last: at width 10, (2, 1) is pixel 12 and byte 51. Callers
    /// keep x below Width, as the index is checked only as a whole.
    /// </summary>
    public byte Alpha(int x, int y) => _rgba[(((y * Width) + x) * 4) + 3];

    /// <summary>The page size from the header alone.</summary>
    public static (int Width, int Height) ReadSize(string path)
    {
        Span<byte> header = stackalloc byte[14];
        using FileStream file = File.OpenRead(path);
        file.ReadExactly(header);
        Assert.True(header[..4].SequenceEqual("qoif"u8), $"{path} is not a QOI file");
        return (BinaryPrimitives.ReadInt32BigEndian(header[4..]), BinaryPrimitives.ReadInt32BigEndian(header[8..]));
    }

    public static AtlasPage Read(string path)
    {
        (int width, int height) = ReadSize(path);
        byte[] file = File.ReadAllBytes(path);
        byte[] rgba = new byte[width * height * 4];
        Span<byte> seen = stackalloc byte[64 * 4];
        // The format starts with an all-zero table, and stackalloc does not promise cleared
        // memory.
        seen.Clear();
        byte r = 0, g = 0, b = 0, a = 255;
        int at = 14;
        for (int i = 0; i < rgba.Length; i += 4)
        {
            byte op = file[at++];
            // The two full-byte tags must be tested first, because their top bits are also 11 and
            // would otherwise be taken for runs.
            if (op == 0xFE)
            {
                (r, g, b) = (file[at], file[at + 1], file[at + 2]);
                at += 3;
            }
            else if (op == 0xFF)
            {
                (r, g, b, a) = (file[at], file[at + 1], file[at + 2], file[at + 3]);
                at += 4;
            }
            else if ((op & 0xC0) == 0x00)
            {
                int slot = (op & 0x3F) * 4;
                (r, g, b, a) = (seen[slot], seen[slot + 1], seen[slot + 2], seen[slot + 3]);
            }
            else if ((op & 0xC0) == 0x40)
            {
                // Two-bit differences are stored with 2 added, so 0 to 3 means -2 to 1. The cast
                // wraps around, so 0 - 1 gives 255.
                r = (byte)(r + ((op >> 4) & 3) - 2);
                g = (byte)(g + ((op >> 2) & 3) - 2);
                b = (byte)(b + (op & 3) - 2);
            }
            else if ((op & 0xC0) == 0x80)
            {
                // Green's difference is stored with 32 added, and those of red and blue are
                // relative to it with 8 added. Bytes A1 97 give green +1, red 1 + 9 - 8 = +2 and
                // blue 1 + 7 - 8 = 0.
                int dg = (op & 0x3F) - 32;
                byte next = file[at++];
                r = (byte)(r + dg + ((next >> 4) & 0xF) - 8);
                g = (byte)(g + dg);
                b = (byte)(b + dg + (next & 0xF) - 8);
            }
            else
            {
                // A run repeats the previous pixel; the last of it is written below.
                for (int run = op & 0x3F; run > 0; run--, i += 4)
                {
                    (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (r, g, b, a);
                }
            }

            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (r, g, b, a);
            // The slot must follow the format's formula, as index chunks refer to it. Opaque black
            // gives 2805 % 64 = 53, so byte 212.
            int hash = ((r * 3) + (g * 5) + (b * 7) + (a * 11)) % 64 * 4;
            (seen[hash], seen[hash + 1], seen[hash + 2], seen[hash + 3]) = (r, g, b, a);
        }

        // The read position must land exactly on the 8-byte end marker, so surplus chunks or
        // trailing bytes fail here.
        Assert.True(file.AsSpan(at).SequenceEqual(new byte[] { 0, 0, 0, 0, 0, 0, 0, 1 }), $"{path} does not end where its pixels do");
        return new AtlasPage(width, height, rgba);
    }
}
