/*
 * Holds the fixed settings of each level set in one static table, which Of reads by enum value.
 * IsDefined checks a raw number before it is cast to Difficulties and looked up. The entries are
 * immutable records, so callers can share them.
 */
namespace Lumivane.Board;

/// <summary>What a level set fixes: board size, starting score, first-completion coins, display prefix and rule.</summary>
public sealed record DifficultyInfo(int Size, int LevelScore, int LevelMoney, string DisplayPrefix, BoardRule Rule)
{
    /// <summary>
    /// Each set in Difficulties needs an entry here. Size is the side of the square board, and the
    /// prefix repeats it as text, so the two must change together: 7 goes with "7x7: ".
    /// </summary>
    private static readonly Dictionary<Difficulties, DifficultyInfo> s_table = new()
    {
        [Difficulties.Easy] = new(5, 250, 1, "5x5: ", BoardRule.Classic),
        [Difficulties.Normal] = new(7, 500, 2, "7x7: ", BoardRule.Classic),
        [Difficulties.Hard] = new(9, 1000, 3, "9x9: ", BoardRule.Classic),
        [Difficulties.VeryHard] = new(9, 1500, 4, "9x9: ", BoardRule.Borderless),
        [Difficulties.EasyHard] = new(5, 500, 2, "5x5: ", BoardRule.Borderless),
        [Difficulties.NormalHard] = new(7, 1000, 3, "7x7: ", BoardRule.Borderless),
        [Difficulties.EasyInvis] = new(5, 400, 1, "5x5: ", BoardRule.Invisible),
        [Difficulties.NormalInvis] = new(7, 800, 2, "7x7: ", BoardRule.Invisible),
        [Difficulties.HardInvis] = new(9, 1200, 3, "9x9: ", BoardRule.Invisible),
        [Difficulties.EasyGreedy] = new(5, 250, 1, "5x5: ", BoardRule.Classic),
        [Difficulties.NormalGreedy] = new(7, 500, 2, "7x7: ", BoardRule.Classic),
        [Difficulties.HardGreedy] = new(9, 1000, 3, "9x9: ", BoardRule.Classic),
        [Difficulties.Kids] = new(4, 200, 1, "4x4: ", BoardRule.Classic),
        [Difficulties.EasyTransit] = new(5, 250, 1, "5x5: ", BoardRule.Transit),
        [Difficulties.NormalTransit] = new(7, 500, 2, "7x7: ", BoardRule.Transit),
        [Difficulties.HardTransit] = new(9, 1000, 3, "9x9: ", BoardRule.Transit),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a value without an entry, such as 0 cast to the enum.
    /// </summary>
    public static DifficultyInfo Of(Difficulties set) => s_table[set];

    /// <summary>
    /// True for 1 to 16; 0 and 17 give false.
    /// </summary>
    public static bool IsDefined(int value) => Enum.IsDefined(typeof(Difficulties), value);
}
