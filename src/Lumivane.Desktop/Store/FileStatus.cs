using System.Runtime.InteropServices;

namespace Lumivane.Desktop.Store;

/// <summary>What the kernel says of a path itself, a symbolic link not followed (statx).</summary>
internal readonly record struct FileStatus(uint Owner, UnixFileMode Mode, bool IsFolder, bool IsLink, bool IsRegular, uint DeviceMajor, uint DeviceMinor, ulong Inode)
{
    /// <summary>Only the owner may read, write or enter it.</summary>
    public bool IsPrivate => (Mode & (UnixFileMode)0x3f) == 0;

    /// <summary>The status of the path, or null for a path that is not there or a system that cannot say.</summary>
    public static FileStatus? Of(string path, bool followLink = false) => Statx.Of(path, followLink);

    /// <summary>The effective user of this process.</summary>
    public static uint CurrentUser => Statx.CurrentUser();
}

internal static unsafe partial class Statx
{
    private const int CurrentFolder = -100;
    private const int NoFollow = 0x100;
    private const uint WantedFields = 0x7ff;
    private const uint InodeField = 0x100;
    private const int TypeBits = 0xf000;
    private const int FolderType = 0x4000;
    private const int LinkType = 0xa000;
    private const int RegularType = 0x8000;

    // Offsets in the kernel's struct statx, which is the same on every architecture.
    private const int OwnerOffset = 20;
    private const int ModeOffset = 28;
    private const int InodeOffset = 32;
    private const int DeviceMajorOffset = 136;
    private const int DeviceMinorOffset = 140;
    private const int Size = 256;

    public static FileStatus? Of(string path, bool followLink)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        byte* fields = stackalloc byte[Size];
        try
        {
            if (Call(CurrentFolder, path, followLink ? 0 : NoFollow, WantedFields, fields) != 0 || (*(uint*)fields & InodeField) == 0)
            {
                return null;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without statx, or not found under its usual name.
            return null;
        }
        ushort mode = *(ushort*)(fields + ModeOffset);
        return new FileStatus(
            *(uint*)(fields + OwnerOffset),
            (UnixFileMode)(mode & 0xfff),
            (mode & TypeBits) == FolderType,
            (mode & TypeBits) == LinkType,
            (mode & TypeBits) == RegularType,
            *(uint*)(fields + DeviceMajorOffset),
            *(uint*)(fields + DeviceMinorOffset),
            *(ulong*)(fields + InodeOffset));
    }

    public static uint CurrentUser() => OperatingSystem.IsWindows() ? 0 : EffectiveUser();

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Call(int folder, string path, int flags, uint mask, byte* fields);

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint EffectiveUser();
}
