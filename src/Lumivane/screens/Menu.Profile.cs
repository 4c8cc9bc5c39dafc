using System.Globalization;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Screens;

public sealed partial class Menu
{
    private const int VisitsForAchievement = 5;

    /// <summary>The date keys the date check repairs, in the order it visits them.</summary>
    private static readonly string[] s_dateKeys =
        [ProfileKeys.LastVisit, ProfileKeys.SocialLastTryToLogin, ProfileKeys.AdDate, ProfileKeys.AdUmbrixDate, ProfileKeys.RateSug];

    /// <summary>Writes every first-run key that is absent, in the table's order; a present key is never touched.</summary>
    public static void CreateFirstRunKeys(DateTime now)
    {
        // The progress keys come in the sets' own order, which is the table's.
        foreach (LevelSet set in LevelSets.All)
        {
            SetIntIfAbsent(ProfileKeys.Done(set.Value), ProfileKeys.Defaults.Done);
        }
        SetIntIfAbsent(ProfileKeys.Score, ProfileKeys.Defaults.Score);
        SetIntIfAbsent(ProfileKeys.Money, ProfileKeys.Defaults.Money);
        SetIntIfAbsent(ProfileKeys.Turns, ProfileKeys.Defaults.Turns);
        SetIntIfAbsent(ProfileKeys.TipsUsed, ProfileKeys.Defaults.TipsUsed);
        SetStringIfAbsent(ProfileKeys.LastVisit, Dates.ToShortDateText(now));
        SetIntIfAbsent(ProfileKeys.LastVisitCount, ProfileKeys.Defaults.LastVisitCount);
        SetIntIfAbsent(ProfileKeys.Clockwise, ProfileKeys.Defaults.Clockwise);
        SetStringIfAbsent(ProfileKeys.CurrentHouse, ProfileKeys.Defaults.CurrentHouse);
        SetIntIfAbsent(ProfileKeys.House0, ProfileKeys.Defaults.Owned);
        SetStringIfAbsent(ProfileKeys.CurrentTheme, ProfileKeys.Defaults.CurrentTheme);
        SetIntIfAbsent(ProfileKeys.Theme1, ProfileKeys.Defaults.Owned);
        SetIntIfAbsent(ProfileKeys.AnimEnabled, ProfileKeys.Defaults.AnimEnabled);
        SetStringIfAbsent(ProfileKeys.SocialLastTryToLogin, Dates.ToShortDateText(now.AddDays(-ProfileKeys.Defaults.SocialLastTryToLoginDaysAgo)));
    }

    /// <summary>A date key that is absent or does not read as a date becomes today; one that reads is left as it is.</summary>
    public static void CheckDates(DateTime now)
    {
        foreach (string key in s_dateKeys)
        {
            string text = Prefs.GetString(key);
            if (Dates.TryParse(text, out _))
            {
                continue;
            }
            if (Prefs.HasKey(key))
            {
                Log.Error($"The date \"{text}\" under {key} cannot be read; it counts from today.");
            }
            Prefs.SetString(key, Dates.ToShortDateText(now));
        }
    }

    /// <summary>The first start of a day continues the streak from yesterday or starts it again at 1.</summary>
    public static void CountVisit(DateTime now)
    {
        if (!Dates.TryParse(Prefs.GetString(ProfileKeys.LastVisit), out DateTime last)
            || Dates.ToShortDateText(last) == Dates.ToShortDateText(now))
        {
            return;
        }
        int count = last.AddDays(1) < now.Date ? 1 : StoredVisitCount() + 1;
        Prefs.SetInt(ProfileKeys.LastVisitCount, count);
        Achievements.Check(ProfileKeys.AchVisits, ProfileKeys.LastVisitCount, VisitsForAchievement, GPGSIds.achievement_fan);
        Prefs.SetString(ProfileKeys.LastVisit, Dates.ToShortDateText(now));
    }

    /// <summary>A streak below 1 cannot have been counted; it continues as if there were none.</summary>
    private static int StoredVisitCount()
    {
        int count = Prefs.GetInt(ProfileKeys.LastVisitCount);
        if (count >= 0)
        {
            return count;
        }
        Log.Error($"The visit streak {count.ToString(CultureInfo.InvariantCulture)} is negative; it starts again.");
        return 0;
    }

    private static void SetIntIfAbsent(string key, int value)
    {
        if (!Prefs.HasKey(key))
        {
            Prefs.SetInt(key, value);
        }
    }

    private static void SetStringIfAbsent(string key, string value)
    {
        if (!Prefs.HasKey(key))
        {
            Prefs.SetString(key, value);
        }
    }
}
