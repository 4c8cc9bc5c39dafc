using System.Numerics;
using Lumivane.Engine;
using Lumivane.FreePlay;
using static Lumivane.Scenes.SceneKit;

namespace Lumivane.Scenes;

/// <summary>
/// The free-play screen "freeplay": back, coins and title at the top, the status line, the daily boards' streak and
/// calendar, the board in the middle ("FreeField", scaled to one square for every size), and
/// the choices and actions below it.
/// </summary>
public static class FreePlayScene
{
    public const float LineFontSize = 24f;
    public const float LineWidth = 420f;

    public static readonly Vector2 ButtonSize = new(210f, 54f);

    /// <summary>The middle of every board's frame: halfway between the calendar's row above it and the choices below.</summary>
    private const float BoardCentre = 46f;

    /// <summary>The first row of choices, just under the largest board's frame; the others follow a row apart.</summary>
    private const float ChoiceRow = -168f;
    private const float RowPitch = 58f;

    /// <summary>The middles of the two columns of choices, left and right of the board's middle.</summary>
    private const float ChoiceColumn = 110f;

    /// <summary>The tools' row: a round button's height under the last row of choices, above the window's foot.</summary>
    private const float ToolRow = ChoiceRow - (2f * RowPitch) - 66f;

    private static readonly Vector2 s_stepButton = new(48f, 54f);
    private static readonly Vector2 s_iconButton = new(64f, 64f);

    public static void Build(World world)
    {
        // The arrows move the board's focus, as on the play screen; Tab still walks the buttons.
        world.ArrowsMoveBoard = true;
        new SceneObject("Camera").AddComponent<Camera>();
        new SceneObject("Localization").AddComponent<Services.Localizations>();
        FreePlayScreen screen = new SceneObject("FreePlay").AddComponent<FreePlayScreen>();
        (screen.Theme1, screen.Theme2, _) = ThemeBackgrounds();
        SceneObject main = Node("MainPanel", null);
        screen.MainPanel = main;
        screen.CellTemplate = CellTemplate.CreateFree();
        screen.FocusRingTemplate = CellTemplate.FocusRingTemplate();

        SceneObject top = Node("TopPanel", main);
        Fill(Node("TopPlate", top, 0f, 330f), 4000f, 140f, Color.FromHex("07102690"), depth: -1);
        Button("BackBtn", top, -185f, ScreenFrame.TopRow, s_iconButton, UiPictures.Back, screen.OnBack);
        Picture(Node("CoinIcon", top, -118f, ScreenFrame.TopRow), UiPictures.Atlas, UiPictures.Coin, 34f, 34f);
        screen.MoneyLabel = Text("MoneyLabel", top, -62f, ScreenFrame.TopRow, 34f, color: ScreenFrame.ValueColor);
        screen.MoneyLabel.MaxWidth = ScreenFrame.MoneyRoom;
        // Between the balance's room and the share button's plate, a few units clear of each; a longer title is written smaller.
        screen.TitleLabel = Text("TitleLabel", top, 64f, ScreenFrame.TopRow, 30f);
        screen.TitleLabel.MaxWidth = 156f;
        screen.CopyBtn = Button("CopyBtn", top, 185f, ScreenFrame.TopRow, s_iconButton, UiPictures.Share, screen.OnCopyResult);

        screen.StatusLabel = Text("StatusLabel", main, 0f, 300f, LineFontSize, color: ScreenFrame.ValueColor);
        screen.StatusLabel.MaxWidth = LineWidth;
        screen.Calendar = FreeCalendarScene.Build(world, main, screen);

        screen.Field = Node("FreeField", main, 0f, BoardCentre);
        screen.BoardCentre = screen.Field.LocalPosition;

        // Turns while a board is being made: the screen shows it, and keeps drawing frames for it.
        SceneObject making = Node("MakingSpinner", main, 0f, BoardCentre);
        Picture(making, UiPictures.Atlas, UiPictures.Reshuffle, 72f, 72f, depth: 6);
        TweenRotation spin = making.AddComponent<TweenRotation>();
        (spin.From, spin.To, spin.Duration, spin.Style) = (0f, -360f, 1.2f, TweenStyle.Loop);
        making.SetActive(false);
        screen.MakingSpinner = spin;

        SceneObject controls = Node("Controls", main);
        screen.ControlsLeft = -ChoiceColumn - (ButtonSize.X / 2f);
        // The steps stand apart enough for "15x15" between them.
        TextButton("SizeDownBtn", controls, -191f, ChoiceRow, s_stepButton, screen.OnSizeDown).Find("Caption")!.GetComponent<Label>()!.Text = "-";
        screen.SizeLabel = Text("SizeLabel", controls, -125f, ChoiceRow, 28f, color: ScreenFrame.ValueColor);
        screen.SizeLabel.MaxWidth = 80f;
        TextButton("SizeUpBtn", controls, -59f, ChoiceRow, s_stepButton, screen.OnSizeUp).Find("Caption")!.GetComponent<Label>()!.Text = "+";
        screen.GradeCaption = Caption(TextButton("GradeBtn", controls, ChoiceColumn, ChoiceRow, ButtonSize, screen.OnGrade));
        screen.RuleCaption = Caption(TextButton("RuleBtn", controls, -ChoiceColumn, ChoiceRow - RowPitch, ButtonSize, screen.OnRule));
        Caption(TextButton("AnotherBtn", controls, ChoiceColumn, ChoiceRow - RowPitch, ButtonSize, screen.OnAnother)).Text = Texts("freeAnother", world);
        screen.GiveUpBtn = TextButton("GiveUpBtn", controls, -ChoiceColumn, ChoiceRow - (2f * RowPitch), ButtonSize, screen.OnGiveUp);
        Caption(screen.GiveUpBtn).Text = Texts("freeGiveUp", world);
        Caption(TextButton("DailyBtn", controls, ChoiceColumn, ChoiceRow - (2f * RowPitch), ButtonSize, screen.OnDaily)).Text = Texts("freeDaily", world);
        // The play screen's tools in a row of their own under the choices, where they stay clear of them.
        (screen.UndoBtn, screen.RedoBtn) = ToolButtons.History(controls, -184f, -92f, ToolRow, screen.OnUndo, screen.OnRedo);
        screen.RestartBtn = ToolButtons.Restart(controls, 0f, ToolRow, screen.OnRestart, tooltipOf: "FreeRestartBtn");
        (screen.TimerView, screen.TimerLabel) = ToolButtons.Timer(controls, 150f, ToolRow);

        // Over the whole screen, as on the play screen: the fog, then the question over the board.
        screen.FogPanel = ToolButtons.Fog();
        screen.RestartPanel = ToolButtons.RestartPanel(BoardCentre, "freeRestartAsk", screen.OnCloseRestart, screen.OnRestartConfirmed);

        screen.LoadingPanel = LoadingPanel();
    }

    private static Label Caption(SceneObject button) => button.Find("Caption")!.GetComponent<Label>()!;

    private static string Texts(string key, World world) => Lumivane.Texts.GameTexts.Get(key, world.SystemLanguage);
}
