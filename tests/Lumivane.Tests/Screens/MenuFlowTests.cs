using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Screens;

namespace Lumivane.Tests.Screens;

public sealed class MenuFlowTests
{
    public static TheoryData<string, bool, string> Rows => new()
    {
        // Button, tutorial done, the screen it loads.
        { "PlayBtn", false, SceneNames.Game },
        { "PlayBtn", true, SceneNames.Map },
        { "SettingsBtn", true, SceneNames.Settings },
        { "ShopBtn", true, SceneNames.Shop },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_button_of_the_menu_hands_over_behind_the_loading_panel(string button, bool tutorialDone, string target)
    {
        var profile = new MemoryPreferenceStore();
        if (tutorialDone)
        {
            profile.SetInt(ProfileKeys.Tut, 1);
        }
        using var menu = new MenuHost(profile, screens: [SceneNames.Game, SceneNames.Map, SceneNames.Settings, SceneNames.Shop]);
        menu.Open();
        // A value other than the menu's own is put in first, so that the shop button's change to
        // Main shows; the other buttons must leave it as it is.
        Shop.reffMenu = SceneNames.Game;

        menu.Host.Tap(button);

        // No frame has run since the tap, so this is the moment between the two stages: the menu
        // is hidden, the loading text is up and the old scene is still current.
        Assert.False(menu.Host.IsActive("MainPanel"));
        Assert.Equal("Loading...", menu.Host.Text("LoadingLabel"));
        Assert.Equal("button", menu.Host.Audio.Played[^1].Clip);
        menu.Host.StepFrames(1);
        Assert.Equal(target, menu.Host.World.SceneName);
        Assert.Equal(target == SceneNames.Shop ? SceneNames.Main : SceneNames.Game, Shop.reffMenu);
    }

    [Theory]
    [InlineData("SettingsBtn", "settings")]
    [InlineData("ShopBtn", "shop")]
    public void A_screen_that_is_not_there_yet_is_named_in_the_log_and_the_menu_stays_usable(string button, string screen)
    {
        // No screens are registered here, so the tap has nowhere to go and the menu must come back
        // from its loading panel.
        using var menu = new MenuHost();
        menu.Open();

        menu.Host.Tap(button);
        menu.Host.StepFrames(2);

        Assert.Equal(SceneNames.Main, menu.Host.World.SceneName);
        Assert.True(menu.Host.IsActive("MainPanel"));
        Assert.False(menu.Host.IsActive("LoadingPanel"));
        Assert.Single(menu.Logged, line => line.Contains($"\"{screen}\" screen comes in a later version", StringComparison.Ordinal));
    }

    [Fact]
    public void Back_on_the_menu_warns_then_sends_the_game_away_then_does_nothing_until_the_menu_starts_again()
    {
        using var menu = new MenuHost(screens: [SceneNames.Map]);
        menu.Open();

        menu.Host.PressBack();
        Assert.Equal("Press again to exit", menu.Host.Text("ToastLabel"));
        Assert.Equal(0, menu.Device.SentToBack);
        // The second press sends the game away and the third must do nothing, which keeps the
        // count at 1.
        menu.Host.PressBack();
        menu.Host.PressBack();
        Assert.Equal(1, menu.Device.SentToBack);

        // The toast is left to run out first; loading another screen and then the menu again must
        // re-arm the key, so two more presses bring the count to 2.
        menu.Host.Step(Toasts.ShortSeconds + 0.1f);
        Assert.Null(menu.Host.FindAny("Toast"));
        menu.Host.Load(SceneNames.Map);
        menu.Host.Load(SceneNames.Main);
        menu.Host.PressBack();
        menu.Host.PressBack();
        Assert.Equal(2, menu.Device.SentToBack);
    }

    [Fact]
    public void The_players_and_the_ad_controller_are_made_once_a_run_and_the_music_never_starts_over()
    {
        using var menu = new MenuHost(screens: [SceneNames.Map]);
        menu.Open();
        // The ad controller is removed after the first start. The single Admob object counted at
        // the end shows that the later starts made one replacement and not one each.
        menu.Host.World.Destroy(Game.admob!.SceneObject);

        for (int visit = 0; visit < 2; visit++)
        {
            menu.Host.Tap("PlayBtn");
            menu.Host.StepFrames(2);
            Assert.True(menu.Host.IsActive("Sound") && menu.Host.IsActive("Music"));
            menu.Host.Load(SceneNames.Main);
        }

        Assert.Equal(1, menu.Count(Sound.ObjectName));
        Assert.Equal(1, menu.Count(Music.ObjectName));
        Assert.Equal(1, menu.Count("Admob"));
        Assert.Single(menu.Host.Audio.Played, played => played.Clip == "music");
        Assert.True(Music.Source!.IsPlaying);
    }

    public static TheoryData<int, bool, string?, int> Promotions => new()
    {
        // Turns, Dexwell installed, the panel shown, days since both panels were last shown.
        { 250, false, null, 5 },
        { 251, false, "AdPanel", 5 },
        { 251, true, "UmbrixAdPanel", 5 },
        { 251, false, null, 2 },
    };

    /// <summary>
    /// The rows vary one condition at a time: 250 turns are too few, two days are too short a gap,
    /// and an installed Dexwell switches the panel to the Umbrix one and hides the link button.
    /// </summary>
    [Theory]
    [MemberData(nameof(Promotions))]
    public void A_sister_game_panel_shows_once_a_run_to_a_player_with_enough_turns(int turns, bool installed, string? panel, int daysAgo)
    {
        using var menu = MenuHost.WithPromotionsShown(MenuHost.Today.AddDays(-daysAgo), installed, turns, SceneNames.Map);

        Assert.Equal(panel == "AdPanel", menu.Host.IsActive("AdPanel"));
        Assert.Equal(panel == "UmbrixAdPanel", menu.Host.IsActive("UmbrixAdPanel"));
        Assert.Equal(!installed, menu.Host.IsActive("NumberLinkBtn"));
        if (panel is null)
        {
            return;
        }
        Assert.Equal(1f, menu.Host.Find(panel).LocalScale.X);
        // Each panel stamps its own key with the moment it was shown.
        string dateKey = panel == "AdPanel" ? ProfileKeys.AdDate : ProfileKeys.AdUmbrixDate;
        Assert.Equal(Dates.ToDateTimeText(MenuHost.Today), menu.Profile.GetString(dateKey));

        // Back closes the panel without counting towards the exit; the next start of the run shows none.
        menu.Host.PressBack();
        Assert.False(menu.Host.IsActive(panel));
        Assert.Null(menu.Host.FindAny("Toast"));
        // Ten days later the gap is long past and the turns still suffice, so only the once-a-run
        // rule can keep both panels closed.
        menu.Host.Clock.Now = MenuHost.Today.AddDays(10);
        menu.Host.Load(SceneNames.Main);
        Assert.False(menu.Host.IsActive("AdPanel") || menu.Host.IsActive("UmbrixAdPanel"));
    }

    [Theory]
    [InlineData(500, true, false)]
    [InlineData(501, true, true)]
    [InlineData(501, false, false)]
    public void The_rating_request_comes_after_a_played_level_to_a_player_with_over_500_turns(int turns, bool played, bool asked)
    {
        var profile = new MemoryPreferenceStore();
        profile.SetInt(ProfileKeys.Turns, turns);
        // Three days is beyond the two-day wait, so turns and the played flag decide: 500 turns
        // are not enough, 501 are.
        profile.SetString(ProfileKeys.RateSug, Dates.ToDateTimeText(MenuHost.Today.AddDays(-3)));
        using var menu = new MenuHost(profile);
        Menu.played = played;

        menu.Open();
        menu.Host.Step(0.3f);

        Assert.Equal(asked, menu.Host.IsActive("FogPanel"));
        Assert.Equal(asked ? 1f : 0f, menu.Host.Find("RatePanel").LocalScale.X);
        if (asked)
        {
            Assert.Equal(Dates.ToDateTimeText(MenuHost.Today), profile.GetString(ProfileKeys.RateSug));
            Assert.Equal("Not now", menu.Host.Find("RatePanel/RateNotNowBtn/Caption").GetComponent<Label>()!.Text);
            menu.Host.Tap("RateNotNowBtn");
            Assert.False(menu.Host.IsActive("FogPanel"));
            Assert.Equal(0f, menu.Host.Find("RatePanel").LocalScale.X);
            // Declining closes the panel but must not mark the game as rated.
            Assert.False(profile.HasKey(ProfileKeys.Rated));
        }
    }

    [Theory]
    [InlineData("SettingsBtn", "btn_round")]
    [InlineData("PlayBtn", "button_warm")]
    [InlineData("UmbrixBtn", "button")]
    public void A_button_shows_its_hover_and_pressed_plates_and_returns_to_its_own(string button, string plate)
    {
        using var menu = new MenuHost();
        menu.Open();
        System.Numerics.Vector2 over = menu.Host.ScreenPointOf(menu.Host.Find(button));
        var input = menu.Host.World.Input;

        input.PointerMove(over);
        menu.Host.StepFrames(1);
        // The sprite name is read after each stage because the next one replaces it; a frame has
        // to run in between for the button to take in the pointer.
        string hovered = menu.Host.SpriteName(button);
        input.PointerDown(over);
        menu.Host.StepFrames(1);
        string pressed = menu.Host.SpriteName(button);
        // The pointer moves off the button before it is released, so the press does not count as a
        // click and the menu stays the current scene.
        input.PointerMove(System.Numerics.Vector2.Zero);
        input.PointerUp(System.Numerics.Vector2.Zero);
        menu.Host.StepFrames(1);

        Assert.Equal([plate + "_hover", plate + "_pressed", plate], [hovered, pressed, menu.Host.SpriteName(button)]);
        Assert.Equal(SceneNames.Main, menu.Host.World.SceneName);
    }
}
