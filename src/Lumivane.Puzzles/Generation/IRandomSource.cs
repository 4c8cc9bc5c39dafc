namespace Lumivane.Puzzles.Generation;

/// <summary>The draws the grower makes, so that the source of a board's randomness is the caller's choice.</summary>
public interface IRandomSource
{
    /// <summary>A non-negative number.</summary>
    int Next();

    /// <summary>A number from 0 up to, not including, <paramref name="maxExclusive"/>.</summary>
    int Next(int maxExclusive);

    /// <summary>A number from 0 up to, not including, 1.</summary>
    double NextDouble();
}
