using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Scenes;
using Lumivane.Screens;

namespace Lumivane.Desktop;

/// <summary>
/// The mode map with one of the game service's views open over it, for screenshots of the views:
/// "dev-achievements" and "dev-leaderboard".
/// </summary>
internal static class ServiceViewScenes
{
    public const string Achievements = "dev-achievements";
    public const string Leaderboard = "dev-leaderboard";

    // After the map's first frames, as a player's click would come.
    private const float OpenAfter = 0.2f;

    public static void Register(SceneRegistry scenes)
    {
        scenes.Register(Achievements, world => MapWith(world, () => GameService.Current.ShowAchievements()));
        scenes.Register(Leaderboard, world => MapWith(world, () => GameService.Current.ShowLeaderboard(Menu.LbId)));
    }

    private static void MapWith(World world, Action open)
    {
        MapScene.Build(world);
        world.Invoke(open, OpenAfter);
    }
}
