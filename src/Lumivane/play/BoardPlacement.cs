namespace Lumivane.Play;

/// <summary>
/// Where the board object sits for a board size, and how much it is scaled so that every board size fills the
/// same area; a null scale keeps the layout's own.
/// </summary>
public sealed record BoardPlacement(float? Scale, float X, float Y)
{
    /// <summary>Distance between neighbouring cell centres in board units.</summary>
    public const int CellPitch = 38;

    /// <summary>The layout's own board scale, which the 9 x 9 sets keep: it makes them as wide as the others.</summary>
    public const float BaseScale = 1.14f;

    /// <summary>How far a frame reaches beyond its board on each side, in board units (the frame pictures' rim).</summary>
    public const float FrameMargin = 12f;

    /// <summary>The cells' rows are laid out this far above the board object's origin, in board units.</summary>
    public const float RowsRaised = 20f;

    public static BoardPlacement For(int size) => size switch
    {
        4 => new(2.52f, 0, -20),
        5 => new(2.03f, 0, -10),
        7 => new(1.47f, 0, -8),
        _ => new(null, 0, 3),
    };

    /// <summary>The side of a board's frame in board units, before the board object's scale.</summary>
    public static float FrameSide(int size) => (size * CellPitch) + (2f * FrameMargin);

    /// <summary>The middle of the framed board and the side of its frame, in the units the board object is placed in.</summary>
    public static (System.Numerics.Vector2 Centre, float Side) Framed(int size)
    {
        BoardPlacement placement = For(size);
        float scale = placement.Scale ?? BaseScale;
        return (new System.Numerics.Vector2(placement.X, placement.Y + (RowsRaised * scale)), FrameSide(size) * scale);
    }

    /// <summary>Layout coefficient for odd board sizes of at least 3.</summary>
    public static int GetCofOdd(int a) => (a - 1) / 2;

    /// <summary>Layout coefficient for even board sizes of at least 4.</summary>
    public static int GetCofEven(int a) => a - 1;

    /// <summary>Local position of the cell in row <paramref name="n"/>, column <paramref name="j"/>; the grid is centred.</summary>
    public static (float X, float Y) CellPosition(int size, int n, int j)
    {
        var o = size % 2 == 1 ? CellPitch * GetCofOdd(size) : CellPitch / 2 * GetCofEven(size);
        return (CellPitch * j - o, o - CellPitch * n + RowsRaised);
    }
}
