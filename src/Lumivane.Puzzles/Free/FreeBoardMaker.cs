using Lumivane.Puzzles.Generation;
using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;

namespace Lumivane.Puzzles.Free;

/// <summary>
/// Makes the board of a recipe: grows boards from the recipe's seed, one attempt after the other, until one has
/// its grade's demands and exactly one solution. Attempts run in order, so a recipe always makes the same board.
/// </summary>
public static class FreeBoardMaker
{
    /// <summary>Boards the solver cannot settle within this many nodes are dropped; the next attempt is cheaper than the proof.</summary>
    public const long ProofBudget = 4000;

    /// <summary>
    /// Attempts that must also meet the grade. Large boards grown for the harder grades seldom have one
    /// solution, so after these the boards are grown as for "easy" and any a player can reason out will do.
    /// </summary>
    public const int BandAttempts = 48;

    public static FreeBoard Make(FreeBoardRecipe recipe, CancellationToken cancel = default)
    {
        if (!FreeBoardRecipe.IsSizeAllowed(recipe.Size))
        {
            throw new ArgumentOutOfRangeException(nameof(recipe), recipe.Size, "no free board of that size");
        }

        if (!FreeBoardRecipe.IsVersionKnown(recipe.Version))
        {
            throw new ArgumentOutOfRangeException(nameof(recipe), recipe.Version, "no making of that version");
        }

        var plan = new FreeGrowthPlan(recipe.Size, recipe.Rule);
        var band = FreeGradeBand.Of(recipe.Grade);
        for (var attempt = 0; ; attempt++)
        {
            cancel.ThrowIfCancellationRequested();
            var inBand = attempt < BandAttempts;
            if (TryGrow(plan, band, recipe, attempt, inBand) is { } made)
            {
                return made;
            }
        }
    }

    private static FreeBoard? TryGrow(FreeGrowthPlan plan, FreeGradeBand band, FreeBoardRecipe recipe, int attempt, bool inBand)
    {
        var random = new SeededRandom(((ulong)recipe.Seed << 32) | (uint)attempt);
        var progress = inBand ? band.Progress : FreeGradeBand.Of(FreeGrade.Easy).Progress;
        if (new NetworkGrower(plan, progress, attempt, random).Grow() is not { } net)
        {
            return null;
        }

        var board = net.ToBoard();
        var puzzle = new Puzzle(board);
        if (Grader.TryGrade(puzzle) is not { } grade || grade.Hardest == Technique.Search ||
            (inBand && !band.Contains(grade, puzzle)) || !Solver.Solve(puzzle, maxNodes: ProofBudget).IsUnique)
        {
            return null;
        }

        return new FreeBoard(recipe, board, grade, attempt, inBand);
    }
}
