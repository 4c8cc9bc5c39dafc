namespace Lumivane.Board;

/// <summary>The level sets and everything each one fixes, in the order of their values.</summary>
public static class LevelSets
{
    /// <summary>The sixteen sets the game ships.</summary>
    public static IReadOnlyList<LevelSet> Curated { get; } =
    [
        new(Difficulties.Easy, SetPack.Classic, 5, 150, 250, 1, BoardRule.Classic, Difficulties.Normal),
        new(Difficulties.Normal, SetPack.Classic, 7, 150, 500, 2, BoardRule.Classic, Difficulties.Hard),
        new(Difficulties.Hard, SetPack.Classic, 9, 150, 1000, 3, BoardRule.Classic, null),
        new(Difficulties.VeryHard, SetPack.Borderless, 9, 150, 1500, 4, BoardRule.Borderless, null),
        new(Difficulties.EasyHard, SetPack.Borderless, 5, 150, 500, 2, BoardRule.Borderless, Difficulties.NormalHard),
        new(Difficulties.NormalHard, SetPack.Borderless, 7, 150, 1000, 3, BoardRule.Borderless, Difficulties.VeryHard),
        new(Difficulties.EasyInvis, SetPack.Invisible, 5, 150, 400, 1, BoardRule.Invisible, Difficulties.NormalInvis),
        new(Difficulties.NormalInvis, SetPack.Invisible, 7, 150, 800, 2, BoardRule.Invisible, Difficulties.HardInvis),
        new(Difficulties.HardInvis, SetPack.Invisible, 9, 150, 1200, 3, BoardRule.Invisible, null),
        new(Difficulties.EasyGreedy, SetPack.Greedy, 5, 75, 250, 1, BoardRule.Greedy, Difficulties.NormalGreedy),
        new(Difficulties.NormalGreedy, SetPack.Greedy, 7, 75, 500, 2, BoardRule.Greedy, Difficulties.HardGreedy),
        new(Difficulties.HardGreedy, SetPack.Greedy, 9, 75, 1000, 3, BoardRule.Greedy, null, RatingAtEnd: true),
        new(Difficulties.Kids, SetPack.Kids, 4, 150, 200, 1, BoardRule.Classic, null),
        new(Difficulties.EasyTransit, SetPack.Transit, 5, 50, 250, 1, BoardRule.Transit, Difficulties.NormalTransit),
        new(Difficulties.NormalTransit, SetPack.Transit, 7, 50, 500, 2, BoardRule.Transit, Difficulties.HardTransit),
        new(Difficulties.HardTransit, SetPack.Transit, 9, 50, 1000, 3, BoardRule.Transit, null),
    ];

    public static IReadOnlyList<LevelSet> All { get; private set; } = Curated;

    /// <summary>
    /// Plays with another table until the returned scope is disposed, for tests and tools that try a set the game
    /// does not ship. Its values must run 1, 2, 3, ... in order, as level strings and profile keys count on.
    /// </summary>
    public static IDisposable Use(IReadOnlyList<LevelSet> table)
    {
        for (int i = 0; i < table.Count; i++)
        {
            if ((int)table[i].Value != i + 1)
            {
                throw new ArgumentException($"The set at place {i + 1} has the value {(int)table[i].Value}.", nameof(table));
            }
        }
        IReadOnlyList<LevelSet> before = All;
        All = table;
        return new Scope(() => All = before);
    }

    /// <summary>The set of a value; throws for a value that names no set, which is a caller's fault.</summary>
    public static LevelSet Of(Difficulties set) =>
        TryOf((int)set, out LevelSet? found) ? found : throw new ArgumentOutOfRangeException(nameof(set), set, "Not a level set.");

    /// <summary>The set whose value is <paramref name="value"/>, as read from a level string or the profile.</summary>
    public static bool TryOf(int value, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out LevelSet? set)
    {
        set = value >= 1 && value <= All.Count ? All[value - 1] : null;
        return set is not null;
    }

    public static bool IsDefined(int value) => TryOf(value, out _);

    /// <summary>The sets of a pack, smallest board first, as the pack's panel shows them.</summary>
    public static IEnumerable<LevelSet> InPack(SetPack pack) => All.Where(s => s.Pack == pack).OrderBy(s => s.Size);

    private sealed class Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
