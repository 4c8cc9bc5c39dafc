using BenchmarkDotNet.Attributes;
using Lumivane.Puzzles.Free;

namespace Lumivane.Benchmarks;

/// <summary>
/// Making and proving one "hard" free board of the current making per iteration, each from the next seed, so that the median over
/// the iterations is the median over seeds. Making runs on one thread; pin the process to one core.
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

    [IterationSetup]
    public void NextSeed() => _seed++;

    [Benchmark]
    public FreeBoard Make() => FreeBoardMaker.Make(new FreeBoardRecipe(Size, Rule, FreeGrade.Hard, _seed));
}
