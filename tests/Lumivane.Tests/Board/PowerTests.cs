/*
 * Checks which elements are lit on small boards written as text. BoardFixture.Load returns a board
 * whose power is already worked out, so most tests load and then read IsOn; only the last one
 * turns an element and calls Power.Recompute itself. Cells are addressed as row, then column, and
 * a link passes power only where both neighbours have a connector on the shared side.
 */
using Lumivane.Board;

namespace Lumivane.Tests.Board;

public class PowerTests
{
    [Theory]
    [InlineData("ur", true)]
    [InlineData("ul", false)]
    public void A_corner_beside_a_station_is_lit_only_when_it_faces_back(string corner, bool lit)
    {
        // The station at (1, 1) has a connector to the left only. "ur" has a right side to meet
        // it; "ul" turns its back and stays dark.
        var field = BoardFixture.Load(Difficulties.Easy, "0 0 0", corner + " sl");

        Assert.Equal(lit, field[1, 0]!.IsOn);
    }

    [Fact]
    public void A_classic_house_needs_every_connector_fed()
    {
        // The station feeds the house from above, but the corner on its left has no source. So the
        // upper connector (IsOn2) is on, the left one (IsOn3) is off and the house stays dark.
        var halfFed = BoardFixture.Load(Difficulties.Easy, "0 sd", "rd hul");
        var house = halfFed[1, 1]!;
        Assert.False(house.IsOn);
        Assert.True(house.IsOn2);
        Assert.False(house.IsOn3);

        // The second station lights the corner after the house was first tested; the house is tested again.
        var fed = BoardFixture.Load(Difficulties.Easy, "0 sd", "rd hul", "su");
        Assert.True(fed[1, 1]!.IsOn);
        Assert.True(Power.AllHousesLit(fed));
    }

    [Fact]
    public void A_transit_house_passes_power_on_through_every_connector()
    {
        // Power enters the house from above, leaves to the left and runs down through (1, 0), (2,
        // 0) and (3, 0) to the line at (3, 1).
        var field = BoardFixture.Load(Difficulties.EasyTransit, "0 sd", "rd hul", "ud", "ur rl");

        Assert.True(field[1, 1]!.IsOn);
        Assert.True(field[1, 1]!.IsOn3);
        Assert.True(field[1, 0]!.IsOn);
        Assert.True(field[2, 0]!.IsOn);
        Assert.True(field[3, 1]!.IsOn);
    }

    [Fact]
    public void A_classic_house_never_passes_power_on()
    {
        // The same start as the transit board, but here the corner and the line beyond the house
        // must stay dark.
        var field = BoardFixture.Load(Difficulties.Easy, "0 sd", "rd hul", "ud");

        Assert.False(field[1, 0]!.IsOn);
        Assert.False(field[2, 0]!.IsOn);
    }

    [Fact]
    public void Only_the_fed_half_of_a_crossing_carries_power()
    {
        // The station enters the crossing from the left. The second half joins left and down, so
        // the line below lights up, while the first half and the line above stay dark.
        var field = BoardFixture.Load(Difficulties.Easy, "0 ud", "sr urdl", "0 ud", "0 rd dl");

        var cross = field[1, 1]!;
        Assert.True(cross.IsOn);
        Assert.True(cross.AngleNode2!.IsOn);
        Assert.False(cross.AngleNode1!.IsOn);
        Assert.True(field[2, 1]!.IsOn);
        Assert.False(field[0, 1]!.IsOn);
    }

    [Fact]
    public void Touching_halves_of_two_lit_crossings_stay_dark()
    {
        // Each crossing is lit from its outer side. The halves that meet in the middle have no
        // feed, so testing the neighbour's own IsOn instead of its half would light them wrongly.
        var field = BoardFixture.Load(Difficulties.Easy, "0 0 0 0", "sr urdl urdl sl");

        var left = field[1, 1]!;
        var right = field[1, 2]!;
        Assert.True(left.IsOn && right.IsOn);
        Assert.True(left.AngleNode2!.IsOn);
        Assert.True(right.AngleNode1!.IsOn);
        Assert.False(left.AngleNode1!.IsOn);
        Assert.False(right.AngleNode2!.IsOn);
    }

    [Fact]
    public void Rings_end()
    {
        // Power leaves the T on two sides and meets itself again. That loading returns at all
        // shows the spread stops at lit cells.
        var ring = BoardFixture.Load(Difficulties.Easy, "0 sd", "0 urd dl", "0 ur ul");
        Assert.True(ring[1, 1]!.IsOn && ring[1, 2]!.IsOn && ring[2, 1]!.IsOn && ring[2, 2]!.IsOn);

        // A ring through two crossings, entered from both ends of the T.
        var crossRing = BoardFixture.Load(Difficulties.Easy, "0 0 sd", "0 rdlu udl", "0 ur rdlu");
        // "rdlu" is a crossing at angle 90: its first half joins left and up, its second right and
        // down. The ring uses the second half of one crossing and the first of the other.
        Assert.True(crossRing[1, 1]!.AngleNode2!.IsOn && crossRing[2, 1]!.IsOn && crossRing[2, 2]!.AngleNode1!.IsOn);
        Assert.False(crossRing[1, 1]!.AngleNode1!.IsOn || crossRing[2, 2]!.AngleNode2!.IsOn);
    }

    [Theory]
    [InlineData(Difficulties.EasyHard, true)]
    [InlineData(Difficulties.Easy, false)]
    public void A_station_feeds_across_the_edge_only_in_borderless_sets(Difficulties set, bool lit)
    {
        // The station at the left edge points off the board; the line in the last column of that
        // row is reached only by wrapping.
        var field = BoardFixture.Load(set, "0 0 0 0 0", "0 0 0 0 0", "sl 0 0 0 rl");

        Assert.Equal(lit, field[2, 4]!.IsOn);
    }

    [Fact]
    public void A_recompute_resets_what_lost_power_but_stations_stay_lit()
    {
        var field = BoardFixture.Load(Difficulties.Easy, "ur sl");
        Assert.True(field[0, 0]!.IsOn);

        // At 180 the corner faces down and left, away from the station. SetOuts has to turn the
        // new angle into connector slots before Recompute follows them.
        field[0, 0]!.Angle = 180;
        field[0, 0]!.SetOuts();
        Power.Recompute(field);

        Assert.False(field[0, 0]!.IsOn);
        Assert.True(field.Stations[0].IsOn);
    }
}
