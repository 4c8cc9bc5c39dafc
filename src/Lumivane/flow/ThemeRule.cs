using Lumivane.Engine;

namespace Lumivane.Flow;

/// <summary>
/// The colour-theme rule that every screen applies when it starts: the second background group shows
/// only under the second theme, and the theme's colour is handed back for the screen's own tints.
/// </summary>
public static class ThemeRule
{
    /// <summary>One colour per theme in theme-number order: the sky beyond each theme's background picture.</summary>
    public static IReadOnlyList<Color> Colors { get; } = [Color.FromHex("0B1530"), Color.FromHex("0A1F26")];

    /// <summary>
    /// The number of the selected theme. A name that is no theme, or a theme that is not owned, is
    /// reported and counts as the default theme; a profile without a choice yet is the default too.
    /// </summary>
    public static int Current()
    {
        int n = ShopProfile.SelectedTheme(out string? problem);
        if (problem is not null)
        {
            Log.Error(problem);
        }
        return n;
    }

    /// <summary>Shows <paramref name="theme2"/> only under the second theme; returns the selected theme for the screen's own additions.</summary>
    public static SelectedTheme Apply(SceneObject? theme2)
    {
        int n = Current();
        theme2?.SetActive(n == 2);
        return new SelectedTheme(n, Colors[n - 1]);
    }
}
