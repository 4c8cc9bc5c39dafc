using LevelGen.Grading;
using LevelGen.Model;
using LevelGen.Solving;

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

    public static GeneratedLevel Generate(SetParameters set, int index, int candidates)
    {
        var place = candidates <= 1 ? 0 : (double)index / (candidates - 1);
        var (least, most) = DifficultyCurve.Demand(set, place);
        (Board Board, Grade Grade)? Attempt(int attempt) => TryGrow(set, set.Progress(place), index, Seed(set, index, attempt), least, most);

        for (var attempt = 0; attempt < SerialAttempts; attempt++)
        {
            if (Attempt(attempt) is { } level)
            {
                return new GeneratedLevel(level.Board, place, level.Grade);
            }
        }

        // A candidate that is hard to find must not hold up the whole run alone, so its further attempts run side
        // by side, a batch at a time; the first in attempt order wins, whatever the timing.
        for (var first = SerialAttempts; first < MaxAttempts; first += ParallelBatch)
        {
            var batch = new (Board Board, Grade Grade)?[ParallelBatch];
            Parallel.For(0, ParallelBatch, k => batch[k] = Attempt(first + k));
            if (batch.FirstOrDefault(l => l is not null) is { } level)
            {
                return new GeneratedLevel(level.Board, place, level.Grade);
            }
        }

        throw new InvalidOperationException($"{set.Set} candidate {index}: no board in {MaxAttempts} attempts");
    }

    /// <summary>
    /// One board grown from a seed at progress <paramref name="t"/>, kept when it needs at least
    /// <paramref name="least"/> and at most <paramref name="most"/>, does not start solved and has exactly one
    /// solution. The grade comes before the proof: it is far cheaper and turns most boards away.
    /// </summary>
    public static (Board Board, Grade Grade)? TryGrow(SetParameters set, double t, int index, int seed, Technique least, Technique most)
    {
        if (new NetworkGrower(set, t, index, new Random(seed)).Grow() is not { } net)
        {
            return null;
        }

        var board = net.ToBoard();
        var puzzle = new Puzzle(board);
        if (Grader.TryGrade(puzzle) is not { } grade || grade.Hardest < least || grade.Hardest > most ||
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
