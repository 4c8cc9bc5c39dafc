/*
 * Tests when ads are offered, shown and paid for, with a fake ad network whose loading and
 * watching the test controls. Completed solves a level and returns the host at the point where the
 * reward button may appear; the banner, interstitial and key tests set up their own host. Game's
 * connection flag and ad state are static, so a test sets the values it depends on after making
 * its PlayHost and before the step it checks.
 */
using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Tests.Play;

public sealed class AdTests
{
    private const int Balance = 100;

    /// <summary>Easy level 1 solved by taps, with the connection known and the ads loading as soon as asked.</summary>
    private static PlayHost Completed(bool internet = true, bool videoLoads = true, bool watchedBefore = false)
    {
        // The connection and the video's loading are set before the level starts, so they hold at
        // its completion. The 0.6 seconds after the solution let the completion take effect, which
        // the assert confirms before a test goes on.
        var play = new PlayHost();
        play.AddSet(Difficulties.Easy, 2);
        play.Profile.SetInt(ProfileKeys.Money, Balance);
        if (watchedBefore)
        {
            // The level string with a v after it is the key that marks the level's video as
            // watched.
            play.Profile.SetInt("1-1v", 1);
        }
        Game.Internet = internet;
        play.Ads.LoadAtOnce = true;
        play.Ads.Video.LoadsAtOnce = videoLoads;
        play.Start("1-1");
        play.Solve();
        play.Host.Step(0.6f);
        Assert.True(Game.complete);
        return play;
    }

    [Fact]
    public void A_video_watched_to_its_end_pays_5_coins_once_and_is_not_offered_again_for_that_level()
    {
        PlayHost play = Completed();
        // The balance is read after the completion and not taken from Balance, so coins paid for
        // the level itself do not count as the video's.
        int afterLevel = play.Profile.GetInt(ProfileKeys.Money);
        play.Host.Step(1f);
        Assert.True(play.Host.IsActive("RewardBtn"));

        play.Host.Tap("RewardBtn");
        Assert.Equal(1, play.Ads.Video.Shown);
        // The coin sound comes with the tap, but the money does not: the balance stays the same
        // until the video reports its end.
        Assert.Equal(["button", "coins"], play.PlayedClips.TakeLast(2));
        Assert.Equal(afterLevel, play.Profile.GetInt(ProfileKeys.Money));

        play.Ads.Video.WatchToEnd();
        Assert.Equal(afterLevel + Admob.VideoReward, play.Profile.GetInt(ProfileKeys.Money));
        Assert.Equal(1, play.Profile.GetInt("1-1v"));
        Assert.False(play.Host.IsActive("RewardBtn"));
        play.Host.Step(1f);
        Assert.Equal((afterLevel + 5).ToString(System.Globalization.CultureInfo.InvariantCulture), play.Host.Text("MoneyLabel"));

        Game.LevelString = "1-1";
        play.Start("1-1");
        play.Solve();
        play.Host.Step(0.6f);
        // A video is ready again, so the button can only be hidden because of the watched mark.
        Assert.True(Admob.IsRewardedVideoLoaded);
        Assert.False(play.Host.IsActive("RewardBtn"));
    }

    [Fact]
    public void A_video_closed_before_its_end_pays_nothing_and_a_failed_one_is_never_offered()
    {
        PlayHost closed = Completed();
        int before = closed.Profile.GetInt(ProfileKeys.Money);
        closed.Host.Tap("RewardBtn");
        // WatchToEnd is not called, so the tap and a second of play must leave both the balance
        // and the watched mark untouched.
        closed.Host.Step(1f);
        Assert.Equal(before, closed.Profile.GetInt(ProfileKeys.Money));
        Assert.False(closed.Profile.HasKey("1-1v"));

        PlayHost failed = Completed(videoLoads: false);
        failed.Ads.Video.Fail("no fill");
        Assert.False(failed.Host.IsActive("RewardBtn"));
        // Sounds from solving the level are cleared, so the check below sees only what GetReward
        // plays.
        failed.Host.Audio.Played.Clear();
        // Called directly, since the hidden button cannot be tapped: with no video loaded it must
        // show nothing and play no coin sound.
        failed.Game.GetReward();
        Assert.Equal(0, failed.Ads.Video.Shown);
        Assert.DoesNotContain("coins", failed.PlayedClips);
    }

    /// <summary>
    /// The first row meets all three conditions, and each other row breaks just one of them.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, true, false)]
    public void The_video_is_offered_with_the_connection_a_loaded_video_and_none_watched_for_the_level(bool internet, bool loads, bool watched, bool offered)
    {
        PlayHost play = Completed(internet, loads, watched);

        Assert.Equal(offered, play.Host.IsActive("RewardBtn"));
    }

    public static TheoryData<string, bool, bool, bool> BannerMoments => new()
    {
        // The screen that starts, the connection known, ads active ("FirstAd"), the banner shown by that start.
        { SceneNames.Game, true, true, true },
        { SceneNames.Game, false, true, false },
        { SceneNames.Map, false, true, true },
        { SceneNames.Levels, false, true, true },
        { SceneNames.Settings, false, true, true },
        { SceneNames.Map, true, false, false },
        { SceneNames.Levels, true, false, false },
        { SceneNames.Settings, true, false, false },
    };

