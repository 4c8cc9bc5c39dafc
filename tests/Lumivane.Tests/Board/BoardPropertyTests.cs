using CsCheck;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.Board;

/// <summary>What holds for every board of every set: generated boards, shipped levels, any angles the game gives.</summary>
public sealed class BoardPropertyTests
{
    [Fact]
    public void Four_turns_of_a_tile_on_the_play_screen_change_nothing_on_the_board_and_each_one_leaves_the_power_its_angles_make()
    {
        Gen.Select(BoardGen.Set, Gen.Int[0, 1000], Gen.Bool).SelectMany((set, pick, reverse) => Unfinishable(set).Select(level => (set, level, pick, reverse)))
            .Sample((set, level, pick, reverse) =>
        {
            var play = new PlayHost();
            // The one-time help of the borderless and invisible sets would cover the board.
            play.Profile.SetInt(ProfileKeys.HardHelp, 1);
            play.Profile.SetInt(ProfileKeys.InvisHelp, 1);
            play.AddLevelText(set.Value, 1, level.Text);
            play.Start($"{(int)set.Value}-1");
            Node[] elements = [.. BoardGen.Elements(Game.CurrentBoard!)];
            Point at = elements[pick % elements.Length].Position;
            Buttons cell = play.Game.CellObjectAt(at.X, at.Y)!.GetComponent<Buttons>()!;
            string before = BoardGen.State(Game.CurrentBoard!);
            float[] pictureBefore = Pictures(play, at);

            for (int turn = 0; turn < 4; turn++)
            {
                cell.OnTap(reverse);
                play.Host.Step(0.2f);

                // On the way round, the board is what its angles make of it from scratch.
                LevelBoard fresh = level.Load();
                BoardGen.Orient(fresh, [.. Game.CurrentBoard!.Cells.Cast<Node?>().Select(node => node?.Angle ?? 0)]);
                Assert.Equal(BoardGen.State(fresh), BoardGen.State(Game.CurrentBoard!));
            }

            Assert.Equal(4, play.Profile.GetInt(ProfileKeys.Turns));
            Assert.Equal(before, BoardGen.State(Game.CurrentBoard!));
            Assert.Equal(pictureBefore, Pictures(play, at));
        }, threads: 1);
    }

    [Fact]
    public void Power_does_not_depend_on_the_order_the_stations_are_visited()
    {
        Gen.Select(BoardGen.Any, BoardGen.Angles, Gen.Int).Sample((level, angles, seed) =>
        {
            LevelBoard board = level.Load();
            BoardGen.Orient(board, angles);
            string inFileOrder = BoardGen.State(board);
            var reordered = new System.Random(seed);
            for (int round = 0; round < 3; round++)
            {
                Node[] stations = [.. board.Stations];
                reordered.Shuffle(stations);
                board.Stations.Clear();
                board.Stations.AddRange(stations);
                Power.Recompute(board);

                Assert.Equal(inFileOrder, BoardGen.State(board));
            }
        }, threads: 1);
    }

    [Fact]
    public void A_solved_board_read_back_from_its_saved_text_is_still_solved()
    {
        Gen.Select(BoardGen.Shipped, BoardGen.Angles, Gen.Bool.Array[BoardGen.MostCells], Gen.Int[0, int.MaxValue])
            .Sample((level, turns, opened, score) =>
            {
                LevelBoard solved = level.Load();
                Assert.True(Power.AllHousesLit(solved));
                TurnToEquivalents(solved, turns);
                Assert.True(Power.AllHousesLit(solved));

                SaveText save = WriteAndRead(solved, opened, turns, score);

                LevelBoard reloaded = level.Load();
                BoardGen.Orient(reloaded, Flat(save.Angles));
                Assert.True(Power.AllHousesLit(reloaded), BoardGen.State(reloaded));
                Assert.Equal(BoardGen.State(solved), BoardGen.State(reloaded));
            }, threads: 1);
    }

