using System.Runtime.InteropServices;
using Lumivane.Engine;

namespace Lumivane.Desktop.Store;

/// <summary>
/// The profile, its backups, lock and log hold the player's coins, name and habits: no other user of the
/// machine reads them. New files and folders are made for the owner alone, and those an older version made
/// readable by all are mended at start.
/// </summary>
internal static partial class PrivateFiles
{
    private const UnixFileMode OthersBits = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Everything this process creates from now on is the owner's alone (umask 077).</summary>
    public static void ForOwnerOnly()
    {
        if (!OperatingSystem.IsWindows())
        {
            _ = Umask(0x3f);
        }
    }

    /// <summary>
    /// Takes the others' bits off the profile's files (the profile, its journals, backups and lock, and the
    /// log) and, when <paramref name="ownFolder"/> says the folder is the game's own, off the folder; a
    /// folder the player named for the profile is theirs to share. A file that cannot be changed is logged
    /// and left as it is, its contents untouched.
    /// </summary>
    public static void Mend(string profilePath, string logName, bool ownFolder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        string folder = Path.GetDirectoryName(profilePath)!;
        string name = Path.GetFileName(profilePath);
        if (ownFolder)
        {
            Restrict(folder);
        }
        try
        {
            foreach (string path in Directory.EnumerateFiles(folder))
            {
                string file = Path.GetFileName(path);
                if (file == logName || file == name || file.StartsWith(name + ".", StringComparison.Ordinal) || file.StartsWith(name + "-", StringComparison.Ordinal))
                {
                    Restrict(path);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The profile folder \"{folder}\" cannot be listed ({e.Message}); its files keep the modes they have.");
        }
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Restrict(string path)
    {
        // Links are left alone: what they point to is not the game's to change.
        if (FileStatus.Of(path) is not { IsLink: false } status || (status.Mode & OthersBits) == 0)
        {
            return;
        }
        try
        {
            File.SetUnixFileMode(path, status.Mode & ~OthersBits);
            Log.Info($"\"{path}\" was readable by other users; now only its owner may open it.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"\"{path}\" is readable by other users and cannot be changed ({e.Message}); it is left as it is.");
        }
    }

    [LibraryImport("libc", EntryPoint = "umask")]
    private static partial int Umask(int mask);
}
