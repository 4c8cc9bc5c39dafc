/*
 * Names what a cell holds; the values index Puzzle's orientation table.
 */
namespace Lumivane.Puzzles.Model;

public enum PieceKind
{
    Empty,
    Straight,
    Corner,
    Tee,
    Cross,
    House,
    Station,
}
