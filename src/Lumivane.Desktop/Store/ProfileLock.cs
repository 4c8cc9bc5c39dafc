using Lumivane.Engine;
using Microsoft.Win32.SafeHandles;

namespace Lumivane.Desktop.Store;

/// <summary>
/// Exclusive locks held while the game runs, so that a second copy cannot write the same profile: one on a
/// file next to the profile, and one named after the profile file's identity (<see cref="FileIdentity"/>)
/// in the user's private lock folder (<see cref="ILockFiles"/>). The system releases them when the process
/// ends, however it ends. The profile's path must be its real one (<see cref="RealPath"/>): a symbolic link
/// then finds the same file next to it, and a hard link, which has no path in common with it, the same identity.
/// </summary>
internal sealed class ProfileLock : IDisposable
{
    private readonly IDisposable? _file;
    private readonly SafeFileHandle? _identity;
    private readonly string _identityPath;

    private ProfileLock(IDisposable? file, SafeFileHandle? identity = null, string identityPath = "")
    {
        _file = file;
        _identity = identity;
        _identityPath = identityPath;
    }

    /// <summary>The lock, or null while another process holds it.</summary>
    /// <exception cref="ProfileUnavailableException">A writable profile whose lock file cannot be made.</exception>
    public static ProfileLock? TryAcquire(string profilePath, ProfileAccess access, ILockFiles? locks = null)
    {
        locks ??= LockFiles.ForThisSystem();
        string path = profilePath + ".lock";
        IDisposable? file;
        try
        {
            // FileShare.None takes an exclusive advisory lock on Unix and a sharing lock on Windows.
            file = access.Writable ? locks.TryLock(path) : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (!access.Writable && e.GetType() == typeof(IOException))
        {
            return null;
        }
        catch (Exception e) when (!access.Writable && e is IOException or UnauthorizedAccessException)
        {
            // A copy that never writes needs no lock of its own when none can be had.
            return new ProfileLock(null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ProfileUnavailableException($"The profile's lock file \"{path}\" cannot be created: {e.Message}");
        }
        if (file is null)
        {
            return null;
        }
        if (!access.Writable || FileIdentity.Of(profilePath) is not { } identity || locks.PrivateFolder() is not { } folder)
        {
            return new ProfileLock(file);
        }
        string identityPath = Path.Combine(folder, $"lumivane-lock-{identity}");
        try
        {
            if (locks.TryLock(identityPath) is { } held)
            {
                return new ProfileLock(file, held, identityPath);
            }
            file.Dispose();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The lock \"{identityPath}\" cannot be taken ({e.Message}); only the lock next to the profile keeps a second copy out.");
            return new ProfileLock(file);
        }
    }

    public void Dispose()
    {
        if (_identity is { } identity)
        {
            // Removed while still held, so that the lock folder keeps no file for every profile ever played.
            File.Delete(_identityPath);
            identity.Dispose();
        }
        _file?.Dispose();
    }
}
