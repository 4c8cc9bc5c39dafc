using Lumivane.Engine;
using Lumivane.Profile;

namespace Lumivane.Services;

/// <summary>The states an achievement key holds, and what the game service's answer to a report does to them.</summary>
public static class AchievementReport
{
    /// <summary>Reached on this device; the service has not confirmed it.</summary>
    public const int Reached = 1;

    public const int Confirmed = 2;

    public static Action<bool> HandlerFor(string achName) => success =>
    {
        if (success)
        {
            Prefs.SetInt(achName, Confirmed);
            Log.Info("Ach unlocked!");
        }
        else
        {
            Log.Info("Ach Fail!");
        }
    };
}
