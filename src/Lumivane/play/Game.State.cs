using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Screens;
using Lumivane.Services;

namespace Lumivane.Play;

/// <summary>
/// The play-screen controller. Its class-wide state outlives screen loads; what other screens share with it
/// lives in the session, under these names too.
/// </summary>
public sealed partial class Game
{
    public static Difficulties Diff { get; set; }

    public static int Size { get; set; }

    /// <summary>The board of the level on this screen; <see cref="GameField"/> and <see cref="sourceNodes"/> are views of it.</summary>
    public static LevelBoard? CurrentBoard { get; set; }

    public static Node?[,]? GameField => CurrentBoard?.Cells;

    /// <summary>The view of each cell, filled in by the cells themselves when they start.</summary>
    public static Cell?[,]? GameFieldCells { get; set; }

    public static int[,]? GameFieldAngles { get; set; }

    public static int[,]? GameFieldMixedAngles { get; set; }

    public static int[,]? GameFieldSave { get; set; }

    public static IReadOnlyList<Node> sourceNodes => CurrentBoard?.Stations ?? [];

    public static string LevelString { get => Session.Current.LevelString; set => Session.Current.LevelString = value; }

    public static string LevelStringPrev { get => Session.Current.LevelStringPrev; set => Session.Current.LevelStringPrev = value; }

    public static int LevelNumber { get => Session.Current.LevelNumber; set => Session.Current.LevelNumber = value; }

    public static int LevelScore { get; set; }

    public static int StartLevelScore { get; set; }

    public static int LevelMoney { get; set; }

    public static int StepCost { get; set; }

    public static int LevelCount { get => Session.Current.LevelCount; set => Session.Current.LevelCount = value; }

    public static int TipPrice { get; set; }

    public static int HostCount => CurrentBoard?.HostCount ?? 0;

    public static int TutStep { get; set; }

    public static int TutCounter { get; set; }

    public static bool GameOver { get; set; }

    public static bool Mixed { get; set; }

    public static bool DrawTip { get; set; }

    public static bool complete { get; set; }

    public static bool load { get; set; }

    public static bool Tutorialed { get => Session.Current.Tutorialed; set => Session.Current.Tutorialed = value; }

    public static bool Internet { get => Session.Current.Internet; set => Session.Current.Internet = value; }

    public static bool InternetChecked { get => Session.Current.InternetChecked; set => Session.Current.InternetChecked = value; }

    public static bool bUpdateConnected { get; set; }

    public static bool Clockwise { get; set; }

    public static float AnimDuration { get; set; }

    public static int antiDebilProtectionCounter { get; set; }

    public static int maxScore { get => Session.Current.MaxScore; set => Session.Current.MaxScore = value; }

    public static int adDone { get => Session.Current.AdDone; set => Session.Current.AdDone = value; }

    public static DateTime lastAdTime { get => Session.Current.LastAdTime; set => Session.Current.LastAdTime = value; }

    public static bool showInterstitial { get => Session.Current.ShowInterstitial; set => Session.Current.ShowInterstitial = value; }

    /// <summary>The cell object pressed last: the target of a hint.</summary>
    public static SceneObject? CellToOpen { get; set; }

    /// <summary>The rewarded-video button of the running play screen.</summary>
    public static SceneObject? GetRewardButton { get; set; }

    /// <summary>The running play-screen controller.</summary>
    public static Game? Instance => Published(SceneNames.Game) as Game;

    /// <summary>The solution angles of the tutorial level, rows top to bottom.</summary>
    public static readonly int[,] TutorialHintAngles =
    {
        { 0, 270, 180, 0, 0 },
        { 0, 90, 0, 0, 0 },
        { 0, 270, 0, 0, 180 },
        { 0, 0, 180, 0, 90 },
        { 0, 0, 0, 0, 90 },
    };

    static Game() => ResetClassState();

    /// <summary>Restores the play screen's own class-wide state to its values at program start.</summary>
    public static void ResetClassState()
    {
        Diff = Difficulties.Easy;
        Size = 5;
        CurrentBoard = null;
        GameFieldCells = null;
        GameFieldAngles = null;
        GameFieldMixedAngles = null;
        GameFieldSave = null;
        LevelScore = 0;
        StartLevelScore = 0;
        LevelMoney = 0;
        StepCost = 5;
        TipPrice = 20;
        TutStep = 0;
        TutCounter = 0;
        GameOver = false;
        Mixed = true;
        DrawTip = false;
        complete = false;
        load = false;
        bUpdateConnected = false;
        Clockwise = false;
        AnimDuration = 0.2f;
        antiDebilProtectionCounter = 0;
        CellToOpen = null;
        GetRewardButton = null;
    }

    /// <summary>Creates an empty board and empty board arrays for the current <see cref="Size"/> and <see cref="Diff"/>.</summary>
    public static void CreateBoardArrays()
    {
        CurrentBoard = NewBoard();
        GameFieldCells = new Cell?[Size, Size];
        GameFieldAngles = new int[Size, Size];
        GameFieldMixedAngles = new int[Size, Size];
        GameFieldSave = new int[Size, Size];
    }

    private static LevelBoard NewBoard() => new(Size, LevelSets.Of(Diff).Rule);
}
