/*
 * Tests the way from level text to a board, and from a level string to its set, rewards and file
 * path. Single tokens go straight to LevelReader.GetNode, while whole texts go through
 * BoardFixture.Load so that splitting into rows and cells is covered too. The level string tests
 * work on values held by Game, which outlast a test, so they call GameScenes.ResetRun first. The
 * rest pins the cell positions and the path format.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Scenes;

namespace Lumivane.Tests.Board;

public class LevelReaderTests
{
    // Connector sides at angle 0 as the letters r, u, l, d in slot order; "" for an element without connectors.
    public static TheoryData<string, NodeType?, int, string> TokenCases => new()
    {
        { "hu", NodeType.Host, 0, "u" },
        { "hur", NodeType.Host, 0, "ru" },
        { "hru", NodeType.Host, 0, "rud" },
        { "Hur", NodeType.Host, 0, "rud" },
        { "h", NodeType.Host, 0, "rud" },
        { "hdlr", NodeType.Host, 0, "rld" },
        { "hurdl", NodeType.Host, 0, "" },
        { "0", null, 0, "" },
        { "lr", NodeType.StraightLink, 0, "" },
        { "du", NodeType.StraightLink, 90, "" },
        { "ul", NodeType.AngleLink, 90, "" },
        { "lu", null, 0, "" },
        { "dr", null, 0, "" },
        { "rdl", NodeType.TLink, -180, "" },
        { "urd", NodeType.TLink, -90, "" },
        { "rdlu", NodeType.Cross, 90, "" },
        { "s", NodeType.Source, 0, "rud" },
        { "sdl", NodeType.Source, 0, "ld" },
        { "surdl", NodeType.Source, 0, "" },
        { "Su", null, 0, "" },
        { "x", null, 0, "" },
    };

    [Theory]
    [MemberData(nameof(TokenCases))]
    public void Tokens_give_their_element(string token, NodeType? type, int angle, string sides)
    {
        // The middle of the 5 x 5 board, so each neighbour is a real cell and no edge rule
        // interferes.
        var at = new Point(2, 2);

        var node = LevelReader.GetNode(LevelBoard.Of(Difficulties.Easy), at, token);

        Assert.Equal(type, node?.Type);
        if (node is null)
        {
            return;
        }

        Assert.Equal(angle, node.Angle);
        // Only hosts and sources are compared by side; for links the sides column stays "" and is
        // not looked at.
        if (type is NodeType.Host or NodeType.Source)
        {
            // Each slot has a fixed side: pOut1 right, pOut2 up, pOut3 left, pOut4 down. For "hur"
            // the first two match and give "ru".
            var used = (node.pOut1 == at.Right ? "r" : "") + (node.pOut2 == at.Up ? "u" : "") + (node.pOut3 == at.Left ? "l" : "") + (node.pOut4 == at.Down ? "d" : "");
            Assert.Equal(sides, used);
            // A slot pointing at some unexpected cell adds no letter above, so counting the slots
            // in use catches it. "hurdl" must leave the four at Point.None.
            Assert.Equal(sides.Length, new[] { node.pOut1, node.pOut2, node.pOut3, node.pOut4 }.Count(p => p != Point.None));
        }
    }

    /// <summary>
    /// The token "urdl" is a crossing at angle 0, made of two corner pieces half a turn apart.
    /// Later rotations and the power rules depend on these halves being there.
    /// </summary>
    [Fact]
    public void A_crossing_holds_two_dark_halves_and_its_cell_holds_the_crossing()
    {
        var field = BoardFixture.Load(Difficulties.Easy, "urdl");

        var cross = field[0, 0]!;
        Assert.Equal(NodeType.Cross, cross.Type);
        Assert.Equal((0, 180), (cross.AngleNode1!.Angle, cross.AngleNode2!.Angle));
        Assert.Equal(NodeType.AngleLink, cross.AngleNode1.Type);
    }

    [Fact]
    public void Line_ends_short_lines_stations_and_solution_angles_are_read_in_order()
    {
        // The blank line is no row, so "srl hu" becomes row 1. That row has two tokens, which
        // leaves its third cell empty.
        var unix = BoardFixture.Load(Difficulties.Easy, "s 0 rdl", "", "srl hu");
        var unixAngles = AnglesOf(unix);
        var stations = unix.Stations.Select(s => s.Position).ToList();
        Assert.Equal([new Point(0, 0), new Point(1, 0)], stations);
        Assert.Equal(1, unix.HostCount);
        Assert.Equal(-180, unixAngles[0, 2]);
        Assert.Null(unix[1, 2]);

        // The same level with Windows line ends and a closing line break must give the same angles
        // and stations: neither a stray carriage return nor an extra row may get in.
        var windows = BoardFixture.Load(Difficulties.Easy, "s 0 rdl\r\n\r\nsrl hu\r\n");
        Assert.Equal(unixAngles, AnglesOf(windows));
        Assert.Equal(stations, windows.Stations.Select(s => s.Position));
    }

    [Fact]
    public void Text_that_does_not_fit_the_board_is_cut_with_one_log_line()
    {
        var lines = new List<string>();
        void Collect(string line) => lines.Add(line);
        Log.Written += Collect;
        try
        {
            // The double space counts as an empty cell, so "ud" lands in column 2 and the two "rl"
            // fall off the 4-wide board. The fifth row falls off as well, which is why no station
            // remains. Both cuts together give one log line.
            var field = BoardFixture.Load(Difficulties.Kids, "hu  ud 0 rl rl", "0 0 0 0", "0 0 0 0", "0 0 0 0", "s s s s");

            Assert.Equal(NodeType.Host, field[0, 0]!.Type);
            Assert.Null(field[0, 1]);
            Assert.Equal(NodeType.StraightLink, field[0, 2]!.Type);
            Assert.Empty(field.Stations);
            Assert.Single(lines, l => l.Contains("does not fit", StringComparison.Ordinal));
        }
        finally
        {
            // Log.Written is reached statically, so the handler must be removed even when an
            // assertion fails, or it would go on collecting lines.
            Log.Written -= Collect;
        }
    }

    /// <summary>
    /// The number before the dash picks the set and the one after it the level: "13-7" is level 7
    /// of Kids, shown as "4x4: 7".
    /// </summary>
    [Theory]
    [InlineData("1-1", Difficulties.Easy, 5, 250, 1, 1, "5x5: 1")]
    [InlineData("13-7", Difficulties.Kids, 4, 200, 1, 7, "4x4: 7")]
    [InlineData("4-1", Difficulties.VeryHard, 9, 1500, 4, 1, "9x9: 1")]
    [InlineData("6-12", Difficulties.NormalHard, 7, 1000, 3, 12, "7x7: 12")]
    [InlineData("16-50", Difficulties.HardTransit, 9, 1000, 3, 50, "9x9: 50")]
    public void Level_strings_give_the_set_and_its_rewards(string levelString, Difficulties set, int size, int score, int money, int number, string display)
    {
        GameScenes.ResetRun();
        Game.LevelString = levelString;

        // GetLevelString comes before the reads, because Game's values are checked as that call
        // leaves them.
        Assert.Equal(display, Game.GetLevelString());
        Assert.Equal((set, size, score, money, number), (Game.Diff, Game.Size, Game.LevelScore, Game.LevelMoney, Game.LevelNumber));
    }

    [Theory]
    [InlineData("17-3")]
    [InlineData("0-3")]
    public void A_set_outside_the_sixteen_gives_Error_and_keeps_the_level(string levelString)
    {
        GameScenes.ResetRun();
        Game.LevelString = "9-4";
        // Called for its effect on Game; the result is not needed.
        Game.GetLevelString();
        Game.LevelString = levelString;

        Assert.Equal("Error", Game.GetLevelString());
        // The number stays 4 from "9-4", although the refused strings end in 3: a bad string must
        // not be half applied.
        Assert.Equal((Difficulties.Easy, 5, 4, 1200, 3), (Game.Diff, Game.Size, Game.LevelNumber, Game.LevelScore, Game.LevelMoney));
    }

    /// <summary>
    /// Neighbouring cells are 38 apart and y is raised by 20. For size 5 the outermost cells are 2
    /// * 38 = 76 from the centre, so x runs from -76 to 76 and y from 96 down to -56.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, -76, 96)]
    [InlineData(5, 4, 4, 76, -56)]
    [InlineData(4, 0, 0, -57, 77)]
    [InlineData(9, 8, 8, 152, -132)]
    public void Cells_are_centred_on_a_38_unit_grid(int size, int row, int column, float x, float y)
    {
        Assert.Equal((x, y), BoardPlacement.CellPosition(size, row, column));
    }

    /// <summary>The angle each cell's element was read with, 0 for an empty cell: the solution a hint restores.</summary>
    private static int[,] AnglesOf(LevelBoard board)
    {
        // An element read at angle 0 looks the same here as an empty cell, so comparing these
        // arrays alone does not prove that the same cells are filled.
        var angles = new int[board.Size, board.Size];
        for (var i = 0; i < board.Size; i++)
        {
            for (var j = 0; j < board.Size; j++)
            {
                angles[i, j] = board[i, j]?.Angle ?? 0;
            }
        }

        return angles;
    }

    /// <summary>
    /// The path holds the set's name, its numeric value and the level number: NormalHard has the
    /// value 6, so level 3 ends in "6-3".
    /// </summary>
    [Fact]
    public void Level_files_are_addressed_by_set_name_and_value()
    {
        Assert.Equal("Levels/NormalHard/6-3", LevelFiles.PathOf(Difficulties.NormalHard, 3));
        Assert.Equal("Levels/Easy/1-0", LevelFiles.PathOf(Difficulties.Easy, 0));
    }
}
