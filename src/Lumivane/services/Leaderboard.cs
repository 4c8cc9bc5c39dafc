using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Screens;

namespace Lumivane.Services;

/// <summary>The total score on the game service's leaderboard.</summary>
public static class Leaderboard
{
    /// <summary>Reports "Score" while the player is signed in and it is below the bound; the outcome is only logged.</summary>
    public static void ReportScore()
    {
        int score = Prefs.GetInt(ProfileKeys.Score);
        if (!GameService.Current.IsSignedIn || score >= Game.maxScore)
        {
            return;
        }
        GameService.Current.ReportScore(score, Menu.LbId, success => Log.Info(success ? "Update Score Success" : "Update Score Fail"));
    }
}
