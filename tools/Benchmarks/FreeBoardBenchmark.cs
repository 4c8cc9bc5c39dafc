using BenchmarkDotNet.Attributes;
using Lumivane.Puzzles.Free;

namespace Lumivane.Benchmarks;

/// <summary>
/// Making and proving one "hard" free board per iteration, each from the next seed, so that the median over the
/// iterations is the median over seeds; under every making there has been, since the codes and daily boards of each
/// keep theirs. Making runs on one thread; pin the process to one core.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 1, iterationCount: 15, invocationCount: 1)]
public class FreeBoardBenchmark
{
    private uint _seed;

    [Params(5, 7, 9, 12, 15)]
    public int Size { get; set; }

    [ParamsAllValues]
    public PuzzleRule Rule { get; set; }

    [ParamsSource(nameof(Versions))]
    public int Version { get; set; }

    public static IEnumerable<int> Versions => Enumerable.Range(FreeBoardRecipe.FirstVersion, FreeBoardRecipe.CurrentVersion - FreeBoardRecipe.FirstVersion + 1);

    [IterationSetup]
    public void NextSeed() => _seed++;

    [Benchmark]
    public FreeBoard Make() => FreeBoardMaker.Make(new FreeBoardRecipe(Size, Rule, FreeGrade.Hard, _seed, Version));
}
