/*
 * Walks every combination of the cells' options like an odometer and lets the loaded game board
 * judge each one, so the running time grows with the product that ArrangementCount gives.
 */
using LevelGen.Checking;
using Lumivane.Board;
using Lumivane.Puzzles.Model;

namespace LevelGen.Tests;

/// <summary>Counts the arrangements that light every house by trying them all with the game's own power code.</summary>
internal static class BruteForce
{
    public static int CountSolutions(Difficulties set, string text)
    {
        var game = GameBoard.Load(set, text);
        var puzzle = new Puzzle(game.Board);
        // Cells without options stay null in the arrangement; as a digit, one would have no option
        // to index.
        var cells = Enumerable.Range(0, puzzle.Board.CellCount).Where(c => puzzle.Options[c].Length > 0).ToArray();
        var choice = new int[cells.Length];
        var count = 0;
        while (true)
        {
            var arrangement = new Orientation?[puzzle.Board.CellCount];
            for (var k = 0; k < cells.Length; k++)
            {
                arrangement[cells[k]] = puzzle.Options[cells[k]][choice[k]];
            }

            game.Apply(arrangement);
            count += game.AllHousesLitAsLoaded() ? 1 : 0;
            var digit = 0;
            // With option counts 2 and 3, choice runs 00, 10, 01, 11, 02, 12; then both digits
            // wrap, digit reaches 2 and the count returns.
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

    /// <summary>
    /// Gives 1 when no cell has options, matching the single pass CountSolutions then makes.
    /// </summary>
    public static long ArrangementCount(Puzzle puzzle) =>
        puzzle.Options.Where(o => o.Length > 0).Aggregate(1L, (product, o) => product * o.Length);
}
