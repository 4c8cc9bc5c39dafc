using Lumivane.Board;
using Lumivane.Profile;

namespace Lumivane.Play;

/// <summary>The two profile keys a board's history is kept under: the whole, as last written, and the moves recorded since.</summary>
public readonly record struct HistoryKeys(string Whole, string Newest);

/// <summary>
/// A board's history in the profile, kept so that a turn rewrites a short text: the moves recorded since the
/// history was last written whole go under a key of their own; every <see cref="NewestApart"/> turns, and after
/// anything but a new move, the whole is written again.
/// </summary>
public static class SavedHistory
{
    /// <summary>How many new moves are written apart before the whole history is written again.</summary>
    public const int NewestApart = 64;

    public static void Write(TurnHistory history, HistoryKeys keys)
    {
        int newest = history.RecordedSinceSaved;
        if (history.IsEmpty)
        {
            // Nothing is written for an empty history, so the next move must write the whole: newest moves
            // without a whole would not read back.
            Forget(keys);
        }
        else if (newest is > 0 and < NewestApart)
        {
            Prefs.SetString(keys.Newest, history.NewestText(newest));
        }
        else if (newest != 0)
        {
            Prefs.SetString(keys.Whole, history.ToText());
            Prefs.DeleteKey(keys.Newest);
            history.Saved();
        }
    }

    public static void Forget(HistoryKeys keys)
    {
        Prefs.DeleteKey(keys.Whole);
        Prefs.DeleteKey(keys.Newest);
    }

    /// <summary>
    /// The history kept for the board of <paramref name="field"/>, null when none was kept or it cannot be read:
    /// a part damaged, a move on a cell without an element, or newest moves without a whole. One that cannot be
    /// read is forgotten, and its text comes back in <paramref name="unreadable"/> for the caller's log line.
    /// </summary>
    public static TurnHistory? Read(HistoryKeys keys, Node?[,] field, out string? unreadable)
    {
        unreadable = null;
        bool hasWhole = Prefs.HasKey(keys.Whole);
        if (!hasWhole && !Prefs.HasKey(keys.Newest))
        {
            return null;
        }
        string whole = Prefs.GetString(keys.Whole);
        string newestText = Prefs.GetString(keys.Newest);
        if (hasWhole && TurnHistory.Parse(whole, field) is { } history && history.ReadNewest(newestText, field) is >= 0 and var newest)
        {
            history.Saved(newest);
            return history;
        }
        unreadable = whole + "|" + newestText;
        Forget(keys);
        return null;
    }
}
