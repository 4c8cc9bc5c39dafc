using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.FreePlay;
using Lumivane.Platform;
using Lumivane.Play;
using Lumivane.Screens;
using Lumivane.Services;

namespace Lumivane.Scenes;

/// <summary>Every screen of the game, and the one start of a run. Add a screen by adding its line.</summary>
public static class GameScenes
{
    public static IReadOnlyList<ScreenEntry> All { get; } =
    [
        new(SceneNames.Splash, SplashScene.Build, typeof(Splash)),
        new(SceneNames.Main, MenuScene.Build, typeof(Menu)),
        new(SceneNames.Game, GameScene.Build, typeof(Game), Game.ResetClassState),
        new(SceneNames.Map, MapScene.Build, typeof(Map), Map.ResetClassState),
        new(SceneNames.Levels, LevelsScene.Build, typeof(Levels)),
        new(SceneNames.Shop, ShopScene.Build, typeof(Shop)),
        new(SceneNames.Settings, SettingsScene.Build, typeof(Settings)),
        new(SceneNames.Statistics, StatisticsScene.Build, typeof(Statistics)),
        new(SceneNames.FreePlay, FreePlayScene.Build, typeof(FreePlayScreen), FreePlayScreen.ResetClassState),
    ];

    /// <summary>
    /// The start of a run that the desktop host, the test hosts and the benchmarks share: a fresh run with the
    /// platform services given (the offline ones otherwise), and every screen in the registry.
    /// </summary>
    public static void Boot(SceneRegistry scenes, IDevice? device = null, IGameService? gameService = null, IAdNetwork? ads = null)
    {
        ResetRun(device, gameService, ads);
        Register(scenes);
    }

    /// <summary>
    /// The sound and music players and the ad controller that live through every screen load. The main menu
    /// makes them at its start; a run that starts on another screen makes them here.
    /// </summary>
    public static void CreatePersistentObjects(World world)
    {
        Menu.CreatePlayers(world, SoundTemplate.Create(), MusicTemplate.Create());
        Menu.CreateAdController(world, AdTemplate.Create());
    }

    public static void Register(SceneRegistry scenes)
    {
        foreach (ScreenEntry screen in All)
        {
            scenes.Register(screen.Name, screen.Build);
        }
    }

    /// <summary>
    /// Starts a run afresh: the session, every screen's class-wide state, the persistent players, and the
    /// platform services (the offline ones unless others are given). The host calls it at start-up, tests
    /// before each scene they drive.
    /// </summary>
    public static void ResetRun(IDevice? device = null, IGameService? gameService = null, IAdNetwork? ads = null)
    {
        Session.Reset();
        ScreenController.ForgetPublished();
        foreach (ScreenEntry screen in All)
        {
            screen.Reset?.Invoke();
        }
        Sound.ResetClassState();
        Music.ResetClassState();
        Device.Current = device;
        Clipboard.Reset();
        Game.OpenPastedCode = PuzzleCodes.OpenPasted;
        GameService.Current = gameService ?? new OfflineGameService();
        AdNetwork.Current = ads ?? new OfflineAdNetwork();
    }
}
