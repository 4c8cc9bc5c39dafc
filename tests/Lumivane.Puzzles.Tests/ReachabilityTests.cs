using Lumivane.Puzzles.Free;
using Lumivane.Puzzles.Generation;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;

namespace Lumivane.Puzzles.Tests;

public class ReachabilityTests
{
    /// <summary>
    /// The search narrows one cell at a time and asks for the reachability of the narrowed domains from the last
    /// one: along a chain of random narrowings of grown boards, that answer, and which cells it depends on, must be
    /// what working it out afresh gives. Power that reached a side through the narrowed cell, round a loop or by a
    /// second way, is where a shortcut would go wrong.
    /// </summary>
    [Theory]
    [InlineData(PuzzleRule.Classic)]
    [InlineData(PuzzleRule.Borderless)]
    [InlineData(PuzzleRule.Invisible)]
    [InlineData(PuzzleRule.Greedy)]
    [InlineData(PuzzleRule.Transit)]
    public void Narrowing_a_cell_gives_the_reachability_worked_out_afresh(PuzzleRule rule)
    {
        var random = new Random(23);
        for (var attempt = 0; attempt < 6; attempt++)
        {
            var net = new NetworkGrower(new FreeGrowthPlan(9, rule), 0.9, attempt, new SeededRandom((uint)attempt)).Grow();
            if (net is null)
            {
                continue;
            }

            var tables = new OrientationTables(new Puzzle(net.ToBoard()));
            var (narrowed, afresh) = (new Reachability(tables), new Reachability(tables));
            var domains = Domains.Full(tables.Puzzle);
            narrowed.ExitSides(domains);
            foreach (var (cell, domain) in RandomNarrowings(domains, random))
            {
                var before = (byte[])domains.Clone();
                domains[cell] = domain;

                var answer = narrowed.ExitSidesAfterNarrowing(before, domains, cell);

                Assert.Equal(afresh.ExitSides(domains), answer);
                Assert.All(Enumerable.Range(0, domains.Length), c => Assert.Equal(afresh.DependsOn(c), narrowed.DependsOn(c)));
            }
        }
    }

    /// <summary>Cells with more than one orientation left, each narrowed to a smaller random set, until none is left.</summary>
    private static IEnumerable<(int Cell, byte Domain)> RandomNarrowings(byte[] domains, Random random)
    {
        while (Enumerable.Range(0, domains.Length).Where(c => System.Numerics.BitOperations.PopCount(domains[c]) > 1).ToList() is { Count: > 0 } open)
        {
            var cell = open[random.Next(open.Count)];
            byte domain;
            do
            {
                domain = (byte)(domains[cell] & random.Next(1, 16));
            }
            while (domain == 0 || domain == domains[cell]);

            yield return (cell, domain);
        }
    }
}
