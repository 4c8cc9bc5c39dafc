using System.Diagnostics;
using LevelGen.Checking;
using LevelGen.Files;
using LevelGen.Generation;
using Lumivane.Board;

namespace LevelGen.Commands;

/// <summary>Regenerates the level files of every set (or one) and the tutorial.</summary>
internal static class GenerateCommand
{
    public static int Run(string? setName)
    {
        var store = LevelStore.Find();
        var total = Stopwatch.StartNew();
        foreach (var set in SetSelection.Parse(setName))
        {
            var clock = Stopwatch.StartNew();
            var levels = SetBuilder.Build(set);
            store.WriteSet(set.Set, [.. levels.Select(l => LevelText.Write(l.Board))]);
            Console.WriteLine($"{set.Set,-14} {levels.Count,4} levels  {levels.Sum(l => l.Attempts),6} boards grown  {clock.Elapsed.TotalSeconds,6:F1} s");
        }

        if (setName is null || Enum.Parse<Difficulties>(setName, ignoreCase: true) == Difficulties.Easy)
        {
            var solved = GameBoard.Load(Difficulties.Easy, Tutorial.SolvedText).Board;
            store.Write(Difficulties.Easy, LevelStore.TutorialNumber, LevelText.Write(Tutorial.Shown(solved)));
        }

        Console.WriteLine($"generated in {total.Elapsed.TotalSeconds:F1} s");
        return 0;
    }
}
