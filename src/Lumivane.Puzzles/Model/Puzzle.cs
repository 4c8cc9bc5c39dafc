namespace Lumivane.Puzzles.Model;

/// <summary>A board together with the distinct orientations of each cell (index 0 is the solved one).</summary>
public sealed class Puzzle
{
    /// <summary>
    /// The orientations of every piece there can be, by kind and mask: the mending of a grown board makes a puzzle
    /// for every place it tries, and the pieces' orientations never change, so the puzzles share them.
    /// </summary>
    private static readonly Orientation[][] s_optionsOfPiece = [.. Enumerable.Range(0, (Enum.GetValues<PieceKind>().Length) * 16)
        .Select(k => new Piece((PieceKind)(k / 16), k % 16).Orientations())];

    public Puzzle(Board board)
    {
        Board = board;
        Options = new Orientation[board.CellCount][];
        for (var cell = 0; cell < Options.Length; cell++)
        {
            var piece = board.Cells[cell];
            Options[cell] = piece.Kind == PieceKind.Empty ? [] : (uint)piece.Mask < 16 ? s_optionsOfPiece[((int)piece.Kind * 16) + piece.Mask] : piece.Orientations();
        }

        Houses = [.. Enumerable.Range(0, board.CellCount).Where(c => board.Cells[c].Kind == PieceKind.House)];
        Stations = [.. Enumerable.Range(0, board.CellCount).Where(c => board.Cells[c].Kind == PieceKind.Station)];
    }

    public Board Board { get; }

    /// <summary>Per cell, its distinct orientations; empty for an empty cell. The inner arrays are shared between puzzles.</summary>
    public Orientation[][] Options { get; }

    public int[] Houses { get; }

    public int[] Stations { get; }

    public PieceKind KindOf(int cell) => Board.Cells[cell].Kind;

    /// <summary>The solved orientation of every cell (null for empty cells).</summary>
    public Orientation?[] Solved() => [.. Options.Select(o => o.Length == 0 ? null : o[0])];
}
