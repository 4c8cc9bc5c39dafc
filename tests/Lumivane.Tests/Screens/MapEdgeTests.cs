/*
 * Checks the number of levels behind each set value, when a start of the map or the level pages
 * shows an interstitial, and what a failed level read leaves on the level pages. The screen tests
 * run on a PlayHost and judge by its fake ads, its labels and static game state. Chance is steered
 * through the host's clock: StartWhoseDrawLeaves finds a moment whose tick-seeded draw gives the
 * wanted remainder, and the screen is then loaded at that moment. The failure test wraps the
 * world's text resources in FailingAfter once a first load has succeeded.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Screens;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.Screens;

/// <summary>The level counts at the ends of the set values, the one-in-three interstitial draw, and the level pages' error text.</summary>
public sealed class MapEdgeTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 150)]
    [InlineData(2, 150)]
    [InlineData(3, 150)]
    [InlineData(4, 150)]
    [InlineData(5, 150)]
    [InlineData(6, 150)]
    [InlineData(7, 150)]
    [InlineData(8, 150)]
    [InlineData(9, 150)]
    [InlineData(10, 75)]
    [InlineData(11, 75)]
    [InlineData(12, 75)]
    [InlineData(13, 150)]
    [InlineData(14, 50)]
    [InlineData(15, 50)]
    [InlineData(16, 50)]
    [InlineData(17, 0)]
    public void Each_set_value_has_its_level_count_and_values_outside_1_to_16_have_none(int diff, int count) =>
        Assert.Equal(count, Map.GetLevelCount(diff));

    [Theory]
    [InlineData(SceneNames.Map)]
    [InlineData(SceneNames.Levels)]
    public void A_screen_start_shows_the_loaded_interstitial_exactly_when_its_draw_leaves_a_remainder_of_1_by_3(string screen)
    {
        var play = new PlayHost();
        play.AddSet(Difficulties.Easy, 25);
        // With this key unset neither screen shows ads, and the remainder 1 case could not pass.
        play.Profile.SetInt(ProfileKeys.FirstAd, 1);
        play.Ads.LoadAtOnce = true;

        foreach (int remainder in new[] { 0, 1, 2 })
        {
            // The clock must be set before the load, because the screen seeds its draw from it.
            // Each search begins at the moment the last one found, so time only moves forward.
            play.Host.Clock.Now = StartWhoseDrawLeaves(play.Host.Clock.Now, remainder);
            Game.admob!.RequestInterstitial();
            // The counter runs on over all three passes, so each pass compares it with its own
            // starting value.
            int shownBefore = play.Ads.InterstitialsShown;

            play.Host.Load(screen);

            Assert.True((remainder == 1) == (play.Ads.InterstitialsShown > shownBefore), $"remainder {remainder}");
        }
    }

    [Fact]
    public void A_failure_while_building_the_pages_is_shown_on_the_error_label_and_the_built_buttons_stay()
    {
        var play = new PlayHost();
        play.AddSet(Difficulties.Easy, 150);
        Lumivane.Screens.Levels.Difficulty = Difficulties.Easy;
        play.Host.Load(SceneNames.Levels);
        Assert.Equal("", play.Host.Text("Error"));

        play.Host.World.TextResources = new FailingAfter(play.Host.World.TextResources!, "Levels/Easy/1-31");
        play.Host.Load(SceneNames.Levels);

        Assert.Equal(FailingAfter.Message, play.Host.Text("Error"));
        // Levels 1-1 to 1-30 were read before 1-31 threw, which leaves 30.
        Assert.Equal(30, Game.LevelCount);
        Assert.Equal(SceneNames.Levels, play.Host.World.SceneName);
    }

    /// <summary>The first moment from <paramref name="from"/> on whose clock-seeded draw leaves the remainder, as the screens draw.</summary>
    private static DateTime StartWhoseDrawLeaves(DateTime from, int remainder)
    {
        DateTime at = from.AddSeconds(1);
        // Each step of 7 ms adds 70,000 ticks and so changes the seed; a thousand tries cover
        // about seven seconds.
        for (int tries = 0; tries < 1000; tries++, at = at.AddMilliseconds(7))
        {
            // Seed, range and modulus must match what the screens do, or the moment found says
            // nothing about their draw. The unchecked cast keeps the low 32 bits of the ticks,
            // which do not fit an int.
            if (new RandomGenerator(unchecked((int)at.Ticks)).Range(0, int.MaxValue) % 3 == remainder)
            {
                return at;
            }
        }
        throw new InvalidOperationException($"No start in a thousand draws leaves {remainder}.");
    }

    /// <summary>Level files that fail to read from the given one on.</summary>
    private sealed class FailingAfter(ITextResources files, string failing) : ITextResources
    {
        public const string Message = "The level storage could not be read.";

        /// <summary>
        /// Only the exact path throws; other paths go to the wrapped files, so levels before it
        /// load normally.
        /// </summary>
        public bool TryLoad(string path, out string text) =>
            path == failing ? throw new IOException(Message) : files.TryLoad(path, out text);
    }
}
