namespace Lumivane.Platform;

/// <summary>
/// What the leaderboard view shows: the player, the totals the leaderboard received from them, and their place
/// among the other players the service knows (1 for the best; <paramref name="Players"/> counts them all).
/// </summary>
public sealed record LeaderboardStanding(string Player, IReadOnlyList<ScoreReport> Reports, int Rank, int Players)
{
    public long Best => Reports.Count == 0 ? 0 : Reports.Max(report => report.Score);
}
