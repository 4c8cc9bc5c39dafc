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
        play.Profile.SetInt(theme, 1);
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);

        play.Start("1-1");

        int number = theme == "theme2" ? 2 : 1;
        Assert.Equal(number == 2, play.Host.IsActive("Theme2"));
        Assert.All(play.Game.ThemeBgs, background => Assert.Equal(ThemeRule.Colors[number - 1], background!.Color));
        string[] frames = ["F4", "F5", "F7", "F9", "F4t2", "F5t2", "F7t2", "F9t2"];
        Assert.Equal([frame], frames.Where(play.Host.IsActive));
    }
}
