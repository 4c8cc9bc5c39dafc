using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;

namespace LevelGen.Checking;

/// <summary>Measures of a solved board that tell its set's character and growth.</summary>
internal static class BoardFeatures
{
    /// <summary>Connections of the solution that run across the board edge.</summary>
    public static int EdgeCrossings(Board board)
    {
        var count = 0;
        for (var cell = 0; cell < board.CellCount; cell++)
        {
            foreach (var side in new[] { Sides.Right, Sides.Down })
            {
                count += board.Rules.Wraps && board.CrossesEdge(cell, side) && Sides.Has(board.Cells[cell].Connectors, side) ? 1 : 0;
            }
        }

        return count;
    }

    /// <summary>True when the solved board would also light every house if houses did not pass power on.</summary>
    public static bool ClassicRuleLightsAll(Board board)
    {
        var classic = new Puzzle(new Board(board.Size, board.Rules with { HousesPassPower = false }, board.Cells));
        return LitModel.AllHousesLit(classic, classic.Solved());
    }

    public static int Count(Board board, PieceKind kind) => board.Cells.Count(p => p.Kind == kind);
}
