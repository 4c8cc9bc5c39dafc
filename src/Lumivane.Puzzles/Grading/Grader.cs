using System.Numerics;
using System.Runtime.CompilerServices;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;

namespace Lumivane.Puzzles.Grading;

/// <summary>
/// Solves a level the way a player would, always with the simplest technique that still makes progress, and
/// counts what each technique had to rule out.
/// </summary>
public static class Grader
{
    public static Grade Grade(Puzzle puzzle) =>
        TryGrade(puzzle) ?? throw new InvalidOperationException("the grader ruled out the solution");

    /// <summary>
    /// The grade, or null when the deductions rule out the grown arrangement: they hold only for a level with
    /// one solution, so such a board has another one.
    /// </summary>
    public static Grade? TryGrade(Puzzle puzzle)
    {
        var rules = new MatchedRules(puzzle);
        var domains = Domains.Full(puzzle);
        var eliminations = new int[Enum.GetValues<Technique>().Length];
        var settled = new int[eliminations.Length];
        while (Open(domains) > 0)
        {
            var progressed = false;
            foreach (var technique in new[] { Technique.Forced, Technique.Local, Technique.Reachability, Technique.Trial })
            {
                var open = Open(domains);
                var removed = Apply(rules, domains, technique);
                eliminations[(int)technique] += removed;
                settled[(int)technique] += open - Open(domains);
                if (removed > 0)
                {
                    progressed = true;
                    break;
                }
            }

            if (!progressed)
            {
                eliminations[(int)Technique.Search] += domains.Sum(d => Math.Max(0, BitOperations.PopCount(d) - 1));
                settled[(int)Technique.Search] += Open(domains);
                break;
            }
        }

        var ruledOut = domains.Where((d, cell) => puzzle.Options[cell].Length > 0 && (d & 1) == 0).Any();
        return ruledOut ? null : new Grade(eliminations, settled);
    }

    /// <summary>Cells with more than one orientation left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Open(byte[] domains)
    {
        var open = 0;
        foreach (var domain in domains)
        {
            open += BitOperations.PopCount(domain) > 1 ? 1 : 0;
        }

        return open;
    }

    private static int Apply(MatchedRules rules, byte[] domains, Technique technique)
    {
        switch (technique)
        {
            case Technique.Forced:
                return Settle(rules, domains, o => FirstLook(rules, domains, o.Cell, o.Option));
            case Technique.Local:
                return Remove(domains, o => rules.Disagrees(domains, o.Cell, o.Option, decidedNeighboursOnly: false));
            case Technique.Reachability:
                return Remove(domains, o => CutsOffAPieceIfAssumed(rules, domains, o.Cell, o.Option));
            default:
                var trial = new byte[domains.Length];
                return Remove(domains, o => LeadsToContradiction(rules, Assume(domains, o.Cell, o.Option, trial)));
        }
    }

    private static bool FirstLook(MatchedRules rules, byte[] domains, int cell, int option) =>
        rules.FacesNothing(cell, option) || rules.Disagrees(domains, cell, option, decidedNeighboursOnly: true);

    /// <summary>The assumption is made in place and taken back: the reachability bound only reads the domains.</summary>
    private static bool CutsOffAPieceIfAssumed(MatchedRules rules, byte[] domains, int cell, int option)
    {
        var before = domains[cell];
        domains[cell] = (byte)(1 << option);
        var cutsOff = rules.CutsOffAPiece(domains);
        domains[cell] = before;
        return cutsOff;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool LeadsToContradiction(MatchedRules rules, byte[] domains)
    {
        // Disagreeing with a decided neighbour is disagreeing with a neighbour, so the first look needs no pass of its own.
        var local = (Func<(int Cell, int Option), bool>)(o =>
            rules.FacesNothing(o.Cell, o.Option) || rules.Disagrees(domains, o.Cell, o.Option, false));
        Settle(rules, domains, local);
        for (var cell = 0; cell < domains.Length; cell++)
        {
            var decided = BitOperations.PopCount(domains[cell]) == 1;
            if ((domains[cell] == 0 && rules.Puzzle.Options[cell].Length > 0) ||
                (decided && local((cell, BitOperations.TrailingZeroCount(domains[cell])))))
            {
                return true;
            }
        }

        return rules.CutsOffAPiece(domains);
    }

    /// <summary>Repeats a removal pass until it finds nothing more; the total removed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Settle(MatchedRules rules, byte[] domains, Func<(int Cell, int Option), bool> rulesOut)
    {
        var total = 0;
        int removed;
        do
        {
            removed = Remove(domains, rulesOut);
            total += removed;
        }
        while (removed > 0 && !HasEmptyCell(rules.Puzzle, domains));

        return total;
    }

    /// <summary>A cell with a piece and no orientation left: the assumptions so far contradict each other.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool HasEmptyCell(Puzzle puzzle, byte[] domains)
    {
        for (var cell = 0; cell < domains.Length; cell++)
        {
            if (domains[cell] == 0 && puzzle.Options[cell].Length > 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>One pass over the undecided cells, removing every option the test rules out.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Remove(byte[] domains, Func<(int Cell, int Option), bool> rulesOut)
    {
        var removed = 0;
        for (var cell = 0; cell < domains.Length; cell++)
        {
            if (BitOperations.PopCount(domains[cell]) < 2)
            {
                continue;
            }

            for (var option = 0; option < 4; option++)
            {
                if ((domains[cell] & (1 << option)) != 0 && rulesOut((cell, option)))
                {
                    domains[cell] &= (byte)~(1 << option);
                    removed++;
                }
            }
        }

        return removed;
    }

    /// <summary>The domains with one cell decided, written into <paramref name="into"/>.</summary>
    private static byte[] Assume(byte[] domains, int cell, int option, byte[] into)
    {
        domains.CopyTo(into, 0);
        into[cell] = (byte)(1 << option);
        return into;
    }
}
