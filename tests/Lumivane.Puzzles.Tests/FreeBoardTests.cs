using Lumivane.Board;
using Lumivane.Puzzles.Free;
using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;
using Lumivane.Puzzles.Text;

namespace Lumivane.Puzzles.Tests;

public class FreeBoardTests
{
    /// <summary>Every rule at a spread of sizes, grades and seeds, made by every making a code can name.</summary>
    public static TheoryData<PuzzleRule, int, FreeGrade, uint, int> Recipes()
    {
        var data = new TheoryData<PuzzleRule, int, FreeGrade, uint, int>();
        (int Size, FreeGrade Grade, uint Seed)[] spread =
            [(4, FreeGrade.Easy, 1), (6, FreeGrade.Hard, 2), (9, FreeGrade.Medium, 3), (11, FreeGrade.Easy, 4), (12, FreeGrade.Hard, 5), (15, FreeGrade.Medium, 6)];
        foreach (var rule in Enum.GetValues<PuzzleRule>())
        {
            foreach (var (size, grade, seed) in spread)
            {
                for (var version = FreeBoardRecipe.FirstVersion; version <= FreeBoardRecipe.CurrentVersion; version++)
                {
                    data.Add(rule, size, grade, seed, version);
                }
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Recipes))]
    public void Made_boards_have_one_solution_that_the_game_reads_back_and_lights(PuzzleRule rule, int size, FreeGrade grade, uint seed, int version)
    {
        var made = FreeBoardMaker.Make(new FreeBoardRecipe(size, rule, grade, seed, version));
        var text = LevelText.Write(made.Board);
        var puzzle = new Puzzle(made.Board);

        // The proof again without the maker's node budget, the grade a board claims, and the board as the game's reader sees it.
        Assert.True(Solver.Solve(puzzle).IsUnique, text);
        Assert.True(!made.InBand || FreeGradeBand.Of(grade).Contains(Grader.Grade(puzzle), puzzle), text);
        var game = BoardLoader.Load(size, (BoardRule)rule, text, "free board");
        Assert.True(game.IsPlayable, text);
        Assert.True(Power.AllHousesLit(game), text);
        Assert.Equal(made.Board.Cells.Count(p => p.Kind == PieceKind.House), game.HostCount);
        Assert.Equal(made.Board.Cells.Count(p => p.Kind == PieceKind.Station), game.Stations.Count);
        Assert.True(HasTheRulesIdea(rule, made.Board, text), text);
    }

    /// <summary>
    /// The earlier makings almost never reached "hard" beyond 12 x 12 and fell back to boards grown as for "medium"
    /// or "easy"; the current one does, under every rule, with the grade's own demands and one solution.
    /// </summary>
    [Theory]
    [InlineData(13, 3u)]
    [InlineData(15, 6u)]
    public void Hard_boards_larger_than_12_by_12_meet_their_grade_under_every_rule(int size, uint seed)
    {
        Assert.All(Enum.GetValues<PuzzleRule>(), rule =>
        {
            var made = FreeBoardMaker.Make(new FreeBoardRecipe(size, rule, FreeGrade.Hard, seed));
            var puzzle = new Puzzle(made.Board);

            Assert.True(made.InBand, rule.ToString());
            Assert.True(FreeGradeBand.Of(FreeGrade.Hard).Contains(Grader.Grade(puzzle), puzzle), rule.ToString());
            Assert.True(Solver.Solve(puzzle).IsUnique, rule.ToString());
        });
    }

    /// <summary>
    /// A large board's network spreads over the whole board: of the nine blocks that its rows and columns cut in
    /// thirds make, at most one is left without pieces (two under Transit, whose boards hold the fewest). Grown from one station, or from stations close together,
    /// whole thirds of the board stayed empty.
    /// </summary>
    [Theory]
    [InlineData(13, FreeGrade.Hard)]
    [InlineData(15, FreeGrade.Hard)]
    [InlineData(15, FreeGrade.Medium)]
    public void Large_boards_spread_over_every_part_of_the_board(int size, FreeGrade grade)
    {
        var emptyBlocks = from rule in Enum.GetValues<PuzzleRule>()
                          from seed in new uint[] { 1, 2, 3, 4 }
                          let board = FreeBoardMaker.Make(new FreeBoardRecipe(size, rule, grade, seed)).Board
                          select (Recipe: $"{rule} {seed}", Allowed: rule == PuzzleRule.Transit ? 2 : 1, Empty: Enumerable.Range(0, 9).Count(b => PiecesInBlock(board, b / 3, b % 3) == 0));

        Assert.All(emptyBlocks, b => Assert.True(b.Empty <= b.Allowed, $"{b.Recipe}: {b.Empty} empty blocks"));
    }

    private static int PiecesInBlock(Model.Board board, int blockRow, int blockColumn) =>
        Enumerable.Range(0, board.CellCount).Count(cell =>
            board.Cells[cell].Kind != PieceKind.Empty && board.Row(cell) * 3 / board.Size == blockRow &&
            board.Column(cell) * 3 / board.Size == blockColumn);

    [Fact]
    public void The_library_rules_are_the_games_rules_in_the_same_order()
    {
        Assert.Equal(Enum.GetNames<BoardRule>(), Enum.GetNames<PuzzleRule>());
        Assert.All(Enum.GetValues<PuzzleRule>(), r => Assert.Equal(r.ToString(), ((BoardRule)(int)r).ToString()));
    }

    [Fact]
    public void A_spec_makes_the_same_board_every_time_and_another_seed_another_board()
    {
        var recipe = new FreeBoardRecipe(8, PuzzleRule.Transit, FreeGrade.Medium, 42);

        var first = LevelText.Write(FreeBoardMaker.Make(recipe).Board);

        Assert.Equal(first, LevelText.Write(FreeBoardMaker.Make(recipe).Board));
        Assert.NotEqual(first, LevelText.Write(FreeBoardMaker.Make(recipe with { Seed = 43 }).Board));
    }

    [Fact]
    public void Making_stops_when_cancelled_and_refuses_a_size_out_of_range()
    {
        using var cancel = new CancellationTokenSource();
        cancel.Cancel();

        Assert.ThrowsAny<OperationCanceledException>(() => FreeBoardMaker.Make(new FreeBoardRecipe(9, PuzzleRule.Classic, FreeGrade.Hard, 1), cancel.Token));
        Assert.Throws<ArgumentOutOfRangeException>(() => FreeBoardMaker.Make(new FreeBoardRecipe(16, PuzzleRule.Classic, FreeGrade.Hard, 1)));
    }

    private static bool HasTheRulesIdea(PuzzleRule rule, Model.Board board, string text) => rule switch
    {
        PuzzleRule.Borderless => CrossesTheEdge(board),
        PuzzleRule.Invisible => board.Size > 9 || board.Cells.All(p => p.Kind != PieceKind.Empty),
        PuzzleRule.Greedy => board.Cells.Any(p => p.Kind == PieceKind.House && Sides.Count(p.Mask) >= 2),

        // Under the classic rule the same board must leave a house dark: power has to pass through one.
        PuzzleRule.Transit => !Power.AllHousesLit(BoardLoader.Load(board.Size, BoardRule.Classic, text, "free board")),
        _ => true,
    };

    private static bool CrossesTheEdge(Model.Board board) => Enumerable.Range(0, board.CellCount).Any(cell =>
        (board.CrossesEdge(cell, Sides.Right) && Sides.Has(board.Cells[cell].Connectors, Sides.Right)) ||
        (board.CrossesEdge(cell, Sides.Down) && Sides.Has(board.Cells[cell].Connectors, Sides.Down)));
}
