/*
 * Opens the main menu in a headless MenuHost and checks what the opening writes to the player's
 * profile and what it puts on screen. Most tests seed a MemoryPreferenceStore, hand it to the
 * host, call Open and then read the same store back, so the seeding has to come before Open. The
 * profile tests cover first-run defaults, values that must survive, the visit streak and dates
 * that do not read. The others vary the system language or the window size and look at the logo,
 * the community button, the camera and the panel positions.
 */
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Tests.Screens;

public sealed class MenuStartTests
{
    /// <summary>
    /// Built from MenuHost.Today and not from the system clock, so stored dates can be compared
    /// exactly. The culture test below compares against this same text under three cultures, so the
    /// stored form must not vary with the player's culture.
    /// </summary>
    private static readonly string s_today = Dates.ToShortDateText(MenuHost.Today);

    [Fact]
    public void A_fresh_profile_gets_every_first_run_key_and_sound_and_music_on()
    {
        using var menu = new MenuHost();
        menu.Open();

        // The complete first-run profile. SocialLastTryToLogin starts ten days back and not today,
        // which puts it beyond the one-week wait after a failed sign-in, so a new player is not
        // held back by it.
        var expected = new Dictionary<string, object>
        {
            ["EasyDone"] = 0,
            ["NormalDone"] = 0,
            ["HardDone"] = 0,
            ["VeryHardDone"] = 0,
            ["EasyHardDone"] = 0,
            ["NormalHardDone"] = 0,
            ["EasyInvisDone"] = 0,
            ["NormalInvisDone"] = 0,
            ["HardInvisDone"] = 0,
            ["EasyGreedyDone"] = 0,
            ["NormalGreedyDone"] = 0,
            ["HardGreedyDone"] = 0,
            ["KidsDone"] = 0,
            ["EasyTransitDone"] = 0,
            ["NormalTransitDone"] = 0,
            ["HardTransitDone"] = 0,
            ["Score"] = 0,
            ["Money"] = 0,
            ["Turns"] = 0,
            ["TipsUsed"] = 0,
            ["LastVisit"] = s_today,
            ["LastVisitCount"] = 1,
            ["Clockwise"] = 0,
            ["CurrentHouse"] = "house0",
            ["house0"] = 1,
            ["CurrentTheme"] = "theme1",
            ["theme1"] = 1,
            ["animEnabled"] = 1,
            ["SocialLastTryToLogin"] = Dates.ToShortDateText(MenuHost.Today.AddDays(-10)),
            ["AdDate"] = s_today,
            ["AdUmbrixDate"] = s_today,
            ["RateSug"] = s_today,
            ["Sound"] = 1,
            ["Music"] = 1,
        };
        // Both key lists are sorted and compared whole, so an extra key written by the menu fails
        // the test just as a missing one does. A new first-run key therefore has to be added to
        // the table above.
        Assert.Equal(expected.Keys.Order(), ((Engine.MemoryPreferenceStore)menu.Profile).Keys.Order());
        foreach ((string key, object value) in expected)
        {
            // The type of the expected value picks the getter. Both sides end up as objects, so
            // the next line uses Equals, which compares the boxed numbers by value where == would
            // compare references.
            object stored = value is int ? menu.Profile.GetInt(key) : menu.Profile.GetString(key);
            Assert.True(value.Equals(stored), $"{key}: {stored} instead of {value}");
        }
        Assert.Contains(("music", true), menu.Host.Audio.Played);
        Assert.False(Game.Tutorialed);
        Assert.True(menu.Host.IsActive("CoinsBonus"));
        Assert.False(menu.Host.IsActive("AdPanel") || menu.Host.IsActive("UmbrixAdPanel") || menu.Host.IsActive("ConsentPanel") || menu.Host.IsActive("FogPanel"));
        // The rating panel is hidden by a horizontal scale of 0, so it is checked by its scale and
        // not by its active flag as the panels above are.
        Assert.Equal(0f, menu.Host.Find("RatePanel").LocalScale.X);
    }

