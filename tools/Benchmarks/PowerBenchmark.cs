using BenchmarkDotNet.Attributes;
using Lumivane.Board;

namespace Lumivane.Benchmarks;

/// <summary>One power recompute on a full 9 x 9 board: every cell holds an element and all of it lights.</summary>
[MemoryDiagnoser]
public class PowerBenchmark
{
    private LevelBoard _board = null!;

    [GlobalSetup]
    public void Setup()
    {
        _board = BoardLoader.Load(Difficulties.Hard, FullBoard.Text, "benchmark");
        Console.WriteLine($"lit elements: {_board.Cells.Cast<Node?>().Count(n => n is { IsOn: true })} of 81");
    }

    [Benchmark]
    public void Recompute() => Power.Recompute(_board);
}
