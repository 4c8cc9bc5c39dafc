using System.Numerics;
using Lumivane.Engine;
using Lumivane.Play;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>The play screen's helpers: the buttons of the hint, lesson and help panels, the lesson glow and the coins message.</summary>
public static partial class GameScene
{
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
        IconButton("Step1OkBtn", step1, 0f, -42f, s_panelButton, "icon_tick", game.OnCloseTip);
        IconButton("Step4CloseBtn", game.Step4!, 205f, 62f, s_cornerButton, "icon_close", game.OnCloseTip);
        IconButton("Step5CloseBtn", game.StepInvis!, 205f, 62f, s_cornerButton, "icon_close", game.OnCloseTip);

        SceneObject tip = Under(world, Game.TipPanelName);
        Under(world, "TipLabel").LocalPosition = new Vector3(0f, 40f, 0f);
        IconButton("TipCloseBtn", tip, -80f, -50f, s_panelButton, "icon_close", game.OnCloseTip);
        IconButton("TipUseBtn", tip, 80f, -50f, s_panelButton, "icon_tick", game.OnUseTip);
        Under(world, "TutTipLabel").LocalPosition = new Vector3(0f, 40f, 0f);
        IconButton("TutTipUseBtn", game.TutTipPanel!, 80f, -50f, s_panelButton, "icon_tick", game.OnUseTip);
        // Hidden while the lesson insists on the hint; the tutorial shows it once the lessons are over.
        game.TutTipCloseBtn = IconButton("TutTipCloseBtn", game.TutTipPanel!, -80f, -50f, s_panelButton, "icon_close", game.OnCloseTip);
        game.TutTipCloseBtn.SetActive(false);
        IconButton("HelpCloseBtn", game.HelpPanel!, 195f, 240f, s_cornerButton, "icon_close", game.OnCloseHelp);

        BuildSpotlight(Under(world, "TutPanel"));
        BuildNoCoins(game);
    }

    /// <summary>Sits first in the lifting layer, so that the lifted cell is drawn over it.</summary>
    private static void BuildSpotlight(SceneObject layer)
    {
        SceneObject spot = Node("LessonSpotlight", layer);
        spot.AddComponent<LessonSpotlight>();
        spot.Alpha = 0f;
        Fill(spot, CellTemplate.Pitch * 1.1f, CellTemplate.Pitch * 1.1f, Color.FromHex("EDE67648"), depth: -1);
        TweenScale pulse = spot.AddComponent<TweenScale>();
        pulse.From = Vector3.One;
        pulse.To = new Vector3(1.18f, 1.18f, 0f);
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
        Fill(plate, 240f, 100f, PanelPlate);
        Picture(Node("NoCoinsIcon", plate, -70f, 0f), PlayPictures.BoardAtlas, "icon_coin", 44f, 44f, depth: 1);
        game.NoCoinsLabel = Text("NoCoinsLabel", plate, 20f, 0f, 34f);
        IconButton("NoCoinsCloseBtn", plate, 115f, 45f, s_cornerButton, "icon_close", game.OnCloseTip);
        panel.SetActive(false);
        game.NoCoinsPanel = panel;
    }

    private static void Clicks(SceneObject button, Action onClick) => button.GetComponent<Button>()!.ClickHandlers.Add(onClick);

    /// <summary>A panel button with an icon of the board atlas, which holds the helper icons.</summary>
    private static SceneObject IconButton(string name, SceneObject parent, float x, float y, Vector2 size, string icon, Action onClick)
    {
        SceneObject button = Button(name, parent, x, y, size, icon, onClick);
        button.Find("Icon")!.GetComponent<Sprite>()!.Atlas = PlayPictures.BoardAtlas;
        return button;
    }

    private static SceneObject Under(World world, string name) =>
        world.SceneRoots.Select(root => root.Name == name ? root : root.Find(name)).FirstOrDefault(found => found is not null)
            ?? throw new InvalidOperationException($"The play screen has no object \"{name}\".");
}
