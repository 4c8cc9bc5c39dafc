namespace Lumivane.Desktop;

/// <summary>The rows of <see cref="OrientationScene"/>, top to bottom.</summary>
internal enum OrientationRow
{
    Straight,
    Corner,
    T,
    Crossing,
    FirstHalf,
    SecondHalf,
    House,
}
