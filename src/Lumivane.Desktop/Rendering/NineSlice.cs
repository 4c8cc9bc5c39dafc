/*
 * Cuts the picture and its target into a 3 x 3 grid at the border lines and draws each piece
 * separately. Width and height are window pixels and not negative; the grid is laid out around the
 * target's centre, and Placement then turns and moves each piece.
 */
using System.Numerics;
using Lumivane.Engine;
using Raylib_cs;

namespace Lumivane.Desktop.Rendering;

/// <summary>Draws a bordered picture at any size: corners keep their size, edges and centre stretch.</summary>
internal static class NineSlice
{
    public static void Draw(LoadedPage page, AtlasSprite picture, Placement at, float width, float height, Raylib_cs.Color tint)
    {
        SpriteBorder b = picture.Border;
        // Border sizes in window pixels: scale-1 page pixels to world units to window pixels, never more than half the size.
        float scale = MathF.Abs(at.ScaleY) / picture.PixelsPerUnit;
        // Halving keeps opposite borders from overlapping: at width 40, two borders of 30 become
        // 20 each and the middle column vanishes.
        float left = Math.Min(b.Left * scale, width / 2f);
        float right = Math.Min(b.Right * scale, width / 2f);
        float top = Math.Min(b.Top * scale, height / 2f);
        float bottom = Math.Min(b.Bottom * scale, height / 2f);
        int s = page.Scale;
        // Picture coordinates are for scale 1, so the page's scale turns them into its own pixels.
        Span<float> sourceX = [picture.X * s, (picture.X + b.Left) * s, (picture.X + picture.W - b.Right) * s, (picture.X + picture.W) * s];
        Span<float> sourceY = [picture.Y * s, (picture.Y + b.Top) * s, (picture.Y + picture.H - b.Bottom) * s, (picture.Y + picture.H) * s];
        Span<float> destX = [-width / 2f, (-width / 2f) + left, (width / 2f) - right, width / 2f];
        Span<float> destY = [-height / 2f, (-height / 2f) + top, (height / 2f) - bottom, height / 2f];
        // The offsets are already window pixels; leaving the scale in would apply it twice.
        var unscaled = at with { ScaleX = 1f, ScaleY = 1f };
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                float w = destX[column + 1] - destX[column];
                float h = destY[row + 1] - destY[row];
                if (w <= 0f || h <= 0f)
                {
                    continue;
                }
                var source = new Rectangle(sourceX[column], sourceY[row], sourceX[column + 1] - sourceX[column], sourceY[row + 1] - sourceY[row]);
                Vector2 centre = unscaled.ToScreen(new Vector2(destX[column] + (w / 2f), destY[row] + (h / 2f)));
                // Each piece turns about its own centre, which ToScreen has already turned about
                // the picture's, so the pieces stay joined.
                Raylib.DrawTexturePro(page.Texture, source, new Rectangle(centre, w, h), new Vector2(w, h) / 2f, at.Rotation, tint);
            }
        }
    }
}
