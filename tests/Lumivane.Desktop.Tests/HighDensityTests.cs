using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>The game on a desktop of twice the usual density: an X server of its own whose resources say 192 dots an inch.</summary>
public sealed class HighDensityTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_window_opens_at_twice_the_design_width_and_its_screenshot_is_the_whole_window()
    {
        using ChildProcess server = ChildProcess.Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24", "-noreset", "-nolisten", "tcp");
        Assert.True(server.WaitForLine(l => int.TryParse(l, out _), GameWindow.Timeout), "Xvfb did not start: " + server.Output);
        string display = ":" + server.Lines.First(l => int.TryParse(l, out _));
        // What a desktop's settings put there; the window library reads the density from it.
        Assert.NotNull(GameWindow.Tool("xprop", "-display", display, "-root", "-f", "RESOURCE_MANAGER", "8s", "-set", "RESOURCE_MANAGER", "Xft.dpi: 192"));

        string shot = _folder.File("dense.png");
        using ChildProcess game = ChildProcess.StartGameOnDisplay(display, "--profile", _folder.File("profile.db"), "--scene", DevelopmentScenes.Pattern, "--screenshot", shot, "--frames", "10");
        Assert.True(game.WaitForExit(GameWindow.Timeout), game.Output);
        Assert.True(game.ExitCode == 0, game.Output);
        Assert.Contains("Window of 900 x 1024 for the desktop's scale 2.", game.Lines);

        Image image = Raylib.LoadImage(shot);
        try
        {
            Assert.Equal((900, 1024), (image.Width, image.Height));
            // The pattern's background reaches every corner: nothing read from beyond the window.
            foreach ((int x, int y) in new[] { (0, 0), (899, 0), (0, 1023), (899, 1023) })
            {
                GameWindow.AssertNear(new Color(0x20, 0x30, 0x40, 255), Raylib.GetImageColor(image, x, y));
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
