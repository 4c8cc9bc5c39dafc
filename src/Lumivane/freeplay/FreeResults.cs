using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.FreePlay;

/// <summary>
/// Free play's part of the profile: a count of solved boards and one result per daily date. Free play pays
/// nothing, except today's daily board once: the coins of a first completion of a level of its size. A past
/// date's board, opened from the calendar, pays nothing and is kept as a late solve, which the streak skips.
/// </summary>
public static class FreeResults
{
    // A damaged value is named once a run, not at every look the calendar takes.
    private static readonly HashSet<string> s_reported = new(StringComparer.Ordinal);

    public static void ResetClassState() => s_reported.Clear();

    /// <summary>Records a solved board on the given day; the coins it earns (only today's daily board, the first time, earns any).</summary>
    public static int Record(FreeRound round, CoinWallet coins, DateOnly today)
    {
        if (!round.IsSolved)
        {
            return 0;
        }
        Prefs.SetInt(ProfileKeys.FreeSolved, Prefs.GetInt(ProfileKeys.FreeSolved) + 1);
        if (round.Daily is not { } date || Played(date) is not null)
        {
            return 0;
        }
        bool onTheDay = date == today || round.BegunOnItsDay;
        var result = new DailyResult((int)round.Seconds, round.Turns, round.FewestTurns, 0, Late: !onTheDay);
        Prefs.SetString(ProfileKeys.FreeDaily(date), result.Write());
        if (!onTheDay)
        {
            return 0;
        }
        int earned = DailyCoins(round.Recipe.Size);
        coins.Add(earned);
        return earned;
    }

    /// <summary>The result kept for a date, or null when its board was not solved or its value is damaged (which is logged once).</summary>
    public static DailyResult? Played(DateOnly date)
    {
        string key = ProfileKeys.FreeDaily(date);
        if (!Prefs.HasKey(key))
        {
            return null;
        }
        string text = Prefs.GetString(key);
        DailyResult? result = DailyResult.Read(text);
        if (result is null && s_reported.Add(key))
        {
            Log.Error($"The daily result \"{key}\" (\"{Log.Excerpt(text)}\") is not four whole numbers; the date counts as not played, and a solve records it anew.");
        }
        return result;
    }

    /// <summary>Days in a row whose daily board was solved on its day, ending today or, while today is still open, yesterday.</summary>
    public static int Streak(DateOnly today)
    {
        DateOnly day = SolvedOnTheDay(today) ? today : today.AddDays(-1);
        int streak = 0;
        while (SolvedOnTheDay(day))
        {
            streak++;
            day = day.AddDays(-1);
        }
        return streak;
    }

    /// <summary>The first-completion coins of the plain set with the largest board not larger than this one.</summary>
    public static int DailyCoins(int size) =>
        LevelSets.InPack(SetPack.Classic).Where(s => s.Size <= size).Select(s => s.LevelMoney).DefaultIfEmpty(LevelSets.InPack(SetPack.Classic).First().LevelMoney).Max();

    private static bool SolvedOnTheDay(DateOnly date) => Played(date) is { Late: false };
}
