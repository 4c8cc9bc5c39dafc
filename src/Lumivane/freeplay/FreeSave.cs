using System.Globalization;
using System.Text;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Puzzles.Free;

namespace Lumivane.FreePlay;

/// <summary>
/// The free board in progress, kept in the profile after every turn ("code;date;turns;seconds;quarters;;locks",
/// the date empty for a free board and followed by ",begun" for a daily board begun on its day, one quarter digit
/// per cell row by row, then one lock digit per cell), so that
/// leaving free play or a crash loses nothing: the code makes the same board again, and the quarters put its
/// elements back. The turns to take back and do again are kept apart, as the play screen keeps them, so that a
/// turn does not rewrite a long history. A board kept before that had its history in the sixth part, and one
/// kept before the history or the locks lacks those parts.
/// </summary>
public sealed record FreeSave(FreeBoardRecipe Recipe, DateOnly? Daily, int Turns, int Seconds, string Quarters, string History, string Locks)
{
    private const string BegunMark = ",begun";

    private static readonly HistoryKeys s_historyKeys = new(ProfileKeys.FreeBoardHistory, ProfileKeys.FreeBoardNewest);

    /// <summary>Whether the kept daily board was begun on its day.</summary>
    public bool BegunOnItsDay { get; init; }

    public static void Keep(FreeRound round)
    {
        var quarters = new StringBuilder(round.Board.Size * round.Board.Size);
        foreach (Node? node in round.Board.Cells)
        {
            quarters.Append((char)('0' + (node is null ? 0 : (((node.Angle % 360) + 360) % 360) / 90)));
        }
        string date = (round.Daily?.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) ?? "") + (round.BegunOnItsDay ? BegunMark : "");
        Prefs.SetString(ProfileKeys.FreeBoardSave, string.Create(CultureInfo.InvariantCulture, $"{round.Code};{date};{round.Turns};{(int)round.Seconds};{quarters};;{round.LockText()}"));
        SavedHistory.Write(round.History, s_historyKeys);
    }

    public static void Forget()
    {
        Prefs.DeleteKey(ProfileKeys.FreeBoardSave);
        SavedHistory.Forget(s_historyKeys);
    }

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
        // A board kept before the mark existed counts as begun late, so that no past day's board pays by it.
        bool begun = parts.Length > 1 && parts[1].EndsWith(BegunMark, StringComparison.Ordinal);
        string date = begun ? parts[1][..^BegunMark.Length] : parts.Length > 1 ? parts[1] : "";
        if (parts.Length is >= 5 and <= 7 && PuzzleCode.TryParse(parts[0], out FreeBoardRecipe recipe, out _)
            && (parts[1].Length == 0 || DateOnly.TryParseExact(date, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out day))
            && int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out int turns)
            && int.TryParse(parts[3], NumberStyles.None, CultureInfo.InvariantCulture, out int seconds)
            && parts[4].Length == recipe.Size * recipe.Size && parts[4].All(c => c is >= '0' and <= '3')
            && (parts.Length < 7 || (parts[6].Length == recipe.Size * recipe.Size && parts[6].All(c => c is '0' or '1'))))
        {
            return new FreeSave(recipe, parts[1].Length == 0 ? null : day, turns, seconds, parts[4], parts.Length >= 6 ? parts[5] : "", parts.Length == 7 ? parts[6] : "")
            {
                BegunOnItsDay = begun,
            };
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
        // A history in the board's own text was kept by an earlier game, which never wrote the history keys.
        if (History.Length > 0)
        {
            RestoreEarlierHistory(round);
        }
        else if (SavedHistory.Read(s_historyKeys, round.Board.Cells, out string? unreadable) is { } history)
        {
            round.RestoreHistory(history);
        }
        else if (unreadable is not null)
        {
            LogUnreadable(ProfileKeys.FreeBoardHistory, unreadable);
        }
    }

    private void RestoreEarlierHistory(FreeRound round)
    {
        if (TurnHistory.Parse(History, round.Board.Cells) is { } history)
        {
            round.RestoreHistory(history);
        }
        else
        {
            LogUnreadable(ProfileKeys.FreeBoardSave, History);
        }
    }

    private static void LogUnreadable(string key, string text) =>
        Log.Error($"The history of the free board kept in \"{key}\" cannot be read (\"{Log.Excerpt(text)}\"); the board plays on without it.");
}
