/*
 * Plays through the menu's panels that lead to a store page: the rating prompt and the two
 * promotions of sister games. Each test prepares the profile first, opens the menu, taps the
 * panel's button, and checks the opened address and the profile entry that keeps the panel away
 * afterwards.
 */
using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Screens;

namespace Lumivane.Tests.Screens;

public sealed class EngagementTests
{
    [Fact]
    public void Rating_from_the_prompt_opens_the_games_store_page_and_ends_the_prompts_for_good()
    {
        var profile = new MemoryPreferenceStore();
        profile.SetInt(ProfileKeys.Turns, 501);
        profile.SetString(ProfileKeys.RateSug, Dates.ToDateTimeText(MenuHost.Today.AddDays(-3)));
        using var menu = new MenuHost(profile);
        // A static flag, set together with the turn count and the date before Open, because the
        // prompt is expected as the menu starts.
        Menu.played = true;
        menu.Open();
        menu.Host.Step(0.3f);

        menu.Host.Tap("RateDoBtn");

        Assert.Equal(1, profile.GetInt(ProfileKeys.Rated));
        Assert.Equal([BuildSettings.StoreLinkPrefix + BuildSettings.PackageId], menu.Device.Opened);
        Assert.False(menu.Host.IsActive("FogPanel"));
        Assert.Equal(0f, menu.Host.Find("RatePanel").LocalScale.X);

        // Ten days on, with the same profile, the prompt must stay at scale zero because Rated is
        // now 1.
        menu.Host.Clock.Now = MenuHost.Today.AddDays(10);
        menu.Host.Load(SceneNames.Main);
        menu.Host.Step(0.3f);
        Assert.Equal(0f, menu.Host.Find("RatePanel").LocalScale.X);
    }

    [Theory]
    [InlineData(false, "AdPlayBtn", ProfileKeys.AdDate, BuildSettings.DexwellPackageId)]
    [InlineData(true, "UmbrixAdPlayBtn", ProfileKeys.AdUmbrixDate, BuildSettings.UmbrixPackageId)]
    public void Following_a_sister_games_panel_opens_its_store_page_and_silences_the_panel_for_a_year(
        bool dexwellInstalled, string playButton, string dateKey, string packageId)
    {
        using var menu = MenuHost.WithPromotionsShown(MenuHost.Today.AddDays(-5), dexwellInstalled);

        menu.Host.Tap(playButton);

        // The stored date lies ahead of the clock, 365 days after today, and replaces the one from
        // five days ago.
        Assert.Equal(Dates.ToDateTimeText(MenuHost.Today.AddDays(365)), menu.Profile.GetString(dateKey));
        Assert.False(menu.Host.IsActive("AdPanel") || menu.Host.IsActive("UmbrixAdPanel"));
        Assert.Equal([BuildSettings.StoreLinkPrefix + packageId], menu.Device.Opened);
    }
}
