namespace Lumivane.Desktop.Store;

/// <summary>
/// An exclusive lock on a file next to the profile, held while the game runs, so that a second copy
/// cannot write the same profile. The system releases it when the process ends, however it ends. The
/// profile's path must be its real one (<see cref="RealPath"/>): a link to the file then finds the same lock.
/// </summary>
internal sealed class ProfileLock : IDisposable
{
    private readonly FileStream? _file;

    private ProfileLock(FileStream? file) => _file = file;

    /// <summary>The lock, or null while another process holds it.</summary>
    /// <exception cref="ProfileUnavailableException">A writable profile whose lock file cannot be made.</exception>
    public static ProfileLock? TryAcquire(string profilePath, ProfileAccess access)
    {
        string path = profilePath + ".lock";
        try
        {
            // FileShare.None takes an exclusive advisory lock on Unix and a sharing lock on Windows.
            return new ProfileLock(access.Writable
                ? new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)
                : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (IOException e) when (e.GetType() == typeof(IOException))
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
    }

    public void Dispose() => _file?.Dispose();
}
