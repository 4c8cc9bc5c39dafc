namespace Lumivane.Scenes;

/// <summary>The pictures of the mode map and the level pages.</summary>
public static class MapPictures
{
    /// <summary>The stretchable plate of the pack cards and set buttons.</summary>
    public const string Card = "panel";

    public const string Classic = "pack_classic";
    public const string Borderless = "pack_borders";
    public const string Invisible = "pack_invis";
    public const string Greedy = "pack_greedy";
    public const string Kids = "pack_kids";
    public const string Transit = "pack_transit";

    public const string Previous = "icon_previous";
    public const string Next = "icon_next";
    public const string Lock = "icon_lock";
}
