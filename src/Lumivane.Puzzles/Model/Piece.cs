namespace Lumivane.Puzzles.Model;

/// <summary>
/// What a cell holds, with its connectors in the solved position. For a crossing <see cref="Mask"/> is the half
/// that joins up (up-right or left-up), which tells the two pairings apart.
/// </summary>
public readonly record struct Piece(PieceKind Kind, int Mask)
{
    public static readonly Piece Empty = new(PieceKind.Empty, 0);

    private static readonly int s_upRight = Sides.Bit(Sides.Up) | Sides.Bit(Sides.Right);

    /// <summary>The sides with a connector in the solved position (a crossing opens all four).</summary>
    public int Connectors => Kind == PieceKind.Cross ? 15 : Mask;

    public static Piece Link(int mask) => Sides.Count(mask) switch
    {
        2 when mask is 0b0101 or 0b1010 => new(PieceKind.Straight, mask),
        2 => new(PieceKind.Corner, mask),
        3 => new(PieceKind.Tee, mask),
        _ => throw new ArgumentException($"no link has connector mask {mask}", nameof(mask)),
    };

    /// <summary>A crossing whose up connector pairs with right (<paramref name="upPairsRight"/>) or with left.</summary>
    public static Piece Crossing(bool upPairsRight) =>
        new(PieceKind.Cross, upPairsRight ? s_upRight : Sides.Rotate(s_upRight, 1));

    /// <summary>The same piece solved in a position <paramref name="quarters"/> counter-clockwise quarter turns on.</summary>
    public Piece Rotated(int quarters) => Kind == PieceKind.Cross
        ? Crossing(upPairsRight: Sides.Rotate(Mask, quarters) is 0b0011 or 0b1100)
        : this with { Mask = Sides.Rotate(Mask, quarters) };

    /// <summary>The distinct orientations, the solved one first.</summary>
    public Orientation[] Orientations()
    {
        var result = new List<Orientation>();
        for (var q = 0; q < 4; q++)
        {
            var candidate = Turned(q);
            if (!result.Exists(o => SameConnections(o, candidate)))
            {
                result.Add(candidate with { Quarters = q });
            }
        }

        return [.. result];
    }

    /// <summary>The piece turned by <paramref name="quarters"/> counter-clockwise quarter turns from its solved position.</summary>
    public Orientation Turned(int quarters)
    {
        if (Kind == PieceKind.Cross)
        {
            var half = Sides.Rotate(Mask, quarters);
            return new Orientation(quarters, 15, [half, 15 & ~half]);
        }

        var mask = Sides.Rotate(Mask, quarters);
        return new Orientation(quarters, mask, mask == 0 ? [] : [mask]);
    }

    private static bool SameConnections(Orientation a, Orientation b) =>
        a.Mask == b.Mask && a.Groups.Length == b.Groups.Length && a.Groups.All(g => b.Groups.Contains(g));
}
