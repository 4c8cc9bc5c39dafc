using Lumivane.Play;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>Where the board of the level in the game's class-wide state lies in a default window, and what its pixels show.</summary>
internal static class BoardPixels
{
    public const int Width = 450;
    public const int Height = 800;

    /// <summary>Half the side of the square looked at around a cell's centre.</summary>
    private const int Reach = 30;

    /// <summary>The window pixel of a cell's centre: 450 x 800 pixels show 800 units, the origin in the middle.</summary>
    public static (int X, int Y) CellCentre(int row, int column)
    {
        (float x, float y) = BoardPlacement.CellPosition(Game.Size, row, column);
        BoardPlacement placement = BoardPlacement.For(Game.Size);
        float scale = placement.Scale ?? BoardPlacement.BaseScale;
        return ((int)MathF.Round((Width / 2f) + (x * scale) + placement.X), (int)MathF.Round((Height / 2f) - ((y * scale) + placement.Y)));
    }

    /// <summary>The distance between neighbouring cell centres in window pixels.</summary>
    public static int CellPitch() => (int)MathF.Round(BoardPlacement.CellPitch * (BoardPlacement.For(Game.Size).Scale ?? BoardPlacement.BaseScale));

    /// <summary>The glowing yellow of lit pieces around a point.</summary>
    public static int Warm(Image image, int cx, int cy) =>
        Around(cx, cy, Reach).Count(p => Raylib.GetImageColor(image, p.X, p.Y) is { R: > 200, G: > 140, B: < 120 });

    /// <summary>A check for the waits: the glow of a lit link around a point, or what was found instead.</summary>
    public static Func<Image, string?> Lit(int cx, int cy) =>
        image => Warm(image, cx, cy) is >= 150 and <= 10000 ? null : $"the link at ({cx}, {cy}) is not lit: {Warm(image, cx, cy)} warm pixels";

    /// <summary>
    /// The standard deviation of the brightness near a point: a plain cell is nearly flat, and any drawn
    /// piece adds edges.
    /// </summary>
    public static double Spread(Image image, int cx, int cy)
    {
        double[] values = [.. Around(cx, cy, Reach / 2).Select(p => Raylib.GetImageColor(image, p.X, p.Y)).Select(c => (c.R + c.G + c.B) / 3.0)];
        double mean = values.Average();
        return Math.Sqrt(values.Average(v => (v - mean) * (v - mean)));
    }

    private static IEnumerable<(int X, int Y)> Around(int cx, int cy, int reach)
    {
        for (int y = cy - reach; y <= cy + reach; y++)
        {
            for (int x = cx - reach; x <= cx + reach; x++)
            {
                yield return (x, y);
            }
        }
    }
}
