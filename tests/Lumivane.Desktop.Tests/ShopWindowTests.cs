/*
 * Starts the game's shop on prepared profiles and judges it from pixels, from the process's output
 * lines and from the profile database. ScreenWindow turns object names into window points, and
 * IsWarm and IsGreen test the colour at such a point. Where a test reads the database, it first
 * kills the process and waits for its exit, so that only what was already stored counts.
 */
using System.Numerics;
using Lumivane.Desktop.Store;
using Lumivane.Profile;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// The shop in the real window, by mouse: a skin bought, a theme refused for too few coins, the second
/// theme, and a purchase cut short by killing the process.
/// </summary>
public sealed class ShopWindowTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_skin_is_bought_and_a_theme_refused_by_mouse_and_the_purchase_is_kept()
    {
        // Enough for one skin: 130 - 125 leaves 5 coins, too few for the theme tried later.
        string profile = ScreenWindow.Profile(_folder, ("Money", 130));
        var shop = new ScreenWindow("shop");
        using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "shop");
        string window = GameWindow.Of(game);
        Vector2 tick = shop.PointOf("house3", "icon_tick");
        Assert.False(ScreenWindow.Shows(window, image => IsGreen(image, tick)));
        ScreenWindow.Shoot(window, "shop-houses");

        shop.Click(window, "house3", () => game.Lines.Any(line => line.Contains("Bought \"house3\" for 125 coins.", StringComparison.Ordinal)));
        // The output line tells of the purchase, not of the drawing, so the tick is waited for
        // separately.
        Raylib.UnloadImage(Wait.ForPicture(window, ScreenWindow.Width, ScreenWindow.Height, image => IsGreen(image, tick) ? null : "no tick on the bought skin"));
        ScreenWindow.Shoot(window, "shop-house-bought");
        Vector2 themesTab = shop.PointOf("BtnThemes");
        shop.Click(window, "BtnThemes", () => ScreenWindow.Shows(window, image => IsWarm(image, themesTab)));
        // Taken before the click because the place of the notice is known only afterwards; the
        // picture is checked at that place below.
        Image before = WindowCapture.Take(window, ScreenWindow.Width, ScreenWindow.Height);
        Vector2 notice = Vector2.Zero;
        // Both lambdas capture the variable itself, not its value, so the point stored by the last
        // one is what the response check reads.
        shop.Click(window, "theme2", () => ScreenWindow.Shows(window, image => ScreenWindow.LightPixels(image, notice) > 100), () => notice = shop.PointOf("ToastLabel"));
        // No light pixels were there before, so the more than 100 seen after the click come from
        // the notice.
        Assert.Equal(0, ScreenWindow.LightPixels(before, notice));
        Raylib.UnloadImage(before);
        ScreenWindow.Shoot(window, "shop-themes-not-enough-coins");

        // Killed, not closed, so the purchase cannot owe its survival to a save on exit.
        game.Kill();
        Assert.True(game.WaitForExit(GameWindow.Timeout));
        using SqlitePreferenceStore store = SqlitePreferenceStore.Open(profile);
        Assert.Equal((5, 1, "house3"), (store.GetInt(ProfileKeys.Money), store.GetInt("house3"), store.GetString(ProfileKeys.CurrentHouse)));
        // The key must be missing altogether: a refused theme leaves no entry, not even a zero.
        Assert.False(store.HasKey(ProfileKeys.Theme2));
    }

    [Fact]
    public void The_shop_in_the_second_theme_shows_the_aurora_town_and_ticks_the_chosen_theme()
    {
        Directory.CreateDirectory(ScreenWindow.Shots);
        string first = _folder.File("first.png");
        string second = _folder.File("second.png");
        // Both runs own the second theme and differ only in the chosen one, so a difference in the
        // sky comes from the theme.
        foreach ((string shot, string theme) in new[] { (first, "theme1"), (second, "theme2") })
        {
            string profile = ScreenWindow.Profile(_folder, ("Money", 40), ("theme2", 1), ("CurrentTheme", theme));
            using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "shop", "--screenshot", shot, "--frames", "5");
            // No kill is needed here, as the run is given a number of frames and is expected to
            // end by itself.
            Assert.True(game.WaitForExit(GameWindow.Timeout), game.Output);
        }
        // The temporary folder goes with the test; this copy stays for viewing.
        File.Copy(second, Path.Combine(ScreenWindow.Shots, "shop-theme2.png"), overwrite: true);

        Image night = Raylib.LoadImage(first);
        Image aurora = Raylib.LoadImage(second);
        try
        {
            // The sky over the cards: the first theme's navy, the second's green-tinged teal.
            Color sky1 = Raylib.GetImageColor(night, 225, 60);
            Color sky2 = Raylib.GetImageColor(aurora, 225, 60);
            // Green must rise by more than 20 and also gain on blue. From (10, 20, 60), a teal
            // (10, 50, 70) passes with 0.71 against 0.33, while a merely brighter navy (30, 60,
            // 180) fails because its ratio stays 0.33. The casts avoid integer division.
            Assert.True(sky2.G > sky1.G + 20 && sky2.G / (float)sky2.B > sky1.G / (float)sky1.B, $"{sky1} then {sky2}");
        }
        finally
        {
            Raylib.UnloadImage(night);
            Raylib.UnloadImage(aurora);
        }

        var shop = new ScreenWindow("shop");
        // The screenshot runs have ended, so a further process with the second theme chosen is
        // started for the mouse.
        string owned = ScreenWindow.Profile(_folder, ("Money", 40), ("theme2", 1), ("CurrentTheme", "theme2"));
        using ChildProcess chosen = ChildProcess.StartGame("--profile", owned, "--scene", "shop");
        string window = GameWindow.Of(chosen);
        Vector2 themesTab = shop.PointOf("BtnThemes");
        shop.Click(window, "BtnThemes", () => ScreenWindow.Shows(window, image => IsWarm(image, themesTab)));
        Vector2 tick = shop.PointOf("theme2", "icon_tick");
        Raylib.UnloadImage(Wait.ForPicture(window, ScreenWindow.Width, ScreenWindow.Height, image => IsGreen(image, tick) ? null : "no tick on the chosen second theme"));
        ScreenWindow.Shoot(window, "shop-themes-theme2");
    }

    [Fact]
    public void A_process_killed_right_after_a_purchase_click_keeps_coins_and_item_together()
    {
        var shop = new ScreenWindow("shop");
        // Killed at once and a little later: whether or not the frame's commit was reached, both halves agree.
        foreach (int delay in new[] { 0, 15, 40 })
        {
            string profile = ScreenWindow.Profile(_folder, ("Money", 300));
            using ChildProcess game = ChildProcess.StartGame("--profile", profile, "--scene", "shop");
            string window = GameWindow.Of(game);
            // The "Bought" line is the starting point for the delay, so the kill falls about 0, 15
            // or 40 ms after the game reported the purchase.
            shop.Click(window, "house6", () => game.Lines.Any(line => line.StartsWith("Bought", StringComparison.Ordinal)));
            Thread.Sleep(delay);
            game.Kill();
            // The process must be gone before the database is opened, so that it can no longer
            // write to it.
            Assert.True(game.WaitForExit(GameWindow.Timeout));

            using SqlitePreferenceStore store = SqlitePreferenceStore.Open(profile);
            var after = (store.GetInt(ProfileKeys.Money), store.HasKey("house6"), store.GetString(ProfileKeys.CurrentHouse));
            // Either nothing was stored, or all of it was: 300 - 125 = 175 coins, the skin owned
            // and chosen. A mix such as 175 coins without the skin fails.
            Assert.True(after is (300, false, "house0") or (175, true, "house6"), $"killed {delay} ms after the purchase: {after}");
        }
    }

    /// <summary>The selected tab's warm gold, left of its caption.</summary>
    private static bool IsWarm(Image image, Vector2 at) =>
        Raylib.GetImageColor(image, (int)at.X - 60, (int)at.Y) is { R: > 200, G: > 140, B: < 120 };

    /// <summary>The tick's green badge: most of the square around its centre is green.</summary>
    private static bool IsGreen(Image image, Vector2 at) =>
        ScreenWindow.Count(image, at, 10, 10, c => c.G > c.R + 50 && c.G > c.B) > 150;
}
