using LevelGen.Model;

namespace LevelGen.Generation;

/// <summary>
/// Builds a whole set: a few more candidates than levels, grown in parallel (each slot from its own seed),
/// duplicates under rotation and reflection dropped, then ordered by grade with a breather every tenth level.
/// </summary>
internal static class SetBuilder
{
    private const double Spare = 0.1;
    private const int BreatherEvery = 10;

    public static IReadOnlyList<GeneratedLevel> Build(SetParameters set)
    {
        var candidates = set.Count + (int)Math.Ceiling(set.Count * Spare);
        var levels = new GeneratedLevel[candidates];
        Parallel.For(0, candidates, i => levels[i] = LevelGenerator.Generate(set, i, candidates));

        var seen = new HashSet<string>();
        var distinct = levels.Where(l => seen.Add(BoardSymmetry.Canonical(l.Board))).ToList();
        if (distinct.Count < set.Count)
        {
            throw new InvalidOperationException($"{set.Set}: only {distinct.Count} distinct boards for {set.Count} levels");
        }

        var ordered = distinct.OrderBy(l => l.Grade).ToList();
        var chosen = Enumerable.Range(0, set.Count)
            .Select(k => ordered[(int)Math.Round(k * (ordered.Count - 1) / (double)(set.Count - 1))])
            .ToList();
        for (var k = BreatherEvery - 2; k + 1 < chosen.Count; k += BreatherEvery)
        {
            (chosen[k], chosen[k + 1]) = (chosen[k + 1], chosen[k]);
        }

        return chosen;
    }
}
