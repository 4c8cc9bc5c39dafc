/*
 * Finds a folder that belongs to this user alone and takes exclusive file locks without waiting
 * for another holder. PrivateFolder tries the runtime folder first and falls back to OwnFolder,
 * which creates or narrows the second one and gives null when that cannot be used either. TryLock
 * opens the path through libc, wraps the descriptor in a handle and asks flock for the lock. The
 * class keeps no record of its locks: each lives in the handle that TryLock returns.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Lumivane.Engine;
using Microsoft.Win32.SafeHandles;

namespace Lumivane.Desktop.Store;

/// <summary>
/// Locks in the user's runtime folder, or else in a folder of the user's own, never in a shared one: another
/// user could plant a link there, or hold a file of the lock's name. flock locks die with their process, so
/// a lock file left by a killed run is simply taken over.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal sealed partial class UnixLockFiles(string? runtimeFolder, string ownFolder) : ILockFiles
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private const int ReadWrite = 0x2;
    private const int Create = 0x40;
    private const int NoBlock = 0x800;
    private const int NoFollow = 0x20000;
    /// <summary>
    /// Keeps a program started from this process from inheriting the descriptor, which would hold
    /// the lock on after this process ends.
    /// </summary>
    private const int CloseOnExec = 0x80000;
    /// <summary>
    /// Octal 600, which C# has no literal for: 6 * 64 = 384 = 0x180.
    /// </summary>
    private const int OwnerReadWrite = 0x180;
    private const int Exclusive = 2;
    private const int NoWait = 4;
    private const int WouldBlock = 11;
    private const int NoAccess = 13;
    private const int NotPermitted = 1;
    private const int TooManyLinks = 40;

    public string? PrivateFolder()
    {
        if (runtimeFolder is { Length: > 0 })
        {
            if (IsPrivateFolder(runtimeFolder))
            {
                return runtimeFolder;
            }
            Log.Error($"XDG_RUNTIME_DIR \"{Log.Excerpt(runtimeFolder)}\" is not a folder of this user's alone; the lock goes to \"{ownFolder}\".");
        }
        return OwnFolder();
    }

    private string? OwnFolder()
    {
        try
        {
            if (ownFolder.Length == 0)
            {
                // Caught below, so that this case too ends in the log line and a null.
                throw new IOException("the system names no data folder for this user");
            }
            Directory.CreateDirectory(ownFolder, OwnerOnly);
            if (FileStatus.Of(ownFolder) is not { IsFolder: true } status || status.Owner != FileStatus.CurrentUser)
            {
                throw new IOException("it is a link, not a folder, or another user's");
            }
            // CreateDirectory leaves the mode of an existing folder as it is, so one with wider
            // rights is narrowed here, after the owner was checked.
            if (!status.IsPrivate)
            {
                File.SetUnixFileMode(ownFolder, OwnerOnly);
            }
            return ownFolder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The lock folder \"{ownFolder}\" cannot be used ({e.Message}); only the lock next to the profile keeps a second copy out.");
            return null;
        }
    }

    private static bool IsPrivateFolder(string path) =>
        FileStatus.Of(path) is { IsFolder: true, IsPrivate: true } status && status.Owner == FileStatus.CurrentUser;

    /// <summary>
    /// Null means that the lock is held through another open of the file; other failures throw. The
    /// lock lasts until the returned handle is closed, so the caller must keep it.
    /// </summary>
    public SafeFileHandle? TryLock(string path)
    {
        // Non-blocking, so that a FIFO of the lock's name cannot hold the open up.
        int descriptor = Open(path, ReadWrite | Create | NoFollow | CloseOnExec | NoBlock, OwnerReadWrite);
        if (descriptor < 0)
        {
            throw Failure(path, Marshal.GetLastPInvokeError());
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Flock(descriptor, Exclusive | NoWait) == 0)
        {
            return handle;
        }
        // Read before the handle is disposed, since closing it makes a system call that may
        // replace the stored error.
        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == WouldBlock ? null : throw Failure(path, error);
    }

    private static Exception Failure(string path, int error)
    {
        string reason = error == TooManyLinks ? "it is a symbolic link, which a lock never follows" : Marshal.GetPInvokeErrorMessage(error);
        return error is NoAccess or NotPermitted
            ? new UnauthorizedAccessException($"\"{path}\": {reason}")
            : new IOException($"\"{path}\": {reason}");
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);
}
