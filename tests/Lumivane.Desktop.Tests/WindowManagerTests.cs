/*
 * Drives the real game process from outside with xdotool and wmctrl, and judges it by the lines it
 * prints and the profile it leaves. Both tests open a second window and first push the game into
 * the background, so they start from a known paused state. Focus changes reach the game with a
 * delay, so the tests poll its output instead of reading it once. The class fixture provides the
 * window manager that these commands rely on.
 */
using Lumivane.Desktop.Store;

namespace Lumivane.Desktop.Tests;

/// <summary>What the window manager does to the game: focus, minimising and the close button (openbox under Xvfb).</summary>
public sealed class WindowManagerTests : IClassFixture<WindowManager>, IDisposable
{
    private const string OtherTitle = "Another window";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Losing_focus_or_minimising_pauses_the_game_and_coming_back_resumes_it()
    {
        using ChildProcess game = ChildProcess.StartGame("--profile", _folder.File("profile.db"), "--scene", DevelopmentScenes.Pattern);
        string window = GameWindow.Of(game);
        using ChildProcess other = OpenOtherWindow(out string otherWindow);
        // Starting from a pause, the first step below must produce a resume notice of its own.
        StartInBackground(game, otherWindow);

        (string What, string[] Command, string Notice)[] steps =
        [
            ("the window gets the focus", ["windowactivate", "--sync", window], "Application resumed."),
            ("another window takes the focus", ["windowactivate", "--sync", otherWindow], "Application paused."),
            ("the focus comes back", ["windowactivate", "--sync", window], "Application resumed."),
            ("minimised", ["windowminimize", "--sync", window], "Application paused."),
            ("restored", ["windowactivate", "--sync", window], "Application resumed."),
        ];
        foreach ((string what, string[] command, string notice) in steps)
        {
            // Counted before the command, so that the wait needs a new notice as well as the right
            // text; one left from an earlier step cannot satisfy it.
            int before = PauseNotices(game).Count;
            GameWindow.Xdotool(command);
            Assert.True(Wait.Until(() => PauseNotices(game).Count > before && LastPauseNotice(game) == notice), $"{what}: no \"{notice}\"\n{game.Output}");
        }
    }

    [Fact]
    public void The_close_button_quits_after_committing_the_last_frame_and_the_pause_that_leaving_sends()
    {
        string profile = _folder.File("profile.db");
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", DevelopmentScenes.Pattern);
        string window = GameWindow.Of(game);
        // The other window serves only to cause the first pause, and its process is disposed
        // before the game is brought back.
        using (OpenOtherWindow(out string otherWindow))
        {
            StartInBackground(game, otherWindow);
        }
        GameWindow.Xdotool("windowactivate", "--sync", window);
        Assert.True(Wait.Until(() => LastPauseNotice(game) == "Application resumed."), game.Output);
        GameWindow.Xdotool("mousemove", "--window", window, "100", "100");

        // Through the window manager, as its close button does: the window is asked to close.
        GameWindow.Tool("wmctrl", "-i", "-c", window);
        Assert.True(game.WaitForExit(GameWindow.Timeout), game.Output);
        Assert.True(game.ExitCode == 0, game.Output);

        List<string> lines = [.. game.Lines];
        int closing = lines.FindIndex(l => l.StartsWith("Closing after ", StringComparison.Ordinal));
        Assert.True(closing >= 0, game.Output);
        // Earlier pauses are skipped by starting at the closing line. Single also fails when
        // leaving sends a second notice or a resume.
        Assert.Equal("Application paused.", lines.Skip(closing).Single(l => l.StartsWith("Application ", StringComparison.Ordinal)));
        // The third word is the count: "Closing after 57 ..." gives 57.
        int frames = int.Parse(lines[closing].Split(' ')[2], System.Globalization.CultureInfo.InvariantCulture);
        using SqlitePreferenceStore store = SqlitePreferenceStore.Open(profile);
        // The stored number equals the reported one only if the last frame was committed; the text
        // below shows the same for what the pause wrote after it.
        Assert.Equal(frames, store.GetInt(DevelopmentScenes.FrameKey));
        Assert.Equal($"paused after frame {frames}", store.GetString(DevelopmentScenes.PauseKey));
    }

    private static ChildProcess OpenOtherWindow(out string id)
    {
        ChildProcess other = ChildProcess.Start("xmessage", "-title", OtherTitle, "-geometry", "+700+100", OtherTitle);
        // --sync waits for the window to appear, and the anchors demand the exact title. Should
        // several ids be printed, the first is used.
        id = GameWindow.Xdotool("search", "--sync", "--name", $"^{OtherTitle}$").Split('\n')[0].Trim();
        return other;
    }

    /// <summary>
    /// Gives the focus to another window and waits for the pause: a fresh window can miss the focus the
    /// window manager gives it and count itself in the background already, which the next focus corrects.
    /// </summary>
    private static void StartInBackground(ChildProcess game, string otherWindow)
    {
        GameWindow.Xdotool("windowactivate", "--sync", otherWindow);
        Assert.True(Wait.Until(() => LastPauseNotice(game) == "Application paused."), game.Output);
    }

    private static List<string> PauseNotices(ChildProcess game) =>
        [.. game.Lines.Where(l => l is "Application paused." or "Application resumed.")];

    /// <summary>
    /// Null until the first notice is printed, which matches neither text, so the waits simply go
    /// on.
    /// </summary>
    private static string? LastPauseNotice(ChildProcess game) => PauseNotices(game).LastOrDefault();
}
