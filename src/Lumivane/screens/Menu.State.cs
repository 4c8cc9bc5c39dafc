using Lumivane.Engine;
using Lumivane.Services;

namespace Lumivane.Screens;

/// <summary>The main menu's run-wide state that other screens read, and its theme colours.</summary>
public sealed partial class Menu : Behaviour
{
    /// <summary>The main menu controller that started last; other screens read the theme colours through it.</summary>
    public static Menu? instance { get; set; }

    /// <summary>The play screen has started in this run.</summary>
    public static bool played { get; set; }

    public static string LbId { get; set; } = GPGSIds.leaderboard_energy;

    /// <summary>One colour per colour theme, in theme-number order; filled by the menu's scene.</summary>
    public List<Color> themesColors { get; } = [];

    public static void ResetClassState()
    {
        instance = null;
        played = false;
        LbId = GPGSIds.leaderboard_energy;
    }
}
