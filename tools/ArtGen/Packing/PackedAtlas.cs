using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Packing;

/// <summary>
/// One page of an atlas laid out at one scale: the page pixels and where each of its pictures lies. Every
/// scale shares the layout of 1x, multiplied, so that one index describes all of an atlas's pages.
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

    private PackedAtlas(AtlasDefinition definition, int pageNumber, int scale, SKBitmap page, IReadOnlyList<PackedSprite> sprites)
    {
        Definition = definition;
        PageNumber = pageNumber;
        Scale = scale;
        Page = page;
        Sprites = sprites;
    }

    public AtlasDefinition Definition { get; }

    /// <summary>Where the page stands in the atlas's list of pages.</summary>
    public int PageNumber { get; }

    public int Scale { get; }

    public SKBitmap Page { get; }

    /// <summary>The pictures in name order.</summary>
    public IReadOnlyList<PackedSprite> Sprites { get; }

    /// <summary>The page's file name: "game.qoi" at 1x, "game@2x.qoi" at 2x.</summary>
    public string PageName => PageFile.Name(Definition.PageNames[PageNumber], Scale);

    /// <summary>Every page of the atlas at the scale, in the order of <see cref="AtlasDefinition.PageNames"/>.</summary>
    public static IReadOnlyList<PackedAtlas> Pack(AtlasDefinition definition, int scale)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (SpriteArt art in definition.Sprites)
        {
            if (!names.Add(art.Name))
            {
                throw new InvalidOperationException($"Picture \"{art.Name}\" appears twice in atlas \"{definition.Name}\".");
            }
        }

        IReadOnlyList<string> pages = definition.PageNames;
        return [.. pages.Select((name, number) => PackPage(definition, number, [.. definition.Sprites.Where(art => definition.PageName(art.Name) == name)], scale))];
    }

    private static PackedAtlas PackPage(AtlasDefinition definition, int pageNumber, IReadOnlyList<SpriteArt> pictures, int scale)
    {
        Dictionary<string, SpriteArt> arts = pictures.ToDictionary(art => art.Name, StringComparer.Ordinal);
        ShelfPacker.Layout layout = ShelfPacker.Pack(
            [.. pictures.Select(art =>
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
        return new PackedAtlas(definition, pageNumber, scale, page, sprites);
    }

    public byte[] EncodePage() => QoiFile.Encode(Page);

    public void Dispose() => Page.Dispose();
}

internal sealed record PackedSprite(SpriteArt Art, SKRectI Rect, int[]? Border);
