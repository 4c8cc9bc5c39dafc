/*
 * Validates the atlas indexes against their page images and the list in AtlasSpriteNames. The two
 * theories run once for each atlas in that list: one checks the pages first, since the sizes it
 * collects there bound the rectangles it checks next, and the other looks for missing names. The
 * last test sweeps the loaded atlases for pictures that share pixels.
 */
using Lumivane.Engine;

namespace Lumivane.Tests.Assets;

public sealed class AtlasIndexTests
{
    private const int MaxPageSize = 4096;

    public static TheoryData<string> AtlasNames => [.. AtlasSpriteNames.ByAtlas.Keys];

    [Theory]
    [MemberData(nameof(AtlasNames))]
    public void Index_names_its_own_pages_and_every_rectangle_lies_inside_its_page(string name)
    {
        // Opened by file name, because AtlasFiles.Indexes is keyed by the name inside and would
        // not show which file it came from.
        string indexPath = Path.Combine(AtlasFiles.Folder, name + ".json");
        Atlas atlas = Atlas.Parse(File.ReadAllText(indexPath));
        Assert.Equal(name, atlas.Name);
        Assert.All(atlas.Pages, page => Assert.StartsWith(name, page, StringComparison.Ordinal));
        Assert.Equal([1, 2], atlas.Scales);

        var sizes = new List<(int Width, int Height)>();
        for (int page = 0; page < atlas.Pages.Count; page++)
        {
            (int width, int height) = AtlasPage.ReadSize(Path.Combine(AtlasFiles.Folder, atlas.PageFor(page, 1)));
            // A page of scale 2 is the 1x layout at twice the size, so the one index serves both.
            Assert.Equal((width * 2, height * 2), AtlasPage.ReadSize(Path.Combine(AtlasFiles.Folder, atlas.PageFor(page, 2))));
            // The limit applies to the doubled page, so a 1x page may be at most 2048 pixels on a
            // side.
            Assert.InRange(width * 2, 1, MaxPageSize);
            Assert.InRange(height * 2, 1, MaxPageSize);
            Assert.True(atlas.Sprites.Values.Any(sprite => sprite.Page == page), $"page {atlas.Pages[page]} holds no picture");
            sizes.Add((width, height));
        }

        foreach (AtlasSprite sprite in atlas.Sprites.Values)
        {
            string where = $"{name}/{sprite.Name}";
            (int width, int height) = sizes[sprite.Page];
            Assert.True(sprite.X >= 0 && sprite.Y >= 0 && sprite.W > 0 && sprite.H > 0, $"{where} has an empty or negative rectangle");
            Assert.True(sprite.X + sprite.W <= width && sprite.Y + sprite.H <= height, $"{where} leaves the {width}x{height} page");
            // One pixel of slack covers rounding to whole pixels: 63.33 units at 1.2 pixels per
            // unit give 75.996 for a width of 76.
            Assert.True(Math.Abs((sprite.Width * sprite.PixelsPerUnit) - sprite.W) <= 1f, $"{where}: {sprite.W} x {sprite.H} px for {sprite.Width} x {sprite.Height} units");
            Assert.True(sprite.Border.Left + sprite.Border.Right < sprite.W && sprite.Border.Top + sprite.Border.Bottom < sprite.H,
                $"{where} has nine-slice borders wider than the picture");
        }
    }

    [Theory]
    [MemberData(nameof(AtlasNames))]
    public void Every_picture_the_game_names_is_in_its_atlas(string name)
    {
        Assert.True(AtlasFiles.Indexes.TryGetValue(name, out Atlas? atlas), $"atlas \"{name}\" is missing");
        string[] missing = [.. AtlasSpriteNames.ByAtlas[name].Where(sprite => !atlas.Sprites.ContainsKey(sprite))];
        Assert.True(missing.Length == 0, $"missing from \"{name}\": {string.Join(", ", missing)}");
    }

    [Fact]
    public void Pictures_do_not_overlap_on_their_page()
    {
        foreach (Atlas atlas in AtlasFiles.Indexes.Values)
        {
            AtlasSprite[] sprites = [.. atlas.Sprites.Values.OrderBy(s => s.Page).ThenBy(s => s.Y).ThenBy(s => s.X)];
            for (int i = 0; i < sprites.Length; i++)
            {
                // The sort by page and then Y allows an early stop: once a picture starts on
                // another page, or at or below the bottom of sprites[i], no later one can overlap
                // it. With Y = 0 and H = 10 the scan ends at Y = 10.
                for (int j = i + 1; j < sprites.Length && sprites[j].Page == sprites[i].Page && sprites[j].Y < sprites[i].Y + sprites[i].H; j++)
                {
                    // Touching is allowed: X = 0, W = 10 beside X = 10 counts as apart.
                    bool apart = sprites[i].X + sprites[i].W <= sprites[j].X || sprites[j].X + sprites[j].W <= sprites[i].X;
                    Assert.True(apart, $"{atlas.Name}: {sprites[i].Name} overlaps {sprites[j].Name}");
                }
            }
        }
    }
}
