/*
 * Checks how atlas index files become sprites, scales and page names. Some tests parse JSON
 * written inline, which reaches the format's edge cases without a file; the others load a folder
 * through a library, either the one shipped beside the test assembly or a temporary one. The
 * shipped index supplies the "test" atlas with its "panel" and "square" sprites, so a change to
 * that data changes the numbers expected here.
 */
namespace Lumivane.Engine.Tests;

public sealed class AtlasTests
{
    /// <summary>
    /// Resolved from the assembly's folder, not the working directory, so the index must be copied
    /// to the build output.
    /// </summary>
    private static readonly string s_folder = Path.Combine(AppContext.BaseDirectory, "TestAtlas");

    [Fact]
    public void An_index_gives_each_sprite_its_rectangle_natural_size_and_border()
    {
        var library = new AtlasLibrary();
        library.LoadFolder(s_folder);

        Assert.True(library.TryGetSprite("test", "panel", out AtlasSprite? panel));
        // The rectangle is in page pixels and the natural size in units: 32 by 16 pixels become 16
        // by 8 units, two pixels to the unit.
        Assert.Equal((32, 0, 32, 16), (panel.X, panel.Y, panel.W, panel.H));
        Assert.Equal((16f, 8f), (panel.Width, panel.Height));
        Assert.Equal(new SpriteBorder(4, 4, 4, 4), panel.Border);
        Assert.True(library.TryGet("test", out Atlas? atlas));
        Assert.Equal(Path.Combine(s_folder, "test.png"), library.PagePath(atlas));
        Assert.True(library.TryGetSprite("test", "square", out AtlasSprite? square) && square.Border.IsEmpty);
    }

    [Theory]
    [InlineData("", new[] { 1 }, 2, 1, "test.png")]
    [InlineData(",\"scales\": [2, 1]", new[] { 1, 2 }, 2, 2, "test@2x.png")]
    [InlineData(",\"scales\": [1, 2]", new[] { 1, 2 }, 3, 2, "test@2x.png")]
    [InlineData(",\"scales\": [2]", new[] { 1, 2 }, 1, 1, "test.png")]
    public void An_index_lists_the_scales_of_its_page_and_a_scale_picks_the_largest_page_not_above_it(
        string scales, int[] expected, int wanted, int picked, string page)
    {
        // The fragment brings its own leading comma, so the empty one still leaves valid JSON.
        Atlas atlas = Atlas.Parse("{\"name\": \"test\", \"page\": \"test.png\"" + scales + ", \"sprites\": {}}");
        Assert.Equal(expected, atlas.Scales);
        Assert.Equal(picked, atlas.ScaleFor(wanted));
        Assert.Equal(page, atlas.PageFor(0, picked));
    }

    [Fact]
    public void Pictures_of_an_atlas_with_several_pages_name_their_page_and_each_page_comes_in_every_scale()
    {
        Atlas atlas = Atlas.Parse("""
            {"name": "sky", "pages": ["sky.qoi", "sky-night.qoi"], "scales": [1, 2], "pixelsPerUnit": 1, "sprites": {
              "day": {"x": 8, "y": 8, "w": 64, "h": 32, "width": 64, "height": 32},
              "night": {"page": 1, "x": 8, "y": 8, "w": 64, "h": 32, "width": 32, "height": 16}}}
            """);
        // A sprite that names no page lies on page 0.
        Assert.Equal((0, 1), (atlas.Sprites["day"].Page, atlas.Sprites["night"].Page));
        Assert.Equal(["sky.qoi", "sky-night.qoi", "sky-night@2x.qoi"], [atlas.PageFor(0, 1), atlas.PageFor(1, 1), atlas.PageFor(1, 2)]);
        // The night's picture holds two page pixels per unit, the day's one.
        Assert.Equal((1f, 2f), (atlas.DensestOn(0), atlas.DensestOn(1)));
    }

    /// <summary>
    /// Page numbers count from 0, so with one page listed, page 1 is already out of range.
    /// </summary>
    [Theory]
    [InlineData("\"pages\": [], \"sprites\": {}")]
    [InlineData("\"pages\": [\"a.qoi\"], \"sprites\": {\"s\": {\"page\": 1, \"x\": 0, \"y\": 0, \"w\": 1, \"h\": 1, \"width\": 1, \"height\": 1}}")]
    public void An_index_without_pages_or_with_a_picture_on_a_page_it_does_not_list_is_refused(string body) =>
        Assert.Throws<FormatException>(() => Atlas.Parse("{\"name\": \"t\", " + body + "}"));

    [Fact]
    public void An_index_with_a_scale_below_one_is_refused() =>
        Assert.Throws<FormatException>(() => Atlas.Parse("{\"name\": \"t\", \"page\": \"t.png\", \"scales\": [0], \"sprites\": {}}"));

    [Fact]
    public void Fit_sets_a_sprite_to_its_natural_size_and_an_unknown_picture_is_logged()
    {
        var world = new World();
        world.Atlases.LoadFolder(s_folder);
        Sprite sprite = new SceneObject("S").AddComponent<Sprite>();
        sprite.Atlas = "test";
        sprite.SpriteName = "panel";
        var lines = new List<string>();
        void Listen(string line) => lines.Add(line);

        sprite.MakePixelPerfect();
        Assert.Equal((16f, 8f), (sprite.Width, sprite.Height));

        sprite.SpriteName = "missing";
        // The event is static and outlives the test, so the handler is taken off in the finally
        // block even when the call throws.
        Log.Written += Listen;
        try
        {
            sprite.MakePixelPerfect();
        }
        finally
        {
            Log.Written -= Listen;
        }
        // A failed lookup leaves the size of the last sprite found, 16 by 8.
        Assert.Equal((16f, 8f), (sprite.Width, sprite.Height));
        Assert.Contains(lines, l => l.Contains("\"missing\""));
    }

    [Fact]
    public void A_broken_index_is_logged_and_skipped()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // This index names no page and gives its sprite only an x.
            File.WriteAllText(Path.Combine(folder, "bad.json"), "{\"name\": \"bad\", \"sprites\": {\"x\": {\"x\": 1}}}");
            // Only the index is copied, not its picture: the library lists an atlas without its
            // page file being there.
            File.Copy(Path.Combine(s_folder, "test.json"), Path.Combine(folder, "test.json"));
            var library = new AtlasLibrary();

            library.LoadFolder(folder);

            Assert.Equal(["test"], library.All.Select(a => a.Name));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
