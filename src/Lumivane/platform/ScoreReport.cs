namespace Lumivane.Platform;

/// <summary>A score the leaderboard received, and when.</summary>
public readonly record struct ScoreReport(long Score, DateTime At);
