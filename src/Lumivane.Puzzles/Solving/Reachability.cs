using System.Numerics;
using System.Runtime.CompilerServices;
using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Solving;

/// <summary>
/// An upper bound on where power can go while some orientations are still open. One instance serves one search
/// and keeps its work arrays between calls, so that a search can narrow the last answer instead of starting anew.
/// </summary>
public sealed class Reachability
{
    private const int FromStation = 4;
    private const int ParentBits = 4;
    private const int EnteredSides = 15;

    private readonly OrientationTables _tables;
    private readonly int[] _stations;
    private readonly int[] _targets;
    private readonly int[] _canExit;

    /// <summary>
    /// Per cell, the sides power entered it by, in the low four bits; and from <see cref="ParentBits"/> on, three
    /// bits an entered side: the side the neighbour that let power in was itself entered by, or
    /// <see cref="FromStation"/>. Each entered side has one, entered before it, so they make trees from the stations.
    /// </summary>
    private readonly int[] _entered;
    private readonly int[] _pending;

    /// <summary>Per cell, the entered sides a narrowing takes back; and the cells that have some.</summary>
    private readonly int[] _lost;
    private readonly int[] _touched;
    private int _narrowed;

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
        _lost = new int[cells];
        _touched = new int[cells];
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
            top = EnterAll(domains, station, canExit[station], top, FromStation);
        }

        return Spread(domains, top);
    }

    /// <summary>
    /// The answer for <paramref name="after"/>, which has fewer orientations than <paramref name="before"/> in
    /// <paramref name="cell"/> alone, the last answer being that of <paramref name="before"/>. Only the sides power
    /// first reached through the cell are followed again: any other side keeps the way it was first reached by.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int[] ExitSidesAfterNarrowing(byte[] before, byte[] after, int cell)
    {
        if (_tables.Kinds[cell] == PieceKind.Station)
        {
            // Everything may hang on a station: worked out afresh, every cell counts as narrowed.
            for (_narrowed = 0; _narrowed < _touched.Length; _narrowed++)
            {
                _touched[_narrowed] = _narrowed;
            }

            return ExitSides(after);
        }

        var touched = _narrowed = TakeBackEnteredThrough(before, after, cell);
        var (tables, canExit, entered, lost) = (_tables, _canExit, _entered, _lost);
        for (var k = 0; k < touched; k++)
        {
            var at = _touched[k];
            entered[at] &= ~lost[at];
            var exits = 0;
            for (var sides = entered[at] & EnteredSides; sides != 0; sides &= sides - 1)
            {
                var side = BitOperations.TrailingZeroCount(sides);
                exits |= tables.Exits(at, after[at], side) & ~(1 << side);
            }

            canExit[at] = exits;
        }

        var top = 0;
        for (var k = 0; k < touched; k++)
        {
            var at = _touched[k];
            for (var sides = lost[at]; sides != 0; sides &= sides - 1)
            {
                var side = BitOperations.TrailingZeroCount(sides);
                var from = tables.Neighbour(at, side);
                var toward = Sides.Bit(Sides.Opposite(side));
                if (from >= 0 && (canExit[from] & toward) != 0)
                {
                    top = EnterAll(after, from, toward, top, EnteredSideFeeding(after, from, toward));
                }
            }

            lost[at] = 0;
        }

        return Spread(after, top);
    }

    /// <summary>
    /// Marks as lost every entered side that power may no longer reach once <paramref name="cell"/> is narrowed: the
    /// cell's sides it can no longer be entered by, the sides it no longer feeds, and all that power first entered
    /// from those, down their trees, by the orientations of <paramref name="before"/>. Any other entered side keeps
    /// the way it was entered by. The number of cells marked, listed in the touched
    /// cells, the narrowed cell always among them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int TakeBackEnteredThrough(byte[] before, byte[] after, int cell)
    {
        var (tables, entered, lost) = (_tables, _entered, _lost);
        var (touched, top) = (0, 0);
        _touched[touched++] = cell;
        var enterable = tables.MayMask(cell, after[cell]);
        for (var sides = entered[cell] & EnteredSides; sides != 0; sides &= sides - 1)
        {
            var side = BitOperations.TrailingZeroCount(sides);
            if ((enterable & (1 << side)) == 0)
            {
                lost[cell] |= 1 << side;
                _pending[top++] = (cell << 2) | side;
                continue;
            }

            var dropped = tables.Exits(cell, before[cell], side) & ~tables.Exits(cell, after[cell], side) & ~(1 << side);
            (top, touched) = TakeBackBeyond(cell, side, dropped, top, touched);
        }

        while (top > 0)
        {
            var entry = _pending[--top];
            var (from, side) = (entry >> 2, entry & 3);
            (top, touched) = TakeBackBeyond(from, side, tables.Exits(from, before[from], side) & ~(1 << side), top, touched);
        }

        return touched;
    }

    /// <summary>
    /// Marks as lost, and queues, the entered sides beyond <paramref name="exits"/> of the cell that power first entered
    /// from its side <paramref name="parent"/>, and not yet lost.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (int Top, int Touched) TakeBackBeyond(int from, int parent, int exits, int top, int touched)
    {
        var (entered, lost) = (_entered, _lost);
        for (; exits != 0; exits &= exits - 1)
        {
            var exit = BitOperations.TrailingZeroCount(exits);
            var to = _targets[(from * 4) + exit];
            var back = Sides.Opposite(exit);
            if (to < 0 || ((entered[to] & ~lost[to]) & (1 << back)) == 0 || ((entered[to] >> (ParentBits + (3 * back))) & 7) != parent)
            {
                continue;
            }

            if (lost[to] == 0 && to != _touched[0])
            {
                _touched[touched++] = to;
            }

            lost[to] |= 1 << back;
            _pending[top++] = (to << 2) | back;
        }

        return (top, touched);
    }

    /// <summary>Follows power from the queued entries until it reaches nothing new.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int[] Spread(byte[] domains, int top)
    {
        var (tables, canExit) = (_tables, _canExit);
        while (top > 0)
        {
            var entry = _pending[--top];
            var (cell, side) = (entry >> 2, entry & 3);
            var exits = tables.Exits(cell, domains[cell], side) & ~(1 << side);
            var fresh = exits & ~canExit[cell];
            canExit[cell] |= exits;
            top = EnterAll(domains, cell, fresh, top, side);
        }

        return canExit;
    }

    /// <summary>
    /// False when fewer orientations of the cell cannot change the last answer: power did not enter it and it is
    /// no station, and a smaller domain only keeps power out the more.
    /// </summary>
    public bool DependsOn(int cell) => (_entered[cell] & EnteredSides) != 0 || _tables.Kinds[cell] == PieceKind.Station;

    /// <summary>The cells whose exit sides the last narrowing may have changed; every other cell's are as they were.</summary>
    public ReadOnlySpan<int> Narrowed => _touched.AsSpan(0, _narrowed);

    /// <summary>Keeps the last answer, and what power entered, under <paramref name="slot"/>; the answer, as it stands.</summary>
    public int[] Save(int slot)
    {
        while (_saved.Count <= slot)
        {
            _saved.Add(new int[_canExit.Length * 2]);
        }

        _canExit.CopyTo(_saved[slot], 0);
        _entered.CopyTo(_saved[slot], _canExit.Length);
        return _canExit;
    }

    /// <summary>Makes the answer kept under <paramref name="slot"/> the last one again, and returns it as <see cref="ExitSides"/> does.</summary>
    public int[] Restore(int slot)
    {
        var saved = _saved[slot];
        Array.Copy(saved, _canExit, _canExit.Length);
        Array.Copy(saved, _canExit.Length, _entered, 0, _entered.Length);
        return _canExit;
    }

    /// <summary>
    /// Queues every neighbour across <paramref name="sides"/> that power can enter and has not yet, as entered from
    /// the side <paramref name="parent"/> of the cell (or its station); the new queue length.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int EnterAll(byte[] domains, int from, int sides, int top, int parent)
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

            var entry = Sides.Opposite(side);
            var back = Sides.Bit(entry);
            if ((_entered[to] & back) == 0 && (_tables.MayMask(to, domains[to]) & back) != 0)
            {
                var at = ParentBits + (3 * entry);
                _entered[to] = (_entered[to] & ~(7 << at)) | back | (parent << at);
                _pending[top++] = (to << 2) | entry;
            }
        }

        return top;
    }

    /// <summary>A side power entered the cell by that leads out across <paramref name="toward"/>, or the station's mark.</summary>
    private int EnteredSideFeeding(byte[] domains, int cell, int toward)
    {
        if (_tables.Kinds[cell] == PieceKind.Station)
        {
            return FromStation;
        }

        var sides = _entered[cell] & EnteredSides;
        while (true)
        {
            var side = BitOperations.TrailingZeroCount(sides);
            if ((_tables.Exits(cell, domains[cell], side) & ~(1 << side) & toward) != 0)
            {
                return side;
            }

            sides &= sides - 1;
        }
    }
}
