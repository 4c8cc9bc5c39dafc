using Lumivane.Engine;
using Lumivane.Platform;

namespace Lumivane.Screens;

public sealed partial class Menu
{
    /// <summary>A top score above this is taken for a cheat and its player hidden from the leaderboard.</summary>
    public const long RestoreBound = 200000;

    private const int RestoreRows = 10;

    /// <summary>
    /// The leaderboard moderation request: the top scores are logged in rank order, and the player of the first
    /// one above <see cref="RestoreBound"/> is asked to be hidden, one request at most. No screen offers it; the
    /// request carries no credentials, and whether it is granted is the service's decision.
    /// </summary>
    public static void RestoreProgress()
    {
        Log.Info("Restore");
        GameService.Current.LoadScores(LbId, RestoreRows, OnRestoreScores);
    }

    private static void OnRestoreScores(IReadOnlyList<LeaderboardScore> scores)
    {
        foreach (LeaderboardScore score in scores)
        {
            Log.Info($"{score.Value} {score.UserId}");
            if (score.Value <= RestoreBound)
            {
                continue;
            }
            var form = new Dictionary<string, string>(StringComparer.Ordinal)
            {
                ["applicationId"] = BuildSettings.ApplicationId,
                ["playerId"] = score.UserId,
            };
            GameService.Current.PostManagement(HiddenPlayerPath(score.UserId), form, (error, response) =>
                Log.Info(error is null ? "WWW Ok!: " + response : "WWW Error: " + error));
            return;
        }
    }

    /// <summary>The management interface's address of a hidden player, the player's id escaped as one path segment.</summary>
    public static string HiddenPlayerPath(string userId) =>
        "/games/v1management/applications/" + BuildSettings.ApplicationId + "/players/hidden/" + Uri.EscapeDataString(userId);
}
