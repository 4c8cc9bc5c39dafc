namespace Lumivane.Platform;

/// <summary>One row of a leaderboard's top scores: the score and the service's id of its player.</summary>
public sealed record LeaderboardScore(long Value, string UserId);
