/*
 * Decides how an element's slots are set and power enters it.
 */
namespace Lumivane.Board;

public enum NodeType
{
    StraightLink = 0,
    AngleLink = 1,
    TLink = 2,
    Host = 3,
    Source = 4,
    Cross = 5,
}
