using System.Numerics;
using Lumivane.Engine;
using Raylib_cs;
using EngineColor = Lumivane.Engine.Color;
using RayColor = Raylib_cs.Color;

namespace Lumivane.Desktop.Rendering;

/// <summary>Draws the world's sprites and labels in drawing order, scaled so that the camera fills the window height.</summary>
internal sealed class SceneRenderer(World world, FontSet fonts) : IDisposable
{
    private readonly Dictionary<string, Texture2D?> _pages = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public void Draw()
    {
        float ppu = world.PixelsPerUnit;
        foreach (DrawItem item in world.DrawOrder())
        {
            foreach (Component component in item.Object.Components)
            {
                switch (component)
                {
                    case Sprite sprite:
                        DrawSprite(sprite, item, ppu);
                        break;
                    case Label label:
                        DrawLabel(label, item, ppu);
                        break;
                }
            }
        }
    }

    public void Dispose()
    {
        foreach (Texture2D? texture in _pages.Values)
        {
            if (texture is { } loaded)
            {
                Raylib.UnloadTexture(loaded);
            }
        }
    }

    private void DrawSprite(Sprite sprite, DrawItem item, float ppu)
    {
        Placement at = Placement.Of(world, item.Transform, ppu);
        RayColor tint = ToRay(sprite.Color * item.Tint, item.Alpha);
        float width = sprite.Width * at.ScaleX;
        float height = sprite.Height * at.ScaleY;
        if (sprite.IsSolid)
        {
            Raylib.DrawRectanglePro(new Rectangle(at.Centre, MathF.Abs(width), MathF.Abs(height)), new Vector2(MathF.Abs(width), MathF.Abs(height)) / 2f, at.Rotation, tint);
            return;
        }
        if (!world.Atlases.TryGetSprite(sprite.Atlas, sprite.SpriteName, out AtlasSprite? picture)
            || !world.Atlases.TryGet(sprite.Atlas, out Atlas? atlas)
            || PageOf(atlas) is not { } page)
        {
            if (_reported.Add(sprite.Atlas + "/" + sprite.SpriteName))
            {
                Log.Error($"Sprite \"{sprite.SpriteName}\" of atlas \"{sprite.Atlas}\" cannot be drawn (object \"{sprite.Name}\").");
            }
            return;
        }
        if (picture.Border.IsEmpty)
        {
            var source = new Rectangle(picture.X, picture.Y, width < 0 ? -picture.W : picture.W, height < 0 ? -picture.H : picture.H);
            Vector2 size = new(MathF.Abs(width), MathF.Abs(height));
            Raylib.DrawTexturePro(page, source, new Rectangle(at.Centre, size), size / 2f, at.Rotation, tint);
            return;
        }
        NineSlice.Draw(page, picture, atlas.PixelsPerUnit, at, MathF.Abs(width), MathF.Abs(height), tint);
    }

    /// <summary>
    /// The atlas's page, loaded the first time one of its sprites is drawn: pages are large, and a screen
    /// should only pay for the ones it shows.
    /// </summary>
    private Texture2D? PageOf(Atlas atlas)
    {
        if (_pages.TryGetValue(atlas.Name, out Texture2D? page))
        {
            return page;
        }
        string path = world.Atlases.PagePath(atlas);
        if (File.Exists(path))
        {
            Texture2D texture = Raylib.LoadTexture(path);
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            page = texture;
        }
        else
        {
            Log.Error($"Atlas \"{atlas.Name}\" has no page picture \"{path}\".");
        }
        _pages[atlas.Name] = page;
        return page;
    }

    private void DrawLabel(Label label, DrawItem item, float ppu)
    {
        Placement at = Placement.Of(world, item.Transform, ppu);
        TextLayout layout = label.Layout(fonts);
        float boxWidth = label.WrapWidth > 0f ? Math.Max(label.WrapWidth, layout.Size.X) : layout.Size.X;
        float top = -layout.Size.Y / 2f;
        float pixelSize = label.FontSize * at.ScaleY;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            TextLine line = layout.Lines[i];
            float x = label.Alignment switch
            {
                TextAlignment.Left => -boxWidth / 2f,
                TextAlignment.Right => (boxWidth / 2f) - line.Width,
                _ => -line.Width / 2f,
            };
            float y = top + (i * layout.LineHeight);
            foreach (TextRun run in line.Runs)
            {
                if (run.Text.Length > 0)
                {
                    Vector2 position = at.ToScreen(new Vector2(x, y));
                    Raylib.DrawTextPro(fonts.Font, run.Text, position, Vector2.Zero, at.Rotation, pixelSize, 0f, ToRay(run.Color * item.Tint, item.Alpha));
                }
                x += fonts.MeasureWidth(run.Text, label.FontSize);
            }
        }
    }

    private static RayColor ToRay(EngineColor color, float alpha) => new(
        (byte)Math.Clamp(color.R * 255f, 0f, 255f),
        (byte)Math.Clamp(color.G * 255f, 0f, 255f),
        (byte)Math.Clamp(color.B * 255f, 0f, 255f),
        (byte)Math.Clamp(color.A * alpha * 255f, 0f, 255f));
}
