using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Platform;
using Lumivane.Profile;

namespace Lumivane.Play;

public sealed partial class Game
{
    public SceneObject? UndoBtn { get; set; }

    public SceneObject? RedoBtn { get; set; }

    /// <summary>
    /// Takes back the last turn or lock. The reverse turn is charged like any turn, so taking back never earns
    /// score; a hinted cell stays hinted and a completed level stays completed.
    /// </summary>
    public void OnUndo()
    {
        if (CanTakeBack() && History.Undo(ApplyMove))
        {
            SaveGame();
        }
    }

    /// <summary>Does again the turn or lock taken back last, charged like any turn.</summary>
    public void OnRedo()
    {
        if (CanTakeBack() && History.Redo(ApplyMove))
        {
            SaveGame();
        }
    }

    /// <summary>A button with nothing to take back or do again is drawn faded.</summary>
    public const float IdleToolAlpha = 0.45f;

    private void ShowHistoryButtons() => ShowHistoryButtons(UndoBtn, RedoBtn, History);

    /// <summary>Fades undo and redo buttons while their list is empty; free play's buttons show the same way.</summary>
    public static void ShowHistoryButtons(SceneObject? undo, SceneObject? redo, TurnHistory history)
    {
        undo?.Alpha = history.CanUndo ? 1f : IdleToolAlpha;
        redo?.Alpha = history.CanRedo ? 1f : IdleToolAlpha;
    }

    // The tutorial's lessons count each tap, and a panel or an ad over the board keeps the board as it is.
    private static bool CanTakeBack() => Tutorialed && !complete && !AdNetwork.Current.IsCovering;

    private bool ApplyMove(BoardMove move)
    {
        if (CellObjectAt(move.Cell.X, move.Cell.Y)?.GetComponent<Buttons>() is not { } cell)
        {
            return false;
        }
        if (!move.IsLock)
        {
            return cell.Turn(move.Step);
        }
        if (FogPanel?.ActiveInHierarchy == true || cell.opened)
        {
            return false;
        }
        cell.SetLocked(!cell.locked);
        Sound.Find()?.PlayButton();
        return true;
    }

    private static HistoryKeys HistoryKeys => new(ProfileKeys.HistorySave(Diff), ProfileKeys.HistoryNewestSave(Diff));

    /// <summary>Writes the history beside the saved game, the newest moves apart from the whole.</summary>
    private static void SaveHistory() => SavedHistory.Write(History, HistoryKeys);

    private static void ForgetSavedHistory() => SavedHistory.Forget(HistoryKeys);

    /// <summary>The history saved beside the board; a damaged one is dropped with a line and the level plays on without it.</summary>
    private static void LoadHistory(Node?[,] field)
    {
        if (SavedHistory.Read(HistoryKeys, field, out string? unreadable) is { } history)
        {
            History = history;
        }
        else if (unreadable is not null)
        {
            Log.Error($"The saved history {HistoryKeys.Whole} cannot be read and is discarded; the level plays on without it: \"{Log.Excerpt(unreadable)}\"");
        }
    }
}
