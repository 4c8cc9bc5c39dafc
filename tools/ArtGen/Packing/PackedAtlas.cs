using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Packing;

/// <summary>An atlas laid out on its page: the page pixels and where each picture lies.</summary>
internal sealed class PackedAtlas : IDisposable
{
    /// <summary>
    /// Pixels around each picture filled by repeating its edge, so filtering never samples a neighbour. The
    /// game draws from mipmaps: a texel of mip level 3 spans 8 pixels, and with less padding the arms of
    /// links that meet at a cell edge fade there and leave a dark seam.
    /// </summary>
    public const int Padding = 8;

    private PackedAtlas(AtlasDefinition definition, SKBitmap page, IReadOnlyList<PackedSprite> sprites)
    {
        Definition = definition;
        Page = page;
        Sprites = sprites;
    }

    public AtlasDefinition Definition { get; }

    public SKBitmap Page { get; }

    /// <summary>The pictures in name order.</summary>
    public IReadOnlyList<PackedSprite> Sprites { get; }

    public static PackedAtlas Pack(AtlasDefinition definition)
    {
        var rasters = new Dictionary<string, RasterSprite>(StringComparer.Ordinal);
        try
        {
            foreach (var art in definition.Sprites)
            {
                if (!rasters.TryAdd(art.Name, RasterSprite.Draw(art, definition.PixelsPerUnit)))
                {
                    throw new InvalidOperationException($"Picture \"{art.Name}\" appears twice in atlas \"{definition.Name}\".");
                }
            }

            ShelfPacker.Layout layout = ShelfPacker.Pack(
                [.. rasters.Values.Select(r => new ShelfPacker.Item(r.Art.Name, r.Bitmap.Width, r.Bitmap.Height))],
                Padding);

            var page = new SKBitmap(new SKImageInfo(layout.Width, layout.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            page.Erase(SKColors.Transparent);
            var sprites = new List<PackedSprite>(layout.Placements.Count);
            foreach (ShelfPacker.Placement placement in layout.Placements)
            {
                RasterSprite raster = rasters[placement.Name];
                EdgeExtrusion.Blit(raster.Bitmap, page, placement.X, placement.Y, Padding);
                sprites.Add(new PackedSprite(raster.Art, new SKRectI(
                    placement.X, placement.Y, placement.X + raster.Bitmap.Width, placement.Y + raster.Bitmap.Height), raster.Border));
            }

            sprites.Sort((a, b) => string.CompareOrdinal(a.Art.Name, b.Art.Name));
            return new PackedAtlas(definition, page, sprites);
        }
        finally
        {
            foreach (RasterSprite raster in rasters.Values)
            {
                raster.Dispose();
            }
        }
    }

    public byte[] EncodePng() => PngFile.Encode(Page);

    public void Dispose() => Page.Dispose();
}

internal sealed record PackedSprite(SpriteArt Art, SKRectI Rect, int[]? Border);
