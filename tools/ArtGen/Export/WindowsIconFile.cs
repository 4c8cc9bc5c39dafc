namespace Lumivane.ArtGen.Export;

/// <summary>
/// The window icon as a Windows .ico file: a directory of images, each stored as PNG, which every Windows
/// since Vista reads, at the sizes Explorer and the taskbar ask for.
/// </summary>
internal static class WindowsIconFile
{
    public static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 256];

    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;

    public static void Write(string path)
    {
        File.WriteAllBytes(path, Encode([.. LauncherIcons.Drawn(Sizes)]));
        Console.WriteLine($"ico: {string.Join(", ", Sizes)} px in {path}");
    }

    public static byte[] Encode(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)images.Count);
        int offset = HeaderBytes + (EntryBytes * images.Count);
        foreach ((int size, byte[] png) in images)
        {
            // A side of 256 does not fit the byte, and is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // colour planes
            writer.Write((ushort)32); // bits per pixel
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach ((_, byte[] png) in images)
        {
            writer.Write(png);
        }
        writer.Flush();
        return bytes.ToArray();
    }
}
