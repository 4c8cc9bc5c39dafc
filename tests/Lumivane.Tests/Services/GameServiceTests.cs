/*
 * Checks what ties the game to online services: the achievement table, signing in from the menu,
 * the bonus for sharing and the connection check. The sign-in tests set the flags on
 * Session.Current after creating the MenuHost and before Open, because the menu decides on a
 * sign-in while it opens. The share test drives the live menu controller through pause and return.
 * The connection tests give ConnectionCheck an HttpClient with a handler of their own, so no
 * request leaves the process.
 */
using System.Net;
using Lumivane.Engine;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Screens;
using Lumivane.Services;
using Lumivane.Tests.Screens;

namespace Lumivane.Tests.Services;

public sealed class GameServiceTests
{
    /// <summary>
    /// Thirty days lies well beyond the week a failed sign-in blocks the next, so the date cannot
    /// stop the attempt.
    /// </summary>
    private static readonly string s_longAgo = Dates.ToShortDateText(MenuHost.Today.AddDays(-30));

    [Fact]
    public void The_table_holds_all_achievements_in_the_order_a_sign_in_reports_them()
    {
        // The order is part of the contract, since a sign-in sends its reports in it. A new
        // achievement needs its key here and a higher count below.
        string[] expected =
        [
            "AchVisits", "AchScore1000000", "AchScore100000", "AchScore50000", "AchScore20000", "AchScore", "AchScore5000",
            "AchScore1000", "Ach5x5", "Ach7x7", "Ach9x9", "Ach5x5h", "Ach7x7h", "Ach9x9h", "Ach5x5Invis", "Ach7x7Invis",
            "Ach9x9Invis", "Ach5x5Greedy", "Ach7x7Greedy", "Ach9x9Greedy", "Ach5x5Transit", "Ach7x7Transit", "Ach9x9Transit",
            "Ach4x4Kids", "AchMoney", "AchTips", "AchTurns", "AchTurns15000", "AchHouses",
        ];
        Assert.Equal(expected, AchievementTable.All.Select(row => row.Key));
        // Counts distinct ids, so a row carrying another row's id fails here even when its key is
        // right.
        Assert.Equal(29, AchievementTable.All.Select(row => row.Id).Distinct().Count());
    }

    [Fact]
    public void A_sign_in_reports_every_unconfirmed_achievement_in_the_table_order_and_the_answers_confirm_them()
    {
        var profile = new MemoryPreferenceStore();
        profile.SetString(ProfileKeys.SocialLastTryToLogin, s_longAgo);
        // Three keys hold 1, reached but not confirmed, and AchScore1000 holds 2, confirmed
        // already, so it must not be sent again. They are stored in another order than the
        // table's, so the order of the reports can only come from the table.
        profile.SetInt(ProfileKeys.AchHouses, 1);
        profile.SetInt(ProfileKeys.Ach5x5, 1);
        profile.SetInt(ProfileKeys.AchScore1000, 2);
        profile.SetInt(ProfileKeys.AchScore5000, 1);
        using var menu = new MenuHost(profile);
        menu.Service.SignInSucceeds = true;
        Session.Current.InternetChecked = true;
        Session.Current.Internet = true;

        menu.Open();

        Assert.Equal(1, menu.Service.SignIns);
        Assert.Equal([GPGSIds.achievement_amateur, GPGSIds.achievement_5x5_master, GPGSIds.achievement_purposeful], menu.Service.Achievements);
        Assert.All(new[] { ProfileKeys.AchHouses, ProfileKeys.Ach5x5, ProfileKeys.AchScore5000, ProfileKeys.AchScore1000 },
            key => Assert.Equal(AchievementReport.Confirmed, profile.GetInt(key)));
    }

    [Theory]
    [InlineData(true, true, -30, true)] // online, a week past the last failure: tried, and the failure dated
    [InlineData(false, true, -30, false)] // offline: no attempt
    [InlineData(true, true, -3, false)] // online, but a failure three days ago: no attempt
    [InlineData(true, false, -30, false)] // a level played in this run: no attempt
    public void The_menu_signs_in_only_online_before_play_and_a_week_after_a_failure(bool internet, bool beforePlay, int daysSinceFailure, bool expectAttempt)
    {
        var profile = new MemoryPreferenceStore();
        string lastTry = Dates.ToShortDateText(MenuHost.Today.AddDays(daysSinceFailure));
        profile.SetString(ProfileKeys.SocialLastTryToLogin, lastTry);
        using var menu = new MenuHost(profile);
        menu.Service.SignInSucceeds = false;
        Session.Current.InternetChecked = true;
        Session.Current.Internet = internet;
        // The flag says the reverse of the parameter: a level already played in this run blocks
        // the sign-in.
        Session.Current.Played = !beforePlay;

        menu.Open();

        bool attempted = menu.Service.SignIns == 1;
        Assert.Equal(expectAttempt, attempted);
        // A failed attempt moves the date to today and so starts a new week of waiting; without an
        // attempt the old date must stay, or the wait would keep growing.
        string expected = attempted ? Dates.ToShortDateText(MenuHost.Today) : lastTry;
        Assert.Equal(expected, profile.GetString(ProfileKeys.SocialLastTryToLogin));
    }

