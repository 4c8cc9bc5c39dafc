using System.Numerics;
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
    private readonly int _limit;
    private readonly long _maxNodes;
    private readonly List<int[]> _solutions = [];
    private int _count;
    private long _nodes;

    private Solver(Puzzle puzzle, int limit, long maxNodes)
    {
        _puzzle = puzzle;
        _board = puzzle.Board;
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
        if (solver.Propagate(domains))
        {
            solver.Search(domains);
        }

        return new SolveResult(Math.Min(solver._count, limit), solver._solutions, solver._nodes, solver._nodes >= maxNodes);
    }

    private void Search(byte[] domains)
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

        for (var option = 0; option < 4 && _count < _limit && _nodes < _maxNodes; option++)
        {
            if ((domains[cell] & (1 << option)) == 0)
            {
                continue;
            }

            var next = (byte[])domains.Clone();
            next[cell] = (byte)(1 << option);
            if (Propagate(next))
            {
                Search(next);
            }
        }
    }

    /// <summary>
    /// Undecided cells are left out (a cell without connectors); power only grows with more connectors, so if
    /// the decided cells light everything, so does every way of turning the others.
    /// </summary>
    private bool CountIfAlreadyLit(byte[] domains)
    {
        var partial = new Orientation?[_board.CellCount];
        long completions = 1;
        for (var cell = 0; cell < partial.Length; cell++)
        {
            var options = BitOperations.PopCount(domains[cell]);
            if (options == 1)
            {
                partial[cell] = _puzzle.Options[cell][BitOperations.TrailingZeroCount(domains[cell])];
            }
            else if (options > 1)
            {
                completions = Math.Min(completions * options, _limit);
            }
        }

        if (!LitModel.AllHousesLit(_puzzle, partial))
        {
            return false;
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
    private int ChooseCell(byte[] domains)
    {
        var best = -1;
        var bestScore = int.MaxValue;
        for (var cell = 0; cell < domains.Length; cell++)
        {
            var options = BitOperations.PopCount(domains[cell]);
            if (options < 2)
            {
                continue;
            }

            var score = (options * 4) - (TouchesDecided(domains, cell) || _puzzle.KindOf(cell) == PieceKind.House ? 8 : 0);
            if (score < bestScore)
            {
                (best, bestScore) = (cell, score);
            }
        }

        return best;
    }

    private bool TouchesDecided(byte[] domains, int cell)
    {
        for (var side = 0; side < 4; side++)
        {
            var n = _board.Neighbour(cell, side);
            if (n >= 0 && BitOperations.PopCount(domains[n]) == 1 &&
                Sides.Has(_puzzle.Options[n][BitOperations.TrailingZeroCount(domains[n])].Mask, Sides.Opposite(side)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Removes options the win rule rules out until nothing changes; false on a contradiction.</summary>
    private bool Propagate(byte[] domains)
    {
        var changed = true;
        while (changed)
        {
            changed = false;
            var canExit = Reachability.ExitSides(_puzzle, domains);
            foreach (var house in _puzzle.Houses)
            {
                var before = domains[house];
                domains[house] = Domains.Keep(domains[house], o => HouseCanBeLit(house, _puzzle.Options[house][o], canExit));
                if (domains[house] == 0)
                {
                    return false;
                }

                changed |= domains[house] != before;
                if (!_board.Rules.HousesPassPower && !ForceNeighboursToFace(domains, house, ref changed))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private bool HouseCanBeLit(int house, Orientation orientation, int[] canExit)
    {
        var passes = _board.Rules.HousesPassPower;
        var fedSides = 0;
        for (var side = 0; side < 4; side++)
        {
            if (!Sides.Has(orientation.Mask, side))
            {
                continue;
            }

            var n = _board.Neighbour(house, side);
            var fed = n >= 0 && (passes || _puzzle.KindOf(n) != PieceKind.House) && Sides.Has(canExit[n], Sides.Opposite(side));
            if (!fed && !passes)
            {
                return false;
            }

            fedSides += fed ? 1 : 0;
        }

        return fedSides > 0;
    }

    private bool ForceNeighboursToFace(byte[] domains, int house, ref bool changed)
    {
        var must = Domains.MustMask(_puzzle, house, domains[house]);
        for (var side = 0; side < 4; side++)
        {
            if (!Sides.Has(must, side))
            {
                continue;
            }

            var n = _board.Neighbour(house, side);
            var back = Sides.Opposite(side);
            var before = domains[n];
            domains[n] = Domains.Keep(before, o => Sides.Has(_puzzle.Options[n][o].Mask, back));
            if (domains[n] == 0)
            {
                return false;
            }

            changed |= domains[n] != before;
        }

        return true;
    }
}
