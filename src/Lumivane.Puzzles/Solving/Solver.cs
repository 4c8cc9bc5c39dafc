using System.Numerics;
using System.Runtime.CompilerServices;
using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Solving;

/// <summary>
/// Exact search for every arrangement that lights all houses under the game's win rule, which does not ask
/// that every connector be matched. Pruning uses only what that rule implies: a house connector needs a
/// neighbour that can face back and can carry power to that side (power-reachability over the connectors
/// still possible), and a classic house forces its neighbours to face the sides it must use. A partial
/// arrangement whose decided cells already light every house counts every completion of the rest at once.
/// </summary>
public sealed class Solver
{
    private readonly Puzzle _puzzle;
    private readonly Board _board;
    private readonly OrientationTables _tables;
    private readonly Reachability _reachability;
    private readonly DecidedPower _power;
    private readonly byte[] _lightable;
    private readonly int[] _feeders;
    private readonly int[] _feederSides;

    /// <summary>
    /// Per cell, where the houses it may feed begin in <see cref="_fedHouses"/>; and per house, the narrowing that
    /// last changed the power beside it.
    /// </summary>
    private readonly int[] _fedHouseStarts;
    private readonly int[] _fedHouses;
    private readonly int[] _narrowedBeside;
    private readonly int _limit;
    private readonly long _maxNodes;
    private readonly List<int[]> _solutions = [];

    /// <summary>The domains of each search depth, kept between siblings, which the search would otherwise allocate at every node.</summary>
    private readonly List<byte[]> _depths = [];

    /// <summary>
    /// Per search depth, each house as the propagation last left it: its domain, then the sides power could feed.
    /// A house with both as they were has nothing more to give, which is most houses at most nodes.
    /// </summary>
    private readonly List<byte[]> _housesSeen = [];
    private int _count;
    private long _nodes;
    private int _narrowing;

    private Solver(Puzzle puzzle, int limit, long maxNodes)
    {
        _puzzle = puzzle;
        _board = puzzle.Board;
        _tables = new OrientationTables(puzzle);
        _reachability = new Reachability(_tables);
        _power = new DecidedPower(_tables);
        _lightable = LightableByFedSides(_tables);
        _feeders = FeedersOfHouses(_tables, out _feederSides);
        _fedHouseStarts = HousesFedBy(_board.CellCount, _feeders, _feederSides, out _fedHouses);
        _narrowedBeside = new int[puzzle.Houses.Length];
        _limit = limit;
        _maxNodes = maxNodes;
    }

    /// <summary>
    /// Counts solutions up to <paramref name="limit"/>. With a node budget the search may give up, which the
    /// result reports as <see cref="SolveResult.GaveUp"/>; without one it always finishes.
    /// </summary>
    public static SolveResult Solve(Puzzle puzzle, int limit = 2, long maxNodes = long.MaxValue)
    {
        var solver = new Solver(puzzle, limit, maxNodes);
        var domains = Domains.Full(puzzle);
        var unseen = solver.HousesSeenAt(0);
        Array.Fill(unseen, byte.MaxValue);
        if (solver.Propagate(domains, solver._reachability.ExitSides(domains), unseen))
        {
            solver.Search(domains, 0);
        }

        return new SolveResult(Math.Min(solver._count, limit), solver._solutions, solver._nodes, solver._nodes >= maxNodes);
    }

    // A search is over in well under a second, often the first of its session, which is too soon for the runtime
    // to swap in optimised code; the hot methods here and in the grader are compiled optimised from the first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Search(byte[] domains, int depth)
    {
        _nodes++;
        if (CountIfAlreadyLit(domains))
        {
            return;
        }

        var cell = ChooseCell(domains);
        if (cell < 0)
        {
            return;
        }

        var keepers = OptionsKeepingReach(domains, cell);
        var kept = _reachability.Save(depth);
        var restore = false;

        for (var option = 0; option < 4 && _count < _limit && _nodes < _maxNodes; option++)
        {
            if ((domains[cell] & (1 << option)) == 0)
            {
                continue;
            }

            var next = DomainsAt(depth + 1);
            domains.CopyTo(next, 0);
            next[cell] = (byte)(1 << option);
            // The first child finds the node's reachability as it was left; the others had it narrowed below them.
            var reach = restore ? _reachability.Restore(depth) : kept;
            restore = true;
            _narrowing++;
            if ((keepers & (1 << option)) == 0)
            {
                reach = _reachability.ExitSidesAfterNarrowing(domains, next, cell);
                MarkHousesBeside(_reachability.Narrowed);
            }

            var seen = HousesSeenAt(depth + 1);
            HousesSeenAt(depth).CopyTo(seen, 0);
            if (Propagate(next, reach, seen))
            {
                Search(next, depth + 1);
            }
        }
    }

