using System.Runtime.InteropServices;

namespace Lumivane.Desktop.Store;

/// <summary>
/// What makes a file the same file under every name: its device and inode. Two hard links have no path
/// in common, only this.
/// </summary>
internal static unsafe partial class FileIdentity
{
    private const int CurrentFolder = -100;
    private const uint WantedFields = 0x7ff;
    private const uint InodeField = 0x100;

    // Offsets in the kernel's struct statx, which is the same on every architecture.
    private const int InodeOffset = 32;
    private const int DeviceMajorOffset = 136;
    private const int DeviceMinorOffset = 140;
    private const int Size = 256;

    /// <summary>"major-minor-inode", or null for a file that is not there or a system that cannot say.</summary>
    public static string? Of(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        byte* fields = stackalloc byte[Size];
        try
        {
            if (Statx(CurrentFolder, path, 0, WantedFields, fields) != 0 || (*(uint*)fields & InodeField) == 0)
            {
                return null;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without statx, or not found under its usual name: the path's own lock is all there is.
            return null;
        }
        return $"{*(uint*)(fields + DeviceMajorOffset)}-{*(uint*)(fields + DeviceMinorOffset)}-{*(ulong*)(fields + InodeOffset)}";
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, byte* fields);
}
