using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.FreePlay;

/// <summary>
/// Free play's part of the profile: a count of solved boards and one result per daily date. Free play pays
/// nothing, except a date's daily board once: the coins of a first completion of a level of its size.
/// </summary>
public static class FreeResults
{
    /// <summary>Records a solved board; the coins it earns (only a daily board's first completion earns any).</summary>
    public static int Record(FreeRound round, CoinWallet coins)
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
        var result = new DailyResult((int)round.Seconds, round.Turns, round.FewestTurns, 0);
        Prefs.SetString(ProfileKeys.FreeDaily(date), result.Write());
        int earned = DailyCoins(round.Recipe.Size);
        coins.Add(earned);
        return earned;
    }

    /// <summary>The result kept for a date, or null when its board was not solved (or its value is damaged, which is logged).</summary>
    public static DailyResult? Played(DateOnly date)
    {
        string key = ProfileKeys.FreeDaily(date);
        if (!Prefs.HasKey(key))
        {
            return null;
        }
        DailyResult? result = DailyResult.Read(Prefs.GetString(key));
        if (result is null)
        {
            Log.Error($"The daily result \"{key}\" is not four whole numbers; the date counts as played.");
            return new DailyResult(0, 0, 0, 0);
        }
        return result;
    }

    /// <summary>Days in a row with a solved daily board, up to today; today not yet played does not break it.</summary>
    public static int Streak(DateOnly today)
    {
        DateOnly day = Played(today) is null ? today.AddDays(-1) : today;
        int streak = 0;
        while (Played(day) is not null)
        {
            streak++;
            day = day.AddDays(-1);
        }
        return streak;
    }

    /// <summary>The first-completion coins of the plain set with the largest board not larger than this one.</summary>
    public static int DailyCoins(int size) =>
        LevelSets.InPack(SetPack.Classic).Where(s => s.Size <= size).Select(s => s.LevelMoney).DefaultIfEmpty(LevelSets.InPack(SetPack.Classic).First().LevelMoney).Max();
}
