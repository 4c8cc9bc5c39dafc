/*
 * Plays a real game process by mouse while a headless copy of the screens in the test process, the
 * shadow, tells where buttons lie and what should be active. The first test keeps both in step
 * through a ShadowPlayer and moves the copy's time on with Step; the second uses a copy only to
 * find a button. What the game did is read from outside, in its profile file, its output and
 * pictures of its window. Both sides need the same window size and matching profile values, or the
 * copy's positions would not fit the window.
 */
using System.Numerics;
using Lumivane.Desktop.Audio;
using Lumivane.Desktop.HouseAds;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Screens;
using Lumivane.Services;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// The house ads in the real window, by mouse: a level completed from the main menu on, its rewarded video
/// watched to the end for 5 coins, the next level behind an interstitial that is closed; and the consent
/// question answered. Screenshots of the video, the interstitial, the banner and the question are kept in
/// the test output's "screenshots" folder.
/// </summary>
public sealed class AdsWindowTests : IClassFixture<WindowManager>, IDisposable
{
    private const int Width = ScreenWindow.Width;
    private const int Height = ScreenWindow.Height;

    private readonly TempFolder _folder = new();

    public AdsWindowTests() => Directory.CreateDirectory(ScreenWindow.Shots);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_completed_level_pays_5_coins_for_a_video_watched_to_its_end_and_the_next_level_comes_behind_an_interstitial()
    {
        // Declared before the game and so disposed after it: the probe page answers for as long as
        // the process runs.
        using var probe = new ProbePage();
        (string Key, object Value)[] answered = [(ProfileKeys.EAAConsented, 1)];
        string profile = ScreenWindow.Profile(_folder, answered);
        TestHost shadow = Shadow(answered);
        using ChildProcess game = ChildProcess.StartGame(Environment(probe), "--profile", profile);
        var player = new ShadowPlayer(game, GameWindow.Of(game), profile, shadow);
        GameWindow.Xdotool("windowactivate", "--sync", player.Window);
        Assert.True(game.WaitForLine(l => l == "Scene \"main\" loaded.", GameWindow.Timeout), game.Output);

        player.ClickButton("PlayBtn");
        player.WaitForScene(SceneNames.Map, 1);
        player.ClickButton("ClassicPack");
        player.ClickButton("MainPanel/ClassicPanel/Set5x5");
        player.WaitForScene(SceneNames.Levels, 1);
        player.ClickButton(shadow.World.SceneRoots.SelectMany(root => root.GetComponentsInChildren<LvlItem>()).Single(item => item.Name == "1-1").SceneObject);
        player.WaitForScene(SceneNames.Game, 1);
        Wait.ForProfile(game, profile, ProfileKeys.FirstAd, 1);
        player.SolveByClicks();
        Wait.ForProfile(game, profile, ProfileKeys.Done(Board.Difficulties.Easy), 1);
        shadow.Step(1f);
        Assert.True(shadow.IsActive("RewardBtn"), "The headless copy offers no video.");
        // Read after the level is saved as done and before the video starts, so that the wait
        // below sees the video's reward alone. A profile without the key counts as 0.
        int money = Wait.ProfileInt(profile, ProfileKeys.Money) ?? 0;

        player.ClickButton("RewardBtn");
        Assert.True(Wait.Until(() => player.Plays("coins") > 0), "The video came without the coin sound: " + game.Output);
        // The copy jumps to just past the video's end, while the game plays its video in real
        // time; the waits on the profile bridge the difference.
        shadow.Step(FullScreenAd.VideoSeconds + 0.2f);
        Wait.ForProfile(game, profile, ProfileKeys.VideoWatched("1-1"), 1);
        Wait.ForProfile(game, profile, ProfileKeys.Money, money + Admob.VideoReward);
        Vector2 rewardLabel = shadow.ScreenPointOf(shadow.Find("RewardLabel"));
        // The check returns null to accept a picture and otherwise the reason for refusing it.
        // More than 10 yellow pixels near the label count as the reward being shown. The accepted
        // image is the test's to unload.
        Image watched = Wait.ForPicture(player.Window, Width, Height, image =>
            ScreenWindow.Count(image, rewardLabel, 24, 14, c => c is { R: > 200, G: > 200, B: < 150 }) > 10 ? null : "the video shows no reward at its end");
        Raylib.ExportImage(watched, Path.Combine(ScreenWindow.Shots, "ads-video-watched.png"));
        Raylib.UnloadImage(watched);
        player.ClickButton("VideoCloseBtn");
        Assert.False(shadow.IsActive("RewardBtn"));

        player.ClickButton("NextBtn");
        // The 2 asks for the second load of the game scene, as level 1-1 already brought the
        // first.
        player.WaitForScene(SceneNames.Game, 2);
        Vector2 levelLabel = shadow.ScreenPointOf(shadow.Find("LevelLabel"));
        Image covered = Wait.ForPicture(player.Window, Width, Height, image => Dimmed(image, levelLabel, expected: true));
        Raylib.ExportImage(covered, Path.Combine(ScreenWindow.Shots, "ads-interstitial.png"));
        Raylib.UnloadImage(covered);
        shadow.Step(FullScreenAd.InterstitialSeconds);
        player.ClickButton("InterstitialCloseBtn");
        Raylib.UnloadImage(Wait.ForPicture(player.Window, Width, Height, image => Dimmed(image, levelLabel, expected: false)));
        // This is the class-wide state of the test process, so it shows that the copy reached 1-2;
        // the window itself was judged by its pictures.
        Assert.Equal("1-2", Lumivane.Play.Game.LevelString);
    }

