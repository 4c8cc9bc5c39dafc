/*
 * Checks the house ad network in a headless world, without a window or a wait in real time. Each
 * test gets a loaded, empty scene and a network in the wanted mode from Running, asks the network
 * for an ad, then steps the host to let time pass. Results are read in two places: the ad's own
 * state and events, and the scene objects found by the names in AdViews. Load comes before the
 * step that brings its answer, and a full-screen ad is shown only after that step.
 */
using System.Numerics;
using Lumivane.Desktop.HouseAds;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Platform;

namespace Lumivane.Desktop.Tests;

/// <summary>The house ads in a headless world: loading by mode, the banner's place, the full-screen ads' closing and reward.</summary>
public sealed class HouseAdsTests
{
    private static readonly AdRequest s_request = new(NonPersonalised: true);

    /// <summary>
    /// Builds the world before the network: one registered scene holding a bare root object, the
    /// pictures from the output folder, then the scene load. The size matters only to tests that
    /// measure against the window's edges; the others take 450 by 800.
    /// </summary>
    private static (TestHost Host, HouseAdNetwork Ads) Running(HouseAdMode mode, int width = 450, int height = 800)
    {
        var host = new TestHost(scenes => scenes.Register("empty", _ => new SceneObject("Screen")), width: width, height: height);
        host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        host.Load("empty");
        return (host, new HouseAdNetwork(mode));
    }

    /// <summary>
    /// The online rows bracket the delay: at 0.5 seconds neither event has come, at 1.1 the ad is
    /// loaded. The fail row waits 5 seconds and must hear the message alone.
    /// </summary>
    [Theory]
    [InlineData("online", 0.5f, false)]
    [InlineData("online", 1.1f, true)]
    [InlineData("instant", 0f, true)]
    [InlineData("fail", 5f, false)]
    public void An_ad_loads_after_its_mode_s_delay_or_fails_with_a_message(string modeName, float seconds, bool loaded)
    {
        Assert.True(HouseAdModes.TryParse(modeName, out HouseAdMode mode));
        (TestHost host, HouseAdNetwork ads) = Running(mode);
        IInterstitialAd interstitial = ads.CreateInterstitial(BuildSettings.InterstitialUnitId);
        var heard = new List<string>();
        interstitial.Loaded += () => heard.Add("loaded");
        interstitial.FailedToLoad += message => heard.Add(message);

        interstitial.Load(s_request);
        // Even an instant ad may not answer inside Load, so a caller can rely on the answer coming
        // later. The instant row then steps 0 seconds and still expects the ad to be loaded.
        Assert.False(interstitial.IsLoaded);
        Assert.Empty(heard);
        host.Step(seconds);

        Assert.Equal(loaded, interstitial.IsLoaded);
        Assert.Equal(s_request, interstitial.Request);
        Assert.Equal(loaded ? ["loaded"] : mode == HouseAdMode.Fail ? ["No fill: the house ads are set to fail."] : [], heard);
    }

    [Fact]
    public void A_newer_request_makes_the_answer_to_an_older_one_void()
    {
        (TestHost host, HouseAdNetwork ads) = Running(HouseAdMode.Online);
        IBannerAd banner = ads.CreateBanner(BuildSettings.BannerUnitId);
        int loads = 0;
        banner.Loaded += () => loads++;

        banner.Load(s_request);
        host.Step(0.5f);
        banner.Load(new AdRequest(NonPersonalised: false));
        // By now 1.2 seconds have passed since the first request, enough for its answer, but only
        // 0.7 since the second. A count of zero shows that the first answer was dropped; the next
        // half second brings the second one's.
        host.Step(0.7f);
        Assert.Equal(0, loads);
        host.Step(0.5f);

        Assert.Equal(1, loads);
        Assert.Equal("0", banner.Request!.Npa);
    }

    [Theory]
    [InlineData(450, 800)]
    [InlineData(1000, 800)]
    [InlineData(600, 1300)]
    public void The_banner_appears_once_loaded_across_the_bottom_edge_and_leaves_the_window_idle(int width, int height)
    {
        (TestHost host, HouseAdNetwork ads) = Running(HouseAdMode.Online, width, height);
        IBannerAd banner = ads.CreateBanner(BuildSettings.BannerUnitId);
        banner.Load(s_request);
        // Show is called while the load is still under way. It must be remembered, since nothing
        // calls it again before the banner is expected to be there.
        banner.Show();
        host.StepFrames(1);
        Assert.False(host.IsActive(AdViews.BannerName));

        host.Step(1.1f);
        SceneObject shown = host.Find(AdViews.BannerName);
        Sprite plate = shown.GetComponent<Sprite>()!;
        Assert.Equal(host.World.VisibleWidth, plate.Width, 0.01f);
        // The window's bottom middle in world units, where y grows upwards. The banner's position
        // is its centre, so it lies half the banner's height above that edge.
        Vector2 bottom = host.World.ScreenToWorld(new Vector2(width / 2f, height));
        Assert.Equal(bottom.Y + (AdViews.BannerHeight / 2f), shown.LocalPosition.Y, 0.01f);
        host.StepFrames(2);
        Assert.True(host.World.IsIdle);

        banner.Hide();
        host.StepFrames(1);
        Assert.False(host.IsActive(AdViews.BannerName));
    }

