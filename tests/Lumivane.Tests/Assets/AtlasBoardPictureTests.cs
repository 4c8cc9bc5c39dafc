/*
 * Checks the shipped board pictures by size and by pixels. The first theory multiplies a picture's
 * size in units by its board scale and expects a 38-unit square. The second measures the solid run
 * at the middle of all four edges and converts it from pixels to cell units; open sides must match
 * the arm of halfline and closed sides must measure zero. Both get their pictures through
 * AtlasFiles, so a missing sprite fails by name before any measuring.
 */
using Lumivane.Engine;

namespace Lumivane.Tests.Assets;

/// <summary>
/// The board pictures fill a cell at the scales the play screen draws them with, and their arms leave the
/// cell on the sides the board logic opens at rotation 0 (angles counter-clockwise, 0 = right).
/// </summary>
public sealed class AtlasBoardPictureTests
{
    private const float Cell = 38f;

    /// <summary>
    /// One bit for each side lets a picture's open sides be joined with |: Up | Right is 3, for
    /// which HasFlag(Left) is false.
    /// </summary>
    [Flags]
    public enum Sides
    {
        None = 0,
        Right = 1,
        Up = 2,
        Left = 4,
        Down = 8,
    }

    public static TheoryData<string, string, float> CellFits => new()
    {
        { "game", "s_connection", 0.6f }, { "game", "a_connection", 0.6f }, { "game", "t_connection", 0.6f },
        { "game", "cross_el", 0.6f }, { "game", "cross_on", 0.6f }, { "game", "cross_off", 0.6f },
        { "game", "5x5_line@1x", 0.6f }, { "game", "5x5_line_light@2x", 0.6f },
        { "game", "5x5_angle@2x", 0.6f }, { "game", "5x5_angle_light@1x", 0.6f },
        { "game", "5x5_triple@1x", 0.6f }, { "game", "5x5_triple_light@2x", 0.6f },
        { "game", "5x5_powerplant@2x", 0.46f }, { "game", "5x5_building@2x", 0.48f }, { "game", "5x5_building_light@2x", 0.48f },
        { "game", "halfline", 1f }, { "game", "halflinel1", 1f }, { "game", "hint_frame", 1f },
        { "houses", "h1", 0.52f }, { "houses", "h2_on", 0.6f }, { "houses", "h3", 0.55f }, { "houses", "h4_on", 0.6f },
        { "houses", "h5", 0.6f }, { "houses", "h6_on", 0.5f }, { "houses", "h7", 0.6f }, { "houses", "h8_on", 0.5f },
    };

    public static TheoryData<string, float, Sides> OpenSides => new()
    {
        { "s_connection", 0.6f, Sides.Left | Sides.Right },
        { "5x5_line@1x", 0.6f, Sides.Left | Sides.Right },
        { "5x5_line@2x", 0.6f, Sides.Left | Sides.Right },
        { "5x5_line_light@1x", 0.6f, Sides.Left | Sides.Right },
        { "5x5_line_light@2x", 0.6f, Sides.Left | Sides.Right },
        { "a_connection", 0.6f, Sides.Up | Sides.Right },
        { "5x5_angle@1x", 0.6f, Sides.Up | Sides.Right },
        { "5x5_angle@2x", 0.6f, Sides.Up | Sides.Right },
        { "5x5_angle_light@1x", 0.6f, Sides.Up | Sides.Right },
        { "5x5_angle_light@2x", 0.6f, Sides.Up | Sides.Right },
        { "t_connection", 0.6f, Sides.Up | Sides.Left | Sides.Right },
        { "5x5_triple@1x", 0.6f, Sides.Up | Sides.Left | Sides.Right },
        { "5x5_triple@2x", 0.6f, Sides.Up | Sides.Left | Sides.Right },
        { "5x5_triple_light@1x", 0.6f, Sides.Up | Sides.Left | Sides.Right },
        { "5x5_triple_light@2x", 0.6f, Sides.Up | Sides.Left | Sides.Right },
        { "cross_on", 0.6f, Sides.Up | Sides.Right },
        { "cross_off", 0.6f, Sides.Up | Sides.Right },
        { "cross_el", 0.6f, Sides.Up | Sides.Right | Sides.Down | Sides.Left },
        { "halfline", 1f, Sides.Right },
        { "halflinel", 1f, Sides.Right },
        { "halfline1", 1f, Sides.Right },
        { "halflinel1", 1f, Sides.Right },
    };