    [Fact]
    public void A_player_in_Germany_is_asked_about_personalised_ads_under_the_banner_and_the_answer_is_kept()
    {
        using var probe = new ProbePage();
        string profile = ScreenWindow.Profile(_folder, (ProfileKeys.FirstAd, 1));
        var environment = new Dictionary<string, string>(Environment(probe)) { ["LC_ALL"] = "de_DE.UTF-8", ["LANG"] = "de_DE.UTF-8" };
        // This copy is never clicked or stepped. It only yields the position of the No button at
        // the window's size.
        var shadow = new TestHost(scenes => GameScenes.Boot(scenes, new DesktopDevice()), width: Width, height: Height);
        shadow.Load(SceneNames.Main);
        Vector2 no = shadow.ScreenPointOf(shadow.FindAny("ConsentNoBtn")!);
        Vector2 bottom = new(Width / 2f, Height - (AdViews.BannerHeight / 2f));
        using ChildProcess game = ChildProcess.StartGame(environment, "--profile", profile);
        string window = GameWindow.Of(game);
        Wait.ForProfile(game, profile, ProfileKeys.FromEEA, 1);

        // The two conditions are tried in turn, first the answers and then the banner. Only a
        // picture that shows both gives null, so one of them alone on screen is not enough.
        Image asked = Wait.ForPicture(window, Width, Height, image =>
            ScreenWindow.LightPixels(image, no, 60, 14) < 20 ? "the question's answers are not shown"
            : ScreenWindow.Count(image, bottom, 200, 20, c => c is { R: > 200, G: > 150, B: < 110 }) < 40 ? "no banner with its warm button at the bottom" : null);
        Raylib.ExportImage(asked, Path.Combine(ScreenWindow.Shots, "ads-consent-and-banner.png"));
        Raylib.UnloadImage(asked);

        // Answering No sets EAAConsented to 1 as well, so that key tells only that the question
        // was answered. The refusal itself is in NPA, which is awaited next.
        GameWindow.Click(window, ((int)no.X, (int)no.Y), () => Wait.ProfileInt(profile, ProfileKeys.EAAConsented) == 1);
        Wait.ForProfile(game, profile, ProfileKeys.NPA, 1);
    }

    private static Dictionary<string, string> Environment(ProbePage probe) => new()
    {
        ["LUMIVANE_PROBE_ADDRESS"] = probe.Address,
        [HouseAdModes.Setting] = "instant",
        [RaylibAudio.PlayLogVariable] = "1",
    };

    /// <summary>The screens headless at the window's size, from the main menu on, on a profile like the game's, with ads at once and the connection known.</summary>
    private static TestHost Shadow((string Key, object Value)[] values)
    {
        GameScenes.ResetRun(new DesktopDevice(), ads: new HouseAdNetwork(HouseAdMode.Instant));
        var profile = new MemoryPreferenceStore();
        profile.SetInt(ProfileKeys.Tut, 1);
        profile.SetInt(ProfileKeys.House0, 1);
        profile.SetInt(ProfileKeys.Theme1, 1);
        profile.SetString(ProfileKeys.CurrentHouse, ProfileKeys.House0);
        profile.SetString(ProfileKeys.CurrentTheme, ProfileKeys.Theme1);
        foreach ((string key, object value) in values)
        {
            // The cast unboxes, so each value must be a boxed int; any other type throws.
            profile.SetInt(key, (int)value);
        }
        var host = new TestHost(GameScenes.Register, profile: profile, width: Width, height: Height, now: DateTime.Now);
        host.World.TextResources = new FileTextResources();
        host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        // Checked already, so that the menu's own check cannot find this machine offline.
        Session.Current.InternetChecked = true;
        Session.Current.Internet = true;
        // The menu loads last, once the profile, texts, atlases and connection state it starts
        // from are in place.
        host.Load(SceneNames.Main);
        host.StepFrames(1);
        return host;
    }

    /// <summary>Whether the light writing of the label shows through the ad's dimming as expected.</summary>
    private static string? Dimmed(Image image, Vector2 label, bool expected)
    {
        // Fewer than 10 light pixels count as covered. With 25 pixels and expected true the result
        // is a message saying "not covered"; with 4 it is null, which ends the wait.
        int light = ScreenWindow.LightPixels(image, label, 60, 12);
        return (light < 10) == expected ? null : $"the level label shows {light} light pixels, so it is {(expected ? "not " : "")}covered";
    }

}
