using System.Globalization;
using Lumivane.Board;
using Lumivane.Platform;

namespace Lumivane.Play;

/// <summary>The board's picture names. Links and out markers come in two resolutions, chosen by the screen density.</summary>
public static class PlayPictures
{
    public const string BoardAtlas = AtlasNames.Game;
    public const string HouseAtlas = AtlasNames.Houses;

    /// <summary>The board frames, a rim around one socket per cell, one picture for each board size from 4 to 15 and theme.</summary>
    public const string FrameAtlas = AtlasNames.Frames;

    public const string Station = "5x5_powerplant@2x";

    // The standard house is named the other way round from the links: "_light" is the dark one.
    public const string HouseOn = "5x5_building@2x";
    public const string HouseOff = "5x5_building_light@2x";

    public const string CrossOn = "cross_on";
    public const string CrossOff = "cross_off";

    /// <summary>Below this density (dots per inch) the low-resolution pictures are used.</summary>
    public const float LowDensity = 10f;

    private const int SkinCount = 8;

    // Every cell asks for its picture's name on every refresh of the board, so the names are put together once.
    private static readonly string[] s_linkNames = [.. from shape in new[] { "line", "angle", "triple" }
                                                      from lit in new[] { "", "_light" }
                                                      from size in new[] { "@1x", "@2x" }
                                                      select "5x5_" + shape + lit + size];

    private static readonly string[] s_skinNames = [.. from skin in Enumerable.Range(1, SkinCount)
                                                      from lit in new[] { "", "_on" }
                                                      select "h" + skin.ToString(CultureInfo.InvariantCulture) + lit];

    public static string Link(NodeType type, bool powered, float dpi)
    {
        int shape = type switch
        {
            NodeType.AngleLink => 1,
            NodeType.TLink => 2,
            _ => 0,
        };
        return s_linkNames[(shape * 4) + (powered ? 2 : 0) + (dpi < LowDensity ? 0 : 1)];
    }

    public static string OutMarker(bool powered, float dpi) => (powered, dpi < LowDensity) switch
    {
        (true, true) => "halflinel1",
        (true, false) => "halflinel",
        (false, true) => "halfline1",
        (false, false) => "halfline",
    };

    /// <summary>The board frame for a board size, in the first theme ("") or the second ("t2").</summary>
    public static string BoardFrame(int size, string theme) => "F" + size.ToString(CultureInfo.InvariantCulture) + theme;

    /// <summary>The frame pictures' name ending for the first theme or the second.</summary>
    public static string FrameTheme(bool second) => second ? "t2" : "";

    /// <summary>The sizes of the curated sets have a whole frame picture each; free boards of the others are framed from its parts.</summary>
    public static bool HasWholeFrame(int size) => size is 4 or 5 or 7 or 9;

    /// <summary>A frame's rim around an empty plate, stretched to a board of any size.</summary>
    public static string FrameRim(string theme) => "FRim" + theme;

    /// <summary>The frame's socket under one cell.</summary>
    public static string FrameSocket(string theme) => "FSocket" + theme;

    /// <summary>The picture of house skin <paramref name="skin"/> (1 to 8) in the house atlas.</summary>
    public static string HouseSkin(int skin, bool on) =>
        skin is >= 1 and <= SkinCount
            ? s_skinNames[((skin - 1) * 2) + (on ? 1 : 0)]
            : "h" + skin.ToString(CultureInfo.InvariantCulture) + (on ? "_on" : "");
}
