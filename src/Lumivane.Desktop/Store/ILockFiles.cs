using Microsoft.Win32.SafeHandles;

namespace Lumivane.Desktop.Store;

/// <summary>The platform's part of the profile lock: where a user's private locks live, and how a lock file is taken.</summary>
internal interface ILockFiles
{
    /// <summary>A folder only this user can reach, for locks named after a file's identity; null, after a log line, when there is none.</summary>
    string? PrivateFolder();

    /// <summary>The file, created when absent and never through a symbolic link, locked exclusively; null while another process holds it.</summary>
    /// <exception cref="IOException">It cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be opened.</exception>
    SafeFileHandle? TryLock(string path);
}

internal static class LockFiles
{
    public static ILockFiles ForThisSystem() =>
        OperatingSystem.IsWindows() ? new PortableLockFiles(OwnFolder()) : new UnixLockFiles(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"), OwnFolder());

    /// <summary>Beside the default profile, in the user's own data folder; "" when the system names none.</summary>
    private static string OwnFolder() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData) is { Length: > 0 } data ? Path.Combine(data, "Lumivane", "locks") : "";
}
