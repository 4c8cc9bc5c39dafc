namespace Lumivane.Desktop.Store;

/// <summary>
/// An exclusive lock on a file next to the profile, held while the game runs, so that a second copy
/// cannot write the same profile. The system releases it when the process ends, however it ends.
/// </summary>
internal sealed class ProfileLock : IDisposable
{
    private readonly FileStream _file;

    private ProfileLock(FileStream file) => _file = file;

    public static ProfileLock? TryAcquire(string profilePath)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(profilePath)!);
        try
        {
            // FileShare.None takes an exclusive advisory lock on Unix and a sharing lock on Windows.
            return new ProfileLock(new FileStream(profilePath + ".lock", FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
