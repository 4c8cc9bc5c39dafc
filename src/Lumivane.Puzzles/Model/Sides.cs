namespace Lumivane.Puzzles.Model;

/// <summary>
/// Cell sides as bit indices, counter-clockwise from right (0 right, 1 up, 2 left, 3 down), so that a quarter
/// turn counter-clockwise moves every connector to the next index.
/// </summary>
public static class Sides
{
    public const int Right = 0;
    public const int Up = 1;
    public const int Left = 2;
    public const int Down = 3;

    public static int Opposite(int side) => (side + 2) & 3;

    public static int Bit(int side) => 1 << side;

    public static bool Has(int mask, int side) => (mask & (1 << side)) != 0;

    /// <summary>The connector mask after <paramref name="quarters"/> counter-clockwise quarter turns.</summary>
    public static int Rotate(int mask, int quarters)
    {
        var q = quarters & 3;
        return ((mask << q) | (mask >> (4 - q))) & 15;
    }

    public static int Count(int mask) => System.Numerics.BitOperations.PopCount((uint)mask);

    /// <summary>Mirrors a mask left to right (right and left swap; up and down stay).</summary>
    public static int MirrorColumns(int mask) =>
        (mask & (Bit(Up) | Bit(Down))) | (Has(mask, Right) ? Bit(Left) : 0) | (Has(mask, Left) ? Bit(Right) : 0);
}
