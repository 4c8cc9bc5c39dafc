using Lumivane.ArtGen.Drawing;

namespace Lumivane.ArtGen.Pictures.Board;

/// <summary>
/// Out markers of houses and stations: a cable from the cell centre to the right edge (+x), in a
/// picture one cell square drawn at scale 1, so that it turns about the cell centre; lit ones have a halo.
/// </summary>
internal static class OutMarkerPictures
{
    public static IEnumerable<SpriteArt> All() =>
    [
        .. Marker("halfline", CableLook.Unlit),
        .. Marker("halflinel", CableLook.Lit),
        .. Marker("halfline1", CableLook.Unlit),
        .. Marker("halflinel1", CableLook.Lit.Compact()),
    ];

    private static IEnumerable<SpriteArt> Marker(string name, CableLook look) =>
        LinkPictures.WithHalo(name, 1f, look, reach => [CablePaths.FromCentre(1, 0, reach)]);
}
