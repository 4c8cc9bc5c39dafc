namespace Lumivane.Puzzles.Free;

/// <summary>
/// Everything a free board is made from: the same recipe makes the same board, so a recipe is all a puzzle code
/// carries. <see cref="Version"/> names the making it was written for.
/// </summary>
public readonly record struct FreeBoardRecipe(int Size, PuzzleRule Rule, FreeGrade Grade, uint Seed)
{
    public const int Version = 1;

    public const int MinSize = 4;

    public const int MaxSize = 15;

    public static bool IsSizeAllowed(int size) => size is >= MinSize and <= MaxSize;
}
