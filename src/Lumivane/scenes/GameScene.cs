using System.Numerics;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Services;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>
/// The play screen "game", portrait: coins, score and the level on top, the board in the middle, the
/// turning buttons below, and the panels that open over it.
/// </summary>
public static partial class GameScene
{
    private const float TopRow = 355f;
    private const float TitleRow = 300f;
    private const float TimerRow = 266f;
    private const float BottomRow = -295f;

    /// <summary>Where the middle of every board lies, whatever its size.</summary>
    private const float BoardCentre = 26f;


    private static readonly Vector2 s_iconButton = new(64f, 64f);

    public static void Build(World world)
    {
        world.ArrowsMoveBoard = true;
        new Localizations().Create(world.SystemLanguage);
        new SceneObject("Camera").AddComponent<Camera>();
        var game = new SceneObject("Game").AddComponent<Game>();
        game.CellTemplate = CellTemplate.Create();

        (game.Theme1, game.Theme2, Sprite sky) = ThemeBackgrounds();
        game.ThemeBgs.Add(sky);

        game.MainPanel = Node("MainPanel", null);
        BuildTopPanel(game, game.MainPanel);
        BuildBoard(game, game.MainPanel);
        BuildBottomBar(game, game.MainPanel);
        // Under the fog: a panel opened over a finished level (help, rating) dims it and takes the clicks.
        BuildCompletePanel(game);

        game.FogPanel = ToolButtons.Fog();
        Node("TutPanel", null);

        BuildLessons(game);
        BuildHintPanels(game);
        BuildRatePanel(game);
        BuildRestartPanel(game);
        BuildHelpers(game, world);
        BuildLayout(game, world);
        game.LoadingPanel = LoadingPanel();
    }

    /// <summary>What the layout moves when the window's shape asks for the wide layout.</summary>
    private static void BuildLayout(Game game, World world)
    {
        PlayLayout layout = game.SceneObject.AddComponent<PlayLayout>();
        layout.Game = game;
        layout.BoardArea = Under(world, "BoardArea");
        layout.TopPanel = Under(world, "TopPanel");
        layout.TopPlate = Under(world, "TopPlate");
        layout.CompletePanel = Under(world, "CompletePanel");
        layout.Lessons.AddRange(new[] { "Step1", "Step2", "Step3", "Step4", "Step5" }.Select(name => Under(world, name)));
        layout.BoardPanels.AddRange(new[] { Game.TipPanelName, Game.TutTipPanelName, "HelpPanel", "RateApp", "RestartPanel" }.Select(name => Under(world, name)));
    }

    private static void BuildTopPanel(Game game, SceneObject main)
    {
        SceneObject top = Node("TopPanel", main);
        // A band across the whole window, not a box: wider windows show more sky at its ends.
        Fill(Node("TopPlate", top, 0f, 330f), 4000f, 140f, Color.FromHex("07102690"), depth: -1);
        Button("BackBtn", top, -185f, TopRow, s_iconButton, UiPictures.Back, game.OnBack);
        Picture(Node("CoinIcon", top, -118f, TopRow), UiPictures.Atlas, UiPictures.Coin, 34f, 34f);
        // Between the coin and the score's star; a balance too long for the gap is written smaller.
        Text("MoneyLabel", top, -62f, TopRow, 34f, color: Color.FromHex("EDE676")).MaxWidth = ScreenFrame.MoneyRoom;
        Picture(Node("ScoreIcon", top, 48f, TopRow), UiPictures.Atlas, UiPictures.Score, 34f, 34f);
        Text("LevelScoreLabel", top, 104f, TopRow, 34f, color: Color.FromHex("EDE676"));
        Button("HelpBtn", top, 185f, TopRow, s_iconButton, UiPictures.Help, onClick: null);
        game.diffLabel = Text("DiffLabel", top, -105f, TitleRow, 24f);
        game.lvlLabel = Text("LevelLabel", top, 110f, TitleRow, 24f);
        // Between the title row and the board's frame; hidden unless the player asked for it.
        (game.TimerView, game.TimerLabel) = ToolButtons.Timer(top, 0f, TimerRow);
    }

    private static void BuildBoard(Game game, SceneObject main)
    {
        SceneObject area = Node("BoardArea", main);
        SceneObject frames = Node("Frames", area);
        game.F4 = Frame(frames, "F4", 4, "");
        game.F5 = Frame(frames, "F5", 5, "");
        game.F7 = Frame(frames, "F7", 7, "");
        game.F9 = Frame(frames, "F9", 9, "");
        game.F4t2 = Frame(frames, "F4t2", 4, "t2");
        game.F5t2 = Frame(frames, "F5t2", 5, "t2");
        game.F7t2 = Frame(frames, "F7t2", 7, "t2");
        game.F9t2 = Frame(frames, "F9t2", 9, "t2");
        SceneObject field = Node("GameField", area);
        field.LocalScale = new Vector3(BoardPlacement.BaseScale, BoardPlacement.BaseScale, 0f);
        game.FocusRing = CellTemplate.FocusRing(field);
    }

    /// <summary>The theme's frame picture, a rim around one socket per cell; hidden until the theme rule picks it.</summary>
    private static SceneObject Frame(SceneObject parent, string name, int size, string theme)
    {
        (Vector2 centre, float side) = BoardPlacement.Framed(size);
        SceneObject frame = Node(name, parent, centre.X, centre.Y);
        Picture(Node("Picture", frame), PlayPictures.FrameAtlas, PlayPictures.BoardFrame(size, theme), side, side, depth: -1);
        frame.SetActive(false);
        return frame;
    }

    /// <summary>Taking back and doing again on the left, the restarts in the middle, the turning direction on the right.</summary>
    private static void BuildBottomBar(Game game, SceneObject main)
    {
        (game.UndoBtn, game.RedoBtn) = ToolButtons.History(main, -184f, -92f, BottomRow, game.OnUndo, game.OnRedo);
        game.RestartBtn = ToolButtons.Restart(main, 0f, BottomRow, game.OnRestart);
        game.ReshuffleBtn = Button("ReshuffleBtn", main, 92f, BottomRow, s_iconButton, UiPictures.Reshuffle, onClick: null);
        // Drawn at a large size and scaled down, so that mirroring the scale flips the arrow.
        const float directionScale = 0.15f;
        game.ClockwiseBtn = Button("ClockwiseBtn", main, 184f, BottomRow, s_iconButton / directionScale, UiPictures.Clockwise, onClick: null, scale: directionScale);
        SceneObject banner = Node("ZentrioBanner", main, 0f, -375f);
        Fill(banner, 440f, 44f, Color.FromHex("7A3B8CE6"));
        banner.AddComponent<Collider>();
        banner.AddComponent<Button>().ClickHandlers.Add(game.OnZentrio);
        Text("ZentrioLabel", banner, 0f, 0f, 22f).Text = "Zentrio";
        banner.SetActive(false);
        game.ZentrioBanner = banner;
    }
}