    /// <summary>
    /// The options of the cell, as a domain, whose choice leaves every reachable side as the last reachability of
    /// these domains found it: the cell is one power does not enter, or the choice keeps all that reachability reads.
    /// </summary>
    private int OptionsKeepingReach(byte[] domains, int cell)
    {
        if (!_reachability.DependsOn(cell))
        {
            return domains[cell];
        }

        var keepers = 0;
        var key = _tables.ReachKey(cell, domains[cell]);
        for (var option = 0; option < 4; option++)
        {
            if ((domains[cell] & (1 << option)) != 0 && _tables.ReachKey(cell, (byte)(1 << option)) == key)
            {
                keepers |= 1 << option;
            }
        }

        return keepers;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MarkHousesBeside(ReadOnlySpan<int> cells)
    {
        foreach (var cell in cells)
        {
            for (var i = _fedHouseStarts[cell]; i < _fedHouseStarts[cell + 1]; i++)
            {
                _narrowedBeside[_fedHouses[i]] = _narrowing;
            }
        }
    }

    private byte[] HousesSeenAt(int depth)
    {
        while (_housesSeen.Count <= depth)
        {
            _housesSeen.Add(new byte[_puzzle.Houses.Length * 2]);
        }

        return _housesSeen[depth];
    }

    private byte[] DomainsAt(int depth)
    {
        while (_depths.Count <= depth)
        {
            _depths.Add(new byte[_board.CellCount]);
        }

        return _depths[depth];
    }

    /// <summary>
    /// Undecided cells are left out (a cell without connectors); power only grows with more connectors, so if
    /// the decided cells light everything, so does every way of turning the others.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool CountIfAlreadyLit(byte[] domains)
    {
        if (!_power.LightsEveryHouse(domains))
        {
            return false;
        }

        long completions = 1;
        foreach (var domain in domains)
        {
            var options = BitOperations.PopCount(domain);
            if (options > 1)
            {
                completions = Math.Min(completions * options, _limit);
            }
        }

        for (var k = 0; k < completions && _solutions.Count < _limit; k++)
        {
            _solutions.Add(Completion(domains, k));
        }

        _count += (int)completions;
        return true;
    }

    /// <summary>The k-th completion (k of 0 or 1 is enough to show two differ): first options, the first open cell at its k-th.</summary>
    private static int[] Completion(byte[] domains, int k)
    {
        var result = new int[domains.Length];
        var varied = false;
        for (var cell = 0; cell < domains.Length; cell++)
        {
            if (domains[cell] == 0)
            {
                result[cell] = -1;
                continue;
            }

            var options = Domains.Indices(domains[cell]);
            var pick = !varied && options.Length > 1 ? Math.Min(k, options.Length - 1) : 0;
            varied |= options.Length > 1;
            result[cell] = options[pick];
        }

        return result;
    }

    /// <summary>An open cell that touches decided structure (or a house), fewest options first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int ChooseCell(byte[] domains)
    {
        var best = -1;
        var bestScore = int.MaxValue;
        for (var cell = 0; cell < domains.Length; cell++)
        {
            // The earliest cell of the lowest score wins, so a cell that could at best tie is not looked at closer.
            var options = BitOperations.PopCount(domains[cell]);
            if (options < 2 || (options * 4) - 8 >= bestScore)
            {
                continue;
            }

            var score = (options * 4) - (_tables.Kinds[cell] == PieceKind.House || TouchesDecided(domains, cell) ? 8 : 0);
            if (score < bestScore)
            {
                (best, bestScore) = (cell, score);
            }
        }

        return best;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool TouchesDecided(byte[] domains, int cell)
    {
        for (var side = 0; side < 4; side++)
        {
            var n = _board.Neighbour(cell, side);
            if (n >= 0 && BitOperations.PopCount(domains[n]) == 1 &&
                Sides.Has(_tables.OptionMask(n, BitOperations.TrailingZeroCount(domains[n])), Sides.Opposite(side)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Removes options the win rule rules out until nothing changes; false on a contradiction. Reachability is
    /// worked out again only after a change it reads: with the same reachability another pass over the houses
    /// removes nothing more. <paramref name="canExit"/> is the reachability of the domains as given, and
    /// <paramref name="seen"/> the houses as the propagation before left them, which it updates.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Propagate(byte[] domains, int[] canExit, byte[] seen)
    {
        // Power beside a house changes only where the narrowing says, until reachability is worked out afresh.
        for (var afresh = false; ; afresh = true)
        {
            var reachChanged = false;
            var houses = _puzzle.Houses;
            for (var k = 0; k < houses.Length; k++)
            {
                var house = houses[k];
                var before = domains[house];
                if (before == seen[k] && !afresh && _narrowedBeside[k] != _narrowing)
                {
                    continue;
                }

                var fed = (byte)FedSides(k, canExit);
                if (before == seen[k] && fed == seen[houses.Length + k])
                {
                    continue;
                }

                var after = (byte)(before & _lightable[(k * 16) + fed]);
                if (after == 0)
                {
                    return false;
                }

                domains[house] = after;
                (seen[k], seen[houses.Length + k]) = (after, fed);
                reachChanged |= ReachabilityChanges(house, before, after);
                if (!_board.Rules.HousesPassPower && !ForceNeighboursToFace(domains, house, ref reachChanged))
                {
                    return false;
                }
            }

            if (!reachChanged)
            {
                return true;
            }

            canExit = _reachability.ExitSides(domains);
        }
    }

    private bool ReachabilityChanges(int cell, byte before, byte after) =>
        _tables.ReachKey(cell, after) != _tables.ReachKey(cell, before) && _reachability.DependsOn(cell);

    /// <summary>
    /// Per house (in the order of <see cref="Puzzle.Houses"/>) and per set of sides that power can reach, the
    /// house's orientations, as a domain, that it could light: a classic house needs every connector fed, a house
    /// that passes power on any one.
    /// </summary>
    private static byte[] LightableByFedSides(OrientationTables tables)
    {
        var houses = tables.Puzzle.Houses;
        var passes = tables.Puzzle.Board.Rules.HousesPassPower;
        var lightable = new byte[houses.Length * 16];
        for (var k = 0; k < houses.Length; k++)
        {
            for (var fed = 0; fed < 16; fed++)
            {
                for (var option = 0; option < tables.Puzzle.Options[houses[k]].Length; option++)
                {
                    var mask = tables.OptionMask(houses[k], option);
                    if (passes ? (mask & fed) != 0 : mask != 0 && (mask & ~fed) == 0)
                    {
                        lightable[(k * 16) + fed] |= (byte)(1 << option);
                    }
                }
            }
        }

        return lightable;
    }

    /// <summary>The sides of the <paramref name="k"/>-th house that power can reach, from neighbours that may feed it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int FedSides(int k, int[] canExit)
    {
        var fed = 0;
        for (var i = _feeders[k]; i < _feeders[k + 1]; i++)
        {
            var (n, side) = (_feederSides[i] >> 2, _feederSides[i] & 3);
            fed |= ((canExit[n] >> Sides.Opposite(side)) & 1) << side;
        }

        return fed;
    }

    /// <summary>Per cell, where the houses it may feed begin in <paramref name="houses"/>, from each house's feeders.</summary>
    private static int[] HousesFedBy(int cells, int[] feeders, int[] feederSides, out int[] houses)
    {
        var lists = new List<int>[cells];
        for (var k = 0; k + 1 < feeders.Length; k++)
        {
            for (var i = feeders[k]; i < feeders[k + 1]; i++)
            {
                (lists[feederSides[i] >> 2] ??= []).Add(k);
            }
        }

        var starts = new int[cells + 1];
        var all = new List<int>();
        for (var cell = 0; cell < cells; cell++)
        {
            starts[cell] = all.Count;
            all.AddRange(lists[cell] ?? []);
        }

        starts[cells] = all.Count;
        houses = [.. all];
        return starts;
    }

    /// <summary>
    /// Per house, where its neighbours that may feed it begin in <paramref name="sides"/>, each as the neighbour and
    /// the house's side toward it; a classic house is fed by no house.
    /// </summary>
    private static int[] FeedersOfHouses(OrientationTables tables, out int[] sides)
    {
        var (houses, passes) = (tables.Puzzle.Houses, tables.Puzzle.Board.Rules.HousesPassPower);
        var starts = new int[houses.Length + 1];
        var list = new List<int>();
        for (var k = 0; k < houses.Length; k++)
        {
            starts[k] = list.Count;
            for (var side = 0; side < 4; side++)
            {
                var n = tables.Neighbour(houses[k], side);
                if (n >= 0 && (passes || tables.Kinds[n] != PieceKind.House))
                {
                    list.Add((n << 2) | side);
                }
            }
        }

        starts[houses.Length] = list.Count;
        sides = [.. list];
        return starts;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool ForceNeighboursToFace(byte[] domains, int house, ref bool reachChanged)
    {
        var must = _tables.MustMask(house, domains[house]);
        for (var side = 0; side < 4; side++)
        {
            if (!Sides.Has(must, side))
            {
                continue;
            }

            var n = _tables.Neighbour(house, side);
            var before = domains[n];
            domains[n] = (byte)(before & _tables.Facing(n, Sides.Opposite(side)));
            if (domains[n] == 0)
            {
                return false;
            }

            reachChanged |= ReachabilityChanges(n, before, domains[n]);
        }

        return true;
    }
}
