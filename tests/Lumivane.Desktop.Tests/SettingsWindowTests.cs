using System.Numerics;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// The settings screen in the real window: Tab rings the button it reaches, the credits open by mouse and
/// Escape closes them, then leaves.
/// </summary>
public sealed class SettingsWindowTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Tab_rings_a_button_and_the_credits_open_by_mouse_and_escape_closes_them_before_it_leaves_for_the_menu()
    {
        string profile = ScreenWindow.Profile(_folder, ("FromEEA", 1), ("Music", 0));
        var settings = new ScreenWindow("settings");
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "settings");
        string window = GameWindow.Of(game);
        Vector2 card = settings.PointOf("CreditsPanel");
        Assert.False(ScreenWindow.Shows(window, image => IsPaper(image, card)));
        ScreenWindow.Shoot(window, "settings");

        // Tab reaches the back button first: the focus ring's cyan shows round it, as round a board cell.
        Vector2 back = settings.PointOf("BackBtn");
        Assert.False(ScreenWindow.Shows(window, image => IsRinged(image, back)));
        GameWindow.Xdotool("key", "--window", window, "Tab");
        Raylib.UnloadImage(Wait.ForPicture(window, ScreenWindow.Width, ScreenWindow.Height, image => IsRinged(image, back) ? null : "no focus ring round the back button"));
        ScreenWindow.Shoot(window, "settings-focus");

        settings.Click(window, "CreditsBtn", () => ScreenWindow.Shows(window, image => IsPaper(image, card)));
        ScreenWindow.Shoot(window, "settings-credits");
        GameWindow.Xdotool("key", "--window", window, "Escape");
        Raylib.UnloadImage(Wait.ForPicture(window, ScreenWindow.Width, ScreenWindow.Height, image => IsPaper(image, card) ? "the credits are still shown" : null));
        Assert.DoesNotContain(game.Lines, line => line.Contains("Scene \"main\" loaded.", StringComparison.Ordinal));
        GameWindow.Xdotool("key", "--window", window, "Escape");

        Assert.True(game.WaitForLine(line => line.Contains("Scene \"main\" loaded.", StringComparison.Ordinal), GameWindow.Timeout), game.Output);
    }

    /// <summary>The ring's cold cyan on the edges of the button's box.</summary>
    private static bool IsRinged(Image image, Vector2 at) =>
        ScreenWindow.Count(image, at, 42, 42, c => c is { R: < 170, G: > 200, B: > 230 }) > 150;

    /// <summary>The cream of the credits card around its middle.</summary>
    private static bool IsPaper(Image image, Vector2 at) =>
        ScreenWindow.Count(image, at, 150, 20, c => c is { R: > 220, G: > 200, B: > 160 and < 235 }) > 2000;
}
