using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Solving;

/// <summary>An upper bound on where power can go while some orientations are still open.</summary>
public static class Reachability
{
    /// <summary>
    /// Per cell, the sides through which power could leave it in some choice of the remaining orientations
    /// (a station: any connector it may have). Classic houses pass nothing on, so they are never entered.
    /// </summary>
    public static int[] ExitSides(Puzzle puzzle, byte[] domains)
    {
        var board = puzzle.Board;
        var canExit = new int[board.CellCount];
        var entered = new int[board.CellCount];
        var pending = new Stack<(int Cell, int Side)>();
        foreach (var station in puzzle.Stations)
        {
            canExit[station] = Domains.MayMask(puzzle, station, domains[station]);
            EnterAll(station, canExit[station]);
        }

        while (pending.Count > 0)
        {
            var (cell, side) = pending.Pop();
            var exits = 0;
            var options = puzzle.Options[cell];
            for (var o = 0; o < options.Length; o++)
            {
                if ((domains[cell] & (1 << o)) != 0)
                {
                    exits |= options[o].GroupOf(side);
                }
            }

            exits &= ~Sides.Bit(side);
            var fresh = exits & ~canExit[cell];
            canExit[cell] |= exits;
            EnterAll(cell, fresh);
        }

        return canExit;

        void EnterAll(int from, int sides)
        {
            for (var side = 0; side < 4; side++)
            {
                if (Sides.Has(sides, side))
                {
                    Enter(from, side);
                }
            }
        }

        void Enter(int from, int side)
        {
            var to = board.Neighbour(from, side);
            if (to < 0)
            {
                return;
            }

            var kind = puzzle.KindOf(to);
            if (kind is PieceKind.Empty or PieceKind.Station || (kind == PieceKind.House && !board.Rules.HousesPassPower))
            {
                return;
            }

            var back = Sides.Opposite(side);
            if ((entered[to] & Sides.Bit(back)) != 0 || !Sides.Has(Domains.MayMask(puzzle, to, domains[to]), back))
            {
                return;
            }

            entered[to] |= Sides.Bit(back);
            pending.Push((to, back));
        }
    }
}
