using Lumivane.Puzzles.Generation;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;

namespace Lumivane.Puzzles.Free;

/// <summary>
/// Mends a grown board that has a second solution: a new house in an empty cell, fed by a piece beside it (or an
/// end house moved one cell on, its old cell becoming the link to it), placed where the second solution's turns
/// leave it dark while the grown arrangement lights it; failing that, an end house drawn back one cell. The board
/// is then proven again, a bounded number of times. Houses give the player something to reason from, so the
/// caller grades the mended board again.
/// </summary>
internal static class SecondSolutionRepair
{
    /// <summary>Houses added to one grown board at most; a board that needs more is seldom worth its proofs.</summary>
    public const int MaxHouses = 24;

    private const int MaxDegree = 3;

    /// <summary>
    /// The mended board with its proof of one solution, or null when it could not be mended. With
    /// <paramref name="keepEveryCell"/> no used cell is left empty, for the rule whose boards are full.
    /// </summary>
    public static Puzzle? Mend(Network net, Puzzle puzzle, IRandomSource random, long proofBudget, bool keepEveryCell, CancellationToken cancel)
    {
        var added = 0;
        while (true)
        {
            cancel.ThrowIfCancellationRequested();
            // Many second solutions turn just two neighbouring pieces; those are found without a search.
            while (NearbyOther(puzzle) is { } nearby)
            {
                if (added++ == MaxHouses || !AddHouseAgainst(net, puzzle, nearby, random, keepEveryCell))
                {
                    return null;
                }

                puzzle = new Puzzle(net.ToBoard());
            }

            var proof = Solver.Solve(puzzle, maxNodes: proofBudget);
            if (proof.IsUnique)
            {
                return puzzle;
            }

            if (proof.GaveUp || added++ == MaxHouses || proof.Solutions.FirstOrDefault(s => !IsGrown(s)) is not { } other ||
                !AddHouseAgainst(net, puzzle, other, random, keepEveryCell))
            {
                return null;
            }

            puzzle = new Puzzle(net.ToBoard());
        }
    }

    /// <summary>
    /// Another solution that turns only a piece and its right or lower neighbour, everything else lying as grown.
    /// </summary>
    private static int[]? NearbyOther(Puzzle puzzle)
    {
        var board = puzzle.Board;
        var power = new DecidedPower(new OrientationTables(puzzle));
        // The grown arrangement, each piece's option 0 as a domain of its own.
        var arrangement = puzzle.Options.Select(o => (byte)(o.Length == 0 ? 0 : 1)).ToArray();

        for (var cell = 0; cell < board.CellCount; cell++)
        {
            if (puzzle.Options[cell].Length < 2)
            {
                continue;
            }

            foreach (var side in (ReadOnlySpan<int>)[Sides.Right, Sides.Down])
            {
                var next = board.Neighbour(cell, side);
                if (next < 0 || puzzle.Options[next].Length < 2)
                {
                    continue;
                }

                for (var a = 0; a < puzzle.Options[cell].Length; a++)
                {
                    for (var b = a == 0 ? 1 : 0; b < puzzle.Options[next].Length; b++)
                    {
                        arrangement[cell] = (byte)(1 << a);
                        arrangement[next] = (byte)(1 << b);
                        if (power.LightsEveryHouse(arrangement))
                        {
                            return [.. Enumerable.Range(0, board.CellCount).Select(c => c == cell ? a : c == next ? b : puzzle.Options[c].Length == 0 ? -1 : 0)];
                        }
                    }
                }

                arrangement[cell] = 1;
                arrangement[next] = 1;
            }
        }

        return null;
    }

    /// <summary>Option 0 of every cell is the grown orientation; -1 marks an empty cell.</summary>
    private static bool IsGrown(int[] solution) => solution.All(o => o <= 0);

    private static bool AddHouseAgainst(Network net, Puzzle puzzle, int[] other, IRandomSource random, bool keepEveryCell)
    {
        var passes = puzzle.Board.Rules.HousesPassPower;
        var near = new List<(int Cell, int Side)>();
        var far = new List<(int Cell, int Side)>();
        for (var cell = 0; cell < net.CellCount; cell++)
        {
            if (!CanReachOut(net, cell, passes))
            {
                continue;
            }

            for (var side = 0; side < 4; side++)
            {
                var beside = net.Neighbour(cell, side);
                if (beside >= 0 && !net.IsUsed(beside))
                {
                    (other[cell] > 0 || TouchesTurned(net, beside, other) ? near : far).Add((cell, side));
                }
            }
        }

        return TryPlaces(net, puzzle, other, random, near, passes) || TryPlaces(net, puzzle, other, random, far, passes) ||
            (!keepEveryCell && TryShortening(net, puzzle, other));
    }

