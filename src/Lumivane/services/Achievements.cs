using Lumivane.Platform;
using Lumivane.Profile;

namespace Lumivane.Services;

/// <summary>The achievement test: an achievement is reached once, and reported while online and signed in.</summary>
public static class Achievements
{
    /// <summary>Reaches the achievement once the profile's counter <paramref name="valueName"/> is at least <paramref name="value"/>.</summary>
    public static void Check(string achName, string valueName, int value, string achId)
    {
        if (!Prefs.HasKey(achName) && Prefs.GetInt(valueName) >= value)
        {
            Reach(achName, achId);
        }
    }

    /// <summary>The same test with the counted value passed in.</summary>
    public static void Check(string achName, int valueCurrent, int value, string achId)
    {
        if (!Prefs.HasKey(achName) && valueCurrent >= value)
        {
            Reach(achName, achId);
        }
    }

    private static void Reach(string achName, string achId)
    {
        // Stored before the report, so that a confirmation arriving at once is not overwritten.
        Prefs.SetInt(achName, AchievementReport.Reached);
        if (Session.Current.Internet && GameService.Current.IsSignedIn)
        {
            GameService.Current.ReportAchievement(achId, AchievementReport.HandlerFor(achName));
        }
    }
}
