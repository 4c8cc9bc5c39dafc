using Lumivane.Board;
using Lumivane.FreePlay;
using Lumivane.Puzzles.Free;
using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;
using Lumivane.Tests.Board;

namespace Lumivane.Tests.FreePlay;

public sealed class FreeRoundTests
{
    private const int Up = 1 << Sides.Up;
    private const int Down = 1 << Sides.Down;

    /// <summary>A column of elements from the top row down, the rest of the 4 x 4 board empty.</summary>
    public static TheoryData<string, PuzzleRule, Piece[]> Columns => new()
    {
        // A station joined up and down looks the same after a half turn.
        { "station on two opposite sides", PuzzleRule.Classic, [new(PieceKind.House, Down), new(PieceKind.Station, Up | Down), Piece.Link(Up | Down), new(PieceKind.House, Up)] },
        // A house that passes power on, joined up and down, too.
        { "house on two opposite sides", PuzzleRule.Transit, [new(PieceKind.Station, Down), new(PieceKind.House, Up | Down), Piece.Link(Up | Down), new(PieceKind.House, Up)] },
    };

    [Theory]
    [MemberData(nameof(Columns))]
    public void The_fewest_turns_equal_the_shortest_way_a_search_of_every_turn_finds_to_a_lit_board(string element, PuzzleRule rule, Piece[] column)
    {
        int halfTurned = 0;
        for (uint seed = 1; seed <= 12; seed++)
        {
            var round = new FreeRound(Made(rule, column, seed));
            Node lookAlike = round.Board.Cells[1, 0]!;
            int apart = (((round.SolutionAngle(1, 0) - lookAlike.Angle) / 90) + 4) % 4;
            halfTurned += apart == 2 ? 1 : 0;
            Node[] tiles = [.. round.Board.Cells.Cast<Node?>().OfType<Node>()];

            Assert.True(FewestTurnsTests.Search(round.Board, tiles) == round.FewestTurns, $"{element}, seed {seed}");
        }
        // The seeds must start the look-alike a half turn from its solution at least once, where a count of
        // every element by whole turns goes wrong.
        Assert.NotEqual(0, halfTurned);
    }

    private static FreeBoard Made(PuzzleRule rule, Piece[] column, uint seed)
    {
        const int Size = 4;
        var cells = Enumerable.Repeat(Piece.Empty, Size * Size).ToArray();
        for (int row = 0; row < column.Length; row++)
        {
            cells[row * Size] = column[row];
        }
        var rules = new Rules(Wraps: false, HousesPassPower: rule == PuzzleRule.Transit);
        return new FreeBoard(new FreeBoardRecipe(Size, rule, FreeGrade.Easy, seed), new Puzzles.Model.Board(Size, rules, cells), new Grade([0], [0]), 0, true);
    }
}
