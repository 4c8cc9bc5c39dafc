using System.Globalization;
using Lumivane.Desktop.HouseAds;
using Lumivane.Desktop.LocalService;
using Lumivane.Desktop.Rendering;
using Lumivane.Desktop.Store;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.FreePlay;
using Lumivane.Platform;
using Lumivane.Scenes;
using Lumivane.Screens;
using Lumivane.Services;
using Lumivane.Texts;

namespace Lumivane.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        UnhandledFaults.LogThem();
        // Before any picture is decoded.
        NativeHeap.ReturnFreedBlocks();
        CommandLine? options = CommandLine.Parse(args, out string error);
        if (options is null || options.Help)
        {
            ConsoleLines.Error(options is null ? error : "");
            ConsoleLines.Error(HelpText.Build());
            return options is null ? ExitCodes.BadArguments : ExitCodes.Done;
        }
        if (options.Version)
        {
            ConsoleLines.Output(VersionLine);
            return ExitCodes.Done;
        }
        if (DisplayEnvironment.Problem(out IDisposable? display) is { } noDisplay)
        {
            // No window can say it, the game's nor a message window.
            ConsoleLines.Error(noDisplay);
            return ExitCodes.NoDisplay;
        }
        using IDisposable? held = display;
        try
        {
            return Run(options);
        }
        catch (ProfileUnavailableException e)
        {
            Log.Error(e.Message);
            Tell(options, e.Message);
            return ExitCodes.ProfileUnavailable;
        }
    }

    /// <summary>The screen a puzzle code opens: free play on its board, or the play screen on an open level.</summary>
    private static string PuzzleScene(string code)
    {
        PuzzleCodes.Reading reading = PuzzleCodes.Read(code);
        if (reading.Level is { } level)
        {
            Session.Current.ChooseLevel(level);
            return SceneNames.Game;
        }
        if (reading.Problem is { } problem)
        {
            Console.Error.WriteLine($"--puzzle: {GameTexts.Get(problem, "English")}: \"{code}\"; free play opens instead.");
        }
        FreePlayScreen.Choice.Requested = reading.Free;
        return SceneNames.FreePlay;
    }

    private static int Run(CommandLine options)
    {
        // Before anything makes the profile's folder or files.
        PrivateFiles.ForOwnerOnly();
        string profilePath = ProfilePath(options.ProfilePath ?? ProfileLocation.Default);
        ProfileAccess access = ProfileAccess.Probe(profilePath);
        PrivateFiles.Mend(profilePath, LogName, ownFolder: options.ProfilePath is null);
        Log.SetFile(Path.Combine(Path.GetDirectoryName(profilePath)!, LogName));
        Log.Info(VersionLine);
        if (options.ScreenshotPath is { } screenshot && !ScreenshotFile.Prepare(screenshot))
        {
            return ExitCodes.ScreenshotFailed;
        }
        using ProfileLock? profileLock = ProfileLock.TryAcquire(profilePath, access);
        if (profileLock is null)
        {
            string message = $"Another copy of Lumivane is running with the profile \"{profilePath}\"; close it first.";
            Log.Error(message);
            Tell(options, message);
            return ExitCodes.ProfileInUse;
        }

        // The profile opens while the window is created.
        Task<IProfileStore> opening = Task.Run(() => ProfileStore.Open(profilePath, access));
        var world = new World
        {
            SystemLanguage = SystemLanguages.FromEnvironment(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture),
        };
        ServiceSettings.UseProbe();
        var gameService = new LocalGameService(ServiceSettings.ModeOf(options), PlayerNames.OfUser(Environment.UserName), profilePath);
        GameScenes.Boot(world.Scenes, new DesktopDevice(), gameService, HouseAdSettings.NetworkOf(options));
        DevelopmentScenes.Register(world.Scenes);
        Clipboard.Current = new RaylibClipboard();

        using var host = new DesktopHost(world, options, profilePath + FirstScreenPages.Suffix);
        host.OpenWindow(options.Scene ?? SceneNames.Splash);
        using IProfileStore store = opening.GetAwaiter().GetResult();
        world.Preferences = store;
        // Once, before any screen reads a value.
        ProfileDoor.Admit(store);
        if (options.Level is { } level)
        {
            DevelopmentLevel.Choose(level, options.Scene, store);
        }
        // A language chosen in the settings takes the system's place before the first screen is built.
        LanguageChoice.Apply(world);
        host.RestoreWindow();
        store.Attach(gameService.Tables, out Action serviceChanged);
        gameService.Attached(serviceChanged);
        if (options.PlayerName is { } playerName)
        {
            gameService.Rename(playerName);
        }
        if (store.IsReadOnly)
        {
            // On screen as well as in the log: nothing of this session will be kept.
            Toasts.Show(GameTexts.Get("readOnlyNotice", world.SystemLanguage), isLong: true);
        }
        else if (store.Repair != ProfileRepair.None)
        {
            Toasts.Show(GameTexts.Get(store.Repair == ProfileRepair.Restored ? "profileRestoredNotice" : "profileRenewedNotice", world.SystemLanguage), isLong: true);
        }
        string? scene = options.Puzzle is { } puzzle ? PuzzleScene(puzzle) : options.Scene;
        if (scene is not null && scene != SceneNames.Splash && scene != SceneNames.Main)
        {
            // Opened past the main menu, which otherwise creates the players that hear the back key, and the ad controller.
            GameScenes.CreatePersistentObjects(world);
        }
        if (options.RestoreProgress)
        {
            world.Invoke(Menu.RestoreProgress, 0f);
        }
        host.Run(scene ?? SceneNames.Splash);
        return host.ScreenshotFailed ? ExitCodes.ScreenshotFailed : ExitCodes.Done;
    }

    private const string LogName = "Lumivane.log";

    private static string VersionLine => $"Lumivane {GameVersion.Number}";

    /// <summary>What stops the game before its window opens, shown in a window too: a launcher shows no terminal.</summary>
    private static void Tell(CommandLine options, string message)
    {
        // An unattended run has nobody to close a message window.
        if (!options.Unattended)
        {
            MessageWindow.Show(message);
        }
    }

    /// <summary>The profile's real path: links followed, so that every spelling meets the same lock.</summary>
    private static string ProfilePath(string given)
    {
        // These three failures become the one exception type Main catches, so they end in
        // ExitCodes.ProfileUnavailable; others pass through.
        try
        {
            return RealPath.Of(given);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ProfileUnavailableException($"The profile path \"{given}\" cannot be used: {e.Message}");
        }
    }
}
