namespace Lumivane.Desktop.Tests;

/// <summary>
/// The display the game has found reachable stays as it is until the window connects: an X server with no
/// client left starts afresh, and a window library that meets it doing so crashes the game as it opens.
/// </summary>
public sealed class DisplayEnvironmentTests
{
    private const string Mark = "LUMIVANE_TRIED_DISPLAY";

    [Fact]
    public void The_connection_that_tried_the_display_keeps_it_from_starting_afresh_until_it_is_let_go()
    {
        Assert.Null(DisplayEnvironment.Problem(out IDisposable? held));
        using (held)
        {
            // Starting afresh wipes what the root window holds; the tool that marks it is gone before it is read.
            GameWindow.Tool("xprop", "-root", "-f", Mark, "8s", "-set", Mark, "kept");
            Assert.Contains("\"kept\"", GameWindow.Tool("xprop", "-root", Mark), StringComparison.Ordinal);
        }
    }
}
