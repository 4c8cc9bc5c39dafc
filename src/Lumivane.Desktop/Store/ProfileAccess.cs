namespace Lumivane.Desktop.Store;

/// <summary>
/// What this process may do with the profile, found out before anything opens it: write it, only read
/// it (a read-only file or folder), or nothing, which is refused with a message and changes nothing.
/// </summary>
internal sealed record ProfileAccess(bool Writable, string ReadOnlyReason)
{
    public static ProfileAccess Probe(string path)
    {
        if (Directory.Exists(path))
        {
            throw new ProfileUnavailableException($"The profile \"{path}\" is a folder, not a file; name a file with --profile.");
        }
        string folder = Path.GetDirectoryName(path)!;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ProfileUnavailableException($"The profile folder \"{folder}\" cannot be created: {e.Message}");
        }
        if (!CanCreateFileIn(folder, Path.GetFileName(path)))
        {
            return File.Exists(path) && !CanOpen(path, FileAccess.Read)
                ? throw Unreadable(path)
                : new ProfileAccess(false, $"its folder \"{folder}\" is read-only");
        }
        if (!File.Exists(path) || CanOpen(path, FileAccess.ReadWrite))
        {
            return new ProfileAccess(true, "");
        }
        return CanOpen(path, FileAccess.Read) ? new ProfileAccess(false, "the file is read-only") : throw Unreadable(path);
    }

    private static ProfileUnavailableException Unreadable(string path) =>
        new($"The profile \"{path}\" cannot be read (no permission); nothing was changed.");

    private static bool CanCreateFileIn(string folder, string name)
    {
        try
        {
            // Create, not CreateNew: a probe left behind by a killed process is simply reused.
            using var probe = new FileStream(Path.Combine(folder, $".{name}.{Environment.ProcessId}.probe"), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static bool CanOpen(string path, FileAccess access)
    {
        try
        {
            // Sharing everything: on Windows a running copy holds the database open, and a probe that wants
            // it alone would take that for a lack of permission instead of leaving it to the lock.
            File.OpenHandle(path, FileMode.Open, access, FileShare.ReadWrite | FileShare.Delete).Dispose();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
