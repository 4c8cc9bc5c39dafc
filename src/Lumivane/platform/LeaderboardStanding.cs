namespace Lumivane.Platform;

/// <summary>
/// What the leaderboard view shows: the player, the totals the leaderboard received from them, and their place
/// among the other players the service knows (1 for the best; <paramref name="Players"/> counts them all).
/// <paramref name="Local"/> is the total the profile holds, which may not have reached the leaderboard yet.
/// </summary>
public sealed record LeaderboardStanding(string Player, IReadOnlyList<ScoreReport> Reports, int Rank, int Players, long Local = 0)
{
    public long Received => Reports.Count == 0 ? 0 : Reports.Max(report => report.Score);

    /// <summary>The best the player has made: what the profile holds counts at once, sent or not.</summary>
    public long Best => Math.Max(Received, Local);

    /// <summary>The profile's total is higher than any the leaderboard received: it waits to be sent.</summary>
    public bool IsWaiting => Local > Received;
}
