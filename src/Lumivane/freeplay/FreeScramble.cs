using Lumivane.Board;
using Lumivane.Puzzles.Generation;

namespace Lumivane.FreePlay;

/// <summary>
/// The angles a free board starts at, drawn from its seed, so that a code shows the same start on every
/// machine; a draw that would start solved is drawn again.
/// </summary>
public static class FreeScramble
{
    /// <summary>Keeps the start's draws apart from the board's own draws of the same seed.</summary>
    private const ulong StartSalt = 0x5EED_57A7_0000_0000UL;

    public static void Apply(LevelBoard board, uint seed)
    {
        var random = new SeededRandom(StartSalt ^ seed);
        do
        {
            foreach (Node? node in board.Cells)
            {
                if (node is not null)
                {
                    node.Angle = 90 * random.Next(4);
                    node.SetOuts();
                }
            }
            Power.Recompute(board);
        }
        while (Power.AllHousesLit(board));
    }
}
