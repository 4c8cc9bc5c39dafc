using Lumivane.ArtGen.Packing;
using Lumivane.ArtGen.Pictures.Board;
using Lumivane.ArtGen.Pictures.Houses;
using Lumivane.ArtGen.Pictures.Icons;
using Lumivane.ArtGen.Pictures.Logos;
using Lumivane.ArtGen.Pictures.Packs;
using Lumivane.ArtGen.Pictures.Themes;
using Lumivane.ArtGen.Pictures.Ui;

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
        new("game", 1.5f, [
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
        ]),
        new("houses", 1f, [.. HousePictures.SkinPictures()]),
        new("frames", 1f, [.. FramePictures.All()]),
        new("ui", 1f, [.. LogoPictures.All(typefaces), .. BadgePictures.All(), .. PackPictures.All()]),

        new("backgrounds", 1f, [.. BackgroundPictures.All()]),
    ];
}
