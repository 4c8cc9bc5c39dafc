/*
 * Builds the default profile path; the lookup creates the system's data folder when absent, not
 * the Lumivane subfolder.
 */
namespace Lumivane.Desktop.Store;

internal static class ProfileLocation
{
    /// <summary>The user's data folder, Lumivane/profile.db.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "Lumivane",
        "profile.db");
}
