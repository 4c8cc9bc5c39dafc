using Lumivane.Engine;
using Lumivane.Screens;
using Lumivane.Services;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>The splash: the town at night and the logo in the player's language, with the <see cref="Splash"/> controller.</summary>
public static class SplashScene
{
    /// <summary>The sky's darkest blue, beyond the picture's edges in a wide window.</summary>
    private static readonly Color s_sky = Color.FromHex("0B1530");

    public static void Build(World world)
    {
        new SceneObject("Camera").AddComponent<Camera>();
        new SceneObject("Localization").AddComponent<Localizations>();

        SceneObject background = Node("Background", null);
        Fill(background, 4000f, 4000f, s_sky, depth: -11);
        Picture(Node("Town", background), UiPictures.BackgroundAtlas, UiPictures.Background(1), 640f, 1000f, depth: -10);
        Picture(Node("Logo", null, 0f, 90f), UiPictures.LogoAtlas, Menu.LogoFor(world.SystemLanguage), 440f, 170f);

        new SceneObject("Splash").AddComponent<Splash>();
    }
}
