/*
 * Tests how a node turns its angle into the four neighbour positions pOut1 to pOut4, and how
 * boards treat positions past an edge. Most tests place one node, call SetOuts and compare the
 * slots, which Describe renders as side letters in slot order. A Point is row first, then column,
 * so "up" lowers the first number. The remaining tests pin the wrapping rule and what equality
 * means for points and nodes.
 */
using Lumivane.Board;

namespace Lumivane.Tests.Board;

public class SetOutsTests
{
    private static readonly Point s_none = Point.None;

    // Slots of an element at (2, 2) on a 5 x 5 board; "u" is (1, 2), "r" (2, 3), "d" (3, 2), "l" (2, 1).
    public static TheoryData<NodeType, int, string> LinkCases => new()
    {
        { NodeType.StraightLink, 0, "l r - -" },
        { NodeType.StraightLink, 180, "l r - -" },
        { NodeType.StraightLink, 90, "u d - -" },
        { NodeType.StraightLink, 270, "u d - -" },
        { NodeType.StraightLink, -90, "u d - -" },
        { NodeType.AngleLink, 0, "u r - -" },
        { NodeType.AngleLink, 90, "l u - -" },
        { NodeType.AngleLink, 180, "d l - -" },
        { NodeType.AngleLink, -90, "r d - -" },
        { NodeType.TLink, 0, "u l r -" },
        { NodeType.TLink, 90, "l d u -" },
        { NodeType.TLink, -180, "d r l -" },
        { NodeType.TLink, 270, "r u d -" },
        { NodeType.Cross, 0, "u r d l" },
        { NodeType.Cross, 90, "l u r d" },
        { NodeType.Cross, -180, "d l u r" },
        { NodeType.Cross, -90, "r d l u" },
    };

    /// <summary>
    /// The order of the slots is checked, not just the set of sides. Adding 90 turns corners, Ts
    /// and crossings counterclockwise, so "u r" becomes "l u". A straight link has just two forms,
    /// "l r" and "u d", whatever the direction of the turn.
    /// </summary>
    [Theory]
    [MemberData(nameof(LinkCases))]
    public void Links_face_the_sides_of_their_angle(NodeType type, int angle, string expected)
    {
        var board = LevelBoard.Of(Difficulties.Easy);
        var at = new Point(2, 2);
        // A crossing gets its two corner halves up front, since SetOuts is expected to fill their
        // slots along with its own.
        var node = type == NodeType.Cross
            ? new Node(board, at, type, angle) { AngleNode1 = new Node(board, at, NodeType.AngleLink, 0), AngleNode2 = new Node(board, at, NodeType.AngleLink, 180) }
            : new Node(board, at, type, angle);

        node.SetOuts();

        Assert.Equal(expected, Describe(node, at));
        if (type == NodeType.Cross)
        {
            // The first half takes the crossing's slots 1 and 2, the second takes 3 and 4. At
            // angle 90, "l u r d" splits into "l u" and "r d". The halves' own spare slots must be
            // empty.
            Assert.Equal((node.pOut1, node.pOut2, node.pOut3, node.pOut4), (node.AngleNode1!.pOut1, node.AngleNode1.pOut2, node.AngleNode2!.pOut1, node.AngleNode2.pOut2));
            Assert.Equal((s_none, s_none, s_none, s_none), (node.AngleNode1.pOut3, node.AngleNode1.pOut4, node.AngleNode2.pOut3, node.AngleNode2.pOut4));
        }
    }

    [Fact]
    public void An_angle_outside_the_table_keeps_the_slots_a_link_uses()
    {
        var corner = new Node(LevelBoard.Of(Difficulties.Easy), new Point(2, 2), NodeType.AngleLink, 0);
        corner.SetOuts();
        corner.Angle = 45;
        // A stray value in a slot that a corner does not use. SetOuts must clear it even though 45
        // matches no known angle, while the two used slots keep their sides from angle 0.
        corner.pOut3 = new Point(9, 9);

        corner.SetOuts();

        Assert.Equal("u r - -", Describe(corner, corner.Position));
    }

