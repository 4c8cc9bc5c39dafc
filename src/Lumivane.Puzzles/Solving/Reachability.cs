using System.Numerics;
using System.Runtime.CompilerServices;
using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Solving;

/// <summary>
/// An upper bound on where power can go while some orientations are still open. One instance serves one search
/// and keeps its work arrays between calls.
/// </summary>
public sealed class Reachability
{
    private readonly OrientationTables _tables;
    private readonly int[] _stations;
    private readonly int[] _targets;
    private readonly int[] _canExit;
    private readonly int[] _entered;
    private readonly int[] _pending;

    /// <summary>Answers kept by search depth, each the exit sides and then the entered sides of every cell.</summary>
    private readonly List<int[]> _saved = [];

    public Reachability(OrientationTables tables)
    {
        var cells = tables.Kinds.Length;
        var housesPass = tables.Puzzle.Board.Rules.HousesPassPower;
        _tables = tables;
        _stations = tables.Puzzle.Stations;
        _targets = new int[cells * 4];
        for (var cell = 0; cell < cells; cell++)
        {
            for (var side = 0; side < 4; side++)
            {
                var to = tables.Neighbour(cell, side);
                var kind = to < 0 ? PieceKind.Empty : tables.Kinds[to];
                var enterable = kind is not (PieceKind.Empty or PieceKind.Station) && (kind != PieceKind.House || housesPass);
                _targets[(cell * 4) + side] = enterable ? to : -1;
            }
        }

        _canExit = new int[cells];
        _entered = new int[cells];
        _pending = new int[cells * 4];
    }

    /// <summary>
    /// Per cell, the sides through which power could leave it in some choice of the remaining orientations
    /// (a station: any connector it may have). Classic houses pass nothing on, so they are never entered.
    /// The array is this instance's own and holds the answer until the next call.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int[] ExitSides(byte[] domains)
    {
        var (tables, canExit) = (_tables, _canExit);
        Array.Clear(canExit);
        Array.Clear(_entered);
        var top = 0;
        foreach (var station in _stations)
        {
            canExit[station] = tables.MayMask(station, domains[station]);
            top = EnterAll(domains, station, canExit[station], top);
        }

        while (top > 0)
        {
            var entry = _pending[--top];
            var (cell, side) = (entry >> 2, entry & 3);
            var exits = tables.Exits(cell, domains[cell], side) & ~(1 << side);
            var fresh = exits & ~canExit[cell];
            canExit[cell] |= exits;
            top = EnterAll(domains, cell, fresh, top);
        }

        return canExit;
    }

    /// <summary>
    /// False when fewer orientations of the cell cannot change the last answer: power did not enter it and it is
    /// no station, and a smaller domain only keeps power out the more.
    /// </summary>
    public bool DependsOn(int cell) => _entered[cell] != 0 || _tables.Kinds[cell] == PieceKind.Station;

    /// <summary>Keeps the last answer, and what power entered, under <paramref name="slot"/>.</summary>
    public void Save(int slot)
    {
        while (_saved.Count <= slot)
        {
            _saved.Add(new int[_canExit.Length * 2]);
        }

        _canExit.CopyTo(_saved[slot], 0);
        _entered.CopyTo(_saved[slot], _canExit.Length);
    }

    /// <summary>Makes the answer kept under <paramref name="slot"/> the last one again, and returns it as <see cref="ExitSides"/> does.</summary>
    public int[] Restore(int slot)
    {
        var saved = _saved[slot];
        Array.Copy(saved, _canExit, _canExit.Length);
        Array.Copy(saved, _canExit.Length, _entered, 0, _entered.Length);
        return _canExit;
    }

    /// <summary>Queues every neighbour across <paramref name="sides"/> that power can enter and has not yet; the new queue length.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int EnterAll(byte[] domains, int from, int sides, int top)
    {
        while (sides != 0)
        {
            var side = BitOperations.TrailingZeroCount(sides);
            sides &= sides - 1;
            var to = _targets[(from * 4) + side];
            if (to < 0)
            {
                continue;
            }

            var back = Sides.Bit(Sides.Opposite(side));
            if ((_entered[to] & back) == 0 && (_tables.MayMask(to, domains[to]) & back) != 0)
            {
                _entered[to] |= back;
                _pending[top++] = (to << 2) | Sides.Opposite(side);
            }
        }

        return top;
    }
}
