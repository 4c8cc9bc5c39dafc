using System.Numerics;
using Lumivane.Engine;
using Lumivane.Play;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>The play screen's helpers: the buttons of the hint, lesson and help panels, the lesson glow and the coins message.</summary>
public static partial class GameScene
{
    /// <summary>The helper panels' confirming and closing icons.</summary>
    private const string Close = "icon_close";

    private static readonly Vector2 s_panelButton = new(58f, 58f);
    private static readonly Vector2 s_cornerButton = new(46f, 46f);
    private static readonly Color s_noTint = new(1f, 1f, 1f);

    private static void BuildHelpers(Game game, World world)
    {
        Clicks(game.ReshuffleBtn!, game.OnReshuffle);
        Clicks(game.ClockwiseBtn!, game.OnClockwise);
        Clicks(Under(world, "HelpBtn"), game.OnHelp);

        SceneObject step1 = Under(world, "Step1");
        Under(world, "Step1Label").LocalPosition = new Vector3(0f, 22f, 0f);
        Button("Step1OkBtn", step1, 0f, -42f, s_panelButton, UiPictures.Tick, game.OnCloseTip);
        Button("Step4CloseBtn", game.Step4!, 192f, 72f, s_cornerButton, Close, game.OnCloseTip);
        Button("Step5CloseBtn", game.StepInvis!, 192f, 72f, s_cornerButton, Close, game.OnCloseTip);

        SceneObject tip = Under(world, Game.TipPanelName);
        Under(world, "TipLabel").LocalPosition = new Vector3(0f, 40f, 0f);
        Button("TipCloseBtn", tip, -80f, -50f, s_panelButton, Close, game.OnCloseTip);
        Button("TipUseBtn", tip, 80f, -50f, s_panelButton, UiPictures.Tick, game.OnUseTip);
        Under(world, "TutTipLabel").LocalPosition = new Vector3(0f, 40f, 0f);
        // Alone and centred while the lesson insists on the hint; the tutorial moves it aside for the close button.
        Button(Game.TutTipUseName, game.TutTipPanel!, 0f, -50f, s_panelButton, UiPictures.Tick, game.OnUseTip);
        game.TutTipCloseBtn = Button("TutTipCloseBtn", game.TutTipPanel!, -80f, -50f, s_panelButton, Close, game.OnCloseTip);
        game.TutTipCloseBtn.SetActive(false);
        Button("HelpCloseBtn", game.HelpPanel!, 195f, 240f, s_cornerButton, Close, game.OnCloseHelp);

        BuildSpotlight(Under(world, "TutPanel"), game.FogPanel!);
        BuildNoCoins(game);
    }

    /// <summary>Sits first in the lifting layer, so that the lifted cell is drawn over it.</summary>
    private static void BuildSpotlight(SceneObject layer, SceneObject fog)
    {
        SceneObject spot = Node("LessonSpotlight", layer);
        SceneObject halo = Node("LessonHalo", spot);
        halo.SetActive(false);
        LessonSpotlight spotlight = spot.AddComponent<LessonSpotlight>();
        spotlight.Fog = fog;
        spotlight.Halo = halo;
        // The halo picture is drawn for a 38-unit cell with room for its glow.
        float size = CellTemplate.Pitch * 48f / 38f;
        Picture(halo, UiPictures.Atlas, UiPictures.LessonGlow, size, size, depth: -1);
        TweenScale pulse = halo.AddComponent<TweenScale>();
        pulse.From = Vector3.One;
        pulse.To = new Vector3(1.1f, 1.1f, 0f);
        pulse.Duration = 0.7f;
        pulse.Style = TweenStyle.PingPong;
        pulse.Easing = Easing.EaseInOut;
        pulse.PlayForward();
    }

    /// <summary>
    /// Over the dimming layer: the coins held, in red, against the hint's price. It covers the screen, so
    /// that a tap anywhere, like its close button, closes it and gives the board back.
    /// </summary>
    private static void BuildNoCoins(Game game)
    {
        SceneObject panel = Node("NoCoinsPanel", null);
        panel.AddComponent<Collider>().Size = new Vector2(4000f, 4000f);
        Button tap = panel.AddComponent<Button>();
        tap.HoverTint = s_noTint;
        tap.PressedTint = s_noTint;
        tap.ClickHandlers.Add(game.OnCloseTip);
        SceneObject plate = Node("NoCoinsPlate", panel, 0f, BoardCentre);
        Picture(plate, UiPictures.Atlas, UiPictures.Dialog, 240f, 100f);
        Picture(Node("NoCoinsIcon", plate, -70f, 0f), UiPictures.Atlas, UiPictures.Coin, 44f, 44f, depth: 1);
        game.NoCoinsLabel = Text("NoCoinsLabel", plate, 20f, 0f, 34f);
        Button("NoCoinsCloseBtn", plate, 115f, 45f, s_cornerButton, Close, game.OnCloseTip);
        panel.SetActive(false);
        game.NoCoinsPanel = panel;
    }

    private static void Clicks(SceneObject button, Action onClick) => button.GetComponent<Button>()!.ClickHandlers.Add(onClick);

    private static SceneObject Under(World world, string name) =>
        world.SceneRoots.Select(root => root.Name == name ? root : root.Find(name)).FirstOrDefault(found => found is not null)
            ?? throw new InvalidOperationException($"The play screen has no object \"{name}\".");
}
