using System.Numerics;
using System.Runtime.CompilerServices;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Solving;

namespace Lumivane.Puzzles.Grading;

/// <summary>
/// The player's model of a level with one solution: every connector meets one facing back (a connector left
/// open could be turned elsewhere for a second solution) and every piece carries power.
/// </summary>
public sealed class MatchedRules
{
    private readonly Board _board;
    private readonly OrientationTables _tables;
    private readonly Reachability _reachability;
    private readonly bool[] _facesNothing;

    public MatchedRules(Puzzle puzzle)
    {
        Puzzle = puzzle;
        _board = puzzle.Board;
        _tables = new OrientationTables(puzzle);
        _reachability = new Reachability(_tables);
        _facesNothing = new bool[_board.CellCount * 4];
        for (var cell = 0; cell < _board.CellCount; cell++)
        {
            for (var option = 0; option < puzzle.Options[cell].Length; option++)
            {
                _facesNothing[(cell * 4) + option] = FacesNothingAt(cell, option);
            }
        }
    }

    public Puzzle Puzzle { get; }

    /// <summary>The option faces the edge, an empty cell, or a piece that could never pass power back.</summary>
    public bool FacesNothing(int cell, int option) => _facesNothing[(cell * 4) + option];

    private bool FacesNothingAt(int cell, int option)
    {
        var mask = _tables.OptionMask(cell, option);
        for (var side = 0; side < 4; side++)
        {
            if (Sides.Has(mask, side) && !CanMeet(cell, _tables.Neighbour(cell, side)))
            {
                return true;
            }
        }

        return false;
    }

    private bool CanMeet(int cell, int neighbour)
    {
        if (neighbour < 0)
        {
            return false;
        }

        var (a, b) = (_tables.Kinds[cell], _tables.Kinds[neighbour]);
        var classicHouses = !_board.Rules.HousesPassPower && a == PieceKind.House && b == PieceKind.House;
        return b != PieceKind.Empty && !classicHouses && !(a == PieceKind.Station && b == PieceKind.Station);
    }

    /// <summary>The option disagrees with what a neighbour must or cannot have on the shared side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Disagrees(byte[] domains, int cell, int option, bool decidedNeighboursOnly)
    {
        var mask = _tables.OptionMask(cell, option);
        for (var side = 0; side < 4; side++)
        {
            var n = _tables.Neighbour(cell, side);
            if (n < 0 || _tables.Kinds[n] == PieceKind.Empty || (decidedNeighboursOnly && BitOperations.PopCount(domains[n]) != 1))
            {
                continue;
            }

            var back = Sides.Opposite(side);
            var has = Sides.Has(mask, side);
            if ((has && !Sides.Has(_tables.MayMask(n, domains[n]), back)) ||
                (!has && Sides.Has(_tables.MustMask(n, domains[n]), back)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True when some piece can no longer be reached from a station through connectors that may meet.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool CutsOffAPiece(byte[] domains)
    {
        var canExit = _reachability.ExitSides(domains);
        for (var cell = 0; cell < _board.CellCount; cell++)
        {
            var kind = _tables.Kinds[cell];
            if (kind is PieceKind.Empty or PieceKind.Station)
            {
                continue;
            }

            if (!IsReached(cell, domains, canExit))
            {
                return true;
            }
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool IsReached(int cell, byte[] domains, int[] canExit)
    {
        var may = _tables.MayMask(cell, domains[cell]);
        for (var side = 0; side < 4; side++)
        {
            var n = _tables.Neighbour(cell, side);
            if (Sides.Has(may, side) && n >= 0 && Sides.Has(canExit[n], Sides.Opposite(side)))
            {
                return true;
            }
        }

        return false;
    }
}
