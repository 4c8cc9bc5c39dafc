using System.Globalization;
using Lumivane.Platform;

namespace Lumivane.Scenes;

/// <summary>The pictures of the play screen's panels, buttons, frames and backgrounds.</summary>
public static class UiPictures
{
    /// <summary>Icons, panels and the hint frame share the board pieces' atlas.</summary>
    public const string Atlas = AtlasNames.Game;

    public const string BackgroundAtlas = AtlasNames.Backgrounds;

    /// <summary>The logos, the window icon and the theme previews.</summary>
    public const string LogoAtlas = AtlasNames.Ui;

    public const string Back = "icon_back";
    public const string Help = "icon_help";
    public const string Reshuffle = "icon_reshuffle";
    public const string Clockwise = "icon_turn";

    /// <summary>Undo as drawn; mirrored it is redo.</summary>
    public const string Undo = "icon_undo";
    public const string Restart = "icon_restart";
    public const string Clock = "icon_clock";
    public const string Statistics = "icon_stats";
    public const string Shop = "icon_shop";
    public const string Next = "icon_next";
    public const string Leaderboard = "icon_leaderboard";
    public const string Achievements = "icon_achievements";
    public const string Video = "icon_play";
    public const string Coin = "icon_coin";
    public const string Score = "icon_rate";
    public const string Settings = "icon_settings";
    public const string Share = "icon_share";
    public const string Close = "icon_close";
    public const string Lock = "icon_lock";
    public const string Tick = "icon_tick";
    public const string Price = "icon_price";

    /// <summary>The stretchable night-glass panel that holds a screen's controls.</summary>
    public const string Panel = "panel";

    /// <summary>A light stretchable card for text written in dark colours.</summary>
    public const string Paper = "paper";

    public const string RoundPlate = "btn_round";
    public const string WidePlate = "button";

    /// <summary>The warm wide plate of a screen's main action.</summary>
    public const string WarmPlate = "button_warm";

    /// <summary>The stretchable box of every panel that opens over the board.</summary>
    public const string Dialog = "dialog";

    /// <summary>The frame drawn on a cell whose hint was used.</summary>
    public const string HintFrame = "hint_frame";

    /// <summary>The halo around the one cell a lesson lets the player touch.</summary>
    public const string LessonGlow = "lesson_glow";

    /// <summary>The town at night behind the first theme, and its second-theme counterpart.</summary>
    public static string Background(int theme) => "bg_theme" + theme.ToString(CultureInfo.InvariantCulture);

    /// <summary>The shop's card of a theme: a small view of its town.</summary>
    public static string ThemePreview(int theme) => "theme" + theme.ToString(CultureInfo.InvariantCulture) + "_preview";
}
