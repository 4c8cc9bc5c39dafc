/*
 * Opens the settings scene under a device language and an optional stored choice, and checks which
 * language the game speaks. LanguageChoice.Apply puts a valid stored choice in place of
 * World.SystemLanguage; without one, the device's language stays. The tests read the result from
 * the scene's texts, from the profile and from the language panel's captions, and also cover an
 * unknown name and the back key.
 */
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Screens;
using Lumivane.Services;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.Screens;

/// <summary>The language chosen in the settings, kept in the profile; "System" keeps the system's language and its rules.</summary>
public sealed class LanguageChoiceTests
{
    /// <summary>
    /// The order matters: the stored name must be in the profile before LanguageChoice.Apply reads
    /// it, and Apply must run before the scene loads, so that its texts come up in the chosen
    /// language.
    /// </summary>
    private static TestHost Settings(string deviceLanguage, string? stored = null)
    {
        GameScenes.ResetRun(new FakeDevice(), new FakeGameService(), new FakeAdNetwork());
        var host = new TestHost(GameScenes.Register, language: deviceLanguage);
        host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        if (stored is not null)
        {
            host.Profile.SetString(ProfileKeys.Language, stored);
        }
        LanguageChoice.Apply(host.World);
        // The sound player hears the back key, as after a main menu.
        Menu.CreatePlayers(host.World, SoundTemplate.Create(), MusicTemplate.Create());
        host.Load(SceneNames.Settings);
        return host;
    }

    [Theory]
    // With "System" the system's language reads as ever, a Brazilian one as Portuguese, an unlisted one as English.
    [InlineData("Brazilian", null, "Brazilian", "PT")]
    [InlineData("German", null, "German", "EN")]
    [InlineData("German", "Ukrainian", "Ukrainian", "UA")]
    [InlineData("Russian", "English", "English", "EN")]
    public void The_chosen_language_takes_the_systems_place_and_System_leaves_it_as_it_is(string device, string? stored, string speaks, string code)
    {
        TestHost host = Settings(device, stored);

        // The two checks can differ: an unlisted German device keeps "German" as its system
        // language, while the texts fall back to English and show the code EN.
        Assert.Equal(speaks, host.World.SystemLanguage);
        Assert.Equal(code, host.Text("Code"));
    }

    [Fact]
    public void A_name_that_is_no_language_of_the_game_is_said_and_forgotten_and_the_system_speaks()
    {
        var logged = new List<string>();
        Log.Written += logged.Add;
        try
        {
            // The handler is attached before this call because the stored name is applied, and the
            // complaint logged, inside Settings.
            TestHost host = Settings("Polish", stored: "Klingon");

            Assert.Equal("Polish", host.World.SystemLanguage);
            Assert.False(host.Profile.HasKey(ProfileKeys.Language));
            Assert.Contains(logged, line => line.Contains("\"Klingon\"", StringComparison.Ordinal));
        }
        finally
        {
            Log.Written -= logged.Add;
        }
    }

    [Fact]
    public void Choosing_a_language_keeps_it_and_opens_the_settings_in_it_and_System_goes_back_to_the_systems()
    {
        TestHost host = Settings("English");
        host.Tap("LanguageBtn");
        // The colour tags mark the current choice, and the brackets hold the device's own
        // language.
        Assert.Equal("[EDE676]System (English)[-]", Caption(host, "LanguageSystemBtn"));
        Assert.Equal("Polski", Caption(host, "LanguagePLBtn"));

        host.Tap("LanguagePLBtn");
        host.Step(1f);

        Assert.Equal("Polish", host.Profile.GetString(ProfileKeys.Language));
        Assert.Equal("Polish", host.World.SystemLanguage);
        Assert.Equal("PL", host.Text("Code"));
        Assert.Equal("Twórcy", Caption(host, "CreditsBtn"));
        host.Tap("LanguageBtn");
        Assert.Equal("Język", host.Text("LanguageHeading"));
        // The brackets still say English although World.SystemLanguage is now Polish, so the
        // device's language must be remembered apart from it for the way back.
        Assert.Equal("Systemowy (English)", Caption(host, "LanguageSystemBtn"));
        Assert.Equal("[EDE676]Polski[-]", Caption(host, "LanguagePLBtn"));

        host.Tap("LanguageSystemBtn");
        host.Step(1f);

        // Choosing System removes the key instead of storing a name, which leaves the profile as
        // it was before any choice.
        Assert.False(host.Profile.HasKey(ProfileKeys.Language));
        Assert.Equal("English", host.World.SystemLanguage);
        Assert.Equal("Credits", Caption(host, "CreditsBtn"));
    }

    private static string Caption(TestHost host, string button) => host.Find(button).GetComponentInChildren<Label>()!.Text;

    [Fact]
    public void Escape_closes_the_choice_first_and_then_leaves_the_settings()
    {
        TestHost host = Settings("English");
        host.Tap("LanguageBtn");

        host.PressBack();
        // Two frames are enough to close the panel, and the scene must not change yet; leaving the
        // settings is given a full second.
        host.StepFrames(2);
        Assert.False(host.IsActive("LanguagePanel"));
        Assert.Equal(SceneNames.Settings, host.World.SceneName);

        host.PressBack();
        host.Step(1f);
        Assert.Equal(SceneNames.Main, host.World.SceneName);
    }
}
