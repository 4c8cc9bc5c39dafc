using Lumivane.Engine;

namespace Lumivane.Desktop.Store;

internal static class ProfileLocation
{
    /// <summary>The user's data folder, Lumivane/profile.db.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "Lumivane",
        "profile.db");

    /// <summary>
    /// Keeps the log file already set, or else sets the one beside the default profile: what is said before the
    /// profile is known must still reach a file. False when no file can take the lines.
    /// </summary>
    public static bool EnsureLogFile() => Log.HasFile || Log.SetFile(Path.Combine(Path.GetDirectoryName(Default)!, "Lumivane.log"));
}