    [Fact]
    public void A_failed_sign_in_while_offline_leaves_the_date_alone() =>
        WithMenu(menu =>
        {
            string before = menu.Profile.GetString(ProfileKeys.SocialLastTryToLogin);
            Session.Current.Internet = false;
            // Calls the sign-in's answer directly, since the menu makes no attempt while offline.
            // A failure without a connection must not cost the player a week of waiting.
            Menu.OnSignedIn(false);
            Assert.Equal(before, menu.Profile.GetString(ProfileKeys.SocialLastTryToLogin));
        });

    [Fact]
    public void The_share_bonus_is_paid_once_on_the_first_return_after_a_share() =>
        WithMenu(menu =>
        {
            var controller = (Menu)ScreenController.Published(SceneNames.Main)!;
            // A share from an earlier menu is not this menu's: coming back pays nothing.
            menu.Profile.SetInt(ProfileKeys.Shared, 1);
            controller.OnApplicationPause(false);
            Assert.Equal(0, menu.Profile.GetInt(ProfileKeys.Money));

            menu.Host.Tap("ShareBtn");
            Assert.Equal([("Lumivane", Localizations.Strings["shareText"])], menu.Device.Shared);
            // Leaving and coming back is played by hand as a pause and its end; the 20 coins come
            // with the return, not with the tap on the button.
            controller.OnApplicationPause(true);
            controller.OnApplicationPause(false);
            Assert.Equal(20, menu.Profile.GetInt(ProfileKeys.Money));
            Assert.Equal("+20", menu.Host.Text("ToastLabel"));
            Assert.False(menu.Host.IsActive("CoinsBonus"));

            // A second share and return must leave the balance at 20. The profile then holds 1
            // under SharedUnpaudesed, and the bonus badge is already gone.
            menu.Host.Tap("ShareBtn");
            controller.OnApplicationPause(false);
            Assert.Equal(20, menu.Profile.GetInt(ProfileKeys.Money));
            Assert.Equal(1, menu.Profile.GetInt(ProfileKeys.SharedUnpaudesed));
        });

    /// <summary>
    /// A connection needs both a status from 200 to 298 and the marker in the page. A 200 without
    /// the marker fails, and so do 199 and 299 with it, so the upper limit is exclusive.
    /// </summary>
    [Theory]
    [InlineData(200, "<!doctype html><html itemscope=\"\" itemtype=\"http://schema.org/WebPage\" lang=\"en\">", true)]
    [InlineData(200, "<!doctype html><html lang=\"en\"><head><title>A page that says nothing of its kind</title>", false)]
    [InlineData(298, "<html itemtype=\"http://schema.org/WebPage\">", true)]
    [InlineData(299, "<html itemtype=\"http://schema.org/WebPage\">", false)]
    [InlineData(199, "<html itemtype=\"http://schema.org/WebPage\">", false)]
    [InlineData(404, "<html itemtype=\"http://schema.org/WebPage\">", false)]
    public void The_connection_check_reads_the_probe_page(int status, string body, bool internet)
    {
        GameScenes.ResetRun();
        using var client = new HttpClient(new AnsweringHandler((HttpStatusCode)status, body));

        ConnectionCheck.Run(client, Session.Current);

        Assert.True(Session.Current.InternetChecked);
        Assert.Equal(internet, Session.Current.Internet);
    }

    [Fact]
    public void The_probe_reads_only_the_start_of_a_page()
    {
        // The marker sits behind 100000 other characters, and the text returned must be exactly
        // ReadLength long, so a long page is cut off and not read to its end.
        using var client = new HttpClient(new AnsweringHandler(HttpStatusCode.OK, new string('x', 100_000) + ConnectionCheck.Marker));
        Assert.Equal(ConnectionCheck.ReadLength, ConnectionCheck.GetHtmlFromUri(client, "http://probe.invalid/", ConnectionCheck.Deadline).Length);
    }

    [Fact]
    public void A_probe_that_fails_counts_as_no_connection()
    {
        using var client = new HttpClient(new FailingHandler());
        GameScenes.ResetRun();
        // Starts from true, so the false at the end can only come from the failed probe. It has to
        // follow ResetRun, which begins a new run.
        Session.Current.Internet = true;
        ConnectionCheck.Run(client, Session.Current);
        Assert.True(Session.Current.InternetChecked);
        Assert.False(Session.Current.Internet);
    }

    private static void WithMenu(Action<MenuHost> test)
    {
        using var menu = new MenuHost();
        // Marks the connection as already checked before the menu opens, so the tests decide the
        // flags themselves.
        Session.Current.InternetChecked = true;
        menu.Open();
        test(menu);
    }

    /// <summary>
    /// Answers each request at once with the given status and body, without a network.
    /// </summary>
    private sealed class AnsweringHandler(HttpStatusCode status, string body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });
    }

    /// <summary>
    /// Throws the exception HttpClient raises when a host cannot be reached, so the check has to
    /// turn it into "no connection" and not let it through.
    /// </summary>
    private sealed class FailingHandler : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            throw new HttpRequestException("no route to the probe");
    }
}
