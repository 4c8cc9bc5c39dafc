using System.Numerics;
using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Solving;

/// <summary>Per-cell sets of still-possible orientations, as bit sets over a cell's option indices.</summary>
public static class Domains
{
    public static byte[] Full(Puzzle puzzle) => [.. puzzle.Options.Select(o => (byte)((1 << o.Length) - 1))];

    public static byte Keep(byte domain, Func<int, bool> keep)
    {
        var result = 0;
        for (var option = 0; option < 4; option++)
        {
            if ((domain & (1 << option)) != 0 && keep(option))
            {
                result |= 1 << option;
            }
        }

        return (byte)result;
    }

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

    /// <summary>Sides with a connector in every remaining orientation.</summary>
    public static int MustMask(Puzzle puzzle, int cell, byte domain)
    {
        var options = puzzle.Options[cell];
        var mask = 15;
        for (var option = 0; option < options.Length; option++)
        {
            if ((domain & (1 << option)) != 0)
            {
                mask &= options[option].Mask;
            }
        }

        return options.Length == 0 ? 0 : mask;
    }

    /// <summary>Sides with a connector in some remaining orientation.</summary>
    public static int MayMask(Puzzle puzzle, int cell, byte domain)
    {
        var options = puzzle.Options[cell];
        var mask = 0;
        for (var option = 0; option < options.Length; option++)
        {
            if ((domain & (1 << option)) != 0)
            {
                mask |= options[option].Mask;
            }
        }

        return mask;
    }
}
