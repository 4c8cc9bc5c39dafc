using Lumivane.Board;

namespace Lumivane.Scenes;

/// <summary>The pictures of the mode map and the level pages.</summary>
public static class MapPictures
{
    /// <summary>The stretchable plate of the pack cards and set buttons.</summary>
    public const string Card = "panel";

    public const string Previous = "icon_previous";
    public const string Next = "icon_next";
    public const string Lock = "icon_lock";

    /// <summary>The free-play card's badge in the logo atlas, drawn as the packs' are.</summary>
    public const string FreePlayBadge = "pack_free";

    /// <summary>The pack's badge in the logo atlas: a small board that shows the pack's rule.</summary>
    public static string Badge(SetPack pack) => pack switch
    {
        SetPack.Classic => "pack_classic",
        SetPack.Borderless => "pack_borders",
        SetPack.Invisible => "pack_invis",
        SetPack.Greedy => "pack_greedy",
        SetPack.Kids => "pack_kids",
        SetPack.Transit => "pack_transit",
        _ => throw new ArgumentOutOfRangeException(nameof(pack), pack, "Not a pack."),
    };
}
