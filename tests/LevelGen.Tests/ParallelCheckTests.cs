/*
 * Guards the level checker against state shared between threads. Summary turns a report into one
 * line of text; the lines made one after another are the reference for those made in parallel over
 * the same levels.
 */
using LevelGen.Checking;
using LevelGen.Files;
using Lumivane.Board;

namespace LevelGen.Tests;

public class ParallelCheckTests
{
    /// <summary>A board with two solutions, and one whose station faces nothing: checks that must report problems.</summary>
    private static readonly (Difficulties Set, string Text)[] s_faulty =
    [
        (Difficulties.Kids, "srd hl\n"),
        (Difficulties.EasyHard, "sd hl 0 0 0\n"),
    ];

    [Fact]
    public void Levels_checked_on_several_threads_at_once_give_the_reports_of_one_thread()
    {
        var store = LevelStore.Find();
        // Four levels from each of six sets and the two faulty boards, numbered 1000 and 1001,
        // make 26 entries.
        var levels = new[] { Difficulties.Easy, Difficulties.EasyHard, Difficulties.EasyInvis, Difficulties.EasyGreedy, Difficulties.EasyTransit, Difficulties.Kids }
            .SelectMany(set => Enumerable.Range(1, 4).Select(n => (Set: set, Number: n, Text: store.Read(set, n))))
            .Concat(s_faulty.Select((f, i) => (f.Set, Number: 1000 + i, f.Text)))
            .ToArray();

        var alone = levels.Select(Summary).ToArray();
        var together = new string[levels.Length * 4];
        // The index modulo the level count has each level checked four times, 104 checks in all.
        // Each task writes only its own slot, so the array needs no lock.
        Parallel.For(0, together.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => together[i] = Summary(levels[i % levels.Length]));

        // Without these two checks the comparison could pass on reports that carry no problems at
        // all.
        Assert.Contains(alone, s => s.Contains("more than one arrangement", StringComparison.Ordinal));
        Assert.Contains(alone, s => s.Contains("leaves a house dark", StringComparison.Ordinal));
        for (var i = 0; i < together.Length; i++)
        {
            Assert.Equal(alone[i % levels.Length], together[i]);
        }
    }

    /// <summary>
    /// Text compares by content, so two separately built reports count as equal when their verdict,
    /// score and problems match. A missing grade leaves the score blank.
    /// </summary>
    private static string Summary((Difficulties Set, int Number, string Text) level)
    {
        var report = LevelChecker.Check(level.Set, level.Number, level.Text);
        return $"{level.Set} {level.Number}: unique {report.Unique}, grade {report.Grade?.Score}, {string.Join("; ", report.Problems)}";
    }
}
