using System.Numerics;
using Lumivane.Engine;
using Raylib_cs;
using EngineColor = Lumivane.Engine.Color;
using RayColor = Raylib_cs.Color;

namespace Lumivane.Desktop.Rendering;

/// <summary>Draws the world's sprites and labels in drawing order, scaled so that the camera fills the window height.</summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>How much a page may be enlarged on screen before the next larger scale is worth loading.</summary>
    public const float Enlargement = 1.1f;

    private readonly World _world;
    private readonly FontSet _fonts;
    private readonly AtlasPages _pages;
    private readonly HashSet<PageKey> _needed = [];
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly Halos _halos;
    private int _shownScale = 1;

    public SceneRenderer(World world, FontSet fonts)
    {
        _world = world;
        _fonts = fonts;
        _pages = new AtlasPages(world.Atlases);
        _halos = new Halos(world.Atlases);
        world.SceneBuilt += ReleaseUnused;
    }

    /// <summary>A page is being decoded for a later frame.</summary>
    public bool IsLoading => _pages.IsBusy;

    /// <summary>The atlas scale for a window showing this many of its pixels per world unit.</summary>
    public static int ScaleFor(float pixelsPerUnit) => Math.Max(1, (int)MathF.Ceiling(pixelsPerUnit / Enlargement));

    /// <summary>
    /// The pages the frame just drawn drew from, as they were loaded; pages loaded for it that it did not
    /// draw (a plan that no longer holds) are freed.
    /// </summary>
    public List<PagePlan> KeepOnlyDrawn()
    {
        _pages.ReleaseUnless(_needed.Contains);
        return _pages.Held;
    }

    /// <summary>Picks the pages' scale for the window's pixels per world unit; pages switch once the new ones are decoded.</summary>
    public void SetPixelsPerUnit(float pixelsPerUnit) => _pages.PixelsPerUnit = pixelsPerUnit;

    /// <summary>Takes on decodes started before the window opened, for the pages the first screen is expected to draw.</summary>
    public void Expect(IEnumerable<(PagePlan Plan, Task<Image> Decoding)> decodes) => _pages.Expect(decodes);

    public void Draw()
    {
        float ppu = _world.PixelsPerUnit;
        List<DrawItem> items = _world.DrawOrder();
        Prepare(items);
        SceneObject? root = null;
        bool halosDrawn = false;
        for (int i = 0; i < items.Count; i++)
        {
            DrawItem item = items[i];
            SceneObject itemRoot = RootOf(item.Object);
            if (itemRoot != root)
            {
                root = itemRoot;
                halosDrawn = false;
            }
            // Indexed: an interface's enumerator would cost an allocation per object and frame.
            IReadOnlyList<Component> components = item.Object.Components;
            for (int c = 0; c < components.Count; c++)
            {
                switch (components[c])
                {
                    case Sprite sprite:
                        if (!halosDrawn && _halos.Of(sprite) is not null)
                        {
                            DrawHalos(items, i, root, ppu);
                            halosDrawn = true;
                        }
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
        _world.SceneBuilt -= ReleaseUnused;
        _pages.Dispose();
    }

    /// <summary>
    /// The halos of one root's pictures, from the first that has one on, all beneath every one of those
    /// pictures: a halo spreading into the next cell must not veil that cell's cable.
    /// </summary>
    private void DrawHalos(List<DrawItem> items, int from, SceneObject root, float ppu)
    {
        for (int i = from; i < items.Count && RootOf(items[i].Object) == root; i++)
        {
            IReadOnlyList<Component> components = items[i].Object.Components;
            for (int c = 0; c < components.Count; c++)
            {
                if (components[c] is Sprite sprite && _halos.Of(sprite) is { } halo)
                {
                    DrawPicture(sprite, halo, items[i], ppu);
                }
            }
        }
    }

    private static SceneObject RootOf(SceneObject node)
    {
        while (node.Parent is { } parent)
        {
            node = parent;
        }
        return node;
    }

    /// <summary>
    /// Loads what this frame draws; a picture faded out, scaled to nothing (a closed pop-up) or outside the
    /// window (a panel waiting to slide in) draws nothing and loads nothing. Only pages
    /// with nothing to draw yet are waited for, and those decode in parallel.
    /// </summary>
    private void Prepare(List<DrawItem> items)
    {
        _needed.Clear();
        foreach (DrawItem item in items)
        {
            IReadOnlyList<Component> components = item.Object.Components;
            for (int c = 0; c < components.Count; c++)
            {
                if (components[c] is Sprite { IsSolid: false } sprite && ToRay(sprite.Color * item.Tint, item.Alpha).A != 0
                    && IsInWindow(Placement.Of(_world, item.Transform, _world.PixelsPerUnit), sprite.Width, sprite.Height)
                    && _world.Atlases.TryGet(sprite.Atlas, out Atlas? atlas)
                    && atlas.Sprites.TryGetValue(sprite.SpriteName, out AtlasSprite? picture) && _needed.Add(new PageKey(atlas.Name, picture.Page)))
                {
                    _pages.Request(atlas, picture.Page);
                    if (_halos.Of(sprite) is { } halo && _needed.Add(new PageKey(atlas.Name, halo.Page)))
                    {
                        _pages.Request(atlas, halo.Page);
                    }
                }
            }
        }
        _pages.WaitFor(_needed);
        if (_pages.WantedScale != _shownScale && _needed.All(IsAtWantedScale))
        {
            _shownScale = _pages.WantedScale;
            Log.Info($"Pictures at {_shownScale}x for a window of {_world.Screen.Width} x {_world.Screen.Height}.");
        }
    }

    private bool IsAtWantedScale(PageKey page) => _world.Atlases.TryGet(page.Atlas, out Atlas? atlas) && _pages.IsAtWantedScale(atlas, page.Page);

    /// <summary>Frees the pages that no picture of a new screen, shown or hidden, is on; the others load once drawn.</summary>
    private void ReleaseUnused()
    {
        HashSet<PageKey> used = [];
        foreach (SceneObject root in _world.SceneRoots.Concat(_world.PersistentRoots))
        {
            foreach (Sprite sprite in root.GetComponentsInChildren<Sprite>(includeInactive: true))
            {
                if (!sprite.IsSolid && _world.Atlases.TryGetSprite(sprite.Atlas, sprite.SpriteName, out AtlasSprite? picture))
                {
                    used.Add(new PageKey(sprite.Atlas, picture.Page));
                    if (_halos.Of(sprite) is { } halo)
                    {
                        used.Add(new PageKey(sprite.Atlas, halo.Page));
                    }
                }
            }
        }
        _pages.ReleaseUnless(used.Contains);
    }

    private void DrawSprite(Sprite sprite, DrawItem item, float ppu)
    {
        if (sprite.IsSolid)
        {
            Placement solid = Placement.Of(_world, item.Transform, ppu);
            RayColor fill = ToRay(sprite.Color * item.Tint, item.Alpha);
            float w = MathF.Abs(sprite.Width * solid.ScaleX);
            float h = MathF.Abs(sprite.Height * solid.ScaleY);
            if (fill.A != 0)
            {
                Raylib.DrawRectanglePro(new Rectangle(solid.Centre, w, h), new Vector2(w, h) / 2f, solid.Rotation, fill);
            }
            return;
        }
        if (!_world.Atlases.TryGetSprite(sprite.Atlas, sprite.SpriteName, out AtlasSprite? picture))
        {
            ReportUndrawable(sprite);
            return;
        }
        DrawPicture(sprite, picture, item, ppu);
    }

    /// <summary>
    /// Draws a picture of the sprite's atlas in the sprite's place: its own, or its halo, which is larger by
    /// as much as its natural size says.
    /// </summary>
    private void DrawPicture(Sprite sprite, AtlasSprite picture, DrawItem item, float ppu)
    {
        Placement at = Placement.Of(_world, item.Transform, ppu);
        RayColor tint = ToRay(sprite.Color * item.Tint, item.Alpha);
        if (tint.A == 0)
        {
            return;
        }
        if (!_world.Atlases.TryGet(sprite.Atlas, out Atlas? atlas) || !atlas.Sprites.TryGetValue(sprite.SpriteName, out AtlasSprite? own))
        {
            ReportUndrawable(sprite);
            return;
        }
        float width = sprite.Width * at.ScaleX * (picture.Width / own.Width);
        float height = sprite.Height * at.ScaleY * (picture.Height / own.Height);
        // Checked before the page is asked for: a picture outside the window must not load its page.
        if (!IsInWindow(at with { ScaleX = 1f, ScaleY = 1f }, width, height))
        {
            return;
        }
        if (!_pages.TryGet(atlas, picture.Page, out LoadedPage page))
        {
            ReportUndrawable(sprite);
            return;
        }
        if (picture.Border.IsEmpty)
        {
            int s = page.Scale;
            var source = new Rectangle(picture.X * s, picture.Y * s, (width < 0 ? -picture.W : picture.W) * s, (height < 0 ? -picture.H : picture.H) * s);
            Vector2 size = new(MathF.Abs(width), MathF.Abs(height));
            Raylib.DrawTexturePro(page.Texture, source, new Rectangle(at.Centre, size), size / 2f, at.Rotation, tint);
            return;
        }
        NineSlice.Draw(page, picture, at, MathF.Abs(width), MathF.Abs(height), tint);
    }

    /// <summary>
    /// Whether a picture of this size in units, placed so, shows in the window: it has a size, and it reaches
    /// into the window turned any way, with room for a halo as large again as the picture around it.
    /// </summary>
    private bool IsInWindow(Placement at, float width, float height)
    {
        float reach = MathF.Sqrt((width * at.ScaleX * width * at.ScaleX) + (height * at.ScaleY * height * at.ScaleY));
        return reach > 0f && at.Centre.X + reach >= 0f && at.Centre.X - reach <= _world.Screen.Width
            && at.Centre.Y + reach >= 0f && at.Centre.Y - reach <= _world.Screen.Height;
    }

    private void ReportUndrawable(Sprite sprite)
    {
        if (_reported.Add(sprite.Atlas + "/" + sprite.SpriteName))
        {
            Log.Error($"Sprite \"{sprite.SpriteName}\" of atlas \"{sprite.Atlas}\" cannot be drawn (object \"{sprite.Name}\").");
        }
    }

    private void DrawLabel(Label label, DrawItem item, float ppu)
    {
        Placement at = Placement.Of(_world, item.Transform, ppu);
        TextLayout layout = label.Layout(_fonts);
        float boxWidth = label.WrapWidth > 0f ? Math.Max(label.WrapWidth, layout.Size.X) : layout.Size.X;
        float top = -layout.Size.Y / 2f;
        float pixelSize = layout.FontSize * at.ScaleY;
        if (item.Alpha * label.Color.A <= 0f)
        {
            return;
        }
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
            for (int r = 0; r < line.Runs.Count; r++)
            {
                TextRun run = line.Runs[r];
                if (run.Text.Length > 0)
                {
                    Vector2 position = at.ToScreen(new Vector2(x, y));
                    Raylib.DrawTextPro(_fonts.Font, run.Text, position, Vector2.Zero, at.Rotation, pixelSize, 0f, ToRay(run.Color * item.Tint, item.Alpha));
                }
                x += _fonts.MeasureWidth(run.Text, layout.FontSize);
            }
        }
    }

    private static RayColor ToRay(EngineColor color, float alpha) => new(
        (byte)Math.Clamp(color.R * 255f, 0f, 255f),
        (byte)Math.Clamp(color.G * 255f, 0f, 255f),
        (byte)Math.Clamp(color.B * 255f, 0f, 255f),
        (byte)Math.Clamp(color.A * alpha * 255f, 0f, 255f));
}
