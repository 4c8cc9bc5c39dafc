using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Play;

/// <summary>The play-screen controller. Its class-wide state outlives screen loads so that every screen sees it.</summary>
public sealed partial class Game
{
    public static Difficulties Diff { get; set; }

    public static int Size { get; set; }

    public static Node?[,]? GameField { get; set; }

    /// <summary>The view of each cell, filled in by the cells themselves when they start.</summary>
    public static Cell?[,]? GameFieldCells { get; set; }

    public static int[,]? GameFieldAngles { get; set; }

    public static int[,]? GameFieldMixedAngles { get; set; }

    public static int[,]? GameFieldSave { get; set; }

    public static List<Node> sourceNodes { get; set; } = [];

    public static string LevelString { get; set; } = "1-1";

    public static string LevelStringPrev { get; set; } = "";

    public static int LevelNumber { get; set; }

    public static int LevelScore { get; set; }

    public static int StartLevelScore { get; set; }

    public static int LevelMoney { get; set; }

    public static int StepCost { get; set; }

    public static int LevelCount { get; set; }

    public static int TipPrice { get; set; }

    public static int HostCount { get; set; }

    public static int TutStep { get; set; }

    public static int TutCounter { get; set; }

    public static bool GameOver { get; set; }

    public static bool Mixed { get; set; }

    public static bool DrawTip { get; set; }

    public static bool complete { get; set; }

    public static bool load { get; set; }

    public static bool Tutorialed { get; set; }

    public static bool Internet { get; set; }

    public static bool InternetChecked { get; set; }

    public static bool bUpdateConnected { get; set; }

    public static bool Clockwise { get; set; }

    public static float AnimDuration { get; set; }

    public static int antiDebilProtectionCounter { get; set; }

    public static int maxScore { get; set; }

    public static int adDone { get; set; }

    public static DateTime lastAdTime { get; set; }

    public static bool showInterstitial { get; set; }

    /// <summary>The cell object pressed last: the target of a hint.</summary>
    public static SceneObject? CellToOpen { get; set; }

    /// <summary>The rewarded-video button of the running play screen.</summary>
    public static SceneObject? GetRewardButton { get; set; }

    /// <summary>The running play-screen controller.</summary>
    public static Game? Instance { get; set; }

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

    /// <summary>Restores the values the class-wide state has when the program starts.</summary>
    public static void ResetClassState()
    {
        Diff = Difficulties.Easy;
        Size = 5;
        GameField = null;
        GameFieldCells = null;
        GameFieldAngles = null;
        GameFieldMixedAngles = null;
        GameFieldSave = null;
        sourceNodes = [];
        LevelString = "1-1";
        LevelStringPrev = "";
        LevelNumber = 0;
        LevelScore = 0;
        StartLevelScore = 0;
        LevelMoney = 0;
        StepCost = 5;
        LevelCount = 0;
        TipPrice = 20;
        HostCount = 0;
        TutStep = 0;
        TutCounter = 0;
        GameOver = false;
        Mixed = true;
        DrawTip = false;
        complete = false;
        load = false;
        Tutorialed = false;
        Internet = false;
        InternetChecked = false;
        bUpdateConnected = false;
        Clockwise = false;
        AnimDuration = 0.2f;
        antiDebilProtectionCounter = 0;
        maxScore = 1250000;
        adDone = 0;
        lastAdTime = DateTime.Now.AddDays(-1);
        showInterstitial = false;
        CellToOpen = null;
        GetRewardButton = null;
        Instance = null;
    }

    /// <summary>Creates empty board arrays for the current <see cref="Size"/>.</summary>
    public static void CreateBoardArrays()
    {
        GameField = new Node?[Size, Size];
        GameFieldCells = new Cell?[Size, Size];
        GameFieldAngles = new int[Size, Size];
        GameFieldMixedAngles = new int[Size, Size];
        GameFieldSave = new int[Size, Size];
        sourceNodes = [];
        HostCount = 0;
    }
}
