using Lumivane.ArtGen.Packing;
using Lumivane.ArtGen.Pictures.Board;
using Lumivane.ArtGen.Pictures.Houses;
using Lumivane.ArtGen.Pictures.Icons;
using Lumivane.ArtGen.Pictures.Logos;
using Lumivane.ArtGen.Pictures.Packs;
using Lumivane.ArtGen.Pictures.Themes;
using Lumivane.ArtGen.Pictures.Ui;
using Lumivane.Platform;

namespace Lumivane.ArtGen;

/// <summary>
/// Which pictures go into which atlas, and each atlas's resolution at 1x (pixels per world unit; a window of
/// the design size shows one pixel per unit). Board pictures and frames bring their own, as screens draw
/// them enlarged. The order here is the order of the pages' content, so keep it fixed.
/// </summary>
internal static class Catalog
{
    public static IReadOnlyList<AtlasDefinition> Atlases(Typefaces typefaces) =>
    [
        // Screens draw some icons and buttons up to half again their natural size.
        new(AtlasNames.Game, 1.5f, [
            .. LinkPictures.All(),
            .. OutMarkerPictures.All(),
            StationPicture.Create(),
            .. HousePictures.Standard(),
            .. LevelButtonPictures.All(),
            .. NavigationIcons.All(),
            .. ServiceIcons.All(typefaces),
            .. ItemIcons.All(),
            .. SwitchPictures.All(),
            .. ButtonPictures.All(),
            .. PanelPictures.All(),
            .. PlayToolIcons.All(),
        ], GamePage),
        new(AtlasNames.Houses, 1f, [.. HousePictures.SkinPictures()]),
        // A screen draws one frame, one logo and one sky: each is a page of its own.
        new(AtlasNames.Frames, 1f, [.. FramePictures.All()], FramePictures.Page),
        new(AtlasNames.Ui, 1f, [.. LogoPictures.All(typefaces), .. BadgePictures.All(), .. PackPictures.All()], LogoPage),

        new(AtlasNames.Backgrounds, 1f, [.. BackgroundPictures.All()], sky => sky.Replace("bg_", "", StringComparison.Ordinal)),
    ];

    /// <summary>Pictures of the menus' panels and buttons, on a page of their own: the play screen does without them.</summary>
    private static readonly string[] s_menuPictures = ["dialog", "panel", "paper", "shop_card", "btn_down", "btn_up", "button", "lvl_", "sound_", "music_"];

    /// <summary>
    /// The board, its icons and round buttons on the first page, which every screen with a board draws; the
    /// menus' pictures on another; the low-density pictures, which a screen below 10 dots per inch uses
    /// instead of the others, on a third.
    /// </summary>
    private static string GamePage(string picture) =>
        s_menuPictures.Any(prefix => picture.StartsWith(prefix, StringComparison.Ordinal)) ? "menus"
        : picture.Contains("@1x", StringComparison.Ordinal) || picture.StartsWith("halfline1", StringComparison.Ordinal) || picture.StartsWith("halflinel1", StringComparison.Ordinal) ? "low"
        : "";

    private static string LogoPage(string picture) => picture.StartsWith("lumivane_", StringComparison.Ordinal) ? picture : "";
}
