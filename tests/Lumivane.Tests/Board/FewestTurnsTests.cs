/*
 * Checks the fewest-turns count against an independent breadth-first search on small boards. The
 * first test scrambles each board several times, gives FewestTurns.Count the angles before and
 * after scrambling, and expects the depth at which Search first finds each house lit. Two further
 * tables pin down the turns between two angles and the period of single elements. Search turns the
 * board's own tiles, so the angles it starts from must be copied before it runs.
 */
using Lumivane.Board;

namespace Lumivane.Tests.Board;

public sealed class FewestTurnsTests
{
    public static TheoryData<Difficulties, string[]> Boards => new()
    {
        // A T feeding two houses: nothing repeats itself but the straight link.
        { Difficulties.Kids, ["sr rl dl 0", "0 hr udl 0", "0 0 hu 0", "0 0 0 0"] },
        // A crossing whose unused half rides along: either half turn of it serves.
        { Difficulties.Kids, ["sd 0 0 0", "ud 0 0 0", "ur rl urdl 0", "0 0 hu 0"] },
        // Power that leaves the right edge and comes in at the left.
        { Difficulties.EasyHard, ["0 0 0 0 0", "0 0 0 0 0", "dl 0 0 sr rl", "hu 0 0 0 0", "0 0 0 0 0"] },
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void The_count_equals_the_shortest_way_a_search_of_every_turn_finds_to_a_lit_board(Difficulties set, string[] rows)
    {
        LevelBoard board = BoardFixture.Load(set, rows);
        Node[] tiles = [.. board.Cells.Cast<Node?>().OfType<Node>()];
        // The loaded board stands solved, so its angles have to be copied before the loop
        // scrambles the tiles.
        int[,] solution = Angles(board);
        var random = new Random(24);
        for (int trial = 0; trial < 6; trial++)
        {
            foreach (Node tile in tiles)
            {
                // Angles run from -270 to 270, so the count also has to cope with negative ones.
                SetAngle(tile, 90 * random.Next(4) * (random.Next(2) == 0 ? 1 : -1));
            }
            int[,] start = Angles(board);

            int counted = FewestTurns.Count(board.Cells, start, solution);

            // Search leaves the tiles as it last set them; the next trial sets each tile again, so
            // trials don't affect one another.
            Assert.Equal(Search(board, tiles), counted);
        }
    }

    /// <summary>
    /// With period 4, 0 to 270 is one turn backwards and 90 to -270 is the same position. With
    /// period 2, 0 to 270 is an odd number of quarters, so one turn is enough.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 270, 1)]
    [InlineData(4, 0, 180, 2)]
    [InlineData(4, -90, 90, 2)]
    [InlineData(4, 90, -270, 0)]
    [InlineData(2, 0, 270, 1)]
    [InlineData(2, 90, -90, 0)]
    [InlineData(1, 0, 90, 0)]
    public void Turns_go_the_shorter_way_round_and_stop_at_the_first_look_alike(int period, int from, int to, int turns) =>
        Assert.Equal(turns, FewestTurns.Turns(period, from, to));

    [Theory]
    [InlineData("hu", 4)]
    [InlineData("hur", 4)]
    [InlineData("hud", 2)]
    [InlineData("hurdl", 1)]
    [InlineData("rl", 2)]
    [InlineData("urdl", 2)]
    [InlineData("ur", 4)]
    [InlineData("url", 4)]
    public void Each_element_repeats_itself_after_its_own_number_of_quarters(string token, int period)
    {
        // The token is second in the first row, where Cells[0, 1] picks it up.
        LevelBoard board = BoardFixture.Load(Difficulties.Kids, "sr " + token + " 0 0", "0 0 0 0", "0 0 0 0", "0 0 0 0");
        Assert.Equal(period, FewestTurns.Period(board.Cells[0, 1]!));
    }

    /// <summary>Breadth first over every board reachable by quarter turns either way, until every house is lit.</summary>
    internal static int Search(LevelBoard board, Node[] tiles)
    {
        int[] startQuarters = [.. tiles.Select(t => Quarter(t.Angle))];
        var seen = new HashSet<int> { Encode(startQuarters) };
        var frontier = new List<int[]> { startQuarters };
        for (int depth = 0; frontier.Count > 0; depth++)
        {
            var next = new List<int[]>();
            foreach (int[] quarters in frontier)
            {
                for (int k = 0; k < tiles.Length; k++)
                {
                    SetAngle(tiles[k], 90 * quarters[k]);
                }
                Power.Recompute(board);
                // A whole depth is tested before the next one begins, so the first lit board gives
                // the shortest way, and 0 if the start is already lit.
                if (Power.AllHousesLit(board))
                {
                    return depth;
                }
                for (int k = 0; k < tiles.Length; k++)
                {
                    // Three quarters forward stand for one back: from 0, step 3 gives 3, which is
                    // -90 degrees.
                    foreach (int step in new[] { 1, 3 })
                    {
                        int[] turned = (int[])quarters.Clone();
                        turned[k] = (turned[k] + step) % 4;
                        if (seen.Add(Encode(turned)))
                        {
                            next.Add(turned);
                        }
                    }
                }
            }
            frontier = next;
        }
        throw new InvalidOperationException("No arrangement lights every house.");
    }

    /// <summary>
    /// Reads the quarters as base 4 digits: 1, 2, 3 gives 27, so each arrangement has its own
    /// number.
    /// </summary>
    private static int Encode(int[] quarters) => quarters.Aggregate(0, (code, q) => (code * 4) + q);

    /// <summary>
    /// Brings negative angles into 0 to 3: -90 gives -1, then 3.
    /// </summary>
    private static int Quarter(int angle) => (((angle / 90) % 4) + 4) % 4;

    private static void SetAngle(Node tile, int angle)
    {
        tile.Angle = angle;
        tile.SetOuts();
    }

    private static int[,] Angles(LevelBoard board)
    {
        var angles = new int[board.Size, board.Size];
        for (int i = 0; i < board.Size; i++)
        {
            for (int j = 0; j < board.Size; j++)
            {
                angles[i, j] = board.Cells[i, j]?.Angle ?? 0;
            }
        }
        return angles;
    }
}
