using System.Globalization;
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
        foreach (FirstRunValue value in ProfileKeys.FirstRun.Where(value => !Prefs.HasKey(value.Key)))
        {
            if (value.Text is { } text)
            {
                Prefs.SetString(value.Key, text(now));
            }
            else
            {
                Prefs.SetInt(value.Key, value.Number);
            }
        }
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
}
