namespace Lumivane.Desktop.Tests;

/// <summary>A window made larger than the 1x pictures serve switches to the 2x ones, and back when made small again.</summary>
public sealed class ResizeTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Growing_the_window_past_the_threshold_loads_the_2x_pictures_and_shrinking_it_the_1x_ones()
    {
        using ChildProcess game = ChildProcess.StartGame("--profile", _folder.File("profile.db"), "--scene", "game", "--level", "3-1");
        string window = GameWindow.Of(game);

        GameWindow.Xdotool("windowsize", "--sync", window, "576", "1000");
        Assert.True(game.WaitForLine(l => l.StartsWith("Pictures at 2x", StringComparison.Ordinal), GameWindow.Timeout), game.Output);

        GameWindow.Xdotool("windowsize", "--sync", window, "450", "800");
        Assert.True(game.WaitForLine(l => l.StartsWith("Pictures at 1x", StringComparison.Ordinal), GameWindow.Timeout), game.Output);
    }
}
