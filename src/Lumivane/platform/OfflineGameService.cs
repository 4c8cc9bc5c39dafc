/*
 * Answers every request on the spot: a handler runs inside the call, before it returns, and the
 * two Show methods only write to the log.
 */
using Lumivane.Engine;

namespace Lumivane.Platform;

/// <summary>The game service while there is none: never signed in, so nothing is ever reported.</summary>
public sealed class OfflineGameService : IGameService
{
    public bool IsSignedIn => false;

    public void Authenticate(Action<bool> done) => done(false);

    public void ReportAchievement(string achievementId, Action<bool> done) => done(false);

    public void ReportScore(long score, string leaderboardId, Action<bool> done) => done(false);

    public void ShowLeaderboard(string leaderboardId) => Log.Info($"Leaderboard \"{leaderboardId}\" is not available offline.");

    public void ShowAchievements() => Log.Info("Achievements are not available offline.");

    /// <summary>
    /// The handler gets an empty list, not null, whatever number of rows was asked for.
    /// </summary>
    public void LoadScores(string leaderboardId, int rows, Action<IReadOnlyList<LeaderboardScore>> done) => done([]);

    /// <summary>
    /// The error text must stay non-null, as null would tell the handler the form went through.
    /// </summary>
    public void PostManagement(string path, IReadOnlyDictionary<string, string> form, Action<string?, string> done) =>
        done("the game service is offline", "");
}
