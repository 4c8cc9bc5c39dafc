using Lumivane.Puzzles.Free;
using Lumivane.Puzzles.Generation;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;
using Lumivane.Puzzles.Text;

namespace Lumivane.Puzzles.Tests;

public class SolverAgreementTests
{
    /// <summary>
    /// The search prunes with each rule's own reachability and counts completions without trying them, so on small
    /// boards of every rule its count must be the count of trying every arrangement against the lit model. The
    /// boards are grown and then loosened (a corner made a T now and then) to give second solutions too. The invisible
    /// rule is the classic one on a full board, too many arrangements to try.
    /// </summary>
    [Theory]
    [InlineData(PuzzleRule.Classic)]
    [InlineData(PuzzleRule.Borderless)]
    [InlineData(PuzzleRule.Greedy)]
    [InlineData(PuzzleRule.Transit)]
    public void The_solver_counts_what_trying_every_arrangement_counts(PuzzleRule rule)
    {
        var plan = new FreeGrowthPlan(4, rule, FreeBoardRecipe.FirstVersion);
        var outcomes = new HashSet<int>();
        var compared = 0;
        for (var seed = 0UL; compared < 25 && seed < 20_000; seed++)
        {
            var random = new SeededRandom(seed);
            if (new NetworkGrower(plan, random.NextDouble(), (int)seed, random).Grow() is not { } net)
            {
                continue;
            }

            var puzzle = new Puzzle(Loosen(net.ToBoard(), random));
            if (puzzle.Options.Where(o => o.Length > 0).Aggregate(1L, (product, o) => product * o.Length) >= 30_000)
            {
                continue;
            }

            var tried = Math.Min(CountByTryingAll(puzzle), 2);
            Assert.True(tried == Solver.Solve(puzzle).Count, LevelText.Write(puzzle.Board));
            outcomes.Add(tried);
            compared++;
        }

        Assert.Equal(25, compared);
        Assert.Equal([1, 2], outcomes.Where(o => o > 0).Order());
    }

    private static int CountByTryingAll(Puzzle puzzle)
    {
        var cells = Enumerable.Range(0, puzzle.Board.CellCount).Where(c => puzzle.Options[c].Length > 0).ToArray();
        var choice = new int[cells.Length];
        var arrangement = new Orientation?[puzzle.Board.CellCount];
        var count = 0;
        while (true)
        {
            for (var k = 0; k < cells.Length; k++)
            {
                arrangement[cells[k]] = puzzle.Options[cells[k]][choice[k]];
            }

            count += LitModel.AllHousesLit(puzzle, arrangement) ? 1 : 0;
            var digit = 0;
            while (digit < cells.Length && ++choice[digit] == puzzle.Options[cells[digit]].Length)
            {
                choice[digit++] = 0;
            }

            if (digit == cells.Length)
            {
                return count;
            }
        }
    }

    private static Model.Board Loosen(Model.Board board, SeededRandom random)
    {
        var cells = (Piece[])board.Cells.Clone();
        for (var cell = 0; cell < cells.Length; cell++)
        {
            if (cells[cell].Kind == PieceKind.Corner && random.Next(3) == 0)
            {
                var open = Sides.Opposite(System.Numerics.BitOperations.TrailingZeroCount((uint)cells[cell].Mask));
                cells[cell] = Piece.Link(cells[cell].Mask | Sides.Bit(open));
            }
        }

        return new Model.Board(board.Size, board.Rules, cells);
    }
}
