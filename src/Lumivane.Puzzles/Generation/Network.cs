using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Generation;

/// <summary>
/// A board being grown: the connectors of each cell (every connector joins one facing the other way),
/// which cells are stations, houses and crossings. Turned into pieces once it is complete.
/// </summary>
public sealed class Network
{
    private readonly Board _topology;

    public Network(int size, Rules rules)
    {
        _topology = new Board(size, rules, new Piece[size * size]);
        Masks = new int[size * size];
        Stations = new bool[size * size];
        Houses = new bool[size * size];
        CrossFirstHalf = new int[size * size];
    }

    public int Size => _topology.Size;

    public int CellCount => _topology.CellCount;

    public int[] Masks { get; }

    public bool[] Stations { get; }

    public bool[] Houses { get; }

    /// <summary>For a crossing, the corner it was before a second path ran through it; 0 for other cells.</summary>
    public int[] CrossFirstHalf { get; }

    public int Neighbour(int cell, int side) => _topology.Neighbour(cell, side);

    public bool IsUsed(int cell) => Masks[cell] != 0 || Stations[cell];

    public int Degree(int cell) => Sides.Count(Masks[cell]);

    public void Join(int cell, int side)
    {
        Masks[cell] |= Sides.Bit(side);
        Masks[Neighbour(cell, side)] |= Sides.Bit(Sides.Opposite(side));
    }

    /// <summary>True when the board wraps and this connection runs across its edge.</summary>
    public bool CrossesEdge(int cell, int side) => _topology.Rules.Wraps && _topology.CrossesEdge(cell, side);

    /// <summary>Connections that run across the board edge (only possible when the board wraps).</summary>
    public int EdgeCrossings()
    {
        var count = 0;
        for (var cell = 0; cell < CellCount; cell++)
        {
            foreach (var side in new[] { Sides.Right, Sides.Down })
            {
                count += Sides.Has(Masks[cell], side) && CrossesEdge(cell, side) ? 1 : 0;
            }
        }

        return count;
    }

    public Board ToBoard()
    {
        var cells = new Piece[CellCount];
        for (var cell = 0; cell < CellCount; cell++)
        {
            var mask = Masks[cell];
            cells[cell] = mask == 0 ? Piece.Empty
                : Stations[cell] ? new Piece(PieceKind.Station, mask)
                : Houses[cell] ? new Piece(PieceKind.House, mask)
                : CrossFirstHalf[cell] != 0 ? Piece.Crossing(upPairsRight: CrossFirstHalf[cell] is 0b0011 or 0b1100)
                : Piece.Link(mask);
        }

        return new Board(Size, _topology.Rules, cells);
    }
}
