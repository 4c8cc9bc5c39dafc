using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Board.BoardGeometry;

namespace Lumivane.ArtGen.Pictures.Board;

/// <summary>
/// The links at rotation 0: the straight link runs left-right, the corner joins up and right,
/// the T joins up, left and right, and a crossing half is the arc joining up and right.
/// </summary>
internal static class LinkPictures
{
    private enum Kind
    {
        Straight,
        Corner,
        Tee,
    }

    public static IEnumerable<SpriteArt> All()
    {
        (Kind Kind, string Stem, string Plain)[] kinds =
        [
            (Kind.Straight, "5x5_line", "s_connection"),
            (Kind.Corner, "5x5_angle", "a_connection"),
            (Kind.Tee, "5x5_triple", "t_connection"),
        ];

        foreach ((Kind kind, string stem, string plain) in kinds)
        {
            yield return Link(plain, kind, CableLook.Unlit);
            foreach (bool lit in new[] { false, true })
            {
                string state = lit ? "_light" : "";
                yield return Link($"{stem}{state}@1x", kind, CableLook.For(lit, compact: true));
                yield return Link($"{stem}{state}@2x", kind, CableLook.For(lit, compact: false));
            }
        }

        yield return CellPicture("cross_on", LinkScale, canvas => CrossHalf(canvas, CableLook.Lit));
        yield return CellPicture("cross_off", LinkScale, canvas => CrossHalf(canvas, CableLook.Unlit));
        yield return CellPicture("cross_el", LinkScale, canvas =>
        {
            CrossHalf(canvas, CableLook.Unlit);
            canvas.RotateDegrees(180f);
            CrossHalf(canvas, CableLook.Unlit);
        });
    }

    private static SpriteArt Link(string name, Kind kind, CableLook look) =>
        CellPicture(name, LinkScale, canvas =>
        {
            using SKPath main = kind == Kind.Corner ? CablePaths.UpRightThroughCentre() : CablePaths.Across();
            if (kind == Kind.Tee)
            {
                using SKPath up = CablePaths.FromCentre(0, -1);
                look.Draw(canvas, main, up);
            }
            else
            {
                look.Draw(canvas, main);
            }

            look.DrawHub(canvas);
        });

    private static void CrossHalf(SKCanvas canvas, CableLook look)
    {
        using SKPath arc = CablePaths.UpRightArc();
        look.Draw(canvas, arc);
    }
}
