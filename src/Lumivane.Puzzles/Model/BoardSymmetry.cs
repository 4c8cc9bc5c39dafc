using Lumivane.Puzzles.Text;

namespace Lumivane.Puzzles.Model;

/// <summary>The eight rotations and reflections of a square board, for telling boards apart.</summary>
public static class BoardSymmetry
{
    /// <summary>The same text for two boards exactly when one is a rotation or reflection of the other.</summary>
    public static string Canonical(Board board)
    {
        var forms = new List<string>();
        var current = board;
        for (var turn = 0; turn < 4; turn++)
        {
            forms.Add(LevelText.Write(current));
            forms.Add(LevelText.Write(Mirror(current)));
            current = Rotate(current);
        }

        return forms.Min(StringComparer.Ordinal)!;
    }

    /// <summary>The board turned a quarter counter-clockwise.</summary>
    public static Board Rotate(Board board) =>
        Transform(board, (row, column) => (board.Size - 1 - column, row), mask => Sides.Rotate(mask, 1));

    /// <summary>The board mirrored left to right.</summary>
    public static Board Mirror(Board board) =>
        Transform(board, (row, column) => (row, board.Size - 1 - column), Sides.MirrorColumns);

    private static Board Transform(Board board, Func<int, int, (int Row, int Column)> move, Func<int, int> turnMask)
    {
        var n = board.Size;
        var cells = new Piece[board.CellCount];
        for (var cell = 0; cell < board.CellCount; cell++)
        {
            var (row, column) = move(cell / n, cell % n);
            var piece = board.Cells[cell];
            var half = turnMask(piece.Mask);
            cells[(row * n) + column] = piece.Kind == PieceKind.Cross
                ? Piece.Crossing(upPairsRight: half is 0b0011 or 0b1100)
                : piece with { Mask = half };
        }

        return new Board(n, board.Rules, cells);
    }
}
