/*
 * Grows all the requested sets first and writes files only afterwards, so a build that throws
 * leaves the existing levels untouched. Each set is then written through the store and reported
 * with a rank correlation, where a value near 1 means that grades climb with the place in the
 * schedule. The tutorial is written last, and only when Easy is among the sets asked for.
 */
using System.Diagnostics;
using System.Globalization;
using LevelGen.Checking;
using LevelGen.Files;
using LevelGen.Generation;
using LevelGen.Reporting;
using Lumivane.Board;
using Lumivane.Puzzles.Text;

namespace LevelGen.Commands;

/// <summary>Regenerates the level files of every set (or one) and the tutorial.</summary>
internal static class GenerateCommand
{
    public static int Run(string? setName)
    {
        // Located before the long build, so that a run started outside the repository fails at
        // once.
        var store = LevelStore.Find();
        var clock = Stopwatch.StartNew();
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var sets = SetSelection.Parse(setName);
        var built = SetBuilder.Build(sets);
        Console.WriteLine("set            levels  schedule/grade spearman over the candidates");
        foreach (var set in sets)
        {
            var levels = built[set].Levels;
            // WriteSet deletes the set's numbered files before writing, but spares number 0, the
            // tutorial.
            store.WriteSet(set.Set, [.. levels.Select(l => LevelText.Write(l.Board))]);
            var candidates = built[set].Candidates;
            var spearman = RankCorrelation.Spearman([.. candidates.Select(l => l.Place)], [.. candidates.Select(l => l.Grade.Score)]);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{set.Set,-14} {levels.Count,6}  {spearman,23:F3}"));
        }

        if (setName is null || Enum.Parse<Difficulties>(setName, ignoreCase: true) == Difficulties.Easy)
        {
            var solved = GameBoard.Load(Difficulties.Easy, Tutorial.SolvedText).Board;
            store.Write(Difficulties.Easy, LevelStore.TutorialNumber, LevelText.Write(Tutorial.Shown(solved)));
        }

        var used = Process.GetCurrentProcess().TotalProcessorTime - cpu;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"generated in {clock.Elapsed.TotalSeconds:F1} s ({used.TotalSeconds:F0} s of processor time)"));
        return 0;
    }
}