    [Fact]
    public void The_saved_text_of_any_board_of_any_set_reads_back_as_it_was_written_and_without_a_complaint()
    {
        Gen.Select(BoardGen.Any, BoardGen.Angles, BoardGen.Angles, Gen.Bool.Array[BoardGen.MostCells], Gen.Int[0, int.MaxValue])
            .Sample((level, angles, start, opened, score) =>
            {
                LevelBoard board = level.Load();
                BoardGen.Orient(board, angles);
                var complaints = new List<string>();
                Log.Written += complaints.Add;
                SaveText save;
                try
                {
                    save = WriteAndRead(board, opened, start, score);
                }
                finally
                {
                    Log.Written -= complaints.Add;
                }

                Assert.Empty(complaints);
                Assert.Equal(score, save.Score);
                for (int r = 0; r < board.Size; r++)
                {
                    for (int c = 0; c < board.Size; c++)
                    {
                        int cell = (r * board.Size) + c;
                        bool element = board[r, c] is not null;
                        Assert.Equal(element ? angles[cell] : 0, save.Angles[r, c]);
                        Assert.Equal(element ? start[cell] : 0, save.StartAngles[r, c]);
                        Assert.Equal(element && opened[cell], save.Opened[r, c]);
                    }
                }
            }, threads: 1);
    }

    /// <summary>
    /// A random board with a station in the middle, on which the corner house has no neighbour on any rule: it is
    /// never lit, so no tap completes the level.
    /// </summary>
    private static Gen<Level> Unfinishable(LevelSet set) => BoardGen.Token.Array[set.Size * set.Size].Select(BoardGen.Station, (tokens, station) =>
    {
        int n = set.Size;
        tokens[0] = "hr";
        tokens[(n / 2 * n) + (n / 2)] = station;
        foreach (int neighbour in new[] { 1, n - 1, n, (n - 1) * n })
        {
            tokens[neighbour] = "0";
        }
        return new Level(set.Name, n, set.Rule, BoardGen.Rows(n, tokens));
    });

    /// <summary>Where the cell's pictures stand: a link's or crossing's item, or a house's or station's four markers.</summary>
    private static float[] Pictures(PlayHost play, Point at)
    {
        Cell cell = play.CellAt(at.X, at.Y);
        return play.NodeAt(at.X, at.Y).Type is NodeType.Host or NodeType.Source
            ? [.. Enumerable.Range(1, 4).Select(k => cell.Marker(k).LocalRotation)]
            : [play.ItemAt(at.X, at.Y).SceneObject.LocalRotation];
    }

    /// <summary>
    /// Turns each element by its angle of <paramref name="turns"/> where that leaves its connectors where they were
    /// (a straight link or a crossing half way round, a symmetric house), so the board stays solved in other angles.
    /// </summary>
    private static void TurnToEquivalents(LevelBoard board, IReadOnlyList<int> turns)
    {
        foreach (Node node in BoardGen.Elements(board))
        {
            int original = node.Angle;
            int turn = turns[(node.Position.X * board.Size) + node.Position.Y];
            string connectors = Connectors(node);
            int quarter = BoardGen.Quarter(original + turn);
            // A turn the other way from 0 leaves -90 where the game turns, as BoardGen.Angle has it.
            node.Angle = quarter == 270 && turn < 0 ? -90 : quarter;
            node.SetOuts();
            if (connectors != Connectors(node))
            {
                node.Angle = original;
                node.SetOuts();
            }
        }
        Power.Recompute(board);
    }

    /// <summary>The cells an element joins, as one text; a crossing's by half, since its halves pair the sides.</summary>
    private static string Connectors(Node node) => node.Type == NodeType.Cross
        ? string.Join(" | ", new[] { Sides(node.AngleNode1!), Sides(node.AngleNode2!) }.Order(StringComparer.Ordinal))
        : Sides(node);

    private static string Sides(Node node) =>
        string.Join(' ', Enumerable.Range(1, 4).Select(node.GetOut).Where(p => p != Point.None).Select(p => p.ToString()).Order(StringComparer.Ordinal));

    private static SaveText WriteAndRead(LevelBoard board, bool[] opened, int[] start, int score)
    {
        var startAngles = new int[board.Size, board.Size];
        for (int r = 0; r < board.Size; r++)
        {
            for (int c = 0; c < board.Size; c++)
            {
                startAngles[r, c] = start[(r * board.Size) + c];
            }
        }
        (string text, string startText) = SaveText.Write(board.Cells, (r, c) => opened[(r * board.Size) + c], startAngles, score);
        return SaveText.Read(text, startText, board.Cells);
    }

    private static int[] Flat(int[,] cells) => [.. cells.Cast<int>()];
}
