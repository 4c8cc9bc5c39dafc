/*
 * Draws one sample board twice, side by side, once per theme, and saves the result as a PNG. Write
 * gets the pieces with their lit state already worked out by PreviewBoard, then gives each theme
 * its own clip and a coordinate system in board units centred on its half. DrawTheme lays down
 * background, frame and pieces in that order, and DrawPiece picks sprites from a piece's kind,
 * angle and lit flags. Pictures come from the SpriteShelf, which must stay undisposed until Write
 * returns.
 */
using Lumivane.ArtGen.Drawing;
using Lumivane.ArtGen.Pictures.Board;
using Lumivane.ArtGen.Pictures.Themes;
using SkiaSharp;
using static Lumivane.ArtGen.Review.PreviewBoard;

namespace Lumivane.ArtGen.Review;

/// <summary>
/// The sample board drawn from the packed atlases in both themes, placed and scaled as the play screen
/// places them, to judge the pictures together and to see that neighbouring arms meet.
/// </summary>
internal static class BoardPreviewPicture
{
    private const float PixelsPerUnit = 2.5f;
    private const float ViewWidth = 300f;
    private const float ViewHeight = 360f;

    public static void Write(SpriteShelf shelf, string path)
    {
        IReadOnlyList<Piece> board = PreviewBoard.Create();
        // 300 x 2.5 x 2 themes gives 1500 pixels across; the height is 360 x 2.5 = 900.
        int width = (int)(ViewWidth * PixelsPerUnit * ThemePalette.Both.Count);
        int height = (int)(ViewHeight * PixelsPerUnit);
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            for (int theme = 0; theme < ThemePalette.Both.Count; theme++)
            {
                using (new SKAutoCanvasRestore(canvas))
                {
                    // Set while the canvas is still in pixels, before the move and scale below. It
                    // keeps a background wider than the view from painting over the other theme's
                    // half.
                    canvas.ClipRect(SKRect.Create(theme * ViewWidth * PixelsPerUnit, 0, ViewWidth * PixelsPerUnit, height));
                    // Puts the origin at the centre of this theme's half: x = 375 for the first,
                    // 1125 for the second.
                    canvas.Translate((theme + 0.5f) * ViewWidth * PixelsPerUnit, height / 2f);
                    canvas.Scale(PixelsPerUnit);
                    DrawTheme(canvas, shelf, ThemePalette.Both[theme], board);
                }
            }
        }

        // Does not create the folder. ContactSheet.Write, which Program runs first, creates the
        // one both pictures share.
        File.WriteAllBytes(path, PngFile.Encode(bitmap));
    }

    private static void DrawTheme(SKCanvas canvas, SpriteShelf shelf, ThemePalette palette, IReadOnlyList<Piece> board)
    {
        string background = "bg_theme" + (palette == ThemePalette.Midnight ? "1" : "2");
        if (shelf.Has(background))
        {
            shelf.Draw(canvas, background, 0, 0);
        }
        else
        {
            using SKPath sky = Shapes.Rect(-ViewWidth, -ViewHeight, ViewWidth, ViewHeight);
            using SKShader shade = CanvasInk.Vertical(-ViewHeight / 2f, ViewHeight / 2f, palette.SkyTop, palette.SkyHorizon);
            canvas.Fill(sky, shade);
        }

        // Gives "F5" for Midnight, whose suffix is empty, and "F5t2" for Aurora. Without such a
        // sprite the board is drawn unframed.
        string frame = $"F{Size}{palette.Suffix}";
        if (shelf.Has(frame))
        {
            shelf.Draw(canvas, frame, 0, 0);
        }

        foreach (Piece piece in board)
        {
            // Centres the grid on the origin: with Size 5, column 0 lies at -2 cells, column 2 at
            // 0 and column 4 at +2.
            float x = (piece.Column - ((Size - 1) / 2f)) * BoardGeometry.Cell;
            float y = (piece.Row - ((Size - 1) / 2f)) * BoardGeometry.Cell;
            DrawPiece(canvas, shelf, piece, x, y);
        }
    }

    private static void DrawPiece(SKCanvas canvas, SpriteShelf shelf, Piece piece, float x, float y)
    {
        switch (piece.Kind)
        {
            case Kind.House:
            case Kind.Station:
                // Connectors go first so that the building drawn afterwards covers their inner
                // ends.
                foreach (int side in piece.Outs)
                {
                    // A house's connectors light one by one, from the side power arrived on: side
                    // 270 reads OutOn[3]. Normal keeps the index within 0 to 3.
                    bool lit = piece.Kind == Kind.Station || piece.OutOn[Normal(side) / 90];
                    shelf.Draw(canvas, lit ? "halflinel" : "halfline", x, y, 1f, side);
                }

                if (piece.Kind == Kind.Station)
                {
                    shelf.Draw(canvas, "5x5_powerplant@2x", x, y, BoardGeometry.StationScale);
                }
                else
                {
                    shelf.Draw(canvas, piece.IsOn ? "5x5_building@2x" : "5x5_building_light@2x", x, y, BoardGeometry.HouseScale);
                }

                break;
            case Kind.Cross:
                // The halves carry power separately, in the order of PreviewBoard.Parts: the first
                // opens at Angle and Angle + 90, the second is the same picture turned by 180. On
                // the sample board the station lights only the first half of the crossing beside
                // it.
                shelf.Draw(canvas, piece.HalfOn[0] ? "cross_on" : "cross_off", x, y, BoardGeometry.LinkScale, piece.Angle);
                shelf.Draw(canvas, piece.HalfOn[1] ? "cross_on" : "cross_off", x, y, BoardGeometry.LinkScale, piece.Angle + 180);
                break;
            default:
                string stem = piece.Kind switch
                {
                    Kind.Straight => "5x5_line",
                    Kind.Corner => "5x5_angle",
                    _ => "5x5_triple",
                };
                shelf.Draw(canvas, $"{stem}{(piece.IsOn ? "_light" : "")}@2x", x, y, BoardGeometry.LinkScale, piece.Angle);
                break;
        }
    }
}
