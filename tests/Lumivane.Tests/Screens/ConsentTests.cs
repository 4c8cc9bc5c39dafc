/*
 * Follows the consent question from the device's country, through the player's answer, to the ad
 * requests. The country decides whether the panel opens, and the answer is kept in the profile
 * under EAAConsented and NPA. Admob.NPA carries it through the run, and each request repeats it as
 * "1" or "0" in Npa. The tests load the main menu again to see what survives a new start.
 */
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Tests.Screens;

public sealed class ConsentTests
{
    /// <summary>
    /// Null and 0 are different results: 0 means the key was written with that value, null that it
    /// was not written, though GetInt reads 0 for both.
    /// </summary>
    public static TheoryData<string, int?, bool> Countries => new()
    {
        // The locale's country, "FromEEA" afterwards (null: still absent), the question asked.
        { "de", 1, true },
        { "DE", 1, true },
        { "GB", 1, true },
        { "no", 1, true },
        { "SK", 1, true },
        { "CH", 0, false },
        { "US", 0, false },
        { "TR", 0, false },
        { "", null, false },
    };

    [Theory]
    [MemberData(nameof(Countries))]
    public void Players_in_the_consent_countries_are_asked_on_every_menu_start_until_they_answer(string country, int? fromEea, bool asked)
    {
        using var menu = new MenuHost();
        menu.Device.Country = country;

        // The second start finds what the first one stored, and since nobody has answered, it must
        // give the same result.
        for (int start = 0; start < 2; start++)
        {
            menu.Host.Load(SceneNames.Main);
            Assert.Equal(fromEea is not null, menu.Profile.HasKey(ProfileKeys.FromEEA));
            Assert.Equal(fromEea ?? 0, menu.Profile.GetInt(ProfileKeys.FromEEA));
            Assert.Equal(asked, menu.Host.IsActive("ConsentPanel"));
            Assert.Equal(asked, menu.Host.IsActive("FogPanel"));
        }
    }

    [Theory]
    [InlineData("PartnersBtn", BuildSettings.PartnersAddress)]
    [InlineData("DataUseBtn", BuildSettings.DataUseAddress)]
    public void The_questions_links_open_their_page_and_leave_the_question_unanswered(string link, string address)
    {
        using var menu = new MenuHost();
        menu.Device.Country = "FR";
        menu.Open();

        menu.Host.Tap(link);

        Assert.Equal([address], menu.Device.Opened);
        Assert.True(menu.Host.IsActive("ConsentPanel"));
        // Following a link is no answer: without this key the panel stays open, and a later start
        // would ask again.
        Assert.False(menu.Profile.HasKey(ProfileKeys.EAAConsented));
    }

    [Theory]
    [InlineData("ConsentYesBtn", false)]
    [InlineData("ConsentNoBtn", true)]
    public void An_answer_is_stored_closes_the_question_for_good_and_goes_with_every_later_request(string button, bool nonPersonalised)
    {
        using var menu = new MenuHost();
        menu.Device.Country = "FR";
        menu.Profile.SetInt(ProfileKeys.FirstAd, 1);
        menu.Open();
        Assert.All(menu.Ads.Requests, request => Assert.Equal("0", request.Npa));

        menu.Host.Tap(button);

        Assert.False(menu.Host.IsActive("ConsentPanel") || menu.Host.IsActive("FogPanel"));
        Assert.Equal(1, menu.Profile.GetInt(ProfileKeys.EAAConsented));
        Assert.Equal(nonPersonalised ? 1 : 0, menu.Profile.GetInt(ProfileKeys.NPA));
        // The answer has to reach both the profile, for later runs, and the static Admob.NPA, for
        // this one.
        Assert.Equal(nonPersonalised, Admob.NPA);

        // Starts once outside the consent countries and once back inside them, to show that a
        // change of country does not reopen an answered question.
        menu.Device.Country = "US";
        menu.Host.Load(SceneNames.Main);
        menu.Device.Country = "FR";
        menu.Host.Load(SceneNames.Main);
        Assert.False(menu.Host.IsActive("ConsentPanel"));
        AdRequest later = menu.Ads.Interstitial!.Request!;
        Assert.Equal(nonPersonalised ? "1" : "0", later.Npa);
    }

    /// <summary>
    /// A stored NPA counts only beside EAAConsented: the last row holds NPA 1 without an answer, so
    /// Admob.NPA must be false and the request must carry "0".
    /// </summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, false)]
    public void A_new_run_takes_the_answer_from_the_profile_only_once_one_was_given(bool answered, int npa, bool expected)
    {
        var profile = new Engine.MemoryPreferenceStore();
        profile.SetInt(ProfileKeys.NPA, npa);
        profile.SetInt(ProfileKeys.FirstAd, 1);
        if (answered)
        {
            profile.SetInt(ProfileKeys.EAAConsented, 1);
        }
        using var menu = new MenuHost(profile);

        menu.Open();
        menu.Host.StepFrames(1);

        Assert.Equal(expected, Admob.NPA);
        menu.Host.Load(SceneNames.Main);
        Assert.Equal(expected ? "1" : "0", menu.Ads.Interstitial!.Request!.Npa);
    }

    [Fact]
    public void The_question_comes_in_the_players_language()
    {
        // Language and country are set separately: the country brings up the question, the
        // language picks its words.
        using var menu = new MenuHost(language: "Polish");
        menu.Device.Country = "PL";

        menu.Open();

        Assert.Equal("Tak", ShopHost.CaptionOf(menu.Host, "ConsentYesBtn"));
        Assert.Equal("Nie", ShopHost.CaptionOf(menu.Host, "ConsentNoBtn"));
        Assert.StartsWith("Czy reklamy", menu.Host.Text("ConsentText"), StringComparison.Ordinal);
    }
}
