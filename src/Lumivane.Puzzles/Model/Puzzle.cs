namespace Lumivane.Puzzles.Model;

/// <summary>A board together with the distinct orientations of each cell (index 0 is the solved one).</summary>
public sealed class Puzzle
{
    public Puzzle(Board board)
    {
        Board = board;
        Options = [.. board.Cells.Select(p => p.Kind == PieceKind.Empty ? [] : p.Orientations())];
        Houses = [.. Enumerable.Range(0, board.CellCount).Where(c => board.Cells[c].Kind == PieceKind.House)];
        Stations = [.. Enumerable.Range(0, board.CellCount).Where(c => board.Cells[c].Kind == PieceKind.Station)];
    }

    public Board Board { get; }

    /// <summary>Per cell, its distinct orientations; empty for an empty cell.</summary>
    public Orientation[][] Options { get; }

    public int[] Houses { get; }

    public int[] Stations { get; }

    public PieceKind KindOf(int cell) => Board.Cells[cell].Kind;

    /// <summary>The solved orientation of every cell (null for empty cells).</summary>
    public Orientation?[] Solved() => [.. Options.Select(o => o.Length == 0 ? null : o[0])];
}