    [Fact]
    public void An_existing_profile_keeps_every_value_it_has()
    {
        var profile = new MemoryPreferenceStore();
        // The value 7 stored below differs from every first-run default, which is 0 or 1 for
        // numbers, so a default written over an existing value would show.
        string[] intKeys = ["EasyDone", "HardTransitDone", "Score", "Money", "Turns", "TipsUsed", "LastVisitCount", "Clockwise", "house0", "theme1", "theme2", "animEnabled", "Sound", "Music"];
        foreach (string key in intKeys)
        {
            profile.SetInt(key, 7);
        }
        (string Key, string Value)[] texts =
        [
            ("LastVisit", s_today), ("CurrentHouse", "house3"), ("CurrentTheme", "theme2"),
            ("SocialLastTryToLogin", "2025-06-01"), ("AdDate", "2025-06-02 10:00:00"), ("AdUmbrixDate", "2025-06-03 11:00:00"), ("RateSug", "2025-06-04 12:00:00"),
        ];
        foreach ((string key, string value) in texts)
        {
            profile.SetString(key, value);
        }
        profile.SetInt(ProfileKeys.Tut, 1);
        using var menu = new MenuHost(profile);

        menu.Open();

        Assert.All(intKeys, key => Assert.Equal(7, profile.GetInt(key)));
        Assert.All(texts, text => Assert.Equal(text.Value, profile.GetString(text.Key)));
        // These two keys were not seeded, so an incomplete profile still gets its missing keys
        // while the present ones are kept.
        Assert.All(new[] { "NormalDone", "KidsDone" }, key => Assert.True(profile.HasKey(key)));
        // Only the exact value 1 is seen to switch music on: the fresh profile's 1 gives ("music",
        // true), while the 7 stored here gives false, and sound is likewise off.
        Assert.Contains(("music", false), menu.Host.Audio.Played);
        Assert.False(Sound.SoundEnabled);
        Assert.True(Game.Tutorialed);
        Assert.True(menu.Host.IsActive("Theme2"));
    }

    /// <summary>
    /// A visit the day after the last one adds one (3 becomes 4), the same day changes nothing, and
    /// a gap of two days or more restarts at 1. A negative count also restarts: -6 becomes 1, not
    /// -5. A last visit dated tomorrow ("-1") counts like yesterday, and reaching 5 brings the
    /// visits achievement.
    /// </summary>
    public static TheoryData<string, int, string?, int> Streaks => new()
    {
        // Last visit (days before today, or a text), the stored streak, the streak afterwards.
        { "0", 3, null, 3 },
        { "1", 3, null, 4 },
        { "2", 3, null, 1 },
        { "30", 9, null, 1 },
        { "1", 4, ProfileKeys.AchVisits, 5 },
        { "1", -6, null, 1 },
        { "-1", 3, null, 4 },
    };

    [Theory]
    [MemberData(nameof(Streaks))]
    public void The_visit_streak_counts_consecutive_days_once_a_day(string daysAgo, int stored, string? achievement, int expected)
    {
        var profile = new MemoryPreferenceStore();
        // The number is negated before it is added, so "2" gives the day before yesterday and "-1"
        // gives tomorrow. It has to be a whole number, since int.Parse throws on anything else.
        profile.SetString(ProfileKeys.LastVisit, Dates.ToShortDateText(MenuHost.Today.AddDays(-int.Parse(daysAgo, System.Globalization.CultureInfo.InvariantCulture))));
        profile.SetInt(ProfileKeys.LastVisitCount, stored);
        using var menu = new MenuHost(profile);

        menu.Open();
        // Loads the menu a second time on the same day. A streak raised from 3 to 4 by Open must
        // still be 4 afterwards, which a menu that counted openings would fail.
        menu.Host.Load(SceneNames.Main);

        Assert.Equal(expected, profile.GetInt(ProfileKeys.LastVisitCount));
        Assert.Equal(s_today, profile.GetString(ProfileKeys.LastVisit));
        Assert.Equal(achievement is not null, profile.HasKey(ProfileKeys.AchVisits));
    }

