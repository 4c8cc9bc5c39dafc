namespace Lumivane.Desktop.Store;

/// <summary>
/// What makes a file the same file under every name: its device and inode. Two hard links have no path
/// in common, only this.
/// </summary>
internal static class FileIdentity
{
    /// <summary>"major-minor-inode", or null for a file that is not there or a system that cannot say.</summary>
    public static string? Of(string path) =>
        FileStatus.Of(path, followLink: true) is { } status ? $"{status.DeviceMajor}-{status.DeviceMinor}-{status.Inode}" : null;
}
