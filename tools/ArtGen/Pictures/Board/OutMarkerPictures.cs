using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Board.BoardGeometry;

namespace Lumivane.ArtGen.Pictures.Board;

/// <summary>
/// Out markers of houses and stations: a cable from the cell centre to the right edge (+x), in a
/// picture one cell square drawn at scale 1, so that it turns about the cell centre.
/// </summary>
internal static class OutMarkerPictures
{
    public static IEnumerable<SpriteArt> All()
    {
        yield return Marker("halfline", CableLook.Unlit);
        yield return Marker("halflinel", CableLook.Lit);
        yield return Marker("halfline1", CableLook.Unlit);
        yield return Marker("halflinel1", CableLook.Lit.Compact());
    }

    private static SpriteArt Marker(string name, CableLook look) =>
        CellPicture(name, 1f, canvas =>
        {
            using SKPath arm = CablePaths.FromCentre(1, 0);
            look.Draw(canvas, arm);
        });
}