    [Theory]
    [MemberData(nameof(CellFits))]
    public void Picture_fills_one_cell_at_its_board_scale(string atlas, string sprite, float scale)
    {
        AtlasSprite picture = AtlasFiles.Sprite(atlas, sprite);
        // A scale of 0.6 needs a picture of about 63.33 units, since 63.33 * 0.6 = 38; at 0.46 it
        // is about 82.61.
        Assert.Equal(Cell, picture.Width * scale, 0.01f);
        Assert.Equal(Cell, picture.Height * scale, 0.01f);
    }

    [Theory]
    [MemberData(nameof(OpenSides))]
    public void Arms_leave_the_cell_on_the_open_sides_with_one_common_width(string sprite, float scale, Sides open)
    {
        // Arms of neighbours meet edge to edge only if every piece's arm is as wide as the out markers'.
        float expectedWidth = ArmWidthInCellUnits("halfline", 1f, Sides.Right);
        // The reference is checked first: with no arm on halfline it would be 0, and open sides
        // that measure 0 would then pass.
        Assert.InRange(expectedWidth, 4f, 9f);

        foreach (Sides side in new[] { Sides.Right, Sides.Up, Sides.Left, Sides.Down })
        {
            float width = ArmWidthInCellUnits(sprite, scale, side);
            if (open.HasFlag(side))
            {
                Assert.True(Math.Abs(width - expectedWidth) <= 0.5f,
                    $"{sprite}: arm on the {side} edge is {width:0.00} units wide, out markers are {expectedWidth:0.00}");
            }
            else
            {
                Assert.True(width == 0f, $"{sprite}: something solid reaches the closed {side} edge");
            }
        }
    }

    private static float ArmWidthInCellUnits(string sprite, float scale, Sides side)
    {
        AtlasSprite picture = AtlasFiles.Sprite("game", sprite);
        // Width * scale / W is the size of one page pixel in cell units: for a 38-unit picture 76
        // pixels wide, a 12-pixel arm gives 12 * 38 / 76 = 6.
        return ArmWidth(AtlasFiles.Page("game", picture), picture, side) * picture.Width * scale / picture.W;
    }

    /// <summary>Pixels of solid cable crossing the middle of one edge, one pixel inside the picture.</summary>
    private static int ArmWidth(AtlasPage page, AtlasSprite sprite, Sides side)
    {
        const byte solid = 230;
        bool vertical = side is Sides.Left or Sides.Right;
        int length = vertical ? sprite.H : sprite.W;
        // Y grows downwards on the page, so Up is the small y. With X = 10 and W = 20 the picture
        // covers columns 10 to 29, and the scanned ones are 11 for Left and 28 for Right.
        int fixedCoordinate = side switch
        {
            Sides.Right => sprite.X + sprite.W - 2,
            Sides.Left => sprite.X + 1,
            Sides.Up => sprite.Y + 1,
            _ => sprite.Y + sprite.H - 2,
        };
        int start = vertical ? sprite.Y : sprite.X;
        int middle = start + (length / 2);
        byte AlphaAt(int along) => vertical ? page.Alpha(fixedCoordinate, along) : page.Alpha(along, fixedCoordinate);

        // An arm is looked for at the middle of the edge; without a solid pixel there, the side
        // counts as closed.
        if (AlphaAt(middle) < solid)
        {
            return 0;
        }

        // Walks outwards from the middle both ways, stopping at the first pixel below the
        // threshold or at the picture's own border, so a neighbouring picture on the page is not
        // counted.
        int first = middle;
        while (first > start && AlphaAt(first - 1) >= solid)
        {
            first--;
        }

        int last = middle;
        while (last < start + length - 1 && AlphaAt(last + 1) >= solid)
        {
            last++;
        }

        // Both ends are solid pixels, hence the + 1: first = 7 and last = 12 make 6.
        return last - first + 1;
    }
}
