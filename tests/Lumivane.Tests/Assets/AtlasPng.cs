/*
 * Decodes a PNG page into a flat RGBA array, far enough for a test to ask for the alpha of one
 * pixel. Read walks the chunks, takes the size from IHDR, joins the IDAT bodies, inflates them and
 * hands the bytes to Unfilter, which rebuilds the pixels row by row with help from Paeth. ReadSize
 * takes a shorter path that reads only the first 24 bytes and decodes no pixels. Problems in the
 * format surface as failed assertions or exceptions.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Lumivane.Tests.Assets;

/// <summary>
/// Reads the atlas pages the generator writes (8-bit RGBA, not interlaced) so that tests can look at pixels
/// without an imaging library.
/// </summary>
internal sealed class AtlasPng
{
    private static readonly byte[] s_signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>
    /// Rows from the top down, four bytes per pixel, without the filter byte that precedes each row
    /// in the PNG data.
    /// </summary>
    private readonly byte[] _rgba;

    private AtlasPng(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// With Width 10, pixel (2, 1) has its alpha at ((10 + 2) * 4) + 3 = 51. Keep x below Width: a
    /// larger x lands in a later row.
    /// </summary>
    public byte Alpha(int x, int y) => _rgba[(((y * Width) + x) * 4) + 3];

    /// <summary>The page size from the header alone.</summary>
    public static (int Width, int Height) ReadSize(string path)
    {
        // Signature (8), chunk length (4) and type (4) come first, so width sits at 16 and height
        // at 20. This relies on IHDR being the first chunk, as PNG demands.
        Span<byte> header = stackalloc byte[24];
        using FileStream file = File.OpenRead(path);
        file.ReadExactly(header);
        Assert.True(header[..8].SequenceEqual(s_signature), $"{path} is not a PNG file");
        return (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }

    public static AtlasPng Read(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        int width = 0;
        int height = 0;
        using var compressed = new MemoryStream();
        for (int offset = 8; offset < file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));
            string type = System.Text.Encoding.ASCII.GetString(file, offset + 4, 4);
            ReadOnlySpan<byte> data = file.AsSpan(offset + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                Assert.True(data[8] == 8 && data[9] == 6 && data[12] == 0, $"{path} is not 8-bit RGBA without interlacing");
            }
            else if (type == "IDAT")
            {
                // The IDAT chunks are slices of a single zlib stream, so they are joined before
                // inflating.
                compressed.Write(data);
            }

            // The 12 covers length, type and checksum: a 13-byte IHDR at 8 leads to offset 33.
            offset += length + 12;
        }

        compressed.Position = 0;
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflate.CopyTo(raw);
        return new AtlasPng(width, height, Unfilter(raw.ToArray(), width, height));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height)
    {
        const int bytesPerPixel = 4;
        int stride = width * bytesPerPixel;
        byte[] pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            byte filter = raw[y * (stride + 1)];
            ReadOnlySpan<byte> line = raw.AsSpan((y * (stride + 1)) + 1, stride);
            Span<byte> row = pixels.AsSpan(y * stride, stride);
            // Prediction uses rows already decoded, hence the top-down order; the first row sees
            // zeros above it.
            ReadOnlySpan<byte> above = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (int i = 0; i < stride; i++)
            {
                int left = i >= bytesPerPixel ? row[i - bytesPerPixel] : 0;
                int up = above[i];
                int upLeft = i >= bytesPerPixel ? above[i - bytesPerPixel] : 0;
                int predicted = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"PNG filter {filter} does not exist"),
                };
                // The sum wraps at 256, as the filters require: 200 + 100 gives 44.
                row[i] = (byte)(line[i] + predicted);
            }
        }

        return pixels;
    }

    /// <summary>
    /// Picks the neighbour nearest to left + up - upLeft, with ties going to left, then up. For 10,
    /// 20 and 15 the estimate is 15, so upLeft wins.
    /// </summary>
    private static int Paeth(int left, int up, int upLeft)
    {
        int estimate = left + up - upLeft;
        int toLeft = Math.Abs(estimate - left);
        int toUp = Math.Abs(estimate - up);
        int toUpLeft = Math.Abs(estimate - upLeft);
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }
}
