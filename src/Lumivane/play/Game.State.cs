using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Services;

namespace Lumivane.Play;

/// <summary>
/// The play-screen controller. Its class-wide state outlives screen loads; what other screens share with it
/// lives in the session, under these names too.
/// </summary>
public sealed partial class Game
{
    public static Difficulties Diff { get => s_play.Diff; set => s_play.Diff = value; }

    public static int Size { get => s_play.Size; set => s_play.Size = value; }

    /// <summary>The board of the level on this screen; <see cref="GameField"/> and <see cref="sourceNodes"/> are views of it.</summary>
    public static LevelBoard? CurrentBoard { get => s_play.CurrentBoard; set => s_play.CurrentBoard = value; }

    public static Node?[,]? GameField => CurrentBoard?.Cells;

    /// <summary>The view of each cell, filled in by the cells themselves when they start.</summary>
    public static Cell?[,]? GameFieldCells { get => s_play.GameFieldCells; set => s_play.GameFieldCells = value; }

    public static int[,]? GameFieldAngles { get => s_play.GameFieldAngles; set => s_play.GameFieldAngles = value; }

    public static int[,]? GameFieldMixedAngles { get => s_play.GameFieldMixedAngles; set => s_play.GameFieldMixedAngles = value; }

    public static int[,]? GameFieldSave { get => s_play.GameFieldSave; set => s_play.GameFieldSave = value; }

    public static IReadOnlyList<Node> sourceNodes => CurrentBoard?.Stations ?? [];

    public static string LevelString { get => Session.Current.LevelString; set => Session.Current.LevelString = value; }

    public static string LevelStringPrev { get => Session.Current.LevelStringPrev; set => Session.Current.LevelStringPrev = value; }

    public static int LevelNumber { get => Session.Current.LevelNumber; set => Session.Current.LevelNumber = value; }

    public static int LevelScore { get => s_play.LevelScore; set => s_play.LevelScore = value; }

    public static int StartLevelScore { get => s_play.StartLevelScore; set => s_play.StartLevelScore = value; }

    public static int LevelMoney { get => s_play.LevelMoney; set => s_play.LevelMoney = value; }

    public static int StepCost { get => s_play.StepCost; set => s_play.StepCost = value; }

    public static int LevelCount { get => Session.Current.LevelCount; set => Session.Current.LevelCount = value; }

    public static int TipPrice { get => Session.Current.TipPrice; set => Session.Current.TipPrice = value; }

    public static int HostCount => CurrentBoard?.HostCount ?? 0;

    public static int TutStep { get => s_play.TutStep; set => s_play.TutStep = value; }

    public static int TutCounter { get => s_play.TutCounter; set => s_play.TutCounter = value; }

    public static bool GameOver { get => s_play.GameOver; set => s_play.GameOver = value; }

    public static bool Mixed { get => s_play.Mixed; set => s_play.Mixed = value; }

    public static bool DrawTip { get => s_play.DrawTip; set => s_play.DrawTip = value; }

    public static bool complete { get => s_play.Complete; set => s_play.Complete = value; }

    public static bool load { get => s_play.DrawFromSave; set => s_play.DrawFromSave = value; }

    public static bool Tutorialed { get => Session.Current.Tutorialed; set => Session.Current.Tutorialed = value; }

    public static bool Internet { get => Session.Current.Internet; set => Session.Current.Internet = value; }

    public static bool InternetChecked { get => Session.Current.InternetChecked; set => Session.Current.InternetChecked = value; }

    public static bool bUpdateConnected { get => s_play.UpdateConnected; set => s_play.UpdateConnected = value; }

    public static bool Clockwise { get => s_play.Clockwise; set => s_play.Clockwise = value; }

    public static float AnimDuration { get => s_play.AnimDuration; set => s_play.AnimDuration = value; }

    public static int antiDebilProtectionCounter { get => s_play.LessonPresses; set => s_play.LessonPresses = value; }

    public static int maxScore { get => Session.Current.MaxScore; set => Session.Current.MaxScore = value; }

    public static int adDone { get => Session.Current.AdDone; set => Session.Current.AdDone = value; }

    public static DateTime lastAdTime { get => Session.Current.LastAdTime; set => Session.Current.LastAdTime = value; }

    public static bool showInterstitial { get => Session.Current.ShowInterstitial; set => Session.Current.ShowInterstitial = value; }

    /// <summary>The cell object pressed last: the target of a hint.</summary>
    public static SceneObject? CellToOpen { get => s_play.CellToOpen; set => s_play.CellToOpen = value; }

    /// <summary>Turns made on the level since it was started or reshuffled, those taken back and done again included.</summary>
    public static int LevelTurns { get => s_play.LevelTurns; set => s_play.LevelTurns = value; }

    /// <summary>The turns and locks of the level on the screen, to take back and do again.</summary>
    public static TurnHistory History { get => s_play.History; set => s_play.History = value; }

    /// <summary>The rewarded-video button of the running play screen.</summary>
    public static SceneObject? GetRewardButton { get => s_play.GetRewardButton; set => s_play.GetRewardButton = value; }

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

    private static PlayState s_play = new();

    /// <summary>Restores the play screen's own class-wide state to its values at program start.</summary>
    public static void ResetClassState() => s_play = new PlayState();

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
