using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Play;

/// <summary>
/// The play screen's own class-wide state, each value beside the one it has at program start, so that a reset
/// is a new instance and no value can be left out of it.
/// </summary>
internal sealed class PlayState
{
    public Difficulties Diff { get; set; } = Difficulties.Easy;

    public int Size { get; set; } = 5;

    public LevelBoard? CurrentBoard { get; set; }

    public Cell?[,]? GameFieldCells { get; set; }

    public int[,]? GameFieldAngles { get; set; }

    public int[,]? GameFieldMixedAngles { get; set; }

    public int[,]? GameFieldSave { get; set; }

    public int LevelScore { get; set; }

    public int StartLevelScore { get; set; }

    public int LevelMoney { get; set; }

    public int StepCost { get; set; } = 5;

    public int TutStep { get; set; }

    public int TutCounter { get; set; }

    public bool GameOver { get; set; }

    public bool Mixed { get; set; } = true;

    public bool DrawTip { get; set; }

    public bool Complete { get; set; }

    /// <summary>The next drawing of the board takes its angles from the saved game instead of scrambling.</summary>
    public bool DrawFromSave { get; set; }

    /// <summary>A finished turn asks for the lit state to be shown anew on the next frame.</summary>
    public bool UpdateConnected { get; set; }

    public bool Clockwise { get; set; }

    public float AnimDuration { get; set; } = 0.2f;

    /// <summary>Presses during the second tutorial lesson; enough of them open the hint panel without a long press.</summary>
    public int LessonPresses { get; set; }

    public SceneObject? CellToOpen { get; set; }

    /// <summary>Turns made on the level since it was started or reshuffled, those taken back and done again included.</summary>
    public int LevelTurns { get; set; }

    /// <summary>The turns and locks of the level on the screen, to take back and do again.</summary>
    public TurnHistory History { get; set; } = new();

    public SceneObject? GetRewardButton { get; set; }
}
