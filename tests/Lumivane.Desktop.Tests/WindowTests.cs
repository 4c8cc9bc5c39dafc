using System.Diagnostics;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>The real executable in a real window (run under Xvfb by the test script), driven by xdotool.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(30);
    private static readonly string s_testAtlas = Path.Combine(AppContext.BaseDirectory, "TestAtlas");

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_pattern_scene_draws_a_turned_picture_and_cyrillic_and_polish_labels()
    {
        string shot = _folder.File("pattern.png");
        using ChildProcess game = ChildProcess.StartGame(
            "--profile", _folder.File("profile.db"), "--scene", "dev-pattern", "--assets", s_testAtlas, "--screenshot", shot, "--frames", "3");
        Assert.True(game.WaitForExit(s_timeout), game.Output);
        Assert.True(game.ExitCode == 0, game.Output);

        Image image = Raylib.LoadImage(shot);
        try
        {
            Assert.Equal((450, 800), (image.Width, image.Height));
            // The picture (the atlas's red square, turned 45 degrees) is centred 220 units above the middle.
            AssertNear(new Color(220, 30, 30, 255), Raylib.GetImageColor(image, 225, 180));
            AssertNear(new Color(220, 30, 30, 255), Raylib.GetImageColor(image, 225, 180 - 130));
            // A corner of the unturned square lies outside the diamond: background.
            AssertNear(new Color(0x20, 0x30, 0x40, 255), Raylib.GetImageColor(image, 225 - 90, 180 - 90));
            // Both labels put light glyph pixels on their lines (Ukrainian at 380, Polish at 480).
            Assert.InRange(LightPixels(image, 360, 400), 400, 20000);
            Assert.InRange(LightPixels(image, 460, 500), 400, 20000);
            Assert.Equal(0, LightPixels(image, 300, 340));
            AssertNear(new Color(0x2E, 0x8B, 0x57, 255), Raylib.GetImageColor(image, 225, 660));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void A_real_click_reaches_the_button_and_escape_reaches_the_back_handler_without_closing_the_window()
    {
        string profile = _folder.File("profile.db");
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "dev-pattern");
        string window = WindowOf(game);

        Xdotool("windowfocus", "--sync", window);
        Xdotool("mousemove", "--window", window, "225", "660", "mousedown", "1", "sleep", "0.05", "mouseup", "1");
        Assert.True(game.WaitForLine(l => l.Contains("DevButton clicked."), s_timeout), game.Output);

        Xdotool("key", "Escape");
        Assert.True(game.WaitForLine(l => l.Contains("Back key pressed."), s_timeout), game.Output);
        Thread.Sleep(300);
        Assert.False(game.HasExited, game.Output);

        // While the first copy runs, a second one with the same profile refuses to start.
        using ChildProcess second = ChildProcess.StartGame("--profile", profile, "--scene", "dev-pattern");
        Assert.True(second.WaitForExit(s_timeout));
        Assert.Equal(3, second.ExitCode);
        Assert.Contains("Another copy of Lumivane is running", second.Output);
        Assert.False(game.HasExited, game.Output);
    }

    private static string WindowOf(ChildProcess game)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < s_timeout)
        {
            string found = Xdotool("search", "--pid", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), "--name", "^Lumivane$").Trim();
            if (found.Length > 0 && game.Lines.Any(l => l.Contains("First frame drawn")))
            {
                return found.Split('\n')[0];
            }
            Assert.False(game.HasExited, game.Output);
            Thread.Sleep(100);
        }
        throw new TimeoutException("The game window did not appear: " + game.Output);
    }

    private static string Xdotool(params string[] arguments)
    {
        using var tool = ChildProcess.Start("xdotool", arguments);
        Assert.True(tool.WaitForExit(s_timeout), "xdotool hangs: " + string.Join(' ', arguments));
        return tool.ExitCode == 0 ? tool.Output : "";
    }

    private static int LightPixels(Image image, int top, int bottom)
    {
        int count = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                Color c = Raylib.GetImageColor(image, x, y);
                count += c.R > 160 && c.G > 160 && c.B > 160 ? 1 : 0;
            }
        }
        return count;
    }

    private static void AssertNear(Color expected, Color actual)
    {
        int distance = Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B);
        Assert.True(distance < 40, $"expected about {expected.R},{expected.G},{expected.B} but found {actual.R},{actual.G},{actual.B}");
    }
}
