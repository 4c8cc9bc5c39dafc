using System.Globalization;
using Lumivane.Desktop.Store;
using Lumivane.Engine;
using Lumivane.Scenes;
using Lumivane.Screens;

namespace Lumivane.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        CommandLine? options = CommandLine.Parse(args, out string error);
        if (options is null || options.Help)
        {
            Console.Error.WriteLine(options is null ? error : "");
            Console.Error.WriteLine(CommandLine.Usage);
            return options is null ? 2 : 0;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            && !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS())
        {
            Console.Error.WriteLine("Lumivane needs a graphical display, and neither DISPLAY nor WAYLAND_DISPLAY is set.");
            return 1;
        }

        string profilePath = Path.GetFullPath(options.ProfilePath ?? ProfileLocation.Default);
        Log.SetFile(Path.Combine(Path.GetDirectoryName(profilePath)!, "Lumivane.log"));
        using ProfileLock? profileLock = ProfileLock.TryAcquire(profilePath);
        if (profileLock is null)
        {
            Log.Error($"Another copy of Lumivane is running with the profile \"{profilePath}\"; close it first.");
            return 3;
        }

        // The profile opens while the window is created.
        Task<SqlitePreferenceStore> opening = Task.Run(() => SqlitePreferenceStore.Open(profilePath));
        var world = new World
        {
            SystemLanguage = SystemLanguages.FromEnvironment(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture),
        };
        GameScenes.Register(world.Scenes);
        DevelopmentScenes.Register(world.Scenes);
        GameScenes.ResetRun(new DesktopDevice());
        if (options.Level is { } level)
        {
            DevelopmentLevel.Choose(level);
        }

        using var host = new DesktopHost(world, options);
        host.OpenWindow();
        using SqlitePreferenceStore store = opening.GetAwaiter().GetResult();
        world.Preferences = store;
        host.Run(options.Scene ?? SceneNames.Splash);
        return 0;
    }
}
