using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Board;

/// <summary>
/// Board pictures are drawn in cell units (a cell is 38 units, origin at its centre). Each picture's
/// natural size is the cell divided by the scale the play screen gives it, so that it fills the cell.
/// </summary>
internal static class BoardGeometry
{
    public const float Cell = 38f;
    public const float HalfCell = Cell / 2f;

    /// <summary>Arms are drawn past the cell edge and clipped there, so a blurred glow keeps its full strength up to the edge.</summary>
    public const float Overshoot = 8f;

    public const float LinkScale = 0.6f;
    public const float StationScale = 0.46f;
    public const float HouseScale = 0.48f;

    /// <summary>
    /// Pixels across one cell at 1x. The largest cells, those of the 4 x 4 board, are 96 pixels wide in a
    /// window of the design size.
    /// </summary>
    public const float CellPixels = 100f;

    /// <summary>A picture that fills one cell when drawn at <paramref name="scale"/>, rasterised <see cref="CellPixels"/> wide at 1x.</summary>
    public static SpriteArt CellPicture(string name, float scale, Action<SKCanvas> drawInCellUnits) =>
        new(name, Cell / scale, Cell / scale, canvas =>
        {
            canvas.Scale(1f / scale);
            drawInCellUnits(canvas);
        }, PixelsPerUnit: CellPixels * scale / Cell);
}
