/*
 * Produces the cable links of the board as a lazy sequence of pictures. All pairs each cable shape
 * with its names and looks, and WithHalo turns a name, a look and a route function into a cable
 * picture and, for a glowing look, a halo picture. Routes and Arc supply the paths in cell units.
 * The drawing callbacks run later, once for each scale an atlas is drawn at, so each callback
 * builds its own paths and disposes of them.
 */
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
                foreach (SpriteArt art in LinkWithHalo($"{stem}{state}@1x", kind, CableLook.For(lit, compact: true)))
                {
                    yield return art;
                }

                foreach (SpriteArt art in LinkWithHalo($"{stem}{state}@2x", kind, CableLook.For(lit, compact: false)))
                {
                    yield return art;
                }
            }
        }

        // No hub is asked for, because the arc passes clear of the centre where a hub would sit.
        foreach (SpriteArt art in WithHalo("cross_on", LinkScale, CableLook.Lit, Arc))
        {
            yield return art;
        }

        yield return CellPicture("cross_off", LinkScale, canvas => CrossHalf(canvas, CableLook.Unlit));
        yield return CellPicture("cross_el", LinkScale, canvas =>
        {
            CrossHalf(canvas, CableLook.Unlit);
            // Half a turn about the cell centre carries the up-right arc onto the down and left
            // edges, which completes the crossing.
            canvas.RotateDegrees(180f);
            CrossHalf(canvas, CableLook.Unlit);
        });
    }

    /// <summary>The cable picture, cut at the cell's edge, and for a lit cable its halo picture with room around the cell.</summary>
    public static IEnumerable<SpriteArt> WithHalo(string name, float scale, CableLook look, Func<float, SKPath[]> routes, bool hub = false)
    {
        yield return CellPicture(name, scale, canvas =>
        {
            SKPath[] paths = routes(CablePaths.PastEdge);
            look.DrawCable(canvas, paths);
            Dispose(paths);
            if (hub)
            {
                // The hub goes over the arms to cover their meeting point. A lit hub brings its
                // own glow, which therefore lies in this picture and not in the halo picture.
                look.DrawHub(canvas);
            }
        });
        if (look.HasHalo)
        {
            yield return HaloPicture(name + HaloSuffix, scale, canvas =>
            {
                // These arms stop at 19 units, the cell's edge, while those of the cable picture
                // run to 27.
                SKPath[] paths = routes(HalfCell);
                look.DrawHalo(canvas, paths);
                Dispose(paths);
            });
        }
    }

    private static IEnumerable<SpriteArt> LinkWithHalo(string name, Kind kind, CableLook look) =>
        WithHalo(name, LinkScale, look, reach => Routes(kind, reach), hub: true);

    /// <summary>
    /// The reach is left to the caller, so the cable and its halo follow the same route and differ
    /// only in where the arms end.
    /// </summary>
    private static SKPath[] Routes(Kind kind, float reach) => kind switch
    {
        Kind.Corner => [CablePaths.UpRightThroughCentre(reach)],
        Kind.Tee => [CablePaths.Across(reach), CablePaths.FromCentre(0, -1, reach)],
        _ => [CablePaths.Across(reach)],
    };

    private static SKPath[] Arc(float reach) => [CablePaths.UpRightArc(reach)];

    /// <summary>A plain picture with its halo drawn in, for the screens that draw no halo layer.</summary>
    private static SpriteArt Link(string name, Kind kind, CableLook look) =>
        CellPicture(name, LinkScale, canvas =>
        {
            SKPath[] paths = Routes(kind, CablePaths.PastEdge);
            look.Draw(canvas, paths);
            Dispose(paths);
            look.DrawHub(canvas);
        });

    private static void CrossHalf(SKCanvas canvas, CableLook look)
    {
        SKPath[] paths = Arc(CablePaths.PastEdge);
        look.Draw(canvas, paths);
        Dispose(paths);
    }

    private static void Dispose(SKPath[] paths)
    {
        foreach (SKPath path in paths)
        {
            path.Dispose();
        }
    }
}
