/*
 * Checks that level text survives a round trip from the writer through the game's loader, and that
 * the canonical form of a board ignores rotation and mirroring but not a change of pieces.
 */
using LevelGen.Checking;
using Lumivane.Board;
using Lumivane.Puzzles.Model;
using Lumivane.Puzzles.Text;

namespace LevelGen.Tests;

public class LevelTextTests
{
    [Fact]
    public void Every_piece_the_writer_knows_reads_back_the_same_through_the_game()
    {
        var pieces = new List<Piece> { Piece.Crossing(true), Piece.Crossing(false) };
        // Masks 1 to 14 leave out the piece with no connector and the one with all four; links
        // also need at least two connectors.
        for (var mask = 1; mask < 15; mask++)
        {
            pieces.Add(new Piece(PieceKind.House, mask));
            pieces.Add(new Piece(PieceKind.Station, mask));
            if (Sides.Count(mask) >= 2)
            {
                pieces.Add(Piece.Link(mask));
            }
        }

        // Laid out in the middle of a 9 x 9 board so that no connector leaves it.
        foreach (var piece in pieces)
        {
            var cells = Enumerable.Repeat(Piece.Empty, 81).ToArray();
            // Index 40 is row 4, column 4 counted from 0 (4 * 9 + 4), the centre of the board.
            cells[40] = piece;
            var text = LevelText.Write(new Board(9, Rules.Classic, cells));

            Assert.Equal(piece, GameBoard.Load(Difficulties.Hard, text).Board.Cells[40]);
        }
    }

    [Fact]
    public void Rotated_and_mirrored_boards_share_a_canonical_form_and_other_boards_do_not()
    {
        var board = GameBoard.Load(Difficulties.Kids, "sr rdl hl 0\n0 hu rd hl\n0 0 hu 0\n").Board;
        var variants = new[] { BoardSymmetry.Rotate(board), BoardSymmetry.Mirror(board), BoardSymmetry.Rotate(BoardSymmetry.Mirror(board)) };
        var other = GameBoard.Load(Difficulties.Kids, "sr rdl hl 0\n0 hu 0 0\n").Board;

        Assert.All(variants, v => Assert.Equal(BoardSymmetry.Canonical(board), BoardSymmetry.Canonical(v)));
        Assert.NotEqual(BoardSymmetry.Canonical(board), BoardSymmetry.Canonical(other));
    }
}
