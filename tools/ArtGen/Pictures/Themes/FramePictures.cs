using Lumivane.ArtGen.Drawing;
using Lumivane.ArtGen.Pictures.Board;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Themes;

/// <summary>
/// Board frames for 4, 5, 7 and 9 cells in both themes ("F5", "F5t2"): a rim around a plate of cell
/// sockets. The plate is exactly the board (size x 38 units) and the rim adds <see cref="Margin"/> on every side.
/// Free boards of the other sizes put the same frame together from its parts: the rim around an empty plate
/// ("FRim", stretched by its nine-slice insets) and one socket per cell ("FSocket"), a few kilobytes instead
/// of a page per size.
/// </summary>
internal static class FramePictures
{
    public const float Margin = 12f;

    /// <summary>The play screen scales every board so that its frame is about this many pixels wide at the design size.</summary>
    private const float DrawnPixels = 450f;

    /// <summary>The rim's picture holds an empty plate this many cells wide, which the nine-slice middle stretches.</summary>
    private const int RimCells = 2;

    /// <summary>The rim's corners, screws and the plate's rounded edge all lie within this many units of the outside.</summary>
    private const float RimSlice = 18f;

    /// <summary>The parts are drawn at most at the 4 x 4 board's scale, 1.14 units on the screen for one of theirs.</summary>
    private const float PartPixels = 1.25f;

    public static IEnumerable<SpriteArt> All()
    {
        foreach (ThemePalette palette in ThemePalette.Both)
        {
            foreach (int size in new[] { 4, 5, 7, 9 })
            {
                float board = size * BoardGeometry.Cell;
                float outer = board + (2f * Margin);
                yield return new SpriteArt($"F{size}{palette.Suffix}", outer, outer, canvas => Draw(canvas, size, palette), PixelsPerUnit: DrawnPixels / outer);
            }
            float rim = (RimCells * BoardGeometry.Cell) + (2f * Margin);
            yield return new SpriteArt($"FRim{palette.Suffix}", rim, rim, canvas => DrawRim(canvas, RimCells, palette), SliceInsets.Uniform(RimSlice), PartPixels);
            yield return new SpriteArt($"FSocket{palette.Suffix}", BoardGeometry.Cell, BoardGeometry.Cell,
                canvas => DrawSocket(canvas, palette, -BoardGeometry.HalfCell, -BoardGeometry.HalfCell), PixelsPerUnit: PartPixels);
        }
    }

    /// <summary>Each whole frame is a page of its own; a theme's parts share one.</summary>
    public static string Page(string picture) =>
        picture.StartsWith("FRim", StringComparison.Ordinal) || picture.StartsWith("FSocket", StringComparison.Ordinal)
            ? "parts" + (picture.EndsWith("t2", StringComparison.Ordinal) ? "t2" : "")
            : picture;

    private static void Draw(SKCanvas canvas, int size, ThemePalette palette)
    {
        float plate = DrawRim(canvas, size, palette);
        for (int row = 0; row < size; row++)
        {
            for (int column = 0; column < size; column++)
            {
                float left = -plate + (column * BoardGeometry.Cell);
                float top = -plate + (row * BoardGeometry.Cell);
                DrawSocket(canvas, palette, left, top);
            }
        }
    }

    /// <summary>The rim with its screws around the plate of a board of <paramref name="size"/> cells; half the plate's side comes back.</summary>
    private static float DrawRim(SKCanvas canvas, int size, ThemePalette palette)
    {
        float half = (size * BoardGeometry.Cell / 2f) + Margin;
        float plate = size * BoardGeometry.Cell / 2f;

        using SKPath rim = Shapes.RoundRect(-half + 1f, -half + 1f, half - 1f, half - 1f, 16f);
        using SKShader metal = CanvasInk.Vertical(-half, half, Colors.Mix(palette.FrameRim, palette.FrameRimLight, 0.25f), palette.FrameRim, Colors.Mix(palette.FrameRim, SKColors.Black, 0.35f));
        canvas.Fill(rim, metal);
        canvas.Stroke(rim, Colors.Mix(palette.FrameRim, SKColors.Black, 0.6f), 1.6f);
        using SKPath bevel = Shapes.RoundRect(-half + 3f, -half + 3f, half - 3f, half - 3f, 14f);
        canvas.Stroke(bevel, palette.FrameRimLight.Fade(0.35f), 1f);

        using SKPath back = Shapes.RoundRect(-plate - 1.5f, -plate - 1.5f, plate + 1.5f, plate + 1.5f, 6f);
        canvas.Fill(back, palette.FramePlate);
        canvas.Stroke(back, palette.FrameRimLight.Fade(0.25f), 1f);

        // In the rim, clear of the sockets, which may be drawn after them.
        foreach ((float sx, float sy) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            float x = sx * (half - (Margin / 2f) - 0.5f);
            float y = sy * (half - (Margin / 2f) - 0.5f);
            canvas.FillCircle(x, y + 0.6f, 2.6f, Colors.Hex(0x02040A, 0.5f));
            canvas.FillCircle(x, y, 2.4f, palette.FrameRimLight.Fade(0.85f));
            canvas.FillCircle(x, y, 1.2f, palette.FrameRim);
        }
        return plate;
    }

    private static void DrawSocket(SKCanvas canvas, ThemePalette palette, float left, float top)
    {
        // Taken off all four sides, so neighbouring sockets stand 2.8 units apart.
        const float inset = 1.4f;
        using SKPath socket = Shapes.RoundRect(left + inset, top + inset, left + BoardGeometry.Cell - inset, top + BoardGeometry.Cell - inset, 4.5f);
        using SKShader shade = CanvasInk.Vertical(top, top + BoardGeometry.Cell,
            Colors.Mix(palette.Socket, SKColors.Black, 0.25f), palette.Socket, Colors.Mix(palette.Socket, palette.FrameRimLight, 0.06f));
        // Dark at the top and lighter at the bottom, which makes the socket look sunken.
        canvas.Fill(socket, shade);
        canvas.Stroke(socket, palette.FrameRimLight.Fade(0.08f), 0.8f);
    }
}
