using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Profile;

namespace Lumivane.Services;

/// <summary>The total score on the game service's leaderboard.</summary>
public static class Leaderboard
{
    /// <summary>Reports "Score" while the player is signed in and it is below the bound; the outcome is only logged.</summary>
    public static void ReportScore()
    {
        int score = Prefs.GetInt(ProfileKeys.Score);
        if (!GameService.Current.IsSignedIn || score >= Session.Current.MaxScore)
        {
            return;
        }
        GameService.Current.ReportScore(score, Session.Current.LeaderboardId, success => Log.Info(success ? "Update Score Success" : "Update Score Fail"));
    }
}
