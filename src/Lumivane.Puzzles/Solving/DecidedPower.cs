/*
 * Floods power from the decided stations through decided cells, using the flat lookups of
 * OrientationTables. LightsEveryHouse rejects what it can from the domains alone, then Spread
 * marks the lit groups in _lit and IsLit reads those marks, so it must follow Spread on the same
 * domains. Within the flood, FeedAll offers power across a set of sides and Feed accepts it into a
 * neighbour and queues the group reached. Calls share the work arrays, so they must not overlap.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Solving;

/// <summary>
/// The lit model's question asked of a search state: do the decided cells alone light every house, the open ones
/// counting as cells without connectors? One instance serves one search and keeps its work arrays between calls.
/// </summary>
internal sealed class DecidedPower(OrientationTables tables)
{
    /// <summary>
    /// One bit per orientation group that carries power, so a crossing can have one half lit and
    /// the other dark.
    /// </summary>
    private readonly int[] _lit = new int[tables.Kinds.Length];
    /// <summary>
    /// Two slots a cell suffice: a cell has at most two groups, and Feed queues each once per
    /// spread.
    /// </summary>
    private readonly int[] _pending = new int[tables.Kinds.Length * 2];
    private readonly bool _housesPass = tables.Puzzle.Board.Rules.HousesPassPower;
    private int _top;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool LightsEveryHouse(byte[] domains)
    {
        // An open house is dark, which settles most states before any power is followed.
        var houses = tables.Puzzle.Houses;
        foreach (var house in houses)
        {
            if (!IsDecided(domains[house]))
            {
                return false;
            }
        }

        // A house that passes power on forces nothing on its neighbours, so one that no decided neighbour faces is
        // common in a search, and settles the question sooner than following power does.
        if (_housesPass)
        {
            foreach (var house in houses)
            {
                if (!FacedByADecidedNeighbour(domains, house))
                {
                    return false;
                }
            }
        }

        Spread(domains);
        foreach (var house in houses)
        {
            if (!IsLit(domains, house))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Needs a decided house. True is not proof of light: the neighbour facing back may itself lack
    /// power, so Spread must still run.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool FacedByADecidedNeighbour(byte[] domains, int house)
    {
        var mask = tables.OptionMask(house, OptionOf(domains[house]));
        for (var side = 0; side < 4; side++)
        {
            var from = tables.Neighbour(house, side);
            if (Sides.Has(mask, side) && from >= 0 && IsDecided(domains[from]) &&
                Sides.Has(tables.OptionMask(from, OptionOf(domains[from])), Sides.Opposite(side)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Exactly one orientation left: 0b0100 is decided, as option 2, while 0, the domain of an
    /// empty cell, is not.
    /// </summary>
    private static bool IsDecided(byte domain) => BitOperations.PopCount(domain) == 1;

    private static int OptionOf(byte domain) => BitOperations.TrailingZeroCount(domain);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Spread(byte[] domains)
    {
        // Marks left by the previous call would make Feed skip groups and IsLit accept dark
        // houses.
        Array.Clear(_lit);
        _top = 0;
        foreach (var station in tables.Puzzle.Stations)
        {
            if (IsDecided(domains[station]))
            {
                FeedAll(domains, tables.OptionMask(station, OptionOf(domains[station])), station);
            }
        }

        while (_top > 0)
        {
            var entry = _pending[--_top];
            // Undoes the packing in Feed: entry 11 is cell 5, group 1.
            var (cell, group) = (entry >> 1, entry & 1);
            FeedAll(domains, tables.GroupSides(cell, OptionOf(domains[cell]), group), cell);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FeedAll(byte[] domains, int sides, int from)
    {
        for (var side = 0; side < 4; side++)
        {
            if (Sides.Has(sides, side))
            {
                Feed(domains, from, side);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Feed(byte[] domains, int from, int side)
    {
        var to = tables.Neighbour(from, side);
        if (to < 0 || !IsDecided(domains[to]))
        {
            return;
        }

        var kind = tables.Kinds[to];
        // Stations start the flood themselves, and a house that passes nothing on is judged
        // afterwards through IsFed, so neither is marked.
        if (kind == PieceKind.Station || (kind == PieceKind.House && !_housesPass))
        {
            return;
        }

        // Negative when the neighbour has no connector facing back; skipping a group already lit
        // ends the flood on loops.
        var group = tables.GroupIndex(to, OptionOf(domains[to]), Sides.Opposite(side));
        if (group < 0 || (_lit[to] & (1 << group)) != 0)
        {
            return;
        }

        _lit[to] |= 1 << group;
        _pending[_top++] = (to << 1) | group;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsLit(byte[] domains, int house)
    {
        if (_housesPass)
        {
            // A house's connectors form one group, so a single fed connector sets its bit.
            return _lit[house] != 0;
        }

        var mask = tables.OptionMask(house, OptionOf(domains[house]));
        for (var side = 0; side < 4; side++)
        {
            if (Sides.Has(mask, side) && !IsFed(domains, house, side))
            {
                return false;
            }
        }

        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsFed(byte[] domains, int cell, int side)
    {
        var from = tables.Neighbour(cell, side);
        if (from < 0 || !IsDecided(domains[from]))
        {
            return false;
        }

        var back = Sides.Opposite(side);
        var option = OptionOf(domains[from]);
        // Stations never get a lit bit, so facing back is enough; for a crossing, only the half
        // holding that side counts.
        return tables.Kinds[from] switch
        {
            PieceKind.Station => Sides.Has(tables.OptionMask(from, option), back),
            PieceKind.House or PieceKind.Empty => false,
            _ => tables.GroupIndex(from, option, back) is var group && group >= 0 && (_lit[from] & (1 << group)) != 0,
        };
    }
}
