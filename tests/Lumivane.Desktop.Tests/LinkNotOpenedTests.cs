using Lumivane.Engine;

namespace Lumivane.Desktop.Tests;

/// <summary>A link the computer cannot open tells the player so on screen, not only in the log.</summary>
public sealed class LinkNotOpenedTests : IDisposable
{
    private readonly TempFolder _noOpener = new();
    private readonly string? _path = Environment.GetEnvironmentVariable("PATH");

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("PATH", _path);
        _noOpener.Dispose();
    }

    [Theory]
    // No system opener on the path, as on a desktop without xdg-utils; and an address the game never opens.
    [InlineData("https://umbrix.example/play", "English", "This link cannot be opened here")]
    [InlineData("javascript:alert(1)", "Polish", "Tego linku nie da się tu otworzyć")]
    public void A_link_that_cannot_be_opened_shows_a_toast_in_the_players_language(string address, string language, string toast)
    {
        var world = new World { SystemLanguage = language };
        Environment.SetEnvironmentVariable("PATH", _noOpener.Path);

        new DesktopDevice().OpenUrl(address);

        SceneObject shown = Assert.Single(world.PersistentRoots, root => root.Name == Toasts.ObjectName);
        Assert.Equal(toast, shown.Children.Single().GetComponent<Label>()!.Text);
    }
}
