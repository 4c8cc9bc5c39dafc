namespace Lumivane.Desktop.Store;

/// <summary>
/// What makes a file the same file under every name. Two hard links have no path in common, only this, so
/// the profile's lock is also taken under it.
/// </summary>
internal static class FileIdentity
{
    /// <summary>A text naming the file alone, or null for a file that is not there or a system that cannot say.</summary>
    public static string? Of(string path) =>
        OperatingSystem.IsWindows() ? WindowsFileIdentity.Of(path)
        // Linux: device and inode. Elsewhere (macOS) the lock next to the profile is all there is.
        : FileStatus.Of(path, followLink: true) is { } status ? $"{status.DeviceMajor}-{status.DeviceMinor}-{status.Inode}" : null;
}
