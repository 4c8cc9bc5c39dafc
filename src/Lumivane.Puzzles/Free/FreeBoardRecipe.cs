namespace Lumivane.Puzzles.Free;

/// <summary>
/// Everything a free board is made from: the same recipe makes the same board, so a recipe is all a puzzle code
/// carries. <see cref="Version"/> names the making it was written for; a new recipe takes the current one, while a
/// code written for an older making keeps making the board it always made.
/// </summary>
public readonly record struct FreeBoardRecipe(int Size, PuzzleRule Rule, FreeGrade Grade, uint Seed, int Version = FreeBoardRecipe.CurrentVersion)
{
    /// <summary>The making of the first codes and of every daily board.</summary>
    public const int FirstVersion = 1;

    /// <summary>The making whose crossings cannot be turned into a second solution and whose boards beyond 12 x 12 spread from two stations, with a capped share of pieces.</summary>
    public const int ThirdVersion = 3;

    public const int CurrentVersion = ThirdVersion;

    public const int MinSize = 4;

    public const int MaxSize = 15;

    public static bool IsSizeAllowed(int size) => size is >= MinSize and <= MaxSize;

    public static bool IsVersionKnown(int version) => version is >= FirstVersion and <= CurrentVersion;
}
