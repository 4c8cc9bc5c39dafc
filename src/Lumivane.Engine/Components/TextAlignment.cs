/*
 * Lists the text alignments; Center is zero, so it is the default.
 */
namespace Lumivane.Engine;

public enum TextAlignment
{
    Center,
    Left,
    Right,
}
