using System.Text;
using Lumivane.Puzzles.Model;

namespace Lumivane.Puzzles.Text;

/// <summary>Writes a board in the level-file form: one row per line, tokens in the exact forms the reader knows.</summary>
public static class LevelText
{
    private static readonly Dictionary<int, string> s_links = new()
    {
        [0b0101] = "rl",
        [0b1010] = "ud",
        [0b0011] = "ur",
        [0b0110] = "ul",
        [0b1100] = "dl",
        [0b1001] = "rd",
        [0b0111] = "url",
        [0b1110] = "udl",
        [0b1101] = "rdl",
        [0b1011] = "urd",
    };

    /// <summary>House and station connectors after the kind letter; three sides use the letters of the three.</summary>
    private static readonly Dictionary<int, string> s_connectors = new()
    {
        [0b0010] = "u",
        [0b0001] = "r",
        [0b1000] = "d",
        [0b0100] = "l",
        [0b0011] = "ur",
        [0b1010] = "ud",
        [0b0110] = "ul",
        [0b1001] = "rd",
        [0b0101] = "rl",
        [0b1100] = "dl",
        [0b1011] = "urd",
        [0b1101] = "rdl",
        [0b1110] = "udl",
        [0b0111] = "url",
    };

    public static string Write(Board board)
    {
        var text = new StringBuilder();
        for (var row = 0; row < board.Size; row++)
        {
            var tokens = Enumerable.Range(0, board.Size).Select(column => Token(board.Cells[(row * board.Size) + column]));
            text.Append(string.Join(' ', tokens)).Append('\n');
        }

        return text.ToString();
    }

    public static string Token(Piece piece) => piece.Kind switch
    {
        PieceKind.Empty => "0",
        PieceKind.House => "h" + s_connectors[piece.Mask],
        PieceKind.Station => "s" + s_connectors[piece.Mask],
        PieceKind.Cross => piece.Mask is 0b0011 ? "urdl" : "rdlu",
        _ => s_links[piece.Mask],
    };
}
