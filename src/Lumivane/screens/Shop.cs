using Lumivane.Engine;

namespace Lumivane.Screens;

/// <summary>The shop "shop": house skins and colour themes bought with coins.</summary>
public sealed partial class Shop : Behaviour
{
    public const int HOUSE_PRICE = 125;

    /// <summary>House skins, the default one included; owning them all earns the house achievement.</summary>
    public const int HOUS_COUNT = 9;

    public const int THEME_PRICE = 250;

    public const int THEMES_COUNT = 2;
}
