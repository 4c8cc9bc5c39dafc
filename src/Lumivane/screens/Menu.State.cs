using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Services;

namespace Lumivane.Screens;

/// <summary>The main menu's run-wide state that other screens read, and its theme colours.</summary>
public sealed partial class Menu : ScreenController
{
    public Menu()
        : base(SceneNames.Main)
    {
    }

    /// <summary>The main menu controller that started last; other screens read the theme colours through it.</summary>
    public static Menu? instance => Published(SceneNames.Main) as Menu;

    /// <summary>The play screen has started in this run.</summary>
    public static bool played { get => Session.Current.Played; set => Session.Current.Played = value; }

    public static string LbId { get => Session.Current.LeaderboardId; set => Session.Current.LeaderboardId = value; }

    /// <summary>One colour per colour theme, in theme-number order; filled by the menu's scene.</summary>
    public List<Color> themesColors { get; } = [];
}
