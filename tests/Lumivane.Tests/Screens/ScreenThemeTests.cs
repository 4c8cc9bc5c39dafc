/*
 * Checks that the theme and house skin held in the profile reach the screens that draw them. Each
 * test writes the profile or buys an item by tapping in the shop, then opens a screen in the same
 * headless world and reads back active objects, colours, atlases and sprite names. The choice has
 * to be stored before the screen opens, because the assertions look at what that screen drew.
 */
using Lumivane.Board;
using Lumivane.Screens;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.Screens;

public sealed class ScreenThemeTests
{
    [Theory]
    [InlineData("theme1", "F5")]
    [InlineData("theme2", "F5t2")]
    public void The_play_screen_shows_the_theme_background_tint_and_frame(string theme, string frame)
    {
        var play = new PlayHost();
        play.Profile.SetString("CurrentTheme", theme);
        // A theme counts as owned when the profile holds a key with the theme's own name; a
        // selected but unowned theme2 would fall back to the first theme.
        play.Profile.SetInt(theme, 1);
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);

        play.Start("1-1");

        int number = theme == "theme2" ? 2 : 1;
        Assert.Equal(number == 2, play.Host.IsActive("Theme2"));
        // Colors is zero-based while themes count from one, so theme2 gives number 2 and reads
        // Colors[1].
        Assert.All(play.Game.ThemeBgs, background => Assert.Equal(ThemeRule.Colors[number - 1], background!.Color));
        string[] frames = ["F4", "F5", "F7", "F9", "F4t2", "F5t2", "F7t2", "F9t2"];
        // Comparing the filtered names with a one-element list demands that the expected frame is
        // active and the other seven are not.
        Assert.Equal([frame], frames.Where(play.Host.IsActive));
    }

    [Theory]
    [InlineData("shop")]
    [InlineData("game")]
    [InlineData("main")]
    [InlineData("map")]
    [InlineData("levels")]
    [InlineData("settings")]
    public void A_theme_bought_in_the_shop_shows_there_at_once_and_on_the_next_screen(string screen)
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        // The balance equals the price exactly, the smallest amount that still buys the theme.
        play.Profile.SetInt("Money", Shop.THEME_PRICE);
        play.Host.Load("shop");
        play.Host.Tap("BtnThemes");
        Assert.False(play.Host.IsActive("Theme2"));

        play.Host.Tap("theme2");
        Assert.True(play.Host.IsActive("Theme2"));
        if (screen == "game")
        {
            play.Start("1-1");
        }
        else
        {
            play.Host.Load(screen);
        }

        Assert.Equal(screen, play.Host.World.SceneName);
        Assert.True(play.Host.IsActive("Theme2"));
    }

    [Fact]
    public void A_house_skin_bought_in_the_shop_draws_every_house_of_the_next_level()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Profile.SetInt("Money", Shop.HOUSE_PRICE);
        play.Host.Load("shop");
        play.Host.Tap("house3");

        play.Start("1-1");

        var houses = new[] { (2, 0), (2, 4), (3, 2) }.Select(cell => play.ItemAt(cell.Item1, cell.Item2)).ToList();
        Assert.All(houses, house => Assert.Equal("houses", house.Atlas));
        // Either picture of skin 3 passes, so the test does not depend on which houses start in
        // the "_on" state.
        Assert.All(houses, house => Assert.Contains(house.SpriteName, new[] { "h3", "h3_on" }));
    }

    [Fact]
    public void A_house_choice_the_shop_cannot_show_draws_the_standard_house_and_is_reported_once()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Profile.SetString("CurrentHouse", "house9");

        List<string> logged = ShopHost.Logged(() => play.Start("1-1"));

        // Single with a predicate fails on no match as well as on two, which is what "reported
        // once" needs.
        Assert.Single(logged, line => line.Contains("house9", StringComparison.Ordinal));
        Assert.Equal("game", play.ItemAt(2, 0).Atlas);
    }
}
