using System.Globalization;
using System.Text;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Profile;
using Lumivane.Puzzles.Free;

namespace Lumivane.FreePlay;

/// <summary>
/// The free board in progress, kept in the profile after every turn ("code;date;turns;seconds;quarters;history;locks",
/// the date empty for a free board, one quarter digit per cell row by row, the turns to take back and do again,
/// then one lock digit per cell), so that leaving free play or a crash loses nothing: the code makes the same
/// board again, and the quarters put its elements back. A board kept before the history or the locks were kept
/// lacks those parts.
/// </summary>
public sealed record FreeSave(FreeBoardRecipe Recipe, DateOnly? Daily, int Turns, int Seconds, string Quarters, string History, string Locks)
{
    public static void Keep(FreeRound round)
    {
        var quarters = new StringBuilder(round.Board.Size * round.Board.Size);
        foreach (Node? node in round.Board.Cells)
        {
            quarters.Append((char)('0' + (node is null ? 0 : (((node.Angle % 360) + 360) % 360) / 90)));
        }
        string date = round.Daily?.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) ?? "";
        Prefs.SetString(ProfileKeys.FreeBoardSave, string.Create(CultureInfo.InvariantCulture, $"{round.Code};{date};{round.Turns};{(int)round.Seconds};{quarters};{round.History.ToText()};{round.LockText()}"));
    }

    public static void Forget() => Prefs.DeleteKey(ProfileKeys.FreeBoardSave);

    /// <summary>The kept board, or null when there is none; a damaged one is logged and forgotten.</summary>
    public static FreeSave? Read()
    {
        if (!Prefs.HasKey(ProfileKeys.FreeBoardSave))
        {
            return null;
        }
        string text = Prefs.GetString(ProfileKeys.FreeBoardSave);
        string[] parts = text.Split(';');
        DateOnly day = default;
        if (parts.Length is >= 5 and <= 7 && PuzzleCode.TryParse(parts[0], out FreeBoardRecipe recipe, out _)
            && (parts[1].Length == 0 || DateOnly.TryParseExact(parts[1], "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out day))
            && int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out int turns)
            && int.TryParse(parts[3], NumberStyles.None, CultureInfo.InvariantCulture, out int seconds)
            && parts[4].Length == recipe.Size * recipe.Size && parts[4].All(c => c is >= '0' and <= '3')
            && (parts.Length < 7 || (parts[6].Length == recipe.Size * recipe.Size && parts[6].All(c => c is '0' or '1'))))
        {
            return new FreeSave(recipe, parts[1].Length == 0 ? null : day, turns, seconds, parts[4], parts.Length >= 6 ? parts[5] : "", parts.Length == 7 ? parts[6] : "");
        }
        Log.Error($"The free board kept in \"{ProfileKeys.FreeBoardSave}\" cannot be read (\"{Log.Excerpt(text)}\"); free play starts a new one.");
        Forget();
        return null;
    }

    /// <summary>
    /// Puts the kept angles, turns, time, history and locks back on a board made again from the kept code; a damaged
    /// history is logged and dropped, and the board plays on without it.
    /// </summary>
    public void Restore(FreeRound round)
    {
        round.Restore(Quarters, Turns, Seconds);
        if (Locks.Length > 0)
        {
            round.RestoreLocks(Locks);
        }
        if (History.Length > 0 && !round.RestoreHistory(History))
        {
            Log.Error($"The history of the free board kept in \"{ProfileKeys.FreeBoardSave}\" cannot be read (\"{Log.Excerpt(History)}\"); the board plays on without it.");
        }
    }
}
