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

    /// <summary>Arms are drawn past the cell edge and clipped there, so that two arms meet without a seam.</summary>
    public const float Overshoot = 8f;

    /// <summary>
    /// How far past the cell's edge a lit cable's halo fades out. Halo pictures leave this much room on every
    /// side, and their halo comes from arms that end at the edge: where two lit arms meet, the two fading
    /// halves make up one halo, and an arm that meets nothing fades out instead of stopping square.
    /// </summary>
    public const float GlowReach = 12f;

    /// <summary>
    /// The name of a picture's halo: the renderer draws the halos of a screen's pictures beneath all of them,
    /// so that a halo spreading into the next cell never veils that cell's cable.
    /// </summary>
    public const string HaloSuffix = "_halo";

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

    /// <summary>A halo picture: one cell at <paramref name="scale"/> with <see cref="GlowReach"/> of room around it.</summary>
    public static SpriteArt HaloPicture(string name, float scale, Action<SKCanvas> drawInCellUnits) =>
        new(name, (Cell + (2f * GlowReach)) / scale, (Cell + (2f * GlowReach)) / scale, canvas =>
        {
            canvas.Scale(1f / scale);
            drawInCellUnits(canvas);
        }, PixelsPerUnit: CellPixels * scale / Cell);
}