    /// <summary>
    /// The day before MenuHost.Today is 14 June 2025, written in each culture's own order, so the
    /// streak goes from 3 to 4. The last row puts the month first under en-GB, where 14 cannot be a
    /// month, so the text does not read and the count stays 3.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "14/06/2025", 4)]
    [InlineData("de-DE", "14.06.2025", 4)]
    [InlineData("en-US", "6/14/2025", 4)]
    [InlineData("en-GB", "06/14/2025", 3)]
    public void A_last_visit_written_in_the_players_culture_still_counts(string culture, string lastVisit, int expected)
    {
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // The culture has to be set before Open, because the stored text is read while the
            // menu starts. The finally block puts the old culture back even when an assertion
            // throws, so later tests do not inherit it.
            System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo(culture);
            var profile = new MemoryPreferenceStore();
            profile.SetString(ProfileKeys.LastVisit, lastVisit);
            profile.SetInt(ProfileKeys.LastVisitCount, 3);
            using var menu = new MenuHost(profile);

            menu.Open();

            // A text that does not read in this culture is repaired to today: the streak stands still.
            Assert.Equal(expected, profile.GetInt(ProfileKeys.LastVisitCount));
            Assert.Equal(s_today, profile.GetString(ProfileKeys.LastVisit));
            // An expected count of 3 marks the unreadable row, the one case where a log line
            // naming the key must appear. Readable dates must leave no such line.
            Assert.Equal(expected == 3, menu.Logged.Any(line => line.Contains("LastVisit", StringComparison.Ordinal)));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = saved;
        }
    }

    [Theory]
    [InlineData(ProfileKeys.SocialLastTryToLogin)]
    [InlineData(ProfileKeys.AdDate)]
    [InlineData(ProfileKeys.RateSug)]
    public void A_date_that_does_not_read_becomes_today_with_one_log_line(string key)
    {
        var profile = new MemoryPreferenceStore();
        // No order of day, month and year can read this, as there is no month 31.
        profile.SetString(key, "31/31/31");
        using var menu = new MenuHost(profile);

        menu.Open();

        Assert.Equal(s_today, profile.GetString(key));
        Assert.Single(menu.Logged, line => line.Contains(key, StringComparison.Ordinal));
    }

    /// <summary>
    /// Portuguese and Brazilian share the Spanish logo, and a language without a logo of its own,
    /// here German, falls back to the English one. The community button shows for Russian alone.
    /// </summary>
    [Theory]
    [InlineData("English", "lumivane_en", false)]
    [InlineData("Russian", "lumivane_ru", true)]
    [InlineData("Ukrainian", "lumivane_ua", false)]
    [InlineData("Polish", "lumivane_pl", false)]
    [InlineData("Brazilian", "lumivane_es", false)]
    [InlineData("Portuguese", "lumivane_es", false)]
    [InlineData("German", "lumivane_en", false)]
    public void The_logo_and_the_community_button_follow_the_system_language(string language, string logo, bool community)
    {
        using var menu = new MenuHost(language: language);

        menu.Open();

        Assert.Equal(logo, menu.Host.SpriteName("logo"));
        Assert.True(menu.Host.World.Atlases.TryGetSprite("ui", logo, out AtlasSprite? picture));
        // The sprite's width must match the chosen picture's width in the atlas, so changing the
        // name without resizing the sprite would fail.
        Assert.Equal(picture.Width, menu.Host.Component<Sprite>("logo").Width);
        Assert.Equal(community, menu.Host.IsActive("VKBtn"));
    }

    /// <summary>
    /// The ratio is height over width, with the limit included: 891/450 and 990/500 are both
    /// exactly 1.98 and count as tall, while 890/450 is about 1.978 and does not. The landscape
    /// window at 0.5625 keeps the normal layout.
    /// </summary>
    [Theory]
    [InlineData(450, 891, 1.15f)]
    [InlineData(500, 990, 1.15f)]
    [InlineData(450, 890, 1f)]
    [InlineData(1280, 720, 1f)]
    public void Tall_windows_see_more_of_the_menu_from_a_ratio_of_1_98(int width, int height, float cameraSize)
    {
        using var menu = new MenuHost(width: width, height: height);

        menu.Open();

        // The panel offsets follow from the same tall-or-not choice as the camera size: a tall
        // window moves Theme1 down by 283 and TopPanel up by 65, and other windows leave both at
        // 0.
        bool tall = cameraSize > 1f;
        Assert.Equal(cameraSize, menu.Host.Component<Camera>("Camera").OrthographicSize);
        Assert.Equal(tall ? -283f : 0f, menu.Host.Find("Theme1").LocalPosition.Y);
        Assert.Equal(tall ? 65f : 0f, menu.Host.Find("TopPanel").LocalPosition.Y);
    }
}
