using Lumivane.Engine;

namespace Lumivane.Desktop.Store;

/// <summary>
/// Exclusive locks held while the game runs, so that a second copy cannot write the same profile: one on a
/// file next to the profile, and one named after the profile file's identity (<see cref="FileIdentity"/>)
/// in the user's runtime folder. The system releases them when the process ends, however it ends. The
/// profile's path must be its real one (<see cref="RealPath"/>): a symbolic link then finds the same file
/// next to it, and a hard link, which has no path in common with it, the same identity.
/// </summary>
internal sealed class ProfileLock : IDisposable
{
    private readonly FileStream? _file;
    private readonly FileStream? _identity;

    private ProfileLock(FileStream? file, FileStream? identity)
    {
        _file = file;
        _identity = identity;
    }

    /// <summary>The lock, or null while another process holds it.</summary>
    /// <exception cref="ProfileUnavailableException">A writable profile whose lock file cannot be made.</exception>
    public static ProfileLock? TryAcquire(string profilePath, ProfileAccess access)
    {
        string path = profilePath + ".lock";
        FileStream file;
        try
        {
            // FileShare.None takes an exclusive advisory lock on Unix and a sharing lock on Windows.
            file = access.Writable
                ? new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)
                : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (e.GetType() == typeof(IOException))
        {
            return null;
        }
        catch (Exception e) when (!access.Writable && e is IOException or UnauthorizedAccessException)
        {
            // A copy that never writes needs no lock of its own when none can be had.
            return new ProfileLock(null, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ProfileUnavailableException($"The profile's lock file \"{path}\" cannot be created: {e.Message}");
        }
        if (!access.Writable || FileIdentity.Of(profilePath) is not { } identity)
        {
            return new ProfileLock(file, null);
        }
        string identityPath = Path.Combine(RuntimeFolder(), $"lumivane-lock-{identity}");
        try
        {
            return new ProfileLock(file, new FileStream(identityPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.GetType() == typeof(IOException))
        {
            file.Dispose();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The lock \"{identityPath}\" cannot be taken ({e.Message}); only the lock next to the profile keeps a second copy out.");
            return new ProfileLock(file, null);
        }
    }

    /// <summary>The user's own runtime folder where there is one, for a lock no other user can hold; else the temporary folder.</summary>
    private static string RuntimeFolder() =>
        Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && Directory.Exists(runtime) ? runtime : Path.GetTempPath();

    public void Dispose()
    {
        if (_identity is { } identity)
        {
            // Removed while still held, so that the runtime folder keeps no file for every profile ever played.
            File.Delete(identity.Name);
            identity.Dispose();
        }
        _file?.Dispose();
    }
}
