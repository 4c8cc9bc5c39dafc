/*
 * Has DesktopDevice open links that must fail and checks that a toast appears among the world's
 * persistent roots. The failures are arranged through an address of the wrong kind or through
 * PATH, which points at a temporary folder that is empty or holds a failing xdg-open. OpenUrl is
 * handed no world, yet the toast lands in the one each test creates beforehand.
 */
using System.Runtime.Versioning;
using Lumivane.Engine;

namespace Lumivane.Desktop.Tests;

/// <summary>A link the computer cannot open tells the player so on screen, not only in the log.</summary>
[SupportedOSPlatform("linux")]
public sealed class LinkNotOpenedTests : IDisposable
{
    private readonly TempFolder _noOpener = new();
    /// <summary>
    /// PATH belongs to the whole process, so its value is kept before a test changes it and put
    /// back in Dispose.
    /// </summary>
    private readonly string? _path = Environment.GetEnvironmentVariable("PATH");

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("PATH", _path);
        _noOpener.Dispose();
    }

    [Theory]
    // No system opener on the path, as on a desktop without xdg-utils; and an address the game never opens.
    [InlineData("https://umbrix.example/play", "English", "This link cannot be opened here", "No program to open links is installed (xdg-open)")]
    [InlineData("javascript:alert(1)", "Polish", "Tego linku nie da się tu otworzyć", "is not a web or mail address")]
    public void A_link_that_cannot_be_opened_shows_a_toast_in_the_players_language(string address, string language, string toast, string logged)
    {
        var world = new World { SystemLanguage = language };
        Environment.SetEnvironmentVariable("PATH", _noOpener.Path);
        var lines = new List<string>();
        Log.Written += lines.Add;
        try
        {
            new DesktopDevice().OpenUrl(address);
        }
        finally
        {
            // Taken off even on failure, as the event outlives the test. Two delegates made from
            // lines.Add compare equal, so this finds the one added.
            Log.Written -= lines.Add;
        }

        // The log is in English for both rows, while the toast follows SystemLanguage.
        Assert.Contains(lines, line => line.Contains(logged, StringComparison.Ordinal));
        SceneObject shown = Assert.Single(world.PersistentRoots, root => root.Name == Toasts.ObjectName);
        Assert.Equal(toast, shown.Children.Single().GetComponent<Label>()!.Text);
    }

    [Fact]
    public void An_opener_that_finds_no_program_for_the_address_is_told_when_it_ends()
    {
        var world = new World();
        string opener = _noOpener.File("xdg-open");
        File.WriteAllText(opener, "#!/bin/sh\n# No browser or mail program here.\nexit 3\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        Environment.SetEnvironmentVariable("PATH", _noOpener.Path);

        new DesktopDevice().OpenUrl("https://umbrix.example/play");

        Assert.True(Wait.Until(() =>
        {
            // The script starts well and fails only by its exit code, so the world is stepped at
            // each poll until the toast is there.
            world.Step(0.02f);
            return world.PersistentRoots.Any(root => root.Name == Toasts.ObjectName);
        }), "no toast after the opener failed");
    }
}
