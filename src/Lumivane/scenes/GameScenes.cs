using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Platform;
using Lumivane.Play;
using Lumivane.Screens;
using Lumivane.Services;

namespace Lumivane.Scenes;

/// <summary>Every screen of the game, and the one reset of a run. Add a screen by adding its line.</summary>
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
    ];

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
        GameService.Current = gameService ?? new OfflineGameService();
        AdNetwork.Current = ads ?? new OfflineAdNetwork();
    }
}
