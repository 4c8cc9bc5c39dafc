using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;

namespace LevelGen.Generation;

/// <summary>
/// The play screen's first scramble of a never-completed level, in the model: the game's fixed-seed draws,
/// one per element in row-by-row order. Lets the generator drop a board that would start solved; the
/// checker confirms the result with the game's own scramble.
/// </summary>
internal static class FirstScramble
{
    private static readonly int[] s_baseMasks = [0, 0b0101, 0b0011, 0b0111, 0b0011, 0, 0];

    public static bool StartsSolved(Puzzle puzzle)
    {
        var random = new RandomGenerator(Scramble.FixedSeed);
        var start = new Orientation?[puzzle.Board.CellCount];
        for (var cell = 0; cell < start.Length; cell++)
        {
            var piece = puzzle.Board.Cells[cell];
            if (piece.Kind != PieceKind.Empty)
            {
                var quarters = Scramble.NextAngle(random) / 90;
                start[cell] = piece.Turned(quarters - FileQuarters(piece));
            }
        }

        return LitModel.AllHousesLit(puzzle, start);
    }

    /// <summary>
    /// The angle, in quarters, the level file gives the piece: links are read at the angle of their token,
    /// houses and stations always at 0 with their connectors as written.
    /// </summary>
    private static int FileQuarters(Piece piece)
    {
        var baseMask = s_baseMasks[(int)piece.Kind];
        if (baseMask == 0)
        {
            return 0;
        }

        return Enumerable.Range(0, 4).First(q => Sides.Rotate(baseMask, q) == piece.Mask);
    }
}
