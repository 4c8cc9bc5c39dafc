/*
 * Drives the settings screen by taps and the back key, and compares each result in up to three
 * places: the stored profile key, the static state of the sound, music and ad classes, and what
 * the button shows. Starting values go in through the setUp callback of ShopHost, because the
 * persistent players read the profile when they are created, before the settings scene loads. The
 * animation test uses PlayHost instead, since its effect can only be seen by turning a piece in a
 * level.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Screens;
using Lumivane.Services;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.Screens;

public sealed class SettingsTests
{
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, true, false)]
    // Any stored value but 1 counts as off, so the switch turns it on.
    [InlineData(2, true, false)]
    public void The_sound_switch_clicks_first_then_stores_its_key_mutes_the_player_and_shows_its_state(int stored, bool on, bool clickHeard)
    {
        var settings = new ShopHost(setUp: profile => profile.SetInt("Sound", stored));
        settings.Host.Load("settings");
        // Before the tap the button must show the opposite of the expected result: a stored 1 ends
        // as off, so it starts with the picture for on.
        Assert.Equal(SwitchPictures.Sound(!on), settings.Host.SpriteName("SoundBtn"));
        // Clips played while the screen loaded are dropped, so the list compared below holds the
        // click of this one tap.
        settings.Host.Audio.Played.Clear();

        settings.Host.Tap("SoundBtn");

        Assert.Equal(on ? 1 : 0, settings.Profile.GetInt("Sound"));
        Assert.Equal(on, Sound.SoundEnabled);
        Assert.Equal(!on, Sound.Source!.Mute);
        Assert.Equal(SwitchPictures.Sound(on), settings.Host.SpriteName("SoundBtn"));
        // The flag beside the clip tells whether it was audible. The click comes before the switch
        // takes effect, so switching off from 1 is still heard, while switching on from 0 plays
        // the click muted.
        Assert.Equal([("button", clickHeard)], settings.Host.Audio.Played);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void The_music_switch_mutes_the_music_without_stopping_it(int stored, bool on)
    {
        var settings = new ShopHost(setUp: profile => profile.SetInt("Music", stored));
        settings.Host.Load("settings");

        settings.Host.Tap("MusicBtn");

        Assert.Equal(on ? 1 : 0, settings.Profile.GetInt("Music"));
        Assert.Equal(on, Music.MusicEnabled);
        Assert.Equal(!on, Music.Source!.Mute);
        // Mute silences the source but leaves it playing, so the music goes on from its running
        // position when it is switched back.
        Assert.True(Music.Source.IsPlaying);
        Assert.Equal(SwitchPictures.Music(on), settings.Host.SpriteName("MusicBtn"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_animation_switch_decides_whether_the_next_level_animates_its_turns(int switches, bool animated)
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Host.Load("settings");
        // The setting starts at 1, so no taps and two taps both end animated, and one tap ends
        // with 0.
        for (int i = 0; i < switches; i++)
        {
            play.Host.Tap("AnimBtn");
        }

        Assert.Equal(animated ? 1 : 0, play.Profile.GetInt("animEnabled"));
        // The caption names what the next tap will do, not the current state, so it reads "Disable
        // animation" while animation is on.
        Assert.Equal(animated ? "Disable animation" : "Enable animation", ShopHost.CaptionOf(play.Host, "AnimBtn"));
        play.Start("1-1");
        play.Host.Tap("12");

        // A finished turn asks for the lit state at once; an animated one only when its tween ends.
        Assert.Equal(!animated, Lumivane.Play.Game.bUpdateConnected);
    }

    [Theory]
    [InlineData(null, null, false, "")]
    [InlineData(0, 1, false, "")]
    [InlineData(1, null, true, "Personalized ads: On")]
    [InlineData(1, 1, true, "Personalized ads: Off")]
    public void The_personalised_ads_switch_shows_only_inside_the_consent_area_and_goes_with_the_next_request(int? fromEea, int? npa, bool shown, string caption)
    {
        var settings = new ShopHost(setUp: profile =>
        {
            // Null leaves the key out of the profile, which is a different case from a stored 0; a
            // missing NPA key must still show the ads as personalised.
            if (fromEea is { } eea)
            {
                profile.SetInt("FromEEA", eea);
            }
            if (npa is { } value)
            {
                profile.SetInt("NPA", value);
            }
        });
        settings.Host.Load("settings");

        Assert.Equal(shown, settings.Host.IsActive("NPABtn"));
        // The plate ends as far below the last row shown, with or without the ads row.
        Sprite plate = settings.Host.Component<Sprite>("SettPlate");
        // The ads row is the lowest one when shown; without it the policy button is.
        float lastRow = settings.Host.Find(shown ? "NPABtn" : "PolicyBtn").LocalPosition.Y;
        // The plate's position is its centre, so subtracting half its height gives the bottom
        // edge. With a centre at 0 and a height of 400 that edge is at -200, and the last row
        // would have to sit at -115.
        Assert.Equal(85f, lastRow - (plate.SceneObject.LocalPosition.Y - (plate.Height / 2f)), 0.01f);
        if (!shown)
        {
            return;
        }
        Assert.Equal(caption, settings.Caption("NPABtn"));
        settings.Host.Tap("NPABtn");
        // A missing key behaves like 0, so the first tap stores 1 for both; a stored 1 becomes 0.
        Assert.Equal(npa == 1 ? 0 : 1, settings.Profile.GetInt("NPA"));
        Assert.Equal(npa == 1 ? Settings.NpaOn : Settings.NpaOff, settings.Caption("NPABtn"));
        Assert.Equal(npa != 1, Admob.NPA);
        // FirstAd makes ads active, so loading the screen again creates an interstitial request
        // whose Npa text can be compared with the new choice.
        settings.Profile.SetInt("FirstAd", 1);
        settings.Host.Load("settings");
        Assert.Equal(npa == 1 ? "0" : "1", settings.Ads.Interstitial!.Request!.Npa);

        settings.Host.Tap("NPABtn");
        // A second tap brings back the starting choice, with a key that was missing at first now
        // reading as 0.
        Assert.Equal(npa ?? 0, settings.Profile.GetInt("NPA"));
        Assert.Equal(caption, settings.Caption("NPABtn"));
        // Switching the ads choice must not also record that consent was given.
        Assert.False(settings.Profile.HasKey("EAAConsented"));
    }

    [Fact]
    public void Credits_take_the_panels_place_the_back_key_closes_them_silently_and_back_then_leaves()
    {
        var settings = new ShopHost();
        settings.Host.Load("settings");
        settings.Host.Tap("CreditsBtn");
        Assert.False(settings.Host.IsActive("SettPanel"));
        Assert.True(settings.Host.IsActive("CreditsPanel"));
        Assert.Contains("Programming:", settings.Host.Text("ProgrammingLabel"), StringComparison.Ordinal);
        settings.Host.Audio.Played.Clear();

        settings.Host.PressBack();
        // A scene change asked for by the back key happens on a later frame, so without this step
        // the scene check below would pass even if the key had left the settings.
        settings.Host.StepFrames(1);

        Assert.Equal("settings", settings.Host.World.SceneName);
        Assert.True(settings.Host.IsActive("SettPanel"));
        Assert.False(settings.Host.IsActive("CreditsPanel"));
        Assert.Empty(settings.PlayedClips);

        settings.Host.Tap("CreditsBtn");
        // The back button on the screen closes the credits too, rather than leaving the settings.
        settings.Host.Tap("BackBtn");
        settings.Host.StepFrames(1);
        Assert.Equal("settings", settings.Host.World.SceneName);
        Assert.True(settings.Host.IsActive("SettPanel"));

        // With the credits closed the same key now leaves for the main menu.
        settings.Host.PressBack();
        settings.Host.StepFrames(1);
        Assert.Equal("main", settings.Host.World.SceneName);
    }

    [Fact]
    public void Credits_show_an_interstitial_only_once_ads_are_active()
    {
        foreach (bool adsActive in new[] { false, true })
        {
            // A new host in each pass gives a new fake ad network, so the count of shown
            // interstitials starts from zero.
            var settings = new ShopHost(setUp: profile =>
            {
                if (adsActive)
                {
                    profile.SetInt("FirstAd", 1);
                }
            });
            // This is set before the settings load, so that an ad requested by the screen can be
            // ready when the credits are tapped.
            settings.Ads.LoadAtOnce = true;
            settings.Host.Load("settings");

            settings.Host.Tap("CreditsBtn");

            Assert.Equal(adsActive ? 1 : 0, settings.Ads.InterstitialsShown);
        }
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void The_service_buttons_show_their_view_once_the_player_is_signed_in(bool signedIn, bool signInSucceeds, bool shown)
    {
        var settings = new ShopHost();
        settings.Service.IsSignedIn = signedIn;
        settings.Service.SignInSucceeds = signInSucceeds;
        settings.Host.Load("settings");

        settings.Host.Tap("LeaderboardBtn");
        settings.Host.Tap("AchievementsBtn");

        Assert.Equal(shown ? [Menu.LbId] : [], settings.Service.Leaderboards);
        Assert.Equal(shown ? 1 : 0, settings.Service.AchievementViews);
    }

    [Fact]
    public void The_policy_opens_the_page_that_comes_with_the_game_and_the_version_is_the_build_s()
    {
        var settings = new ShopHost();
        settings.Host.Load("settings");

        settings.Host.Tap("PolicyBtn");

        string page = Assert.Single(settings.Device.Opened);
        Assert.StartsWith("file://", page, StringComparison.Ordinal);
        // The address is turned back into a local path to prove that the page exists on disk; the
        // address itself is the failure message.
        Assert.True(File.Exists(new Uri(page).LocalPath), page);
        Assert.Equal("Lumivane " + GameVersion.Number, settings.Host.Text("VersionLabel"));
    }
}
