using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Lumivane.Desktop.Store;

/// <summary>
/// A file's identity on Windows: the serial number of its volume and its file index, which NTFS keeps the
/// same for every hard link of the file.
/// </summary>
[SupportedOSPlatform("windows")]
internal static unsafe partial class WindowsFileIdentity
{
    // Offsets in BY_HANDLE_FILE_INFORMATION, which holds only 32-bit fields.
    private const int VolumeSerialOffset = 28;
    private const int IndexHighOffset = 44;
    private const int IndexLowOffset = 48;
    private const int Size = 52;

    /// <summary>"volume-index" in hexadecimal, or null for a file that cannot be opened or a volume without indexes.</summary>
    public static string? Of(string path)
    {
        try
        {
            using SafeFileHandle file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            byte* information = stackalloc byte[Size];
            if (!GetFileInformationByHandle(file, information))
            {
                return null;
            }
            ulong index = ((ulong)*(uint*)(information + IndexHighOffset) << 32) | *(uint*)(information + IndexLowOffset);
            // FAT volumes have no stable index to give; the lock next to the profile is all there is there.
            return index == 0 ? null : $"{*(uint*)(information + VolumeSerialOffset):x8}-{index:x16}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetFileInformationByHandle(SafeFileHandle file, byte* information);
}
