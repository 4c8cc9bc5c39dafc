using Lumivane.Puzzles.Generation;
using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;

namespace LevelGen.Generation;

/// <summary>
/// Grows boards for one candidate of a set until one demands what its place in the schedule asks, does not
/// start solved and has exactly one solution.
/// </summary>
internal static class LevelGenerator
{
    private const int MaxAttempts = 4000;
    private const int SerialAttempts = 64;
    private const int ParallelBatch = 16;

    /// <summary>Boards the solver cannot settle quickly are dropped; the next attempt is cheaper than the proof.</summary>
    private const long SearchBudget = 4000;

    public static GeneratedLevel Generate(SetParameters set, int index, int candidates) =>
        Search(set, index, Place(index, candidates), 0, null) ??
        throw new InvalidOperationException($"{set.Set} candidate {index}: no board in {MaxAttempts} attempts");

    /// <summary>
    /// The first board after <paramref name="found"/>'s own attempt whose grade lies in the band; the board
    /// found before when none does, as a band is a wish, not a rule of the curve.
    /// </summary>
    public static GeneratedLevel Regenerate(SetParameters set, int index, GeneratedLevel found, GradeBand band) =>
        Search(set, index, found.Place, found.Attempt + 1, band) ?? found;

    private static double Place(int index, int candidates) => candidates <= 1 ? 0 : (double)index / (candidates - 1);

    private static GeneratedLevel? Search(SetParameters set, int index, double place, int start, GradeBand? band)
    {
        var (least, most) = DifficultyCurve.Demand(set, place);
        GeneratedLevel? Attempt(int attempt) =>
            TryGrow(set, set.Progress(place), index, Seed(set, index, attempt), least, most, band) is { } level
                ? new GeneratedLevel(level.Board, place, level.Grade, attempt)
                : null;

        for (var attempt = start; attempt < start + SerialAttempts; attempt++)
        {
            if (Attempt(attempt) is { } level)
            {
                return level;
            }
        }

        // A candidate that is hard to find must not hold up the whole run alone, so its further attempts run side
        // by side, a batch at a time; the first in attempt order wins, whatever the timing.
        for (var first = start + SerialAttempts; first < MaxAttempts; first += ParallelBatch)
        {
            var batch = new GeneratedLevel?[ParallelBatch];
            Parallel.For(0, ParallelBatch, k => batch[k] = Attempt(first + k));
            if (batch.FirstOrDefault(l => l is not null) is { } level)
            {
                return level;
            }
        }

        return null;
    }

    /// <summary>
    /// One board grown from a seed at progress <paramref name="t"/>, kept when it needs at least
    /// <paramref name="least"/> and at most <paramref name="most"/>, has its grade in the band if one is given,
    /// does not start solved and has exactly one solution. The grade comes before the proof: it is far cheaper
    /// and turns most boards away.
    /// </summary>
    public static (Board Board, Grade Grade)? TryGrow(SetParameters set, double t, int index, int seed, Technique least, Technique most, GradeBand? band = null)
    {
        if (new NetworkGrower(set, t, index, new SystemRandomSource(seed)).Grow() is not { } net)
        {
            return null;
        }

        var board = net.ToBoard();
        var puzzle = new Puzzle(board);
        if (Grader.TryGrade(puzzle) is not { } grade || grade.Hardest < least || grade.Hardest > most ||
            (band is not null && !band.Contains(grade)) ||
            FirstScramble.StartsSolved(puzzle) || !Solver.Solve(puzzle, maxNodes: SearchBudget).IsUnique)
        {
            return null;
        }

        return (board, grade);
    }

    /// <summary>A fixed seed per set, candidate and attempt, so that every run writes the same files.</summary>
    private static int Seed(SetParameters set, int index, int attempt) =>
        unchecked(((int)set.Set * 1_000_003) + (index * 7_919) + (attempt * 104_729));
}