    [Theory]
    [InlineData(0, "- u - -")]
    [InlineData(90, "- l - -")]
    [InlineData(180, "- d - -")]
    [InlineData(270, "- r - -")]
    [InlineData(-90, "- r - -")]
    public void A_house_turns_only_its_used_slots(int angle, string expected)
    {
        // The token "hu" uses slot 2 only. Turning must change where that slot points without
        // filling the others, in bordered and borderless sets alike.
        foreach (var set in new[] { Difficulties.Easy, Difficulties.EasyHard })
        {
            var house = LevelReader.GetNode(LevelBoard.Of(set), new Point(2, 2), "hu")!;
            house.Angle = angle;

            house.SetOuts();

            Assert.Equal(expected, Describe(house, house.Position));
        }
    }

    [Theory]
    [InlineData(Difficulties.Easy, -1, 0)]
    [InlineData(Difficulties.EasyHard, 4, 0)]
    public void A_corner_in_the_top_left_cell_wraps_only_in_borderless_sets(Difficulties set, int upX, int upY)
    {
        var board = LevelBoard.Of(set);
        var corner = new Node(board, new Point(0, 0), NodeType.AngleLink, 0);

        corner.SetOuts();

        // In a bordered set the upper slot keeps the off-board position (-1, 0), which IsPosValid
        // rejects. In a borderless set it becomes (4, 0), the bottom cell of the same column.
        Assert.Equal(new Point(upX, upY), corner.pOut1);
        Assert.Equal(new Point(0, 1), corner.pOut2);
        Assert.Equal(set == Difficulties.EasyHard, board.IsPosValid(corner.pOut1));
    }

    /// <summary>
    /// Each coordinate wraps by itself, and only one step past an edge: 5 becomes 0 and -1 becomes
    /// 4 on a board of size 5, but -2 is left alone. This keeps Point.None-like far positions out
    /// of reach of wrapping only as far as the cases here show.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 2, 3)]
    [InlineData(5, 3, 0, 3)]
    [InlineData(-1, -1, 4, 4)]
    [InlineData(-2, -2, -2, -2)]
    public void TransitOut_maps_cells_beside_an_edge_to_the_opposite_edge(int x, int y, int wrappedX, int wrappedY)
    {
        Assert.Equal(new Point(wrappedX, wrappedY), LevelBoard.Of(Difficulties.EasyHard).TransitOut(new Point(x, y)));
    }

    [Fact]
    public void Points_and_nodes_compare_by_position()
    {
        var board = LevelBoard.Of(Difficulties.Easy);
        Assert.Equal(new Point(1, 2), new Point(1, 2));
        Assert.NotEqual(new Point(1, 2), new Point(2, 1));
        // Swapped coordinates share a hash code although the points differ. That is allowed, but a
        // hash code can then never stand in for Equals.
        Assert.Equal(new Point(1, 2).GetHashCode(), new Point(2, 1).GetHashCode());
        Assert.Equal("2,3", new Point(2, 3).ToString());
        // Type and angle do not count: a corner and a crossing in the same cell are equal, so a
        // set of nodes would keep just one of them.
        Assert.Equal(new Node(board, new Point(1, 1)), new Node(board, new Point(1, 1), NodeType.Cross, 90));
    }

    private static string Describe(Node node, Point at)
    {
        // Point.None is tested first, and a point that is no direct neighbour is printed as its
        // coordinates, so a failed comparison shows where the slot really points.
        string Side(Point p) =>
            p == Point.None ? "-" : p == at.Up ? "u" : p == at.Down ? "d" : p == at.Left ? "l" : p == at.Right ? "r" : p.ToString();
        return $"{Side(node.pOut1)} {Side(node.pOut2)} {Side(node.pOut3)} {Side(node.pOut4)}";
    }
}
