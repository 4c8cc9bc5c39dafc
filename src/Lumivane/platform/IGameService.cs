namespace Lumivane.Platform;

/// <summary>
/// The online game service: achievements and the leaderboard. Results arrive later on the main thread
/// through the handlers; no caller waits for them.
/// </summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    /// <summary>Asks the service to sign the local player in; the handler hears whether it succeeded.</summary>
    void Authenticate(Action<bool> done);

    /// <summary>Reports an achievement as fully reached; the handler hears whether the service accepted it.</summary>
    void ReportAchievement(string achievementId, Action<bool> done);

    void ReportScore(long score, string leaderboardId, Action<bool> done);

    void ShowLeaderboard(string leaderboardId);

    void ShowAchievements();

    /// <summary>The top scores of a leaderboard, public and of all time, best first; at most <paramref name="rows"/>.</summary>
    void LoadScores(string leaderboardId, int rows, Action<IReadOnlyList<LeaderboardScore>> done);

    /// <summary>
    /// Sends a form to the service's management interface at <paramref name="path"/>, with no credentials of
    /// the game's own; the handler hears the error text (null when the request went through) and the response.
    /// </summary>
    void PostManagement(string path, IReadOnlyDictionary<string, string> form, Action<string?, string> done);
}