    [Fact]
    public void An_interstitial_takes_every_click_and_closes_by_button_or_back_key_only_after_its_countdown()
    {
        (TestHost host, HouseAdNetwork ads) = Running(HouseAdMode.Instant);
        IInterstitialAd interstitial = ads.CreateInterstitial(BuildSettings.InterstitialUnitId);
        interstitial.Load(s_request);
        host.StepFrames(1);

        interstitial.Show();
        host.StepFrames(1);
        Assert.False(interstitial.IsLoaded);
        Assert.Equal("3", host.Text("Countdown"));
        // Both ways of closing are tried while the countdown still shows 3. The back key is
        // reported as taken although the ad stays, so the press does not reach the screen beneath.
        host.Tap("InterstitialCloseBtn");
        Assert.True(ads.TakeBackKey());
        host.StepFrames(1);
        Assert.True(host.IsActive(AdViews.InterstitialName));

        host.Step(FullScreenAd.InterstitialSeconds);
        Assert.Equal("", host.Text("Countdown"));
        Assert.True(ads.TakeBackKey());
        host.StepFrames(1);
        Assert.False(host.IsActive(AdViews.InterstitialName));
        // With the ad gone the key is no longer taken, which leaves it to the game.
        Assert.False(ads.TakeBackKey());
    }

    [Theory]
    [InlineData(2.1f, 2, false)]
    [InlineData(FullScreenAd.VideoSeconds + 0.1f, FullScreenAd.VideoHouses, true)]
    public void The_video_lights_its_street_as_it_runs_pays_once_at_its_end_and_closes_only_by_its_button(float watched, int lit, bool rewarded)
    {
        (TestHost host, HouseAdNetwork ads) = Running(HouseAdMode.Instant);
        IRewardedVideoAd video = ads.RewardedVideo;
        int rewards = 0;
        video.Rewarded += () => rewards++;
        video.Load(s_request, BuildSettings.RewardedVideoUnitId);
        host.StepFrames(1);

        video.Show();
        host.Step(watched);
        // Counts the lit houses among the video's nodes; a node without a sprite compares as null
        // and is left out. After 2.1 seconds two are lit, and past the full length all VideoHouses
        // are.
        Assert.Equal(lit, host.Find(AdViews.VideoName).DepthFirst().Count(node => node.GetComponent<Sprite>()?.SpriteName == FullScreenAd.LitHouse));
        Assert.True(ads.TakeBackKey());
        host.StepFrames(1);
        Assert.True(host.IsActive(AdViews.VideoName));
        host.Tap("VideoCloseBtn");
        // A whole further video length passes after the closing, so a reward still running on
        // after an early close, or one paid a second time, would show in the count.
        host.Step(FullScreenAd.VideoSeconds);

        Assert.False(host.IsActive(AdViews.VideoName));
        Assert.Equal(rewarded ? 1 : 0, rewards);
        Assert.False(video.IsLoaded);
    }

    [Fact]
    public void Every_card_is_drawn_from_pictures_the_game_ships()
    {
        (TestHost host, HouseAdNetwork ads) = Running(HouseAdMode.Instant);
        var cards = new AdCards();
        for (int i = 0; i < 8; i++)
        {
            AdCard card = cards.Next();
            SceneObject banner = AdViews.Banner(host.World, card);
            FullScreenAd full = AdViews.FullScreen(host.World, FullScreenAd.Kind.Video, card, reward: null);
            // The banner and the full-screen ad are built straight from AdViews, and the sprites
            // of both trees are checked together. A solid sprite needs no picture; any other must
            // be found in a loaded atlas, or the message names the card and the sprite.
            foreach (Sprite sprite in new[] { banner, full.SceneObject }.SelectMany(root => root.DepthFirst()).SelectMany(node => node.GetComponents<Sprite>()))
            {
                Assert.True(sprite.IsSolid || host.World.Atlases.TryGetSprite(sprite.Atlas, sprite.SpriteName, out _), $"{card}: {sprite.Atlas}/{sprite.SpriteName}");
            }
            host.World.Destroy(banner);
            host.World.Destroy(full.SceneObject);
        }
        // Views built without the network must not count as an ad covering the game.
        Assert.Null(ads.Covering);
    }
}
