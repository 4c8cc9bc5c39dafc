using System.Globalization;

namespace Lumivane.Board;

/// <summary>
/// What a level set fixes: its pack, board size, number of levels, the starting score and first-completion
/// coins of each level, its rule, the set its last level leads into (none at the end of a chain), and whether
/// finishing it asks the player to rate the game.
/// </summary>
public sealed record LevelSet(
    Difficulties Value,
    SetPack Pack,
    int Size,
    int LevelCount,
    int LevelScore,
    int LevelMoney,
    BoardRule Rule,
    Difficulties? Next,
    bool RatingAtEnd = false)
{
    /// <summary>The set's name: its level folder and the start of its profile keys ("EasyDone").</summary>
    public string Name { get; init; } = Value.ToString();

    /// <summary>The grid size as the screens print it, such as "5x5".</summary>
    public string GridLabel => string.Create(CultureInfo.InvariantCulture, $"{Size}x{Size}");

    /// <summary>The start of the play screen's level title, such as "5x5: ".</summary>
    public string DisplayPrefix => GridLabel + ": ";
}
