namespace Lumivane.Puzzles.Generation;

/// <summary>
/// SplitMix64: our own seeded sequence, written out here so that a seed gives the same draws on every machine
/// and in every later version. Daily boards and puzzle codes depend on that, which <see cref="Random"/>'s
/// seeded sequence does not promise.
/// </summary>
public sealed class SeededRandom(ulong seed) : IRandomSource
{
    private ulong _state = seed;

    public ulong NextUInt64()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    public int Next() => (int)(NextUInt64() >> 33);

    /// <summary>Multiplies the top 32 bits by the range rather than taking a remainder, which favours no value measurably.</summary>
    public int Next(int maxExclusive)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxExclusive);
        return (int)(((NextUInt64() >> 32) * (ulong)maxExclusive) >> 32);
    }

    public double NextDouble() => (NextUInt64() >> 11) * (1.0 / (1UL << 53));
}
