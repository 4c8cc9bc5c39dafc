/*
 * Checks that pages kept for a screen come back as running decodes at its next start, that an
 * unusable plan yields no pages and a log line, and which drawing scales call for mipmaps. The
 * constructor loads the atlases from the test's output folder and starts collecting log lines,
 * which the tests then assert on. Images from a finished decode belong to the caller, who has to
 * unload them.
 */
using Lumivane.Desktop.Rendering;
using Lumivane.Engine;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>The plan of the first screen's pages, kept beside the profile, and which pages are decoded with mipmaps.</summary>
public sealed class FirstScreenPagesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly AtlasLibrary _atlases = new();
    private readonly List<string> _lines = [];

    public FirstScreenPagesTests()
    {
        _atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        // Log.Written is static and outlives the instance, so Dispose has to take the handler off
        // again or it would go on collecting other tests' lines.
        Log.Written += _lines.Add;
    }

    private string PlanFile => _folder.File("profile.db" + FirstScreenPages.Suffix);

    public void Dispose()
    {
        Log.Written -= _lines.Add;
        _folder.Dispose();
    }

    [Fact]
    public async Task The_pages_kept_for_a_screen_are_decoded_at_the_next_start_of_that_screen_only()
    {
        PagePlan sky = new(new PageKey("backgrounds", 0), 1, false);
        PagePlan board = new(new PageKey("game", 0), 1, true);
        // The board is passed first, yet the sky is expected first from Start.
        FirstScreenPages.Keep(PlanFile, "game", [board, sky]);

        List<(PagePlan Plan, Task<Image> Decoding)> started = FirstScreenPages.Start(_atlases, PlanFile, "game");
        try
        {
            Assert.Equal([sky.Page, board.Page], started.Select(s => s.Plan.Page));
            Image skyPicture = await started[0].Decoding;
            Image boardPicture = await started[1].Decoding;
            // The sky is drawn at its size, the board's pictures smaller than they are.
            Assert.Equal((1, true), (skyPicture.Mipmaps, boardPicture.Mipmaps > 1));
            Assert.EndsWith("backgrounds-theme1.qoi", started[0].Plan.Path, StringComparison.Ordinal);
        }
        finally
        {
            // Every decode is awaited and its image unloaded even when an assertion above has
            // failed.
            foreach ((_, Task<Image> decoding) in started)
            {
                Raylib.UnloadImage(await decoding);
            }
        }
        // A plan kept for another screen is passed over silently: no page is started and nothing
        // is logged.
        Assert.Empty(FirstScreenPages.Start(_atlases, PlanFile, "splash"));
        Assert.Empty(_lines);
    }

    /// <summary>
    /// Each row spoils one thing after the screen's name: an unknown atlas, page 9, scale 3, a flag
    /// that is not a digit, and spaces in place of tabs.
    /// </summary>
    [Theory]
    [InlineData("game\nclouds\t0\t1\t0\n")]
    [InlineData("game\nbackgrounds\t9\t1\t0\n")]
    [InlineData("game\nbackgrounds\t0\t3\t0\n")]
    [InlineData("game\nbackgrounds\t0\t1\tyes\n")]
    [InlineData("game\nbackgrounds 0 1 0\n")]
    public void A_plan_naming_no_page_of_the_game_is_not_used_and_is_named_in_the_log(string text)
    {
        File.WriteAllText(PlanFile, text);
        Assert.Empty(FirstScreenPages.Start(_atlases, PlanFile, "game"));
        Assert.Contains(_lines, line => line.Contains("names no page of the game", StringComparison.Ordinal));
    }

    /// <summary>
    /// At scale 2 the backgrounds need mipmaps at 1.2 window pixels per unit but not at 2. At scale
    /// 1 and 1 pixel per unit the game atlas needs them and the backgrounds do not, so the atlas
    /// itself counts too.
    /// </summary>
    [Theory]
    [InlineData("backgrounds", 1, 1f, false)]
    [InlineData("backgrounds", 2, 1.2f, true)]
    [InlineData("backgrounds", 2, 2f, false)]
    [InlineData("game", 1, 1f, true)]
    [InlineData("game", 2, 4.5f, false)]
    public void Only_a_page_drawn_smaller_than_it_is_gets_mipmaps(string atlasName, int scale, float windowPixelsPerUnit, bool mipmaps)
    {
        Assert.True(_atlases.TryGet(atlasName, out Atlas? atlas));
        Assert.Equal(mipmaps, PageMipmaps.Needed(atlas, 0, scale, windowPixelsPerUnit));
    }
}