    /// <summary>
    /// Ads must be active on every screen, but only the game screen also asks for a known
    /// connection.
    /// </summary>
    [Theory]
    [MemberData(nameof(BannerMoments))]
    public void Screens_show_the_one_banner_at_their_start(string screen, bool internet, bool firstAd, bool shown)
    {
        var play = new PlayHost(tutorialDone: firstAd);
        play.AddSet(Difficulties.Easy, 2);
        if (firstAd)
        {
            play.Profile.SetInt(ProfileKeys.FirstAd, 1);
        }
        Game.Internet = internet;
        play.Ads.LoadAtOnce = true;
        Game.admob!.RequestBanner();
        // The banner is loaded and then hidden, so it is visible afterwards only if the screen's
        // start shows it.
        play.Ads.Banner!.Hide();
        int before = play.Ads.Banner.Shown;

        if (screen == SceneNames.Game)
        {
            play.Start("1-1");
        }
        else
        {
            play.Host.Load(screen);
        }

        // The start must use the banner that exists; a second one would leave the counts below
        // watching the wrong object.
        Assert.Single(play.Ads.Banners);
        Assert.Equal(shown ? before + 1 : before, play.Ads.Banner.Shown);
        Assert.Equal(shown, play.Ads.Banner.Visible);
    }

    [Fact]
    public void A_completion_in_Spanish_puts_the_partner_banner_in_the_place_of_the_ad_banner()
    {
        var play = new PlayHost();
        play.Host.World.SystemLanguage = "Spanish";
        play.AddSet(Difficulties.Easy, 2);
        Game.Internet = true;
        play.Ads.LoadAtOnce = true;
        Game.admob!.RequestBanner();
        play.Start("1-1");
        // The ad banner has to be up first, or its absence after the completion would prove
        // nothing.
        Assert.True(play.Ads.Banner!.Visible);

        play.Solve();

        Assert.False(play.Ads.Banner.Visible);
        Assert.True(play.Host.IsActive("ZentrioBanner"));
    }

    [Fact]
    public void An_interstitial_is_kept_while_loaded_replaced_once_shown_and_shown_only_when_loaded()
    {
        var play = new PlayHost();
        Admob admob = Game.admob!;
        admob.RequestInterstitial();
        FakeAd first = play.Ads.Interstitial!;
        Game.showInterstitial = true;
        // Not loaded yet: nothing is shown and the flag stays set, so the interstitial is still
        // due later.
        admob.ShowInterstitial();
        Assert.Equal(0, first.Shown);
        Assert.True(Game.showInterstitial);

        first.FinishLoading();
        // A loaded interstitial survives a new request; after it has been shown, the same call
        // makes another.
        admob.RequestInterstitial();
        Assert.Same(first, play.Ads.Interstitial);

        // The clock moves on so that lastAdTime can equal Now only if this showing wrote it.
        play.Host.Clock.Now += TimeSpan.FromMinutes(3);
        admob.ShowInterstitial();
        Assert.Equal(1, first.Shown);
        Assert.False(Game.showInterstitial);
        Assert.Equal(play.Host.Clock.Now, Game.lastAdTime);
        admob.RequestInterstitial();
        Assert.NotSame(first, play.Ads.Interstitial);
    }

    [Fact]
    public void The_reward_handler_is_attached_once_however_often_the_video_is_requested()
    {
        PlayHost play = Completed();
        // If each request attached the handler again, one watched video would pay 5 coins several
        // times over.
        Game.admob!.RequestRewardBasedVideo();
        Game.admob.RequestRewardBasedVideo();
        int before = play.Profile.GetInt(ProfileKeys.Money);

        play.Ads.Video.WatchToEnd();

        Assert.Equal(before + Admob.VideoReward, play.Profile.GetInt(ProfileKeys.Money));
    }

    [Fact]
    public void Keys_do_not_reach_the_board_under_a_full_screen_ad_and_do_again_once_it_is_closed()
    {
        var play = new PlayHost();
        play.AddSet(Difficulties.Easy, 2);
        play.Start("1-1");
        play.Ads.Covering = true;

        // The same two presses are made under the ad and after it, so only Covering explains the
        // difference between no turn and one.
        play.Host.PressKey(Engine.Key.Space);
        play.Host.PressKey(Engine.Key.Space);
        play.Host.Step(0.2f);
        Assert.Equal(0, play.Profile.GetInt(ProfileKeys.Turns));
        Assert.Null(play.Game.KeyFocus);

        play.Ads.Covering = false;
        play.Host.PressKey(Engine.Key.Space);
        play.Host.PressKey(Engine.Key.Space);
        play.Host.Step(0.2f);
        Assert.Equal(1, play.Profile.GetInt(ProfileKeys.Turns));
    }
}
