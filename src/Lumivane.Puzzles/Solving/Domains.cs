using System.Numerics;
using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Solving;

/// <summary>Per-cell sets of still-possible orientations, as bit sets over a cell's option indices.</summary>
public static class Domains
{
    public static byte[] Full(Puzzle puzzle) => [.. puzzle.Options.Select(o => (byte)((1 << o.Length) - 1))];

    public static int[] Indices(byte domain)
    {
        var result = new int[BitOperations.PopCount(domain)];
        var k = 0;
        for (var option = 0; option < 4; option++)
        {
            if ((domain & (1 << option)) != 0)
            {
                result[k++] = option;
            }
        }

        return result;
    }
}
