/*
 * Drives the map screen, and the level pages next to it, through taps, back presses and scene
 * loads on a PlayHost, then compares labels, active panels and the current scene. Most tests start
 * with OnMap, which fills the profile before the map is loaded. Tests that need ads, a language or
 * level files build the PlayHost themselves and load the screen last. The open pack is carried
 * between scenes in the static Map.panelName, and the chosen set in the static Levels.Difficulty,
 * so several tests check those along with what is visible.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Screens;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.Screens;

public sealed class MapTests
{
    /// <summary>
    /// The profile action runs before the load because the map fills its labels when it starts;
    /// values stored later would need another load to show.
    /// </summary>
    private static PlayHost OnMap(Action<IPreferenceStore>? profile = null)
    {
        var play = new PlayHost();
        profile?.Invoke(play.Profile);
        play.Host.Load(SceneNames.Map);
        return play;
    }

    /// <summary>
    /// Each row holds the pack to tap, the path of the set button inside that pack's panel, and the
    /// set it must open. The middle part of the path is also the value expected in Map.panelName.
    /// </summary>
    public static TheoryData<string, string, Difficulties> SetButtons => new()
    {
        { "ClassicPack", "MainPanel/ClassicPanel/Set5x5", Difficulties.Easy },
        { "ClassicPack", "MainPanel/ClassicPanel/Set7x7", Difficulties.Normal },
        { "ClassicPack", "MainPanel/ClassicPanel/Set9x9", Difficulties.Hard },
        { "HardPack", "MainPanel/HardPanel/Set5x5", Difficulties.EasyHard },
        { "HardPack", "MainPanel/HardPanel/Set7x7", Difficulties.NormalHard },
        { "HardPack", "MainPanel/HardPanel/Set9x9", Difficulties.VeryHard },
        { "InvisPack", "MainPanel/InvisPanel/Set5x5", Difficulties.EasyInvis },
        { "InvisPack", "MainPanel/InvisPanel/Set7x7", Difficulties.NormalInvis },
        { "InvisPack", "MainPanel/InvisPanel/Set9x9", Difficulties.HardInvis },
        { "GreedyPack", "MainPanel/GreedyPanel/Set5x5", Difficulties.EasyGreedy },
        { "GreedyPack", "MainPanel/GreedyPanel/Set7x7", Difficulties.NormalGreedy },
        { "GreedyPack", "MainPanel/GreedyPanel/Set9x9", Difficulties.HardGreedy },
        { "TransitPack", "MainPanel/TransitPanel/Set5x5", Difficulties.EasyTransit },
        { "TransitPack", "MainPanel/TransitPanel/Set7x7", Difficulties.NormalTransit },
        { "TransitPack", "MainPanel/TransitPanel/Set9x9", Difficulties.HardTransit },
    };

    [Fact]
    public void A_new_profile_shows_every_set_and_pack_at_zero_of_its_size()
    {
        PlayHost play = OnMap();
        Map map = Map.instance!;

        Assert.All(new[] { map.el, map.nl, map.hl, map.ehl, map.nhl, map.hhl, map.ei, map.ni, map.hi, map.kidsl }, l => Assert.Equal("0/150", l!.Text));
        Assert.All(new[] { map.eg, map.ng, map.hg }, l => Assert.Equal("0/75", l!.Text));
        Assert.All(new[] { map.et, map.nt, map.ht }, l => Assert.Equal("0/50", l!.Text));
        // Pack sizes are the sums of their three sets: 3 x 150 = 450, 3 x 75 = 225 and 3 x 50 =
        // 150. The kids set stands alone and has no pack total.
        Assert.All(new[] { map.classicl, map.hardl, map.invisl }, l => Assert.Equal("0/450", l!.Text));
        Assert.Equal("0/225", map.greedyl!.Text);
        Assert.Equal("0/150", map.transitl!.Text);
        Assert.Equal("Classic Pack", map.classicPackage!.Text);
        Assert.Equal("Transmissive Pack", map.transitPackage!.Text);
        Assert.Equal("Classic Pack", map.ClassicPanel!.Find("Title")!.GetComponent<Label>()!.Text);
    }

    [Theory]
    [InlineData("English", "Free play", "Streak ")]
    [InlineData("Ukrainian", "Вільна гра", "Серія ")]
    public void The_free_play_card_shows_its_badge_its_title_and_the_daily_streak_in_the_players_language(string language, string title, string streak)
    {
        // The day is taken from the free play screen itself, so the keys written below line up
        // with the day the streak is counted from.
        DateOnly today = Lumivane.FreePlay.FreePlayScreen.Today;
        var play = new PlayHost();
        play.Host.World.SystemLanguage = language;
        // Results exist for yesterday and the day before but not for today, and the card must
        // still say 2: a day not yet played does not break the streak.
        foreach (int daysAgo in new[] { 1, 2 })
        {
            play.Profile.SetString(ProfileKeys.FreeDaily(today.AddDays(-daysAgo)), "90,30,20,0");
        }
        play.Host.Load(SceneNames.Map);

        SceneObject card = play.Host.FindAny("FreePlayCard")!;
        Assert.Equal("pack_free", card.Find("Badge")!.GetComponent<Sprite>()!.SpriteName);
        Assert.Equal(title, card.Find("Title")!.GetComponent<Label>()!.Text);
        Assert.Equal(streak + "2", card.Find("Streak")!.GetComponent<Label>()!.Text);
        play.Host.Tap("FreePlayCard");
        play.Host.StepFrames(2);
        Assert.Equal(SceneNames.FreePlay, play.Host.World.SceneName);
    }

    [Fact]
    public void Progress_labels_and_pack_totals_follow_the_profile_and_each_set_keeps_to_its_own_key()
    {
        // A distinct count per set, so a label wired to the wrong key shows.
        Difficulties[] sets = Enum.GetValues<Difficulties>();
        PlayHost play = OnMap(profile =>
        {
            foreach (Difficulties set in sets)
            {
                profile.SetInt(ProfileKeys.Done(set), (int)set);
            }
            profile.SetInt(ProfileKeys.Score, 12345);
            profile.SetInt(ProfileKeys.Money, 67);
        });
        // Each set's done count equals its enum value, so the pack totals below are sums of three:
        // classic 1+2+3 = 6, hard 4+5+6 = 15, invis 7+8+9 = 24, greedy 10+11+12 = 33, transit
        // 14+15+16 = 45. The kids count of 13 goes into no total.
        Map map = Map.instance!;

        (Label? Label, string Text)[] expected =
        [
            (map.el, "1/150"), (map.nl, "2/150"), (map.hl, "3/150"), (map.hhl, "4/150"), (map.ehl, "5/150"), (map.nhl, "6/150"),
            (map.ei, "7/150"), (map.ni, "8/150"), (map.hi, "9/150"), (map.eg, "10/75"), (map.ng, "11/75"), (map.hg, "12/75"),
            (map.kidsl, "13/150"), (map.et, "14/50"), (map.nt, "15/50"), (map.ht, "16/50"),
            (map.classicl, "6/450"), (map.hardl, "15/450"), (map.invisl, "24/450"), (map.greedyl, "33/225"), (map.transitl, "45/150"),
        ];
        Assert.All(expected, e => Assert.Equal(e.Text, e.Label!.Text));
        Assert.Equal("12345", play.Host.Text("ScoreLabel"));
        Assert.Equal("67", play.Host.Text("MoneyLabel"));
    }

    [Theory]
    [MemberData(nameof(SetButtons))]
    public void Each_set_button_opens_the_level_pages_of_its_set_and_keeps_its_pack_open(string pack, string setButton, Difficulties set)
    {
        PlayHost play = OnMap();

        // Opening a pack only swaps panels within the map; it is the set button that changes the
        // scene, one frame after the tap.
        play.Host.Tap(pack);
        Assert.Equal(SceneNames.Map, play.Host.World.SceneName);
        play.Host.Tap(setButton);
        play.Host.StepFrames(1);

        Assert.Equal(SceneNames.Levels, play.Host.World.SceneName);
        Assert.Equal(set, Lumivane.Screens.Levels.Difficulty);
        // For "MainPanel/GreedyPanel/Set7x7" the second part is "GreedyPanel", the name the map
        // needs to reopen that pack on return.
        Assert.Equal(setButton.Split('/')[1], Map.panelName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_from_the_level_pages_reopens_the_pack_and_back_on_a_pack_shows_the_overview_without_leaving(bool backKey)
    {
        PlayHost play = OnMap();
        // The back key and the on-screen button must lead through the same steps, so the whole
        // test runs once with each.
        void Back()
        {
            if (backKey)
            {
                play.Host.PressBack();
            }
            else
            {
                play.Host.Tap("BackBtn");
            }
        }

        play.Host.Tap("GreedyPack");
        play.Host.Tap("MainPanel/GreedyPanel/Set7x7");
        play.Host.StepFrames(1);
        Back();
        play.Host.StepFrames(1);

        Assert.Equal(SceneNames.Map, play.Host.World.SceneName);
        Assert.True(play.Host.IsActive("GreedyPanel"));
        Assert.False(play.Host.IsActive("PackPanel"));

        // Closing the pack keeps its name in Map.panelName although the panel is hidden; only the
        // next step back, which leaves for the main menu, clears it.
        Back();
        Assert.Equal(SceneNames.Map, play.Host.World.SceneName);
        Assert.True(play.Host.IsActive("PackPanel"));
        Assert.False(play.Host.IsActive("GreedyPanel"));
        Assert.Equal("GreedyPanel", Map.panelName);

        Back();
        play.Host.StepFrames(1);
        Assert.Equal(SceneNames.Main, play.Host.World.SceneName);
        Assert.Equal("", Map.panelName);
    }

    [Fact]
    public void The_kids_pack_opens_its_set_directly_and_the_map_comes_back_on_the_overview()
    {
        PlayHost play = OnMap();
        // A pack is opened and closed first so that Map.panelName holds a leftover name. The empty
        // name checked after the kids tap then shows that the tap cleared it, and that is why the
        // map returns on the overview.
        play.Host.Tap("ClassicPack");
        play.Host.Tap("BackBtn");

        play.Host.Tap("KidsPack");
        play.Host.StepFrames(1);
        Assert.Equal(SceneNames.Levels, play.Host.World.SceneName);
        Assert.Equal(Difficulties.Kids, Lumivane.Screens.Levels.Difficulty);
        Assert.Equal("", Map.panelName);

        play.Host.Tap("BackBtn");
        play.Host.StepFrames(1);
        Assert.True(play.Host.IsActive("PackPanel"));
        Assert.All(new[] { "ClassicPanel", "HardPanel", "InvisPanel", "GreedyPanel", "TransitPanel" }, p => Assert.False(play.Host.IsActive(p)));
    }

    /// <summary>
    /// The parameter is an object so that one test can store either a number or a text under the
    /// same key.
    /// </summary>
    [Theory]
    [InlineData(-7)]
    [InlineData("twelve")]
    public void A_negative_or_unreadable_progress_count_reads_as_zero_with_one_log_line_and_the_key_is_left_alone(object stored)
    {
        string key = ProfileKeys.Done(Difficulties.Normal);
        // Listening starts before the map loads, since the line is written while the labels are
        // filled; disposing it takes the handler off the static Log event again.
        using var log = new LogLines();
        PlayHost play = OnMap(profile =>
        {
            if (stored is int count)
            {
                profile.SetInt(key, count);
            }
            else
            {
                profile.SetString(key, (string)stored);
            }
        });

        Assert.Equal("0/150", Map.instance!.nl!.Text);
        Assert.Equal("0/450", Map.instance.classicl!.Text);
        // Reading back with the getter of the stored type shows that the bad value was neither
        // reset to 0 nor removed.
        Assert.Equal(stored, stored is int ? play.Profile.GetInt(key) : play.Profile.GetString(key));
        // The count feeds both the set label and the classic total, yet it may be logged only
        // once.
        Assert.Single(log.Lines, l => l.Contains("NormalDone", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(SceneNames.Map)]
    [InlineData(SceneNames.Levels)]
    public void Ads_wait_for_the_end_of_the_tutorial_and_then_bring_an_interstitial_on_some_starts_only(string screen)
    {
        const int visits = 30;
        var play = new PlayHost();
        play.AddSet(Difficulties.Easy, 25);
        play.Ads.LoadAtOnce = true;
        Game.admob!.RequestBanner();
        // The banner was requested before the visits, so later shows are counted from this
        // baseline.
        int bannerShows = play.Ads.Banner!.Shown;
        void Visit()
        {
            for (int visit = 0; visit < visits; visit++)
            {
                // Another screen asked for the next one meanwhile.
                Game.admob!.RequestInterstitial();
                // The interstitial draw is seeded from the clock; if it stood still, every visit
                // would draw the same number.
                play.Host.Clock.Now = play.Host.Clock.Now.AddMilliseconds(137);
                play.Host.Load(screen);
            }
        }

        // The first round runs without the FirstAd key: 30 starts with an interstitial requested
        // each time must show none and leave the banner alone.
        Visit();
        Assert.Equal(0, play.Ads.InterstitialsShown);
        Assert.Equal(bannerShows, play.Ads.Banner.Shown);

        play.Profile.SetInt(ProfileKeys.FirstAd, 1);
        Visit();
        Assert.Equal(bannerShows + visits, play.Ads.Banner.Shown);
        // The banner comes on each of the 30 starts, but the interstitial on 1 to 29 of them: none
        // or all would mean that the draw no longer decides.
        Assert.InRange(play.Ads.InterstitialsShown, 1, visits - 1);
    }

    [Theory]
    [InlineData(SceneNames.Map, "theme2", true, true)]
    [InlineData(SceneNames.Map, "theme2", false, false)]
    [InlineData(SceneNames.Map, "theme1", true, false)]
    [InlineData(SceneNames.Levels, "theme2", true, true)]
    [InlineData(SceneNames.Levels, "theme1", true, false)]
    public void The_map_and_the_level_pages_show_the_second_town_only_under_the_owned_second_theme(string screen, string theme, bool owned, bool second)
    {
        var play = new PlayHost();
        play.AddSet(Difficulties.Easy, 25);
        play.Profile.SetString(ProfileKeys.CurrentTheme, theme);
        if (owned)
        {
            // Ownership is stored under the theme's own name, so "theme2" chosen without this key
            // must fall back to the first town.
            play.Profile.SetInt(theme, 1);
        }

        play.Host.Load(screen);

        Assert.Equal(second, play.Host.IsActive("Theme2"));
        // Theme1 stays active even while the second town shows, so Theme2 is the object that tells
        // the two cases apart.
        Assert.True(play.Host.IsActive("Theme1"));
        if (Map.instance is { } map)
        {
            // Exactly one frame of each pair may be active, and it must match the town shown.
            Assert.All(map.BoardFrames, f => Assert.Equal((!second, second), (f.First.ActiveSelf, f.Second.ActiveSelf)));
        }
    }
}
