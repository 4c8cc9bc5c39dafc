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

    /// <summary>How many new moves are written apart before the whole history is written again.</summary>
    private const int NewestApart = 64;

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

    /// <summary>Fades the undo and redo buttons while their list is empty.</summary>
    private void ShowHistoryButtons()
    {
        UndoBtn?.Alpha = History.CanUndo ? 1f : IdleToolAlpha;
        RedoBtn?.Alpha = History.CanRedo ? 1f : IdleToolAlpha;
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

    /// <summary>
    /// Writes the history beside the saved game. The moves recorded since it was last written whole go under a
    /// key of their own, so that a turn rewrites a short text; every <see cref="NewestApart"/> turns, and after
    /// anything but a new move, the whole is written again.
    /// </summary>
    private static void SaveHistory()
    {
        int newest = History.RecordedSinceSaved;
        if (History.IsEmpty)
        {
            ForgetSavedHistory();
            History.Saved();
        }
        else if (newest is > 0 and < NewestApart)
        {
            Prefs.SetString(ProfileKeys.HistoryNewestSave(Diff), History.NewestText(newest));
        }
        else if (newest != 0)
        {
            Prefs.SetString(ProfileKeys.HistorySave(Diff), History.ToText());
            Prefs.DeleteKey(ProfileKeys.HistoryNewestSave(Diff));
            History.Saved();
        }
    }

    private static void ForgetSavedHistory()
    {
        Prefs.DeleteKey(ProfileKeys.HistorySave(Diff));
        Prefs.DeleteKey(ProfileKeys.HistoryNewestSave(Diff));
    }

    /// <summary>The history saved beside the board; a damaged one is dropped with a line and the level plays on without it.</summary>
    private static void LoadHistory(Node?[,] field)
    {
        string key = ProfileKeys.HistorySave(Diff);
        string newestKey = ProfileKeys.HistoryNewestSave(Diff);
        if (!Prefs.HasKey(key) && !Prefs.HasKey(newestKey))
        {
            return;
        }
        string text = Prefs.GetString(key);
        string newestText = Prefs.GetString(newestKey);
        if (Prefs.HasKey(key) && TurnHistory.Parse(text, field) is { } history && history.ReadNewest(newestText, field) is >= 0 and var newest)
        {
            history.Saved(newest);
            History = history;
            return;
        }
        Log.Error($"The saved history {key} cannot be read and is discarded; the level plays on without it: \"{Log.Excerpt(text + "|" + newestText)}\"");
        ForgetSavedHistory();
    }
}
