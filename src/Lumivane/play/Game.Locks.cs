using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Profile;

namespace Lumivane.Play;

public sealed partial class Game
{
    private const char LockedCell = '1';
    private const char FreeCell = '0';

    /// <summary>The middle button or L: a locked cell ignores turns until unlocked. The tutorial has no locks.</summary>
    public void ToggleLock(Point at)
    {
        if (!Tutorialed || complete || CellObjectAt(at.X, at.Y)?.GetComponent<Buttons>() is not { } cell || GameField?[at.X, at.Y] is null)
        {
            return;
        }
        cell.SetLocked(!cell.locked);
        Sound.Find()?.PlayButton();
        History.Record(new BoardMove(at, 0));
        SaveGame();
    }

    /// <summary>The locks as one character per cell, rows top to bottom: "1" locked, "0" free; none locked, no key.</summary>
    private void SaveLocks()
    {
        Span<char> text = stackalloc char[Size * Size];
        for (int i = 0; i < Size; i++)
        {
            for (int j = 0; j < Size; j++)
            {
                text[(i * Size) + j] = CellObjectAt(i, j)?.GetComponent<Buttons>()?.locked == true ? LockedCell : FreeCell;
            }
        }
        if (text.Contains(LockedCell))
        {
            KeepText(ProfileKeys.LocksSave(Diff), text);
        }
        else
        {
            Prefs.DeleteKey(ProfileKeys.LocksSave(Diff));
        }
    }

    /// <summary>Locks of the saved game; a text that does not fit the board is dropped with a line, the board stays unlocked.</summary>
    private void LoadLocks()
    {
        string key = ProfileKeys.LocksSave(Diff);
        if (!Prefs.HasKey(key))
        {
            return;
        }
        string text = Prefs.GetString(key);
        if (text.Length != Size * Size || text.Any(c => c is not (LockedCell or FreeCell)))
        {
            Log.Error($"The saved locks {key} do not fit a {Size} x {Size} board and are discarded: \"{Log.Excerpt(text)}\"");
            Prefs.DeleteKey(key);
            return;
        }
        for (int i = 0; i < Size; i++)
        {
            for (int j = 0; j < Size; j++)
            {
                bool locked = text[(i * Size) + j] == LockedCell && GameField?[i, j] is not null;
                CellObjectAt(i, j)?.GetComponent<Buttons>()?.SetLocked(locked);
            }
        }
    }

    /// <summary>
    /// A reshuffle or a completion frees every cell. In a replay the saved locks belong to the set's level in
    /// progress, which <paramref name="forgetSaved"/> false leaves alone.
    /// </summary>
    private void ClearLocks(bool forgetSaved)
    {
        foreach (SceneObject? cell in _cellObjects)
        {
            cell?.GetComponent<Buttons>()?.SetLocked(false);
        }
        if (forgetSaved)
        {
            Prefs.DeleteKey(ProfileKeys.LocksSave(Diff));
        }
    }
}
