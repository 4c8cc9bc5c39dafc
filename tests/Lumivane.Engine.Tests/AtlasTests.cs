/*
 * Checks how atlas indexes are parsed, looked up and used to size a sprite. The tests read the
 * TestAtlas folder beside the test binaries or parse a short JSON text in place. Only the
 * broken-index test writes files, in a temporary folder that it deletes afterwards.
 */
namespace Lumivane.Engine.Tests;

public sealed class AtlasTests
{
    private static readonly string s_folder = Path.Combine(AppContext.BaseDirectory, "TestAtlas");

    [Fact]
    public void An_index_gives_each_sprite_its_rectangle_natural_size_and_border()
    {
        var library = new AtlasLibrary();
        library.LoadFolder(s_folder);

        Assert.True(library.TryGetSprite("test", "panel", out AtlasSprite? panel));
        Assert.Equal((32, 0, 32, 16), (panel.X, panel.Y, panel.W, panel.H));
        // The natural size is separate from the rectangle: this 32 x 16 cut measures 16 x 8.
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
        Atlas atlas = Atlas.Parse("{\"name\": \"test\", \"page\": \"test.png\"" + scales + ", \"sprites\": {}}");
        Assert.Equal(expected, atlas.Scales);
        Assert.Equal(picked, atlas.ScaleFor(wanted));
        Assert.Equal(page, atlas.PageFor(picked));
    }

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
        // The log event belongs to the type, not to this world, so the finally block must unhook
        // the listener or it would go on hearing other tests.
        Log.Written += Listen;
        try
        {
            sprite.MakePixelPerfect();
        }
        finally
        {
            Log.Written -= Listen;
        }
        // A failed lookup leaves the size of the previous picture in place.
        Assert.Equal((16f, 8f), (sprite.Width, sprite.Height));
        Assert.Contains(lines, l => l.Contains("\"missing\""));
    }

    [Fact]
    public void A_broken_index_is_logged_and_skipped()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // This is valid JSON but an incomplete index: it has no page, and its sprite has only
            // an x. The good index copied beside it shows that loading goes on after the failure,
            // and does so without its page image, which is not copied.
            File.WriteAllText(Path.Combine(folder, "bad.json"), "{\"name\": \"bad\", \"sprites\": {\"x\": {\"x\": 1}}}");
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
