using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Packing;

/// <summary>
/// An atlas laid out on its page at one scale: the page pixels and where each picture lies. Every scale
/// shares the layout of 1x, multiplied, so that one index describes all of an atlas's pages.
/// </summary>
internal sealed class PackedAtlas : IDisposable
{
    /// <summary>
    /// Pixels around each picture at 1x, filled by repeating its edge, so filtering never samples a neighbour.
    /// The game draws from mipmaps: a texel of mip level 3 spans 8 pixels, and with less padding the arms of
    /// links that meet at a cell edge fade there and leave a dark seam. A page of scale 2 has one mip level
    /// more, and twice the padding.
    /// </summary>
    public const int Padding = 8;

    private PackedAtlas(AtlasDefinition definition, int scale, SKBitmap page, IReadOnlyList<PackedSprite> sprites)
    {
        Definition = definition;
        Scale = scale;
        Page = page;
        Sprites = sprites;
    }

    public AtlasDefinition Definition { get; }

    public int Scale { get; }

    public SKBitmap Page { get; }

    /// <summary>The pictures in name order.</summary>
    public IReadOnlyList<PackedSprite> Sprites { get; }

    /// <summary>The page's file name: "game.qoi" at 1x, "game@2x.qoi" at 2x.</summary>
    public string PageName => PageFile.Name(Definition.Name, Scale);

    public static PackedAtlas Pack(AtlasDefinition definition, int scale)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (SpriteArt art in definition.Sprites)
        {
            if (!names.Add(art.Name))
            {
                throw new InvalidOperationException($"Picture \"{art.Name}\" appears twice in atlas \"{definition.Name}\".");
            }
        }

        Dictionary<string, SpriteArt> arts = definition.Sprites.ToDictionary(art => art.Name, StringComparer.Ordinal);
        ShelfPacker.Layout layout = ShelfPacker.Pack(
            [.. definition.Sprites.Select(art =>
            {
                (int width, int height) = RasterSprite.BaseSize(art, definition.PixelsPerUnit);
                return new ShelfPacker.Item(art.Name, width, height);
            })],
            Padding,
            ShelfPacker.MaxPageSize / AtlasScales.Largest);

        var page = new SKBitmap(new SKImageInfo(layout.Width * scale, layout.Height * scale, SKColorType.Rgba8888, SKAlphaType.Premul));
        page.Erase(SKColors.Transparent);
        var sprites = new List<PackedSprite>(layout.Placements.Count);
        foreach (ShelfPacker.Placement placement in layout.Placements)
        {
            using RasterSprite raster = RasterSprite.Draw(arts[placement.Name], definition.PixelsPerUnit, scale);
            int x = placement.X * scale;
            int y = placement.Y * scale;
            EdgeExtrusion.Blit(raster.Bitmap, page, x, y, Padding * scale);
            sprites.Add(new PackedSprite(raster.Art, new SKRectI(x, y, x + raster.Bitmap.Width, y + raster.Bitmap.Height), raster.Border));
        }

        sprites.Sort((a, b) => string.CompareOrdinal(a.Art.Name, b.Art.Name));
        return new PackedAtlas(definition, scale, page, sprites);
    }

    public byte[] EncodePage() => QoiFile.Encode(Page);

    public void Dispose() => Page.Dispose();
}

internal sealed record PackedSprite(SpriteArt Art, SKRectI Rect, int[]? Border);
