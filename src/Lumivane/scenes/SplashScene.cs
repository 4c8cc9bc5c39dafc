using System.Numerics;
using Lumivane.Engine;
using Lumivane.Screens;
using Lumivane.Services;

namespace Lumivane.Scenes;

/// <summary>The splash: a camera, the background and the game's name, with the <see cref="Splash"/> controller.</summary>
public static class SplashScene
{
    private static readonly Color s_background = Color.FromHex("0E2A3B");
    private static readonly Color s_title = Color.FromHex("F4D35E");

    public static void Build(World world)
    {
        new SceneObject("Camera").AddComponent<Camera>();
        new SceneObject("Localization").AddComponent<Localizations>();

        // A solid fill and the name in the game font stand in until the art has a splash picture.
        Sprite background = new SceneObject("Background").AddComponent<Sprite>();
        background.Color = s_background;
        background.Width = 4000f;
        background.Height = 4000f;
        background.Depth = -10;

        var title = new SceneObject("Title") { LocalPosition = new Vector3(0f, 40f, 0f) };
        Label label = title.AddComponent<Label>();
        label.Text = "Lumivane";
        label.FontSize = 72f;
        label.Color = s_title;

        new SceneObject("Splash").AddComponent<Splash>();
    }
}
