using BenchmarkDotNet.Attributes;
using Lumivane.Puzzles.Free;

namespace Lumivane.Benchmarks;

/// <summary>
/// Making and proving one "hard" free board per iteration, each from the next seed, so that the median over the
/// iterations is the median over seeds; under the first making, which old codes and the daily boards keep, and the
/// current one. Making runs on one thread; pin the process to one core.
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

    [Params(FreeBoardRecipe.FirstVersion, FreeBoardRecipe.CurrentVersion)]
    public int Version { get; set; }

    [IterationSetup]
    public void NextSeed() => _seed++;

    [Benchmark]
    public FreeBoard Make() => FreeBoardMaker.Make(new FreeBoardRecipe(Size, Rule, FreeGrade.Hard, _seed, Version));
}
