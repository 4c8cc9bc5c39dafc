using Lumivane.Puzzles.Free;
using Lumivane.Puzzles.Generation;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;

namespace Lumivane.Puzzles.Tests;

public class SecondSolutionRepairTests
{
    /// <summary>
    /// A station feeds a house round a bend of two corners, and sits beside the house: turned to face it, with the
    /// house turned back, it lights the house the short way, a second solution. On the 2 x 2 board no cell is free
    /// for a new house; on the 3 x 3 board five are.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_house_reached_the_short_way_too_is_mended_into_a_board_with_one_solution(int size)
    {
        var net = new Network(size, Rules.Classic);
        var (bend, station, corner, house) = (0, 1, size, size + 1);
        net.Stations[station] = true;
        net.Join(station, Sides.Left);
        net.Join(bend, Sides.Down);
        net.Join(corner, Sides.Right);
        net.Houses[house] = true;
        var grown = new Puzzle(net.ToBoard());
        Assert.Equal(2, Solver.Solve(grown).Count);

        var mended = SecondSolutionRepair.Mend(net, grown, new SeededRandom(7), FreeBoardMaker.MendProofBudget, keepEveryCell: false, CancellationToken.None);

        Assert.NotNull(mended);
        Assert.True(Solver.Solve(mended).IsUnique);
        Assert.True(LitModel.AllHousesLit(mended, mended.Solved()));
        if (size == 2)
        {
            // The house drawn back into the bend: the old house cell is empty.
            Assert.Equal(PieceKind.Empty, mended.KindOf(house));
            Assert.Equal(PieceKind.House, mended.KindOf(corner));
        }
        else
        {
            // A new house in a free cell: every grown piece keeps its cell, and one more cell is used.
            var cells = Enumerable.Range(0, size * size).ToList();
            Assert.All(cells.Where(c => grown.KindOf(c) != PieceKind.Empty), c => Assert.NotEqual(PieceKind.Empty, mended.KindOf(c)));
            Assert.Equal(cells.Count(c => grown.KindOf(c) != PieceKind.Empty) + 1, cells.Count(c => mended.KindOf(c) != PieceKind.Empty));
        }
    }
}
