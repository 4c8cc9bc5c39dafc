using Lumivane.Board;

namespace Lumivane.Play;

/// <summary>The board's picture names. Links and out markers come in two resolutions, chosen by the screen density.</summary>
public static class PlayPictures
{
    public const string BoardAtlas = "game";
    public const string HouseAtlas = "houses";

    public const string Station = "5x5_powerplant@2x";

    // The standard house is named the other way round from the links: "_light" is the dark one.
    public const string HouseOn = "5x5_building@2x";
    public const string HouseOff = "5x5_building_light@2x";

    public const string CrossOn = "cross_on";
    public const string CrossOff = "cross_off";

    /// <summary>Below this density (dots per inch) the low-resolution pictures are used.</summary>
    public const float LowDensity = 10f;

    public static string Link(NodeType type, bool powered, float dpi)
    {
        string shape = type switch
        {
            NodeType.AngleLink => "angle",
            NodeType.TLink => "triple",
            _ => "line",
        };
        return "5x5_" + shape + (powered ? "_light" : "") + (dpi < LowDensity ? "@1x" : "@2x");
    }

    public static string OutMarker(bool powered, float dpi) =>
        (powered ? "halflinel" : "halfline") + (dpi < LowDensity ? "1" : "");

    /// <summary>The picture of house skin <paramref name="skin"/> (1 to 8) in the house atlas.</summary>
    public static string HouseSkin(int skin, bool on) =>
        "h" + skin.ToString(System.Globalization.CultureInfo.InvariantCulture) + (on ? "_on" : "");
}
