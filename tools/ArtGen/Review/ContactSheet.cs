/*
 * Lays the sprites of the given atlas pages out on one labelled PNG for checking by eye. Write
 * first computes the sheet's size from the picture counts, then walks the atlases with a running
 * top position, and DrawCell paints each sprite once per theme with its name and size below. The
 * height sum and the drawing loop rely on the same constants and on Rows, so a change to one must
 * be made in the other or the last rows fall off the sheet.
 */
using Lumivane.ArtGen.Drawing;
using Lumivane.ArtGen.Packing;
using Lumivane.ArtGen.Pictures.Themes;
using SkiaSharp;

namespace Lumivane.ArtGen.Review;

/// <summary>
/// Every picture of every atlas on a labelled grid, each shown on both themes' sky colours, cut from the
/// packed pages so that the sheet also shows what the packer wrote.
/// </summary>
internal static class ContactSheet
{
    private const int Columns = 8;
    private const int Tile = 104;
    /// <summary>
    /// Serves three times: between a cell's two tiles, between columns and under the labels.
    /// </summary>
    private const int Gap = 10;
    private const int LabelHeight = 30;
    /// <summary>
    /// Room for exactly two tiles, 2 x 104 + 10 = 218; a third theme would run into the next
    /// column.
    /// </summary>
    private const int CellWidth = (2 * Tile) + Gap;
    private const int CellHeight = Tile + LabelHeight + Gap;
    private const int HeaderHeight = 44;
    private const int Margin = 20;

    public static void Write(IReadOnlyList<PackedAtlas> atlases, Typefaces typefaces, string path)
    {
        // 40 + 8 x 218 + 7 x 10 = 1854 pixels, however many pictures there are.
        int width = (2 * Margin) + (Columns * CellWidth) + ((Columns - 1) * Gap);
        // An atlas's pages share one heading; each picture is cut from its own page.
        IGrouping<AtlasDefinition, PackedAtlas>[] grouped = [.. atlases.GroupBy(page => page.Definition)];
        int height = Margin + grouped.Sum(a => HeaderHeight + (Rows(a) * CellHeight)) + Margin;
        using var sheet = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(Colors.Hex(0x20242C));
            using var title = new SKFont(typefaces.Title, 24);
            using var label = new SKFont(typefaces.Text, 12);
            int top = Margin;
            foreach (IGrouping<AtlasDefinition, PackedAtlas> atlas in grouped)
            {
                DrawText(canvas, $"{atlas.Key.Name}  ({atlas.Sum(page => page.Sprites.Count)} pictures, {atlas.Key.PixelsPerUnit} px per unit at 1x)",
                    Margin, top + 30, title, Colors.Hex(0xF4EAD2));
                top += HeaderHeight;
                // Kept in page order, because the page number picks the image for each sprite
                // below.
                SKImage[] pages = [.. atlas.Select(page => SKImage.FromBitmap(page.Page))];
                (SKImage Page, PackedSprite Sprite)[] pictures = [.. atlas
                    .SelectMany((page, number) => page.Sprites.Select(sprite => (pages[number], sprite)))
                    .OrderBy(picture => picture.sprite.Art.Name, StringComparer.Ordinal)];
                for (int i = 0; i < pictures.Length; i++)
                {
                    // Picture 9 lands in column 1, row 1: x = 20 + 228 = 248 and y = top + 144.
                    int x = Margin + (i % Columns * (CellWidth + Gap));
                    int y = top + (i / Columns * CellHeight);
                    DrawCell(canvas, pictures[i].Page, pictures[i].Sprite, x, y, label);
                }

                // Sorting by name mixes sprites of different pages, so no page can be released
                // until the atlas's last cell is drawn.
                foreach (SKImage page in pages)
                {
                    page.Dispose();
                }

                top += Rows(atlas) * CellHeight;
            }
        }

        // The canvas is already disposed here, so the bitmap holds the finished drawing. The path
        // needs a folder part, since CreateDirectory rejects an empty name.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, PngFile.Encode(sheet));
    }

    /// <summary>
    /// Rounds up: 16 pictures take 2 rows, 17 take 3, and none take 0.
    /// </summary>
    private static int Rows(IEnumerable<PackedAtlas> pages) => (pages.Sum(page => page.Sprites.Count) + Columns - 1) / Columns;

    private static void DrawCell(SKCanvas canvas, SKImage page, PackedSprite sprite, int x, int y, SKFont label)
    {
        for (int theme = 0; theme < ThemePalette.Both.Count; theme++)
        {
            ThemePalette palette = ThemePalette.Both[theme];
            var tile = SKRect.Create(x + (theme * (Tile + Gap)), y, Tile, Tile);
            using SKPath back = Shapes.RoundRect(tile.Left, tile.Top, tile.Right, tile.Bottom, 6);
            using SKShader sky = CanvasInk.Vertical(tile.Top, tile.Bottom, palette.SkyMiddle, palette.SkyHorizon);
            canvas.Fill(back, sky);

            // The tighter side sets the scale, leaving 4 pixels free at each edge. Small sprites
            // are enlarged too: 48 x 24 pixels gives min(2, 4) = 2, so 96 x 48.
            float scale = Math.Min((Tile - 8f) / sprite.Rect.Width, (Tile - 8f) / sprite.Rect.Height);
            float w = sprite.Rect.Width * scale;
            float h = sprite.Rect.Height * scale;
            var target = SKRect.Create(tile.MidX - (w / 2f), tile.MidY - (h / 2f), w, h);
            using var paint = new SKPaint { IsAntialias = true };
            canvas.DrawImage(page, SKRect.Create(sprite.Rect.Left, sprite.Rect.Top, sprite.Rect.Width, sprite.Rect.Height),
                target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        }

        DrawText(canvas, sprite.Art.Name, x, y + Tile + 13, label, Colors.Hex(0xF4EAD2));
        // This is the size in drawing units, not the pixels cut from the page.
        string size = $"{sprite.Art.Width:0.##} x {sprite.Art.Height:0.##} units" + (sprite.Border is null ? "" : ", nine-slice");
        DrawText(canvas, size, x, y + Tile + 27, label, Colors.Hex(0x9AA6BC));
    }

    private static void DrawText(SKCanvas canvas, string text, float x, float y, SKFont font, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, paint);
    }
}
