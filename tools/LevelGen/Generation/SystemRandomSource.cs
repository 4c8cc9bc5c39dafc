using Lumivane.Puzzles.Generation;

namespace LevelGen.Generation;

/// <summary>
/// The shipped sets were grown from <see cref="Random"/>'s seeded sequence; keeping it here keeps their files
/// byte for byte. Boards the game makes at play time use the library's own generator instead.
/// </summary>
internal sealed class SystemRandomSource(int seed) : IRandomSource
{
    private readonly Random _random = new(seed);

    public int Next() => _random.Next();

    public int Next(int maxExclusive) => _random.Next(maxExclusive);

    public double NextDouble() => _random.NextDouble();
}
