using BenchmarkDotNet.Attributes;
using Lumivane.Board;
using Lumivane.Play;

namespace Lumivane.Benchmarks;

/// <summary>One power recompute on a full 9 x 9 board: every cell holds an element and all of it lights.</summary>
[MemoryDiagnoser]
public class PowerBenchmark
{
    private static readonly string[] s_rows =
    [
        "rd rl rl urdl rl rl rl rl dl",
        "ud hr rl url rl rl dl hd ud",
        "ud rd rl urdl rl rl urd url udl",
        "urd url rl udl srd rl udl hu ud",
        "ud ur dl ud urd rl udl rd udl",
        "ud hr urdl udl ud rd urdl ul ud",
        "urd rl ul hu ud ud ud rd udl",
        "ud rd rl rl urdl udl ur ul ud",
        "ur url rl rl udl ur rl rl ul",
    ];

    [GlobalSetup]
    public void Setup()
    {
        BoardLoader.Load(Difficulties.Hard, string.Join("\n", s_rows), "benchmark");
        Console.WriteLine($"lit elements: {Game.GameField!.Cast<Node?>().Count(n => n is { IsOn: true })} of 81");
    }

    [Benchmark]
    public void Recompute() => Power.Recompute();
}
