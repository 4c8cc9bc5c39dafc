using System.Buffers.Binary;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// The resources a Windows program carries in its resource section, where Windows looks for its manifest and
/// icons, read from the file; bytes that only lie elsewhere in it (say, in an assembly bundled inside) are not among them.
/// </summary>
internal static class PeResources
{
    public const int Icon = 3;
    public const int Manifest = 24;

    private const int ResourceTable = 2;
    private const uint Subdirectory = 0x80000000;

    /// <summary>The data of every resource of this type, whatever its name and language.</summary>
    public static List<byte[]> OfType(byte[] file, int type)
    {
        int header = I32(file, 0x3c);
        int sections = U16(file, header + 6);
        int optional = header + 24;
        // PE32+ (a 64-bit program): the data directories start 112 bytes into the optional header.
        int table = optional + 112 + (ResourceTable * 8);
        uint rootRva = (uint)I32(file, table);
        int sectionTable = optional + U16(file, header + 20);
        int Offset(uint rva)
        {
            for (int i = 0; i < sections; i++)
            {
                int section = sectionTable + (i * 40);
                uint start = (uint)I32(file, section + 12);
                uint size = Math.Max((uint)I32(file, section + 8), (uint)I32(file, section + 16));
                if (rva >= start && rva < start + size)
                {
                    return (int)(rva - start) + I32(file, section + 20);
                }
            }
            throw new InvalidDataException($"No section holds the address {rva:x}.");
        }

        int root = Offset(rootRva);
        var found = new List<byte[]>();
        foreach (int typeEntry in Entries(file, root))
        {
            if (I32(file, typeEntry) != type)
            {
                continue;
            }
            foreach (int nameEntry in Entries(file, root + (int)(U32(file, typeEntry + 4) & ~Subdirectory)))
            {
                foreach (int languageEntry in Entries(file, root + (int)(U32(file, nameEntry + 4) & ~Subdirectory)))
                {
                    int data = root + (int)U32(file, languageEntry + 4);
                    int at = Offset(U32(file, data));
                    found.Add(file.AsSpan(at, I32(file, data + 4)).ToArray());
                }
            }
        }
        return found;
    }

    /// <summary>Where each entry of a resource directory lies in the file.</summary>
    private static IEnumerable<int> Entries(byte[] file, int directory)
    {
        int count = U16(file, directory + 12) + U16(file, directory + 14);
        return Enumerable.Range(0, count).Select(i => directory + 16 + (i * 8));
    }

    private static int I32(ReadOnlySpan<byte> file, int at) => BinaryPrimitives.ReadInt32LittleEndian(file[at..]);

    private static uint U32(ReadOnlySpan<byte> file, int at) => BinaryPrimitives.ReadUInt32LittleEndian(file[at..]);

    private static int U16(ReadOnlySpan<byte> file, int at) => BinaryPrimitives.ReadUInt16LittleEndian(file[at..]);
}
