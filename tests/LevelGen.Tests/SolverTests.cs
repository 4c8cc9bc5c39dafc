/*
 * Holds the solver's solution count against an independent brute-force count. The small boards
 * also carry a count reasoned by hand, and one unsolvable board goes through the level checker as
 * well. The grown boards come from seeded networks that Loosen alters, so that both unique and
 * ambiguous ones turn up. Brute force reads level text while the solver takes a board, and any
 * count above 1 is compared as 2.
 */
using LevelGen.Checking;
using LevelGen.Generation;
using Lumivane.Board;
using Lumivane.Puzzles.Generation;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;
using Lumivane.Puzzles.Text;

namespace LevelGen.Tests;

public class SolverTests
{
    // Small boards, rows separated by "|", with the number of solutions reasoned by hand: 1, 2 for several, 0.
    public static TheoryData<string, Difficulties, string, int> Boards => new()
    {
        { "station beside house", Difficulties.Kids, "sr hl", 1 },
        { "straight between", Difficulties.Kids, "sr rl hl", 1 },
        { "station connector left open", Difficulties.Kids, "srd hl", 2 },
        { "T arm left open", Difficulties.Kids, "sr rdl hl", 2 },
        { "T arm feeds a house", Difficulties.Kids, "sr rdl hl|0 hu", 1 },
        { "link that feeds nothing", Difficulties.Kids, "sr hl|0 ur", 2 },
        { "classic house does not pass power", Difficulties.Kids, "sr hrl hl", 0 },
        { "transit house passes power", Difficulties.EasyTransit, "sr hrl hl", 1 },
        { "transit house turned to pass power on to two more", Difficulties.EasyTransit, "sr hrdl hl|0 hu", 1 },
        { "the same house under the classic rule", Difficulties.Easy, "sr hrdl hl|0 hu", 0 },
        { "wrap-around needed", Difficulties.EasyHard, "hl 0 0 0 sr", 1 },
        { "no wrap-around in classic", Difficulties.Easy, "hl 0 0 0 sr", 0 },
        { "T fed across the seam", Difficulties.EasyHard, "rdl hl 0 0 sr|hu", 1 },
        { "station feeding across both seams", Difficulties.EasyHard, "sul 0 0 0 hr|0|0|0|hd", 1 },
        { "the same station with borders", Difficulties.Easy, "sul 0 0 0 hr|0|0|0|hd", 0 },
        { "greedy house fed from two sides", Difficulties.EasyGreedy, "srd rl hdl|ur rl ul", 1 },
        { "crossing halves and two stations", Difficulties.Kids, "0 hd|sr rdlu hl|0 ud|0 su", 1 },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void Solver_and_brute_force_agree_on_small_boards(string name, Difficulties set, string rows, int expected)
    {
        var text = rows.Replace('|', '\n') + "\n";
        var brute = BruteForce.CountSolutions(set, text);
        var solved = Solver.Solve(new Puzzle(GameBoard.Load(set, text).Board));

        // Brute force may count beyond 2, so its result is capped: 6 arrangements become 2, the
        // figure that stands for several.
        Assert.True(expected == Math.Min(brute, 2), $"{name}: brute force finds {brute}");
        Assert.Equal(expected, solved.Count);
    }

    [Fact]
    public void A_board_that_no_arrangement_solves_is_rejected_by_the_checker()
    {
        // A station between two houses with a single connector can light only one of them.
        const string text = "hr sl hl 0 0\n";

        var puzzle = new Puzzle(GameBoard.Load(Difficulties.Easy, text).Board);

        // A board with several solutions would not be unique either; the checker's message below
        // is what shows that there are none.
        Assert.False(Solver.Solve(puzzle).IsUnique);
        Assert.Contains("no arrangement lights every house", LevelChecker.Check(Difficulties.Easy, 1, text).Problems);
    }

    [Fact]
    public void Solver_and_brute_force_agree_on_grown_boards_with_and_without_a_unique_solution()
    {
        var set = new SetParameters(Difficulties.Kids, 150);
        var outcomes = new HashSet<int>();
        var compared = 0;
        // The loop ends after 40 comparisons, not after a number of seeds. A seed that grows no
        // network, or a board with more than 20,000 arrangements to try by brute force, is passed
        // over without being counted.
        for (var seed = 0; compared < 40; seed++)
        {
            var random = new SystemRandomSource(seed);
            if (new NetworkGrower(set, random.NextDouble(), seed, random).Grow() is not { } net)
            {
                continue;
            }

            var board = Loosen(net.ToBoard(), random);
            if (BruteForce.ArrangementCount(new Puzzle(board)) > 20_000)
            {
                continue;
            }

            var text = LevelText.Write(board);
            var brute = Math.Min(BruteForce.CountSolutions(set.Set, text), 2);
            Assert.True(brute == Solver.Solve(new Puzzle(board)).Count, text);
            outcomes.Add(brute);
            compared++;
        }

        // Agreement alone could come from boards of one sort, so both outcomes must have occurred:
        // at least one unique board and one with several solutions.
        Assert.Equal([1, 2], outcomes.Where(o => o > 0).Order());
    }

    /// <summary>Now and then turns a corner into a T, which often lets a second arrangement light every house.</summary>
    private static Board Loosen(Board board, IRandomSource random)
    {
        var cells = (Piece[])board.Cells.Clone();
        for (var cell = 0; cell < cells.Length; cell++)
        {
            if (cells[cell].Kind == PieceKind.Corner && random.Next(3) == 0)
            {
                // A corner joins two neighbouring sides, so the side opposite either of them is
                // still free. The trailing zero count picks the lower one: mask 0b0110 gives side
                // 1, and adding the side opposite to it makes three connectors.
                cells[cell] = Piece.Link(cells[cell].Mask | Sides.Bit(Sides.Opposite(System.Numerics.BitOperations.TrailingZeroCount((uint)cells[cell].Mask))));
            }
        }

        return new Board(board.Size, board.Rules, cells);
    }
}
