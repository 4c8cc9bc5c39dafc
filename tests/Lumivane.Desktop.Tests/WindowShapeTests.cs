/*
 * Drives the real game from outside, as child processes on the test display, and judges its window
 * by captured pixels and by what xdotool reports. One test stretches a single running window
 * through three shapes and looks for flat or black edges. The other runs three sessions in turn on
 * one profile file, so each depends on what the session before it kept when it closed. Both begin
 * with TutorialDone, which writes the profile before a game opens it. Window changes arrive late,
 * so sizes and places are polled with Wait.Until before they are trusted.
 */
using System.Globalization;
using Lumivane.Desktop.Store;
using Lumivane.Profile;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>The window in any shape: filled edge to edge, and back at its kept size, place and fullscreen state.</summary>
public sealed class WindowShapeTests : IClassFixture<WindowManager>, IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Lies beside the test binaries, not in the temporary folder, so the pictures outlast the
    /// test.
    /// </summary>
    private readonly string _shots = Path.Combine(AppContext.BaseDirectory, "screenshots");

    public WindowShapeTests() => Directory.CreateDirectory(_shots);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Wide_tall_and_tiny_windows_are_filled_to_their_edges_by_the_town_and_the_board()
    {
        string profile = TutorialDone();
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "game", "--level", "3-1");
        string window = GameWindow.Of(game);
        foreach ((string name, int width, int height) in new[] { ("wide", 1200, 500), ("tall", 300, 900), ("tiny", 180, 320) })
        {
            Resize(window, width, height);
            // The new size is reported before the game need have drawn at it, so the capture waits
            // until the whole area stops changing.
            Wait.ForStill(window, new WindowArea(0, 0, width, height));
            Image image = WindowCapture.Take(window, width, height);
            try
            {
                Raylib.ExportImage(image, Path.Combine(_shots, $"window-{name}.png"));
                // A band of flat colour, or the black behind the picture, would be one grey along a whole edge.
                Assert.True(Spread(image, 0, 3) > 3, $"{name}: the left edge is flat");
                Assert.True(Spread(image, width - 4, width - 1) > 3, $"{name}: the right edge is flat");
                // Each point lies one pixel in from both edges, so at 180 x 320 the last one is
                // (178, 318).
                Assert.All(new[] { (1, 1), (width - 2, 1), (1, height - 2), (width - 2, height - 2) }, corner =>
                    Assert.True(GameWindow.Distance(Raylib.GetImageColor(image, corner.Item1, corner.Item2), new Color(0, 0, 0, 255)) > 20, $"{name}: black at {corner}"));
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
    }

    [Fact]
    public void The_window_comes_back_at_its_kept_size_place_and_fullscreen_state()
    {
        string profile = TutorialDone();
        // The first game must have exited before the second opens the same profile, and the second
        // before the third.
        using (ChildProcess first = ChildProcess.StartGame("--profile", profile, "--scene", "game", "--level", "1-1"))
        {
            string window = GameWindow.Of(first);
            // Stopped meanwhile, the game reads the new shape and the close in one batch, as on a busy machine.
            first.Suspend();
            Resize(window, 700, 600);
            GameWindow.Xdotool("windowmove", "--sync", window, "120", "80");
            (int X, int Y) placed = Position(window);
            GameWindow.Tool("wmctrl", "-i", "-c", window);
            first.Resume();
            Assert.True(first.WaitForExit(GameWindow.Timeout), first.Output);
            Assert.Equal(700, Wait.ProfileInt(profile, ProfileKeys.WindowWidth));
            Assert.Equal(600, Wait.ProfileInt(profile, ProfileKeys.WindowHeight));

            using ChildProcess second = ChildProcess.StartGame("--profile", profile, "--scene", "game", "--level", "1-1");
            window = GameWindow.Of(second);
            Assert.True(Wait.Until(() => Geometry(window) == (700, 600)), $"reopened at {Geometry(window)}");
            // The window manager maps the window where it likes before the game moves it to its kept place.
            Assert.True(Wait.Until(() => Near(Position(window), placed)), $"placed at {placed}, reopened at {Position(window)}");
            GameWindow.Key(window, "F11", () => second.Lines.Any(l => l == "Fullscreen."));
            Assert.True(Wait.Until(() => Geometry(window) == (1280, 1024)), $"fullscreen is {Geometry(window)}");
            // Closed while fullscreen, so that the third session has that state to come back to.
            Close(second, window);
        }

        using ChildProcess third = ChildProcess.StartGame("--profile", profile, "--scene", "game", "--level", "1-1");
        string last = GameWindow.Of(third);
        Assert.True(Wait.Until(() => Geometry(last) == (1280, 1024)), $"reopened at {Geometry(last)}, not fullscreen");
        GameWindow.Key(last, "F11", () => third.Lines.Any(l => l == "Windowed."));
        // The windowed size has to survive a session that ended fullscreen: had 1280 x 1024 been
        // kept over it, F11 would not lead back to 700 x 600.
        Assert.True(Wait.Until(() => Geometry(last) == (700, 600)), $"back from fullscreen at {Geometry(last)}");
    }

    /// <summary>
    /// Allows 40 pixels on each axis: (160, 40) is still near (120, 80), (161, 80) is not.
    /// </summary>
    private static bool Near((int X, int Y) a, (int X, int Y) b) => Math.Abs(a.X - b.X) <= 40 && Math.Abs(a.Y - b.Y) <= 40;

    private string TutorialDone()
    {
        string profile = _folder.File("profile.db");
        using SqlitePreferenceStore store = SqlitePreferenceStore.Open(profile);
        // With the tutorial marked as done, the game can open straight at the level the test
        // names.
        store.SetInt(ProfileKeys.Tut, 1);
        store.Commit();
        // The store is disposed on return, so the file is closed by the time a game is started
        // with it.
        return profile;
    }

    private static void Resize(string window, int width, int height)
    {
        // From the top left corner even 1200 x 500 and 300 x 900 fit on the 1280 x 1024 screen.
        GameWindow.Xdotool("windowmove", "--sync", window, "0", "0");
        GameWindow.Xdotool("windowsize", "--sync", window, width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture));
        Assert.True(Wait.Until(() => Geometry(window) == (width, height)), $"the window is {Geometry(window)}, not {width} x {height}");
    }

    /// <summary>Through the window manager, as its close button does.</summary>
    private static void Close(ChildProcess game, string window)
    {
        // The -i switch makes wmctrl take the window by its id instead of its title, and -c asks
        // it to close, so the game can still save before it exits.
        GameWindow.Tool("wmctrl", "-i", "-c", window);
        Assert.True(game.WaitForExit(GameWindow.Timeout), game.Output);
    }

    /// <summary>The standard deviation of the brightness in a band of columns.</summary>
    private static double Spread(Image image, int from, int to)
    {
        // Takes every second row of the band: four columns of a 320-pixel-high image give 160 x 4
        // = 640 values.
        var values = new List<double>();
        for (int y = 0; y < image.Height; y += 2)
        {
            for (int x = from; x <= to; x++)
            {
                Color c = Raylib.GetImageColor(image, x, y);
                values.Add((c.R + c.G + c.B) / 3.0);
            }
        }
        double mean = values.Average();
        // One flat colour gives 0; a band half at brightness 100 and half at 110 gives 5, which
        // passes the callers' limit of 3.
        return Math.Sqrt(values.Average(v => (v - mean) * (v - mean)));
    }

    private static (int Width, int Height) Geometry(string window) => Parse(window, "Geometry:", 'x');

    private static (int X, int Y) Position(string window) => Parse(window, "Position:", ',');

    private static (int, int) Parse(string window, string field, char separator)
    {
        string text = GameWindow.Xdotool("getwindowgeometry", window);
        // A line such as "Position: 120,80 (screen: 0)" is cut at the colons to "120,80 (screen",
        // then at the blank to "120,80"; "Geometry: 700x600" comes through the same steps as
        // "700x600".
        string value = text.Split('\n').First(l => l.Contains(field, StringComparison.Ordinal)).Split(':')[1].Trim().Split(' ')[0];
        string[] parts = value.Split(separator);
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}
