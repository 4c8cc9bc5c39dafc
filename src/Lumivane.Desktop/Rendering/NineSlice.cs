using System.Numerics;
using Lumivane.Engine;
using Raylib_cs;

namespace Lumivane.Desktop.Rendering;

/// <summary>Draws a bordered picture at any size: corners keep their size, edges and centre stretch.</summary>
internal static class NineSlice
{
    public static void Draw(Texture2D page, AtlasSprite picture, float pagePixelsPerUnit, Placement at, float width, float height, Raylib_cs.Color tint)
    {
        SpriteBorder b = picture.Border;
        // Border sizes in window pixels: page pixels to world units to window pixels, never more than half the size.
        float scale = MathF.Abs(at.ScaleY) / pagePixelsPerUnit;
        float left = Math.Min(b.Left * scale, width / 2f);
        float right = Math.Min(b.Right * scale, width / 2f);
        float top = Math.Min(b.Top * scale, height / 2f);
        float bottom = Math.Min(b.Bottom * scale, height / 2f);
        float[] sourceX = [picture.X, picture.X + b.Left, picture.X + picture.W - b.Right, picture.X + picture.W];
        float[] sourceY = [picture.Y, picture.Y + b.Top, picture.Y + picture.H - b.Bottom, picture.Y + picture.H];
        float[] destX = [-width / 2f, (-width / 2f) + left, (width / 2f) - right, width / 2f];
        float[] destY = [-height / 2f, (-height / 2f) + top, (height / 2f) - bottom, height / 2f];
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
                Raylib.DrawTexturePro(page, source, new Rectangle(centre, w, h), new Vector2(w, h) / 2f, at.Rotation, tint);
            }
        }
    }
}
