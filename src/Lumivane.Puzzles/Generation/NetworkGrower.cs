using System.Runtime.CompilerServices;
using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Generation;

/// <summary>
/// Grows a board as a random tree of connections from the stations: each step extends a path, branches off a
/// link (making a T), or runs a new path through a corner (making a crossing). The ends become houses; then
/// the set's own idea is added: extra feeds for greedy houses or houses that power passes through.
/// </summary>
public sealed class NetworkGrower
{
    private const int MaxDegree = 3;

    private readonly IGrowthPlan _set;
    private readonly double _t;
    private readonly int _index;
    private readonly IRandomSource _random;
    private readonly KidsIdea _idea;

    /// <summary>The moves of the current step, kept between steps, which would otherwise be a new list at every step.</summary>
    private readonly List<(int From, int Side, bool Cross, double Weight)> _moves = [];
    private int _crossings;

    /// <summary>Per cell, the side its first path came in by, which is the side power enters it by.</summary>
    private int[] _entrySides = [];

    public NetworkGrower(IGrowthPlan set, double t, int index, IRandomSource random)
    {
        _set = set;
        _t = t;
        _index = index;
        _random = random;
        _idea = set.Idea(t);
    }

    public Network? Grow()
    {
        var net = new Network(_set.Size, _set.Rules);
        _entrySides = new int[net.CellCount];
        PlaceStations(net);
        var target = Math.Max(4, (int)Math.Round(_set.Fill(_t) * net.CellCount));
        var used = _set.Stations(_t, _index);
        while (used < target && Step(net))
        {
            used++;
        }

        if (used < target || (_idea == KidsIdea.Crossing && _crossings == 0) ||
            Enumerable.Range(0, net.CellCount).Any(c => net.Stations[c] && net.Degree(c) == 0))
        {
            return null;
        }

        for (var cell = 0; cell < net.CellCount; cell++)
        {
            net.Houses[cell] = !net.Stations[cell] && net.Degree(cell) == 1;
        }

        var added = AddGreedyFeeds(net) && AddPassThroughHouses(net);
        return added && net.EdgeCrossings() >= _set.WrapEdges(_t) ? net : null;
    }

    private void PlaceStations(Network net)
    {
        var count = _set.Stations(_t, _index);
        var placed = new List<int>();
        while (placed.Count < count)
        {
            var cell = _random.Next(net.CellCount);
            if (placed.All(p => Distance(net, p, cell) >= _set.StationSpacing))
            {
                placed.Add(cell);
                net.Stations[cell] = true;
            }
        }
    }

    private static int Distance(Network net, int a, int b) =>
        Math.Abs((a / net.Size) - (b / net.Size)) + Math.Abs((a % net.Size) - (b % net.Size));

