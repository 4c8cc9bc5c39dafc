using Lumivane.Puzzles.Grading;

namespace LevelGen.Generation;

/// <summary>
/// The grades a candidate may have by its place in the schedule: the stretch of the set's first-pass grades
/// around the same rank, so that the schedule itself, not only the final order, makes the set climb.
/// </summary>
internal sealed record GradeBand(double Least, double Most)
{
    /// <summary>Half the width of a band, as a share of the set's grades.</summary>
    private const double HalfWidth = 0.2;

    public bool Contains(Grade grade) => grade.Score >= Least && grade.Score <= Most;

    /// <summary>The band for <paramref name="place"/> (0 first, 1 last) among grades sorted from gentlest up.</summary>
    public static GradeBand At(IReadOnlyList<double> sortedScores, double place) =>
        new(Quantile(sortedScores, place - HalfWidth), Quantile(sortedScores, place + HalfWidth));

    private static double Quantile(IReadOnlyList<double> sorted, double share) =>
        sorted[(int)Math.Round(Math.Clamp(share, 0, 1) * (sorted.Count - 1))];
}
