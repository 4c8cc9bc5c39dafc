/*
 * Holds the expected picture names that the index tests compare with the shipped atlases. Its keys
 * also decide which atlases those theories check, as each becomes one case, so a key must be both
 * the file name of an index and the name inside it. The comparison runs one way: a listed name
 * must be in the atlas, while a picture in the atlas needs no entry here to pass.
 */
namespace Lumivane.Tests.Assets;

/// <summary>
/// Every picture the game asks for by name, by atlas: the one list the atlas tests check. Screens that
/// start using a new picture add its name here.
/// </summary>
internal static class AtlasSpriteNames
{
    public static readonly IReadOnlyDictionary<string, string[]> ByAtlas = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        ["game"] =
        [
            "s_connection", "a_connection", "t_connection", "cross_el",
            "5x5_line@1x", "5x5_line@2x", "5x5_line_light@1x", "5x5_line_light@2x",
            "5x5_angle@1x", "5x5_angle@2x", "5x5_angle_light@1x", "5x5_angle_light@2x",
            "5x5_triple@1x", "5x5_triple@2x", "5x5_triple_light@1x", "5x5_triple_light@2x",
            "cross_on", "cross_off", "halfline", "halflinel", "halfline1", "halflinel1",
            "5x5_powerplant@2x", "5x5_building@2x", "5x5_building_light@2x", "hint_frame",
            "lvl_coal_power@1x", "lvl_coal_power_current@1x",
            "sound_on", "sound_off", "music_on", "music_off", "btn_down", "btn_up",
            "button", "button_hover", "button_pressed", "button_warm", "button_warm_hover", "button_warm_pressed",
            "btn_round", "btn_round_hover", "btn_round_pressed",
            "panel", "dialog", "topbar", "toast", "dim", "shop_card", "shop_card_selected",
            "icon_back", "icon_next", "icon_previous", "icon_reshuffle", "icon_turn", "icon_shop", "icon_help",
            "icon_leaderboard", "icon_achievements", "icon_settings", "icon_share", "icon_rate", "icon_close",
            "icon_coin", "icon_lock", "icon_tick", "icon_price", "icon_play", "icon_home", "icon_hint",
        ],
        ["houses"] =
        [
            "h1", "h2", "h3", "h4", "h5", "h6", "h7", "h8",
            "h1_on", "h2_on", "h3_on", "h4_on", "h5_on", "h6_on", "h7_on", "h8_on",
        ],
        ["frames"] = ["F4", "F5", "F7", "F9", "F4t2", "F5t2", "F7t2", "F9t2"],
        ["ui"] =
        [
            "lumivane_en", "lumivane_ru", "lumivane_ua", "lumivane_pl", "lumivane_es",
            "window_icon", "theme1_preview", "theme2_preview",
            "pack_classic", "pack_borders", "pack_invis", "pack_greedy", "pack_kids", "pack_transit", "pack_free",
        ],
        ["backgrounds"] = ["bg_theme1", "bg_theme2"],
    };
}
