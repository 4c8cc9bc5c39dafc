using BenchmarkDotNet.Attributes;
using Lumivane.Board;
using Lumivane.Play;

namespace Lumivane.Benchmarks;

/// <summary>One power recompute on a full 9 x 9 board: every cell holds an element and all of it lights.</summary>
[MemoryDiagnoser]
public class PowerBenchmark
{
    [GlobalSetup]
    public void Setup()
    {
        BoardLoader.Load(Difficulties.Hard, FullBoard.Text, "benchmark");
        Console.WriteLine($"lit elements: {Game.GameField!.Cast<Node?>().Count(n => n is { IsOn: true })} of 81");
    }

    [Benchmark]
    public void Recompute() => Power.Recompute();
}
