using LevelGen.Grading;
using LevelGen.Model;
using LevelGen.Solving;

namespace LevelGen.Generation;

/// <summary>
/// Grows boards for one slot of a set until one has exactly one solution and does not start solved, then
/// grades it.
/// </summary>
internal static class LevelGenerator
{
    private const int MaxAttempts = 4000;

    /// <summary>Boards the solver cannot settle quickly are dropped; the next attempt is cheaper than proving them.</summary>
    private const long SearchBudget = 4000;

    public static GeneratedLevel Generate(SetParameters set, int index, int candidates)
    {
        var t = candidates <= 1 ? 0 : (double)index / (candidates - 1);
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var random = new Random(Seed(set, index, attempt));
            if (new NetworkGrower(set, t, index, random).Grow() is not { } net)
            {
                continue;
            }

            var board = net.ToBoard();
            var puzzle = new Puzzle(board);
            if (Solver.Solve(puzzle, maxNodes: SearchBudget).IsUnique && !FirstScramble.StartsSolved(puzzle))
            {
                return new GeneratedLevel(board, attempt + 1, Grader.Grade(puzzle).Score);
            }
        }

        throw new InvalidOperationException($"{set.Set} slot {index}: no unique board in {MaxAttempts} attempts");
    }

    /// <summary>A fixed seed per set, slot and attempt, so that every run writes the same files.</summary>
    private static int Seed(SetParameters set, int index, int attempt) =>
        unchecked(((int)set.Set * 1_000_003) + (index * 7_919) + (attempt * 104_729));
}