    // A board grows in well under a millisecond, too soon for the runtime to swap in optimised code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Step(Network net)
    {
        var moves = _moves;
        moves.Clear();
        for (var from = 0; from < net.CellCount; from++)
        {
            if (!net.IsUsed(from) || net.CrossFirstHalf[from] != 0 || net.Degree(from) >= MaxDegree)
            {
                continue;
            }

            for (var side = 0; side < 4; side++)
            {
                AddMoves(net, from, side, moves);
            }
        }

        if (moves.Count == 0)
        {
            return false;
        }

        // Summed in the list's order, as the draw's scale always was.
        var total = 0.0;
        foreach (var move in moves)
        {
            total += move.Weight;
        }

        var pick = _random.NextDouble() * total;
        foreach (var move in moves)
        {
            pick -= move.Weight;
            if (pick <= 0 || move == moves[^1])
            {
                Apply(net, move.From, move.Side, move.Cross);
                return true;
            }
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddMoves(Network net, int from, int side, List<(int, int, bool, double)> moves)
    {
        var to = net.Neighbour(from, side);
        if (to < 0 || Sides.Has(net.Masks[from], side))
        {
            return;
        }

        var wrapBonus = net.CrossesEdge(from, side) ? _set.WrapBonus : 1.0;
        if (!net.IsUsed(to))
        {
            var weight = ExtendWeight(net, from) * wrapBonus * CrowdingWeight(net, from, to);
            if (weight > 0)
            {
                moves.Add((from, side, false, weight));
            }

            return;
        }

        if (CanCrossThrough(net, to, Sides.Opposite(side)))
        {
            moves.Add((from, side, true, _set.CrossWeight(_t) * wrapBonus));
        }
    }

    private double CrowdingWeight(Network net, int from, int to)
    {
        var crowding = _set.Crowding;
        if (crowding == 1.0)
        {
            return 1.0;
        }

        var weight = 1.0;
        for (var side = 0; side < 4; side++)
        {
            var beside = net.Neighbour(to, side);
            if (beside >= 0 && beside != from && net.IsUsed(beside))
            {
                weight *= crowding;
            }
        }

        return weight;
    }

    private double ExtendWeight(Network net, int from)
    {
        var degree = net.Degree(from);
        var branch = _idea is KidsIdea.PathsOnly or KidsIdea.Crossing ? 0 : _set.BranchWeight(_t);
        if (net.Stations[from])
        {
            return degree == 0 ? 4 : branch * 0.5;
        }

        return degree == 1 ? 1 : branch;
    }

    /// <summary>A corner whose open side faces the newcomer, with room beyond its other open side.</summary>
    private bool CanCrossThrough(Network net, int corner, int entry)
    {
        if (_idea is KidsIdea.PathsOnly or KidsIdea.Branches || (_idea == KidsIdea.Crossing && _crossings > 0) ||
            _set.CrossWeight(_t) <= 0 || net.Stations[corner] || net.CrossFirstHalf[corner] != 0)
        {
            return false;
        }

        var mask = net.Masks[corner];
        if (net.Degree(corner) != 2 || mask is 0b0101 or 0b1010 || Sides.Has(mask, entry))
        {
            return false;
        }

        if (!_set.AllowsSwappableCrossings && Sides.Opposite(entry) == _entrySides[corner])
        {
            return false;
        }

        var exit = OtherFreeSide(mask, entry);
        var beyond = net.Neighbour(corner, exit);
        return beyond >= 0 && !net.IsUsed(beyond);
    }

    private static int OtherFreeSide(int mask, int side)
    {
        var free = 15 & ~mask & ~Sides.Bit(side);
        return System.Numerics.BitOperations.TrailingZeroCount(free);
    }

    private void Apply(Network net, int from, int side, bool cross)
    {
        if (!cross)
        {
            net.Join(from, side);
            _entrySides[net.Neighbour(from, side)] = Sides.Opposite(side);
            return;
        }

        var corner = net.Neighbour(from, side);
        var entry = Sides.Opposite(side);
        net.CrossFirstHalf[corner] = net.Masks[corner];
        var exit = OtherFreeSide(net.Masks[corner], entry);
        net.Join(from, side);
        net.Join(corner, exit);
        _entrySides[net.Neighbour(corner, exit)] = Sides.Opposite(exit);
        _crossings++;
    }

    /// <summary>Greedy houses: a house takes a second (maybe third) connector from a link beside it.</summary>
    private bool AddGreedyFeeds(Network net)
    {
        var wanted = _set.GreedyHouses(_t);
        var houses = Enumerable.Range(0, net.CellCount).Where(c => net.Houses[c]).OrderBy(_ => _random.Next()).ToList();
        var made = 0;
        foreach (var house in houses)
        {
            if (made >= wanted)
            {
                break;
            }

            var feeds = _random.NextDouble() < _set.ThirdConnectorChance(_t) ? 2 : 1;
            var added = 0;
            foreach (var side in Enumerable.Range(0, 4).OrderBy(_ => _random.Next()))
            {
                if (added < feeds && CanFeedHouse(net, house, side))
                {
                    net.Join(house, side);
                    added++;
                }
            }

            made += added > 0 ? 1 : 0;
        }

        return made >= wanted;
    }

    private static bool CanFeedHouse(Network net, int house, int side)
    {
        var feeder = net.Neighbour(house, side);
        return feeder >= 0 && !Sides.Has(net.Masks[house], side) && net.IsUsed(feeder) && !net.Houses[feeder] &&
            net.CrossFirstHalf[feeder] == 0 && net.Degree(feeder) < MaxDegree;
    }

    /// <summary>Transit: links on the way to other houses become houses that pass the power on.</summary>
    private bool AddPassThroughHouses(Network net)
    {
        var wanted = _set.PassHouses(_t);
        var candidates = Enumerable.Range(0, net.CellCount)
            .Where(c => !net.Stations[c] && !net.Houses[c] && net.CrossFirstHalf[c] == 0 && net.Degree(c) >= 2)
            .OrderBy(_ => _random.Next())
            .Take(wanted)
            .ToList();
        foreach (var cell in candidates)
        {
            net.Houses[cell] = true;
        }

        return candidates.Count == wanted;
    }
}
