/*
 * Makes one image per atlas page in the constructor and indexes the sprites by art name, so
 * drawing is a lookup and a cut from a shared page. Many sprites can point at the same image,
 * which is why the pages are also kept in their own list and disposed from there, once each.
 */
using Lumivane.ArtGen.Packing;
using SkiaSharp;

namespace Lumivane.ArtGen.Review;

/// <summary>Draws packed pictures by name, cut from their pages, at their natural size in world units.</summary>
internal sealed class SpriteShelf : IDisposable
{
    private readonly Dictionary<string, (SKImage Page, PackedSprite Sprite)> _sprites = new(StringComparer.Ordinal);
    private readonly List<SKImage> _pages = [];

    public SpriteShelf(IEnumerable<PackedAtlas> atlases)
    {
        foreach (PackedAtlas atlas in atlases)
        {
            var page = SKImage.FromBitmap(atlas.Page);
            _pages.Add(page);
            foreach (PackedSprite sprite in atlas.Sprites)
            {
                // Add throws on a name already present, so art names must be unique across all the
                // atlases together.
                _sprites.Add(sprite.Art.Name, (page, sprite));
            }
        }
    }

    public bool Has(string name) => _sprites.ContainsKey(name);

    /// <summary>Draws a picture centred on (x, y), scaled, and turned counter-clockwise on screen by <paramref name="degrees"/>.</summary>
    public void Draw(SKCanvas canvas, string name, float x, float y, float scale = 1f, float degrees = 0f, float width = 0f, float height = 0f)
    {
        (SKImage page, PackedSprite sprite) = _sprites[name];
        // Scale applies to a given width as well as to the natural one: width 40 at scale 0.5
        // draws 20 units wide.
        float w = (width > 0f ? width : sprite.Art.Width) * scale;
        float h = (height > 0f ? height : sprite.Art.Height) * scale;
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(x, y);
            // Skia turns clockwise for positive angles, hence the minus; moving the origin first
            // makes (x, y) the pivot.
            canvas.RotateDegrees(-degrees);
            using var paint = new SKPaint { IsAntialias = true };
            canvas.DrawImage(page, SKRect.Create(sprite.Rect.Left, sprite.Rect.Top, sprite.Rect.Width, sprite.Rect.Height),
                SKRect.Create(-w / 2f, -h / 2f, w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
        }
    }

    public void Dispose()
    {
        foreach (SKImage page in _pages)
        {
            page.Dispose();
        }
    }
}
