namespace Lumivane.Engine;

/// <summary>A seedable random generator with the ranges of mobile engines.</summary>
public interface IRandom
{
    void InitState(int seed);

    /// <summary>An integer in [min, max); min itself when max is not above it.</summary>
    int Range(int min, int max);

    /// <summary>A number in [min, max].</summary>
    float Range(float min, float max);

    /// <summary>A number in [0, 1].</summary>
    float Value { get; }
}
