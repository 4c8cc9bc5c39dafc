/*
 * Checks when the main menu requests its ads and when a loaded banner may become visible. Each
 * test opens the menu through MenuHost and reads the requests recorded by the fake ad network; the
 * profile's turns and dates decide whether a sister-game panel is in the way.
 */
using Lumivane.Engine;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Tests.Screens;

public sealed class MenuAdsTests
{
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "AdCloseBtn")]
    [InlineData(true, "UmbrixAdCloseBtn")]
    public void The_menu_asks_once_a_run_for_the_banner_which_waits_for_a_sister_game_panel_to_close(bool panelShown, string closeButton)
    {
        var profile = new MemoryPreferenceStore();
        profile.SetInt(ProfileKeys.FirstAd, 1);
        // 251 turns and dates five days old are enough for a panel to show; 0 turns keep it away.
        profile.SetInt(ProfileKeys.Turns, panelShown ? 251 : 0);
        profile.SetString(ProfileKeys.AdDate, Dates.ToDateTimeText(MenuHost.Today.AddDays(-5)));
        profile.SetString(ProfileKeys.AdUmbrixDate, Dates.ToDateTimeText(MenuHost.Today.AddDays(-5)));
        using var menu = new MenuHost(profile);
        if (closeButton == "UmbrixAdCloseBtn")
        {
            menu.Device.Installed.Add(Platform.BuildSettings.DexwellPackageId);
        }
        menu.Open();
        menu.Host.Step(0.3f);
        Assert.Single(menu.Ads.Banners);
        Assert.Single(menu.Ads.Interstitials);

        // Loading finishes while the panel is still open, so the banner must stay hidden until the
        // close button is tapped.
        menu.Ads.Banner!.FinishLoading();
        Assert.Equal(!panelShown, menu.Ads.Banner.Visible);
        if (panelShown)
        {
            menu.Host.Tap(closeButton);
        }

        Assert.True(menu.Ads.Banner.Visible);
        menu.Host.Load(SceneNames.Main);
        Assert.Single(menu.Ads.Banners);
        // A second menu start requests another interstitial but keeps the one banner.
        Assert.Equal(2, menu.Ads.Interstitials.Count);
    }

    [Fact]
    public void Before_the_tutorial_is_done_the_menu_asks_for_no_ad()
    {
        using var menu = new MenuHost();

        menu.Open();

        // The ad controller exists even so; only its requests wait for the FirstAd key.
        Assert.Empty(menu.Ads.Requests);
        Assert.Null(Admob.bannerView);
        Assert.NotNull(Lumivane.Play.Game.admob);
    }
}
