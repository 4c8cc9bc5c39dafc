/*
 * Runs the level checker over the selected sets and returns 0 when nothing failed, otherwise 1.
 * For each set the file numbers are compared with the expected run, the levels are checked in
 * parallel, and the reports are condensed into set figures, which also supply the number of
 * duplicate boards. Problems of all these kinds add to one failure counter, while the figures are
 * kept for the optional tables at the end.
 */
using System.Diagnostics;
using LevelGen.Checking;
using LevelGen.Files;
using LevelGen.Reporting;
using Lumivane.Board;

namespace LevelGen.Commands;

/// <summary>Checks the shipped files of every set (or one) and the tutorial; optionally prints the set figures.</summary>
internal static class CheckCommand
{
    public static int Run(string? setName, bool printStatistics)
    {
        var store = LevelStore.Find();
        var clock = Stopwatch.StartNew();
        var failures = 0;
        var statistics = new List<SetStatistics>();
        foreach (var set in SetSelection.Parse(setName))
        {
            var numbers = store.Numbers(set.Set);
            // The numbers arrive sorted and without the tutorial, so comparing sequences finds
            // gaps and extras alike: 1, 2, 4 fails for a count of 3 or 4. The levels that are
            // present are still checked.
            if (!numbers.SequenceEqual(Enumerable.Range(1, set.Count)))
            {
                Console.WriteLine($"{set.Set}: levels {Describe(numbers)}, expected 1-{set.Count}");
                failures++;
            }

            // Every check owns its boards, so the levels of a set are checked side by side, reported in order.
            var reports = numbers.AsParallel().AsOrdered()
                .Select(n => LevelChecker.Check(set.Set, n, store.Read(set.Set, n)))
                .ToList();
            // A failed level adds one to the counter however many problems its line lists.
            foreach (var report in reports.Where(r => !r.Passed))
            {
                Console.WriteLine($"{report.Set} {report.Number}: {string.Join("; ", report.Problems)}");
                failures++;
            }

            var figures = SetStatistics.Of(set, reports);
            failures += figures.Duplicates;
            if (figures.Duplicates > 0)
            {
                Console.WriteLine($"{set.Set}: {figures.Duplicates} boards repeat another under rotation or reflection");
            }

            statistics.Add(figures);
        }

        // The tutorial file lives in the Easy set's folder, so it is checked only when that set is
        // included. The null test must stay first, since Enum.Parse throws on null.
        if (setName is null || Enum.Parse<Difficulties>(setName, ignoreCase: true) == Difficulties.Easy)
        {
            foreach (var problem in TutorialChecker.Problems(store.Read(Difficulties.Easy, LevelStore.TutorialNumber)))
            {
                Console.WriteLine($"tutorial: {problem}");
                failures++;
            }
        }

        if (printStatistics)
        {
            Print(statistics);
        }

        Console.WriteLine($"checked {statistics.Sum(s => s.Levels)} levels in {clock.Elapsed.TotalSeconds:F1} s: {(failures == 0 ? "all good" : $"{failures} problems")}");
        return failures == 0 ? 0 : 1;
    }

    private static void Print(IReadOnlyList<SetStatistics> statistics)
    {
        Console.WriteLine(SetStatistics.Header);
        statistics.ToList().ForEach(s => Console.WriteLine(s));
        Console.WriteLine();
        Console.WriteLine(SetStatistics.TechniqueHeader);
        statistics.ToList().ForEach(s => Console.WriteLine(s.TechniqueRow));
        Console.WriteLine();
        Console.WriteLine("set            growth (first third -> last third)");
        statistics.ToList().ForEach(s => Console.WriteLine(s.GrowthRow));
        Console.WriteLine();
        Console.WriteLine(PairComparison.Header);
        // ToDictionary throws on a repeated key, so a set may appear only once in the statistics.
        var bySet = statistics.ToDictionary(s => s.Set);
        foreach (var variant in statistics)
        {
            // A comparison needs the figures of both sets, so a variant checked without its plain
            // set gets no row.
            if (PairComparison.PlainOf(variant.Set) is { } plain && bySet.TryGetValue(plain, out var plainSet))
            {
                Console.WriteLine(PairComparison.Of(variant.Set, variant.Grades, plain, plainSet.Grades));
            }
        }
    }

    /// <summary>
    /// Levels 1, 2 and 4 read as "3 from 1 to 4", so a count below the span shows a gap; the empty
    /// list is handled apart because it has no first element.
    /// </summary>
    private static string Describe(IReadOnlyList<int> numbers) =>
        numbers.Count == 0 ? "none" : $"{numbers.Count} from {numbers[0]} to {numbers[^1]}";
}
