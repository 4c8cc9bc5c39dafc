namespace Lumivane.Desktop;

/// <summary>
/// Whether another game is installed here, known by its package identifier. Desktop menus on Linux name a
/// desktop entry after it; Windows keeps no list of programs by such a name, so there none counts as installed.
/// </summary>
internal static class InstalledApps
{
    public static bool Has(string packageId) =>
        !OperatingSystem.IsWindows() && ApplicationFolders().Any(folder => File.Exists(Path.Combine(folder, packageId + ".desktop")));

    private static IEnumerable<string> ApplicationFolders()
    {
        string home = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } data
            ? data
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        string shared = Environment.GetEnvironmentVariable("XDG_DATA_DIRS") is { Length: > 0 } dirs ? dirs : "/usr/local/share:/usr/share";
        return shared.Split(':', StringSplitOptions.RemoveEmptyEntries).Prepend(home).Select(folder => Path.Combine(folder, "applications"));
    }
}
