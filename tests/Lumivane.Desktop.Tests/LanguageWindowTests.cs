/*
 * Runs the real game twice on one data folder and checks that a language chosen in the first run
 * is spoken in the second. The first run is driven by a ShadowPlayer, which pairs the process with
 * a headless copy of the screens; the second is only started, read and closed. LANGUAGE stays en
 * for both, so Polish in the second run shows that the stored choice outranks the desktop's.
 */
using Lumivane.Desktop.Audio;
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Profile;
using Lumivane.Scenes;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// A new player on an English desktop chooses Polish in the settings by mouse: the game speaks it at once,
/// keeps it in the profile and speaks it again at the next start.
/// </summary>
public sealed class LanguageWindowTests : IClassFixture<WindowManager>, IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Polish_chosen_in_the_settings_is_spoken_at_once_and_at_the_next_start()
    {
        // XDG_DATA_HOME puts the profile into the test's own folder, so the first run finds none.
        // The play log makes the game print the "Audio plays" line awaited below.
        var environment = new Dictionary<string, string>
        {
            ["XDG_DATA_HOME"] = _folder.Path,
            ["LANGUAGE"] = "en",
            [RaylibAudio.PlayLogVariable] = "1",
        };
        string profile = Path.Combine(_folder.Path, "Lumivane", "profile.db");
        using (ChildProcess game = ChildProcess.StartGame(environment))
        {
            var player = new ShadowPlayer(game, GameWindow.Of(game), profile, Shadow());
            GameWindow.Xdotool("windowactivate", "--sync", player.Window);
            Assert.True(game.WaitForLine(l => l == "Scene \"main\" loaded.", GameWindow.Timeout), game.Output);
            Assert.True(game.WaitForLine(l => l == "Audio plays \"music\".", GameWindow.Timeout), game.Output);

            player.ClickButton("SettingsBtn");
            player.WaitForScene(SceneNames.Settings, 1);
            player.ClickButton("LanguageBtn");
            // The click counts as taken once the profile on disk holds the choice.
            player.Click(player.Shadow.Find("LanguagePLBtn"), () => Wait.ProfileText(profile, ProfileKeys.Language) == "Polish");
            // Choosing a language loads the settings scene a second time; the picture is taken
            // only after that.
            player.WaitForScene(SceneNames.Settings, 2);
            Assert.Contains("Language: Polish", game.Lines);
            Assert.Equal("Polish", player.Shadow.World.SystemLanguage);
            ScreenWindow.Shoot(player.Window, "settings-polish");

            // Asks for the window to be closed instead of killing the process, so the game ends by
            // its own way out.
            GameWindow.Tool("wmctrl", "-i", "-c", player.Window);
            Assert.True(game.WaitForExit(GameWindow.Timeout), game.Output);
        }

        using ChildProcess again = ChildProcess.StartGame(environment);
        string window = GameWindow.Of(again);
        Assert.True(again.WaitForLine(l => l == "Scene \"main\" loaded.", GameWindow.Timeout), again.Output);
        Assert.Contains("Language: Polish", again.Lines);
        GameWindow.Tool("wmctrl", "-i", "-c", window);
        Assert.True(again.WaitForExit(GameWindow.Timeout), again.Output);
    }

    /// <summary>The screens of a fresh profile, headless, at the window's size, from the main menu on.</summary>
    private static TestHost Shadow()
    {
        GameScenes.ResetRun(new DesktopDevice());
        // With the window's own size, a point found in this copy is also the point to click in the
        // window.
        var host = new TestHost(GameScenes.Register, width: ScreenWindow.Width, height: ScreenWindow.Height, now: DateTime.Now);
        host.World.TextResources = new FileTextResources();
        host.World.Atlases.LoadFolder(Path.Combine(AppContext.BaseDirectory, AtlasLibrary.DefaultFolder));
        host.Load(SceneNames.Main);
        host.StepFrames(1);
        return host;
    }
}
