using System.Collections.Concurrent;
using Lumivane.Puzzles.Grading;
using Lumivane.Puzzles.Model;

namespace LevelGen.Generation;

/// <summary>
/// Builds sets: a few more candidates than levels for every set, and for the 9 x 9 sets a search for boards
/// that need a trial, all in one parallel pass (each from its own seeds, the costly work first); then per set
/// a second pass grows again the candidates whose grade lies outside the band of their place; then per set
/// the repeats under rotation and reflection are dropped and the levels are chosen along the set's curve,
/// each part ordered by grade, with a breather every tenth level.
/// </summary>
internal static class SetBuilder
{
    private const double Spare = 0.1;
    private const int BreatherEvery = 10;

    /// <summary>Boards that need a trial looked for beyond the levels that take them, as repeats are dropped.</summary>
    private const int SpareTrials = 1;

    public static IReadOnlyDictionary<SetParameters, BuiltSet> Build(IReadOnlyList<SetParameters> sets)
    {
        var searches = sets.Where(s => DifficultyCurve.TrialLevels(s) > 0)
            .ToDictionary(s => s, s => new TrialSearch(s, DifficultyCurve.TrialLevels(s) + SpareTrials));
        var chunks = searches.Values.SelectMany(search => Enumerable.Range(0, search.ChunkCount).Select(chunk => (Search: search, Chunk: chunk)))
            .OrderBy(c => c.Chunk)
            .Select(c => (Action)(() => c.Search.Run(c.Chunk)));
        var grown = new ConcurrentDictionary<(SetParameters, int), GeneratedLevel>();
        var slots = sets.SelectMany(set => Enumerable.Range(0, Candidates(set)).Select(index => (Set: set, Index: index)))
            .OrderByDescending(s => s.Set.Size)
            .ThenByDescending(s => s.Index)
            .ToList();
        var runs = slots.Select(s => (Action)(() => grown[s] = LevelGenerator.Generate(s.Set, s.Index, Candidates(s.Set))));

        // The 9 x 9 candidates take longest one by one, so they start first; the small chunks of the searches
        // then fill the gaps, and one at a time, so that no thread holds back a queue of them at the end.
        var largest = slots.Count(s => s.Set.Size >= 9);
        var work = runs.Take(largest).Concat(chunks).Concat(runs.Skip(largest)).ToList();
        Parallel.ForEach(Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering), run => run());
        KeepToBands(sets, grown, slots);

        return sets.ToDictionary(
            set => set,
            set => Choose(
                set,
                [.. Enumerable.Range(0, Candidates(set)).Select(i => grown[(set, i)])],
                searches.TryGetValue(set, out var search) ? search.Found : []));
    }

    /// <summary>
    /// Grows again, from their next attempt on, the candidates whose grade lies outside the band of their place
    /// among the set's first-pass grades, so that the grade climbs along the schedule.
    /// </summary>
    private static void KeepToBands(
        IReadOnlyList<SetParameters> sets,
        ConcurrentDictionary<(SetParameters, int), GeneratedLevel> grown,
        IReadOnlyList<(SetParameters Set, int Index)> slots)
    {
        var scores = sets.ToDictionary(
            set => set,
            set => (IReadOnlyList<double>)[.. Enumerable.Range(0, Candidates(set)).Select(i => grown[(set, i)].Grade.Score).Order()]);
        var misplaced = slots
            .Select(s => (Slot: s, Found: grown[s], Band: GradeBand.At(scores[s.Set], grown[s].Place)))
            .Where(c => !c.Band.Contains(c.Found.Grade))
            .ToList();
        Parallel.ForEach(
            Partitioner.Create(misplaced, EnumerablePartitionerOptions.NoBuffering),
            c => grown[c.Slot] = LevelGenerator.Regenerate(c.Slot.Set, c.Slot.Index, c.Found, c.Band));
    }

    /// <summary>The levels a set grows candidates for: all but those its search for trial boards fills, and a few spare.</summary>
    private static int Candidates(SetParameters set)
    {
        var grown = set.Count - DifficultyCurve.TrialLevels(set);
        return grown + (int)Math.Ceiling(grown * Spare);
    }

    private static BuiltSet Choose(SetParameters set, IReadOnlyList<GeneratedLevel> candidates, IReadOnlyList<GeneratedLevel> trials)
    {
        var seen = new HashSet<string>();
        var distinct = candidates.Concat(trials).Where(l => seen.Add(BoardSymmetry.Canonical(l.Board))).ToList();
        if (distinct.Count < set.Count)
        {
            throw new InvalidOperationException($"{set.Set}: only {distinct.Count} distinct boards for {set.Count} levels");
        }

        var trialTier = DifficultyCurve.TrialLevels(set) > 0;
        var gentleTier = DifficultyCurve.GentleLevels(set) < set.Count;
        var gentle = gentleTier ? distinct.Where(l => !l.Grade.Needs(Technique.Reachability)).ToList() : [];
        var hardest = trialTier ? distinct.Where(l => l.Grade.Needs(Technique.Trial)).ToList() : [];
        var middle = distinct.Except(gentle).Except(hardest).ToList();
        var gentleCount = Math.Min(gentle.Count, DifficultyCurve.GentleLevels(set));
        var hardestCount = Math.Min(hardest.Count, DifficultyCurve.TrialLevels(set));
        var middleCount = set.Count - gentleCount - hardestCount;
        if (middle.Count < middleCount)
        {
            throw new InvalidOperationException($"{set.Set}: only {middle.Count} boards for the {middleCount} levels of the middle");
        }

        var chosen = Spread(gentle, gentleCount).Concat(Spread(middle, middleCount)).Concat(Spread(hardest, hardestCount)).ToList();
        for (var k = BreatherEvery - 2; k + 1 < chosen.Count; k += BreatherEvery)
        {
            (chosen[k], chosen[k + 1]) = (chosen[k + 1], chosen[k]);
        }

        return new BuiltSet(chosen, [.. candidates.Concat(trials)]);
    }

    /// <summary>Picks <paramref name="count"/> of the levels, ordered by grade, evenly from the gentlest to the hardest.</summary>
    private static List<GeneratedLevel> Spread(IReadOnlyList<GeneratedLevel> levels, int count)
    {
        var ordered = levels.OrderBy(l => l.Grade.Score).ToList();
        return count <= 0 ? [] : count == 1 ? [ordered[0]]
            : [.. Enumerable.Range(0, count).Select(k => ordered[(int)Math.Round(k * (ordered.Count - 1) / (double)(count - 1))])];
    }
}
