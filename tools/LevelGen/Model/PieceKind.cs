/*
 * What a cell can hold; Empty is zero, so a default Piece is an empty cell.
 */
namespace LevelGen.Model;

internal enum PieceKind
{
    Empty,
    Straight,
    Corner,
    Tee,
    Cross,
    House,
    Station,
}
