using System.Numerics;
using System.Runtime.CompilerServices;
using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Solving;

/// <summary>
/// A puzzle's orientations as flat tables, indexed by cell and by a set of remaining orientations (a domain):
/// the sides that must or may carry a connector, and the sides power entering one side can leave by. The search
/// asks these questions at every node, so they are looked up rather than worked out over the orientations.
/// </summary>
public sealed class OrientationTables
{
    private const int Domains = 16;

    private readonly byte[] _may;
    private readonly byte[] _must;
    private readonly byte[] _exits;
    private readonly byte[] _facing;
    private readonly byte[] _masks;
    private readonly sbyte[] _groupOfSide;
    private readonly byte[] _groups;
    private readonly int[] _neighbours;
    private readonly int[] _reachKeys;

    // Made for every board grown, a few hundred times a second, too soon for the runtime to swap in optimised code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public OrientationTables(Puzzle puzzle)
    {
        Puzzle = puzzle;
        var board = puzzle.Board;
        var cells = board.CellCount;
        Kinds = new PieceKind[cells];
        _neighbours = new int[cells * 4];
        _may = new byte[cells * Domains];
        _must = new byte[cells * Domains];
        _exits = new byte[cells * Domains * 4];
        _facing = new byte[cells * 4];
        _masks = new byte[cells * 4];
        _groupOfSide = new sbyte[cells * 16];
        _groups = new byte[cells * 8];
        _reachKeys = new int[cells * Domains];
        for (var cell = 0; cell < cells; cell++)
        {
            Kinds[cell] = puzzle.KindOf(cell);
            for (var side = 0; side < 4; side++)
            {
                _neighbours[(cell * 4) + side] = board.Neighbour(cell, side);
            }

            FillOptions(cell, puzzle.Options[cell]);
            FillDomains(cell, puzzle.Options[cell]);
            FillReachKeys(cell, board.Rules.HousesPassPower);
        }
    }

    public Puzzle Puzzle { get; }

    public PieceKind[] Kinds { get; }

    public int Neighbour(int cell, int side) => _neighbours[(cell * 4) + side];

    /// <summary>Sides with a connector in every orientation of the domain (all four for an empty domain of a piece).</summary>
    public int MustMask(int cell, byte domain) => _must[(cell * Domains) + domain];

    /// <summary>Sides with a connector in some orientation of the domain.</summary>
    public int MayMask(int cell, byte domain) => _may[(cell * Domains) + domain];

    /// <summary>Sides power entering <paramref name="side"/> can leave by, in some orientation of the domain (the entry side included).</summary>
    public int Exits(int cell, byte domain, int side) => _exits[(((cell * Domains) + domain) * 4) + side];

    /// <summary>The orientations of the cell, as a domain, that have a connector on <paramref name="side"/>.</summary>
    public byte Facing(int cell, int side) => _facing[(cell * 4) + side];

    /// <summary>
    /// All that power-reachability reads of the cell's domain, packed: two domains with the same key leave every
    /// reachable side the same, so a change between them needs no new reachability.
    /// </summary>
    public int ReachKey(int cell, byte domain) => _reachKeys[(cell * Domains) + domain];

    public int OptionMask(int cell, int option) => _masks[(cell * 4) + option];

    /// <summary>The index of the orientation's group that holds <paramref name="side"/>, or -1.</summary>
    public int GroupIndex(int cell, int option, int side) => _groupOfSide[(((cell * 4) + option) * 4) + side];

    public int GroupSides(int cell, int option, int group) => _groups[(((cell * 4) + option) * 2) + group];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillOptions(int cell, Orientation[] options)
    {
        _groupOfSide.AsSpan(cell * 16, 16).Fill(-1);
        for (var option = 0; option < options.Length; option++)
        {
            var orientation = options[option];
            _masks[(cell * 4) + option] = (byte)orientation.Mask;
            for (var group = 0; group < orientation.Groups.Length; group++)
            {
                _groups[(((cell * 4) + option) * 2) + group] = (byte)orientation.Groups[group];
            }

            for (var side = 0; side < 4; side++)
            {
                if (Sides.Has(orientation.Mask, side))
                {
                    _facing[(cell * 4) + side] |= (byte)(1 << option);
                }

                for (var group = 0; group < orientation.Groups.Length; group++)
                {
                    if (Sides.Has(orientation.Groups[group], side))
                    {
                        _groupOfSide[(((cell * 4) + option) * 4) + side] = (sbyte)group;
                    }
                }
            }
        }
    }

    /// <summary>Each domain from the one without its lowest orientation, so every entry is one step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillDomains(int cell, Orientation[] options)
    {
        var start = cell * Domains;
        _must[start] = (byte)(options.Length == 0 ? 0 : 15);
        for (var domain = 1; domain < Domains; domain++)
        {
            var (rest, lowest) = (domain & (domain - 1), BitOperations.TrailingZeroCount(domain));
            var (may, must) = (_may[start + rest], _must[start + rest]);
            var exitsAt = (start + domain) * 4;
            Array.Copy(_exits, (start + rest) * 4, _exits, exitsAt, 4);
            if (lowest < options.Length)
            {
                var mask = _masks[(cell * 4) + lowest];
                (may, must) = ((byte)(may | mask), (byte)(must & mask));
                for (var side = 0; side < 4; side++)
                {
                    var group = GroupIndex(cell, lowest, side);
                    _exits[exitsAt + side] |= (byte)(group < 0 ? 0 : GroupSides(cell, lowest, group));
                }
            }

            (_may[start + domain], _must[start + domain]) = (may, must);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillReachKeys(int cell, bool housesPass)
    {
        var kind = Kinds[cell];
        if (kind == PieceKind.Empty || (kind == PieceKind.House && !housesPass))
        {
            return;
        }

        for (var domain = 0; domain < Domains; domain++)
        {
            var key = MayMask(cell, (byte)domain);
            for (var side = 0; kind != PieceKind.Station && side < 4; side++)
            {
                key |= Exits(cell, (byte)domain, side) << (4 * (side + 1));
            }

            _reachKeys[(cell * Domains) + domain] = key;
        }
    }
}
