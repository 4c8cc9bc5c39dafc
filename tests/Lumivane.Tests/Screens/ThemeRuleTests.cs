/*
 * Tests ThemeRule.Apply alone, without loading a screen. The rule reads the selected theme and its
 * ownership from the profile, switches the object it is given on or off, and returns the number
 * and colour of the theme shown. Anything but an owned, exactly spelled theme name falls back to
 * theme 1 with one error line, except a missing key, which is silent.
 */
using Lumivane.Engine;
using Lumivane.Engine.Testing;
using Lumivane.Screens;

namespace Lumivane.Tests.Screens;

public sealed class ThemeRuleTests
{
    /// <summary>
    /// The name must match to the letter: "Theme2" fails on case, and "theme+2" fails although a
    /// lenient number parser would read "+2" as 2.
    /// </summary>
    public static TheoryData<string?, bool, int, int> Profiles => new()
    {
        // CurrentTheme, "theme2" owned, theme shown, error lines
        { null, false, 1, 0 },
        { "theme1", false, 1, 0 },
        { "theme2", true, 2, 0 },
        { "theme2", false, 1, 1 },
        { "theme3", true, 1, 1 },
        { "theme0", false, 1, 1 },
        { "Theme2", true, 1, 1 },
        { "theme+2", true, 1, 1 },
        { "house2", true, 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Profiles))]
    public void The_second_background_shows_only_for_the_owned_second_theme(string? current, bool owned, int shown, int errors)
    {
        // No scene is needed; the host is created for its profile, which ThemeRule reads.
        var host = new TestHost(_ => { });
        if (current is not null)
        {
            host.Profile.SetString("CurrentTheme", current);
        }
        if (owned)
        {
            host.Profile.SetInt("theme2", 1);
        }
        var theme2 = new SceneObject("Theme2");
        // The object starts in the opposite state to the expected one, so the test fails if Apply
        // leaves it untouched.
        theme2.SetActive(shown == 1);
        var lines = new List<string>();
        void Listen(string line) => lines.Add(line);
        Log.Written += Listen;

        SelectedTheme theme;
        try
        {
            theme = ThemeRule.Apply(theme2);
        }
        finally
        {
            // Log.Written is static, so a listener left behind by a throwing call would go on
            // collecting lines from later tests.
            Log.Written -= Listen;
        }

        Assert.Equal(shown, theme.Number);
        Assert.Equal(shown == 2, theme2.ActiveSelf);
        Assert.Equal(ThemeRule.Colors[shown - 1], theme.Color);
        Assert.Equal(errors, lines.Count(line => line.StartsWith("error:", StringComparison.Ordinal)));
    }

    [Fact]
    public void Every_theme_of_the_shop_has_a_colour() => Assert.Equal(Shop.THEMES_COUNT, ThemeRule.Colors.Count);
}
