namespace Lumivane.Puzzles.Model;

/// <summary>A square board of pieces in their solved positions, cells numbered row by row.</summary>
public sealed class Board
{
    private readonly int[] _neighbours;

    public Board(int size, Rules rules, Piece[] cells)
    {
        if (cells.Length != size * size)
        {
            throw new ArgumentException("one piece per cell", nameof(cells));
        }

        Size = size;
        Rules = rules;
        Cells = cells;
        _neighbours = new int[cells.Length * 4];
        for (var cell = 0; cell < cells.Length; cell++)
        {
            for (var side = 0; side < 4; side++)
            {
                _neighbours[(cell * 4) + side] = ComputeNeighbour(cell, side);
            }
        }
    }

    public int Size { get; }

    public Rules Rules { get; }

    public Piece[] Cells { get; }

    public int CellCount => Cells.Length;

    /// <summary>The cell beyond <paramref name="side"/> of <paramref name="cell"/>, or -1 off the board.</summary>
    public int Neighbour(int cell, int side) => _neighbours[(cell * 4) + side];

    public int Row(int cell) => cell / Size;

    public int Column(int cell) => cell % Size;

    /// <summary>True when the step from <paramref name="cell"/> across <paramref name="side"/> wraps to the far edge.</summary>
    public bool CrossesEdge(int cell, int side)
    {
        var (row, column) = (Row(cell), Column(cell));
        return side switch
        {
            Sides.Right => column == Size - 1,
            Sides.Up => row == 0,
            Sides.Left => column == 0,
            _ => row == Size - 1,
        };
    }

    private int ComputeNeighbour(int cell, int side)
    {
        var (row, column) = (Row(cell), Column(cell));
        (row, column) = side switch
        {
            Sides.Right => (row, column + 1),
            Sides.Up => (row - 1, column),
            Sides.Left => (row, column - 1),
            _ => (row + 1, column),
        };
        if (Rules.Wraps)
        {
            row = (row + Size) % Size;
            column = (column + Size) % Size;
        }

        return row < 0 || row >= Size || column < 0 || column >= Size ? -1 : (row * Size) + column;
    }
}