    /// <summary>
    /// A house fed round a bend that the second solution feeds straight from a piece beside it: the link before the
    /// house becomes the house and the old house's cell is left empty, so the short way no longer lights anything.
    /// </summary>
    private static bool TryShortening(Network net, Puzzle puzzle, int[] other)
    {
        for (var house = 0; house < net.CellCount; house++)
        {
            if (!net.Houses[house] || other[house] <= 0 || net.Degree(house) != 1)
            {
                continue;
            }

            var side = System.Numerics.BitOperations.TrailingZeroCount(net.Masks[house]);
            var link = net.Neighbour(house, side);
            // A connection across the edge is kept: it is what a borderless board is about.
            if (net.Stations[link] || net.Houses[link] || net.CrossFirstHalf[link] != 0 || net.Degree(link) != 2 || net.CrossesEdge(house, side))
            {
                continue;
            }

            var back = Sides.Bit(Sides.Opposite(side));
            (net.Masks[house], net.Houses[house]) = (0, false);
            (net.Masks[link], net.Houses[link]) = (net.Masks[link] & ~back, true);
            if (LeavesDark(new Puzzle(net.ToBoard()), puzzle, other, link))
            {
                return true;
            }

            (net.Masks[house], net.Houses[house]) = (Sides.Bit(side), true);
            (net.Masks[link], net.Houses[link]) = (net.Masks[link] | back, false);
        }

        return false;
    }

    /// <summary>Drawn in a random order, so that the houses do not pile up at the first rows.</summary>
    private static bool TryPlaces(Network net, Puzzle puzzle, int[] other, IRandomSource random, List<(int Cell, int Side)> places, bool passes)
    {
        while (places.Count > 0)
        {
            var pick = random.Next(places.Count);
            var (cell, side) = places[pick];
            places[pick] = places[^1];
            places.RemoveAt(places.Count - 1);
            var house = net.Neighbour(cell, side);
            var moved = net.Houses[cell] && !passes;
            net.Houses[cell] &= !moved;
            net.Join(cell, side);
            net.Houses[house] = true;
            if (LeavesDark(new Puzzle(net.ToBoard()), puzzle, other, house))
            {
                return true;
            }

            net.Masks[cell] &= ~Sides.Bit(side);
            net.Masks[house] = 0;
            net.Houses[house] = false;
            net.Houses[cell] |= moved;
        }

        return false;
    }

    private static bool TouchesTurned(Network net, int cell, int[] other) =>
        Enumerable.Range(0, 4).Any(side => net.Neighbour(cell, side) is var n && n >= 0 && other[n] > 0);

    /// <summary>
    /// A link or station that can take one more connector, to feed the new house; or an end house, which becomes
    /// the link that leads on to it. Where houses pass power on, any house with room feeds it. Crossings stay.
    /// </summary>
    private static bool CanReachOut(Network net, int cell, bool passes) =>
        net.IsUsed(cell) && net.CrossFirstHalf[cell] == 0 && net.Degree(cell) < MaxDegree &&
        (!net.Houses[cell] || passes || net.Degree(cell) == 1);

    /// <summary>
    /// True when the other solution, its pieces turned as before, lights no longer every house of the mended board,
    /// however the new house is turned.
    /// </summary>
    private static bool LeavesDark(Puzzle mended, Puzzle before, int[] other, int house)
    {
        var arrangement = new Orientation?[other.Length];
        for (var cell = 0; cell < other.Length; cell++)
        {
            var piece = mended.Board.Cells[cell];
            arrangement[cell] = other[cell] < 0 || piece.Kind == PieceKind.Empty ? null
                : piece == before.Board.Cells[cell] ? before.Options[cell][other[cell]]
                : piece.Turned(before.Options[cell][other[cell]].Quarters);
        }

        for (var quarters = 0; quarters < 4; quarters++)
        {
            arrangement[house] = mended.Board.Cells[house].Turned(quarters);
            if (LitModel.AllHousesLit(mended, arrangement))
            {
                return false;
            }
        }

        return true;
    }
}
