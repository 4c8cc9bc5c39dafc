using Lumivane.Engine;
using Lumivane.Screens;

namespace Lumivane.Scenes;

/// <summary>Every screen of the game and the code that builds it. Add a screen by adding its line.</summary>
public static class GameScenes
{
    public static readonly IReadOnlyList<(string Name, Action<World> Build)> All =
    [
        (SceneNames.Splash, SplashScene.Build),
        (SceneNames.Game, GameScene.Build),
    ];

    public static void Register(SceneRegistry scenes)
    {
        foreach ((string name, Action<World> build) in All)
        {
            scenes.Register(name, build);
        }
    }
}
