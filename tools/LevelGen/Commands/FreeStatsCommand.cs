/*
 * Prints one line of statistics for each combination of size, rule, Medium or Hard grade and
 * recipe version. Run checks the arguments, then walks the combinations and hands each to Line as
 * a recipe with a placeholder seed. Line makes one board per seed in parallel, proves each one,
 * and only then sums up the results. Nothing is kept between combinations, so each printed line
 * stands on its own.
 */
using System.Diagnostics;
using System.Globalization;
using Lumivane.Puzzles.Free;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;

namespace LevelGen.Commands;

/// <summary>
/// Compares the makings of free boards on the same recipes: for each size, rule, grade and version, of a run of
/// seeds, how many boards came out in their grade's band and proven unique again without a node budget, how much
/// of the board they use, and the median time to make one.
/// </summary>
internal static class FreeStatsCommand
{
    public static int Run(string? sizes, string? seeds, string? threads)
    {
        // Defaults are filled in before parsing, so they pass the same checks as typed values.
        // NumberStyles.None accepts digits only, which turns away signs and spaces: "9, 12" fails
        // where "9,12" passes.
        if (!TryReadList(sizes ?? "9,12,15", out var sizeList) || sizeList.Any(s => !FreeBoardRecipe.IsSizeAllowed(s)) ||
            !int.TryParse(seeds ?? "30", NumberStyles.None, CultureInfo.InvariantCulture, out var seedCount) || seedCount < 1 ||
            !int.TryParse(threads ?? "1", NumberStyles.None, CultureInfo.InvariantCulture, out var threadCount) || threadCount < 1)
        {
            Console.Error.WriteLine("freestats takes --sizes as sizes from 4 to 15 such as 9,12,15, --seeds and --threads as positive counts");
            return 2;
        }

        Console.WriteLine("size rule grade version: in band, unique, cells used, median ms, slowest ms");
        foreach (var size in sizeList)
        {
            foreach (var rule in Enum.GetValues<PuzzleRule>())
            {
                foreach (var grade in new[] { FreeGrade.Medium, FreeGrade.Hard })
                {
                    // Versions vary innermost, so the lines to compare, alike in size, rule and
                    // grade, are printed next to each other.
                    for (var version = FreeBoardRecipe.FirstVersion; version <= FreeBoardRecipe.CurrentVersion; version++)
                    {
                        Console.WriteLine(Line(new FreeBoardRecipe(size, rule, grade, 0, version), seedCount, threadCount));
                    }
                }
            }
        }

        return 0;
    }

    private static string Line(FreeBoardRecipe recipe, int seedCount, int threadCount)
    {
        // One slot per seed: each parallel run writes only its own index, so no lock is needed and
        // the order of finishing does not matter.
        var made = new (bool InBand, bool Unique, double Used, double Milliseconds)[seedCount];
        Parallel.For(0, seedCount, new ParallelOptions { MaxDegreeOfParallelism = threadCount }, seed =>
        {
            var clock = Stopwatch.StartNew();
            // Seeds run from 1 to seedCount, the same for every version, which keeps the
            // comparison like for like.
            var board = FreeBoardMaker.Make(recipe with { Seed = (uint)seed + 1 });
            // Read before the uniqueness proof, so the figure covers making the board and not
            // solving it.
            var milliseconds = clock.Elapsed.TotalMilliseconds;
            var used = board.Board.Cells.Count(p => p.Kind != PieceKind.Empty) / (double)board.Board.CellCount;
            made[seed] = (board.InBand, Solver.Solve(new Puzzle(board.Board)).IsUnique, used, milliseconds);
        });

        // Sorted so that the middle and last entries can be read off. With an even count the upper
        // middle is taken: for 30 seeds, index 15, the 16th fastest.
        var times = made.Select(m => m.Milliseconds).Order().ToArray();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{recipe.Size} {recipe.Rule} {recipe.Grade} v{recipe.Version}: {made.Count(m => m.InBand)}/{seedCount}, " +
            $"{made.Count(m => m.Unique)}/{seedCount}, {made.Average(m => m.Used):P0}, {times[times.Length / 2]:F0}, {times[^1]:F0}");
    }

    private static bool TryReadList(string text, out int[] values)
    {
        // An empty text splits into one empty part, which fails to parse, so a successful read
        // gives at least one value.
        var parts = text.Split(',');
        values = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out values[i]))
            {
                return false;
            }
        }

        return true;
    }
}
