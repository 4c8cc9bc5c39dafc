using Lumivane.ArtGen.Packing;
using Lumivane.ArtGen.Pictures.Board;
using Lumivane.ArtGen.Pictures.Houses;
using Lumivane.ArtGen.Pictures.Icons;
using Lumivane.ArtGen.Pictures.Logos;
using Lumivane.ArtGen.Pictures.Themes;
using Lumivane.ArtGen.Pictures.Ui;

namespace Lumivane.ArtGen;

/// <summary>Which pictures go into which atlas. The order here is the order of the pages' content, so keep it fixed.</summary>
internal static class Catalog
{
    public static IReadOnlyList<AtlasDefinition> Atlases(Typefaces typefaces) =>
    [
        new("game", 4f, [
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
        ]),
        new("houses", 4f, [.. HousePictures.SkinPictures()]),
        new("frames", 4f, [.. FramePictures.All()]),
        new("ui", 4f, [.. LogoPictures.All(typefaces), .. BadgePictures.All()]),

        // Backgrounds are soft and large; three pixels per unit keeps them sharp enough at a fraction of the bytes.
        new("backgrounds", 3f, [.. BackgroundPictures.All()]),
    ];
}
