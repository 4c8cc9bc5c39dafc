namespace Lumivane.Scenes;

/// <summary>The pictures of the play screen's panels and buttons, in the "ui" atlas.</summary>
public static class UiPictures
{
    public const string Atlas = "ui";

    public const string Back = "icon_back";
    public const string Help = "icon_help";
    public const string Reshuffle = "icon_reshuffle";
    public const string Clockwise = "icon_clockwise";
    public const string Shop = "icon_shop";
    public const string Next = "icon_next";
    public const string Leaderboard = "icon_leaderboard";
    public const string Video = "icon_video";
    public const string Coin = "icon_coin";
    public const string Score = "icon_bolt";

    /// <summary>The frame drawn on a cell whose hint was used.</summary>
    public const string HintFrame = "cell_frame";

    /// <summary>The board frame for a board size, in the first theme ("") or the second ("t2").</summary>
    public static string BoardFrame(int size, string theme) => "frame" + size.ToString(System.Globalization.CultureInfo.InvariantCulture) + theme;

    public static IEnumerable<string> All =>
    [
        Back, Help, Reshuffle, Clockwise, Shop, Next, Leaderboard, Video, Coin, Score, HintFrame,
        .. new[] { 4, 5, 7, 9 }.SelectMany(size => new[] { BoardFrame(size, ""), BoardFrame(size, "t2") }),
    ];
}
