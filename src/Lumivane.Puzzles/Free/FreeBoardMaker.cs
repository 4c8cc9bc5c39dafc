using Lumivane.Puzzles.Generation;
using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;

namespace Lumivane.Puzzles.Free;

/// <summary>
/// Makes the board of a recipe: grows boards from the recipe's seed, one attempt after the other, until one has
/// its grade's demands and exactly one solution. Attempts run in order, so a recipe always makes the same board.
/// The first making drops every grown board with a second solution; the second mends it first; the third also
/// mends the boards that only a search could finish, and grows its boards as its plan says (see <see cref="FreeGrowthPlan"/>).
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

    /// <summary>
    /// Smaller boards reach their grade often enough as grown that mending every attempt would only slow the
    /// making; from this size up the second making mends from the first attempt.
    /// </summary>
    public const int MendFrom = 10;

    /// <summary>On a smaller board, the attempt from which the second making mends: the few whose grade is hard to reach.</summary>
    public const int MendAfter = 8;

    /// <summary>
    /// The mended board's proof may search longer: the board has already cost a growth and its mending, and the
    /// large boards it is for need more nodes than the first making's proof allows.
    /// </summary>
    public const long MendProofBudget = 40_000;

    /// <summary>
    /// After its band attempts, the second making grows a "hard" board this many times as for "medium" before it
    /// grows as for "easy": a board outside its grade then still fills more of the board and asks more of the player.
    /// </summary>
    public const int MediumAttempts = 16;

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

        var plan = new FreeGrowthPlan(recipe.Size, recipe.Rule, recipe.Version);
        var band = FreeGradeBand.Of(recipe.Grade);
        for (var attempt = 0; ; attempt++)
        {
            cancel.ThrowIfCancellationRequested();
            var inBand = attempt < BandAttempts;
            var made = recipe.Version == FreeBoardRecipe.FirstVersion
                ? TryGrow(plan, band, recipe, attempt, inBand)
                : TryGrowAndMend(plan, band, recipe, attempt, inBand, cancel);
            if (made is not null)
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

    /// <summary>
    /// Grows and checks as the first making does, but mends a board with a second solution instead of dropping it,
    /// then grades it again: the added houses may have made it easier than its grade, and such a board is dropped.
    /// </summary>
    private static FreeBoard? TryGrowAndMend(FreeGrowthPlan plan, FreeGradeBand band, FreeBoardRecipe recipe, int attempt, bool inBand, CancellationToken cancel)
    {
        var random = new SeededRandom(((ulong)recipe.Seed << 32) | (uint)attempt);
        var progress = GrowthProgress(band, attempt, inBand);
        if (new NetworkGrower(plan, progress, attempt, random).Grow() is not { } net)
        {
            return null;
        }

        var puzzle = new Puzzle(net.ToBoard());
        var grade = Grader.TryGrade(puzzle);
        if (SearchIsMended(recipe) && grade?.Hardest == Technique.Search)
        {
            grade = null;
        }

        if (grade is not null && !Fits(grade, puzzle, band, inBand))
        {
            return null;
        }

        if (grade is null || !Solver.Solve(puzzle, maxNodes: ProofBudget).IsUnique)
        {
            if ((recipe.Size < MendFrom && attempt < MendAfter) || SecondSolutionRepair.Mend(net, puzzle, random, MendProofBudget, plan.Fill(progress) >= 1, cancel) is not { } mended ||
                Grader.TryGrade(mended) is not { } mendedGrade || !Fits(mendedGrade, mended, band, inBand))
            {
                return null;
            }

            (puzzle, grade) = (mended, mendedGrade);
        }

        return new FreeBoard(recipe, puzzle.Board, grade, attempt, inBand);
    }

    /// <summary>
    /// From the third making on, a board larger than 12 x 12 that the grader cannot finish without a search is mended
    /// too: it mostly has a second solution, and most such boards grown for "hard" are of this kind. Smaller boards
    /// reach their grade sooner by growing the next one.
    /// </summary>
    private static bool SearchIsMended(FreeBoardRecipe recipe) =>
        recipe.Version >= FreeBoardRecipe.ThirdVersion && recipe.Size > FreeGrowthPlan.MostCrowded;

    private static double GrowthProgress(FreeGradeBand band, int attempt, bool inBand)
    {
        var medium = FreeGradeBand.Of(FreeGrade.Medium).Progress;
        return inBand ? band.Progress
            : attempt < BandAttempts + MediumAttempts && band.Progress > medium ? medium
            : FreeGradeBand.Of(FreeGrade.Easy).Progress;
    }

    private static bool Fits(Grade grade, Puzzle puzzle, FreeGradeBand band, bool inBand) =>
        grade.Hardest != Technique.Search && (!inBand || band.Contains(grade, puzzle));
}
