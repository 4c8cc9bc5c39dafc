/*
 * Places stored dates or the host's clock just before, on and just after the limits the main menu
 * compares them with, then opens the menu and looks at what shows. The other conditions of each
 * feature are met beforehand, so the date alone decides the outcome. Dates are counted back from
 * MenuHost.Today, the moment the host's clock starts at. The remaining tests cover buttons, the
 * share badge and the theme colour as they stand after opening.
 */
using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Screens;
using Lumivane.Services;

namespace Lumivane.Tests.Screens;

/// <summary>The main menu's day counts and fixed date on both sides of their edges, and what it shows at its start.</summary>
public sealed class MenuEdgeTests
{
    private static readonly TimeSpan s_minute = TimeSpan.FromMinutes(1);

    public static TheoryData<TimeSpan, bool> RatingGaps => new()
    {
        // How long ago the last rating prompt was shown; a new one comes once two days have passed.
        { TimeSpan.FromDays(1), false },
        { TimeSpan.FromDays(2) - s_minute, false },
        { TimeSpan.FromDays(2), false },
        { TimeSpan.FromDays(2) + s_minute, true },
    };

    [Theory]
    [MemberData(nameof(RatingGaps))]
    public void The_rating_prompt_comes_again_only_after_two_days(TimeSpan since, bool asked)
    {
        var profile = new MemoryPreferenceStore();
        // 501 turns, together with the played flag below, satisfy the prompt's other conditions
        // and leave only the gap to decide.
        profile.SetInt(ProfileKeys.Turns, 501);
        string last = Dates.ToDateTimeText(MenuHost.Today - since);
        profile.SetString(ProfileKeys.RateSug, last);
        using var menu = new MenuHost(profile);
        // The flag is static, so it is set after the MenuHost constructor has reset the run and
        // before the menu opens and reads it.
        Menu.played = true;

        menu.Open();
        menu.Host.Step(0.3f);

        Assert.Equal(asked ? 1f : 0f, menu.Host.Find("RatePanel").LocalScale.X);
        // Showing the prompt stores the present moment and so starts the next two-day wait; when
        // it is not shown, the old date must stay, or the wait would never end.
        Assert.Equal(asked ? Dates.ToDateTimeText(MenuHost.Today) : last, profile.GetString(ProfileKeys.RateSug));
    }

    public static TheoryData<bool, TimeSpan, string?> PromotionGaps => new()
    {
        // Dexwell installed, how long ago both panels were last shown, the panel shown: one comes once three days have passed.
        { false, TimeSpan.FromDays(3) - s_minute, null },
        { false, TimeSpan.FromDays(3), null },
        { false, TimeSpan.FromDays(3) + s_minute, "AdPanel" },
        { true, TimeSpan.FromDays(3), null },
        { true, TimeSpan.FromDays(3) + s_minute, "UmbrixAdPanel" },
    };

    [Theory]
    [MemberData(nameof(PromotionGaps))]
    public void A_sister_game_panel_comes_again_only_after_three_days(bool dexwellInstalled, TimeSpan since, string? panel)
    {
        // The helper's default of 251 turns is enough for a panel, so the gap and the installed
        // game decide. Exactly three days is still too early.
        using var menu = MenuHost.WithPromotionsShown(MenuHost.Today - since, dexwellInstalled);

        Assert.Equal(panel == "AdPanel", menu.Host.IsActive("AdPanel"));
        Assert.Equal(panel == "UmbrixAdPanel", menu.Host.IsActive("UmbrixAdPanel"));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    [InlineData(8, true)]
    public void After_a_failed_sign_in_the_menu_tries_again_once_seven_days_have_passed(int daysSinceFailure, bool attempted)
    {
        var profile = new MemoryPreferenceStore();
        // Only the day is stored, without a time. Unlike the rating and panel gaps, which must be
        // exceeded, the seventh day itself already counts.
        profile.SetString(ProfileKeys.SocialLastTryToLogin, Dates.ToShortDateText(MenuHost.Today.AddDays(-daysSinceFailure)));
        using var menu = new MenuHost(profile);
        // The connection is marked as checked and present, so that an absent sign-in can only come
        // from the day count.
        Session.Current.InternetChecked = true;
        Session.Current.Internet = true;

        menu.Open();

        Assert.Equal(attempted ? 1 : 0, menu.Service.SignIns);
    }

    /// <summary>
    /// The comparison is strict: midnight on 2 January still hides the button, and one second later
    /// it shows.
    /// </summary>
    [Theory]
    [InlineData("2018-01-01 23:59:59", false)]
    [InlineData("2018-01-02 00:00:00", false)]
    [InlineData("2018-01-02 00:00:01", true)]
    [InlineData("2025-06-15 12:00:00", true)]
    public void The_community_button_shows_to_Russian_players_from_the_second_of_January_2018(string now, bool shown)
    {
        using var menu = new MenuHost(language: "Russian");
        menu.Host.Clock.Now = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);

        menu.Open();

        Assert.Equal(shown, menu.Host.IsActive("VKBtn"));
    }

    [Fact]
    public void The_community_and_Dexwell_buttons_open_their_pages_silently_and_store_nothing()
    {
        using var menu = new MenuHost(language: "Russian");
        menu.Open();
        // Taken after opening, with the sounds played so far cleared below, so that only the
        // effects of the two taps are measured.
        string adDate = menu.Profile.GetString(ProfileKeys.AdDate);
        menu.Host.Audio.Played.Clear();

        menu.Host.Tap("VKBtn");
        menu.Host.Tap("NumberLinkBtn");

        Assert.Equal([BuildSettings.VkAddress, BuildSettings.StoreLinkPrefix + BuildSettings.DexwellPackageId], menu.Device.Opened);
        Assert.Empty(menu.Host.Audio.Played);
        Assert.Equal(adDate, menu.Profile.GetString(ProfileKeys.AdDate));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_share_badge_shows_at_the_start_only_while_the_player_has_never_shared(bool shared, bool badge)
    {
        var profile = new MemoryPreferenceStore();
        if (shared)
        {
            profile.SetInt(ProfileKeys.Shared, 1);
        }
        using var menu = new MenuHost(profile);

        menu.Open();

        Assert.Equal(badge, menu.Host.IsActive("CoinsBonus"));
    }

    [Fact]
    public void The_rate_button_takes_the_colour_of_each_theme()
    {
        var colours = new List<Color>();
        foreach (string theme in new[] { "theme1", "theme2" })
        {
            var profile = new MemoryPreferenceStore();
            // The second theme is owned in both runs, so the current theme is the only difference
            // between them.
            profile.SetInt(ProfileKeys.Theme2, 1);
            profile.SetString(ProfileKeys.CurrentTheme, theme);
            using var menu = new MenuHost(profile);

            menu.Open();

            Color tint = menu.Host.Component<Sprite>("RateApp").Color;
            // The number at the end of the theme's name, less one, is the index of its colour:
            // "theme2" gives 2 and so index 1.
            Assert.Equal(Menu.instance!.themesColors[int.Parse(theme["theme".Length..], System.Globalization.CultureInfo.InvariantCulture) - 1], tint);
            colours.Add(tint);
        }
        // Without this the test would also pass if both themes had the same colour.
        Assert.NotEqual(colours[0], colours[1]);
    }
}
