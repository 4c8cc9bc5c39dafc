using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Play;

public sealed partial class Game
{
    /// <summary>Reaches the achievement once the profile's counter <paramref name="valueName"/> is at least <paramref name="value"/>.</summary>
    public static void CheckAchievement(string achName, string valueName, int value, string achId)
    {
        if (!Prefs.HasKey(achName) && Prefs.GetInt(valueName) >= value)
        {
            Reach(achName, achId);
        }
    }

    /// <summary>The same test with the counted value passed in.</summary>
    public static void CheckAchievement(string achName, int valueCurrent, int value, string achId)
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
        if (Internet && GameService.Current.IsSignedIn)
        {
            GameService.Current.ReportAchievement(achId, AchievementReport.HandlerFor(achName));
        }
    }
}
