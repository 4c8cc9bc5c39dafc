using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Solving;

/// <summary>
/// Which houses an arrangement lights: power spreads from the stations through connectors that face each other,
/// each crossing half carrying its own current. A house needs every connector fed, unless houses pass power on,
/// in which case it is lit by any one and feeds the rest. A null orientation counts as a cell without connectors.
/// </summary>
public static class LitModel
{
    public static bool AllHousesLit(Puzzle puzzle, Orientation?[] arrangement)
    {
        var lit = LitGroups(puzzle, arrangement);
        return puzzle.Houses.All(h => IsHouseLit(puzzle, arrangement, lit, h));
    }

    public static bool[] HousesLit(Puzzle puzzle, Orientation?[] arrangement)
    {
        var lit = LitGroups(puzzle, arrangement);
        return [.. puzzle.Houses.Select(h => IsHouseLit(puzzle, arrangement, lit, h))];
    }

    /// <summary>Per cell, a bit per orientation group that carries power (stations excluded).</summary>
    public static int[] LitGroups(Puzzle puzzle, Orientation?[] arrangement)
    {
        var board = puzzle.Board;
        var lit = new int[board.CellCount];
        var pending = new Stack<(int Cell, int Group)>();
        foreach (var station in puzzle.Stations)
        {
            if (arrangement[station] is { } s)
            {
                FeedAll(s.Mask, station);
            }
        }

        while (pending.Count > 0)
        {
            var (cell, group) = pending.Pop();
            FeedAll(arrangement[cell]!.Groups[group], cell);
        }

        return lit;

        void FeedAll(int sides, int from)
        {
            for (var side = 0; side < 4; side++)
            {
                if (Sides.Has(sides, side))
                {
                    Feed(from, side);
                }
            }
        }

        void Feed(int from, int side)
        {
            var to = board.Neighbour(from, side);
            if (to < 0 || arrangement[to] is not { } target)
            {
                return;
            }

            var kind = puzzle.KindOf(to);
            if (kind == PieceKind.Station || (kind == PieceKind.House && !board.Rules.HousesPassPower))
            {
                return;
            }

            var group = Array.FindIndex(target.Groups, g => Sides.Has(g, Sides.Opposite(side)));
            if (group < 0 || (lit[to] & (1 << group)) != 0)
            {
                return;
            }

            lit[to] |= 1 << group;
            pending.Push((to, group));
        }
    }

    private static bool IsHouseLit(Puzzle puzzle, Orientation?[] arrangement, int[] lit, int house)
    {
        if (arrangement[house] is not { } orientation)
        {
            return false;
        }

        if (puzzle.Board.Rules.HousesPassPower)
        {
            return lit[house] != 0;
        }

        for (var side = 0; side < 4; side++)
        {
            if (Sides.Has(orientation.Mask, side) && !IsFed(puzzle, arrangement, lit, house, side))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsFed(Puzzle puzzle, Orientation?[] arrangement, int[] lit, int cell, int side)
    {
        var from = puzzle.Board.Neighbour(cell, side);
        if (from < 0 || arrangement[from] is not { } source)
        {
            return false;
        }

        var back = Sides.Opposite(side);
        return puzzle.KindOf(from) switch
        {
            PieceKind.Station => Sides.Has(source.Mask, back),
            PieceKind.House or PieceKind.Empty => false,
            _ => Array.FindIndex(source.Groups, g => Sides.Has(g, back)) is var group && group >= 0 && (lit[from] & (1 << group)) != 0,
        };
    }
}
