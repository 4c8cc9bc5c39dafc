using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Play;

/// <summary>
/// How a board is scrambled when it is first drawn. A level never completed is scrambled from a fixed seed,
/// so its first position repeats; <see cref="FirstStart"/> computes that position without a screen.
/// </summary>
public static class Scramble
{
    public const int FixedSeed = 4096;

    /// <summary>The four turn angles a scrambled element may start at.</summary>
    public static IReadOnlyList<int> Angles { get; } = [0, 90, 180, 270];

    public static void Reseed(IRandom random) => random.InitState(FixedSeed);

    /// <summary>One draw: the start angle of the next element in row-by-row order.</summary>
    public static int NextAngle(IRandom random) => Angles[random.Range(0, Angles.Count)];

    /// <summary>The start angles a never-completed level gets (0 where there is no element).</summary>
    public static int[,] FirstStart(Node?[,] field)
    {
        var random = new RandomGenerator(FixedSeed);
        var angles = new int[field.GetLength(0), field.GetLength(1)];
        for (int i = 0; i < field.GetLength(0); i++)
        {
            for (int j = 0; j < field.GetLength(1); j++)
            {
                if (field[i, j] is not null)
                {
                    angles[i, j] = NextAngle(random);
                }
            }
        }
        return angles;
    }
}
