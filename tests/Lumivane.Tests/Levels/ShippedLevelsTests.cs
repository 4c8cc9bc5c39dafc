/*
 * Checks the level files copied beside the test binaries in two passes. The first compares the
 * file names in each set's folder with a fixed count per set. The second loads each file through
 * Problems, an iterator that yields a message for each broken rule, and gathers the messages
 * across sets so that a single run lists them together. Names join the set's numeric value and the
 * level number, and Easy's extra level 0 is expected by the first pass but skipped by the second.
 */
using System.Globalization;
using Lumivane.Board;
using Lumivane.Play;

namespace Lumivane.Tests.Levels;

/// <summary>
/// Every shipped level file, read by the game's own reader, lit by its own power code and scrambled by the play
/// screen's own first scramble.
/// </summary>
public class ShippedLevelsTests
{
    private static readonly string s_root = Path.Combine(AppContext.BaseDirectory, "Levels");

    /// <summary>
    /// Letter order matters, as tokens are compared whole: "hur" passes because "ur" is listed,
    /// while "hru" is reported. No form has four connectors.
    /// </summary>
    private static readonly HashSet<string> s_connectorForms =
        ["u", "r", "d", "l", "ur", "ud", "ul", "rd", "rl", "dl", "urd", "rdl", "udl", "url"];

    public static TheoryData<Difficulties, int> SetCounts => new()
    {
        { Difficulties.Easy, 150 },
        { Difficulties.Normal, 150 },
        { Difficulties.Hard, 150 },
        { Difficulties.VeryHard, 150 },
        { Difficulties.EasyHard, 150 },
        { Difficulties.NormalHard, 150 },
        { Difficulties.EasyInvis, 150 },
        { Difficulties.NormalInvis, 150 },
        { Difficulties.HardInvis, 150 },
        { Difficulties.EasyGreedy, 75 },
        { Difficulties.NormalGreedy, 75 },
        { Difficulties.HardGreedy, 75 },
        { Difficulties.Kids, 150 },
        { Difficulties.EasyTransit, 50 },
        { Difficulties.NormalTransit, 50 },
        { Difficulties.HardTransit, 50 },
    };

    [Theory]
    [MemberData(nameof(SetCounts))]
    public void A_set_ships_levels_one_to_its_count_and_nothing_else(Difficulties set, int count)
    {
        var expected = Enumerable.Range(1, count).Select(n => Name(set, n)).ToHashSet();
        // Easy also holds the tutorial as level 0, so its folder must have 151 files, "1-0" to
        // "1-150".
        if (set == Difficulties.Easy)
        {
            expected.Add(Name(set, 0));
        }

        var present = Directory.EnumerateFiles(Path.Combine(s_root, set.ToString())).Select(Path.GetFileName).ToHashSet();

        Assert.Equal(expected.Order(), present.Order());
    }

    [Fact]
    public void Every_level_is_well_formed_and_solved_by_its_own_file()
    {
        var problems = new List<string>();
        foreach (var set in Enum.GetValues<Difficulties>())
        {
            foreach (var file in Directory.EnumerateFiles(Path.Combine(s_root, set.ToString())))
            {
                // The tutorial is meant to be shown unsolved, so it would break the rule that a
                // file's own arrangement lights the houses.
                if (Path.GetFileName(file) != Name(Difficulties.Easy, 0))
                {
                    problems.AddRange(Problems(set, File.ReadAllText(file)).Select(p => $"{Path.GetFileName(file)}: {p}"));
                }
            }
        }

        Assert.Empty(problems);
    }

    private static IEnumerable<string> Problems(Difficulties set, string text)
    {
        var size = LevelSets.Of(set).Size;
        var rows = text.Split('\n');
        // The newline after the last row makes Split return one empty extra item: "a\nb\n" gives
        // three parts for two rows, hence Length - 1.
        if (text.Contains('\r') || !text.EndsWith('\n') || rows.Length - 1 > size)
        {
            yield return "needs at most Size rows, each ending in \\n";
        }

        var tokens = rows.Where(r => r.Length > 0).Select(r => r.Split(' ')).ToList();
        // A leading, trailing or doubled blank shows up as an empty token after Split.
        if (tokens.Any(r => r.Length > size || r.Any(t => t.Length == 0)))
        {
            yield return "needs at most Size tokens a row, single blanks";
        }

        if (tokens.SelectMany(r => r).Any(t => t[0] is 'h' or 's' && !s_connectorForms.Contains(t[1..])))
        {
            yield return "a house or station token outside the exact forms";
        }

        var board = BoardLoader.Load(set, text);
        var elements = board.Cells.Cast<Node?>().OfType<Node>().ToList();
        // Tokens other than "0" must each become a node, so a lower node count reveals a token the
        // reader dropped without failing.
        if (elements.Count != tokens.SelectMany(r => r).Count(t => t != "0"))
        {
            yield return "a token that the reader takes for an empty cell";
        }

        if (board.Stations.Count == 0 || board.HostCount == 0)
        {
            yield return "needs a station and a house";
        }

        if (elements.Any(n => n.Type == NodeType.Host && Enumerable.Range(1, 4).All(k => n.GetOut(k) == Point.None)))
        {
            yield return "a house without connectors";
        }

        // This must come before the scramble below, which overwrites the angles of the same nodes.
        if (!Power.AllHousesLit(board))
        {
            yield return "its own arrangement leaves a house dark";
        }

        var start = Scramble.FirstStart(board.Cells);
        foreach (var node in elements)
        {
            // A new angle counts only once SetOuts has renewed the node's connectors and Recompute
            // has then spread the power again.
            node.Angle = start[node.Position.X, node.Position.Y];
            node.SetOuts();
        }

        Power.Recompute(board);
        if (Power.AllHousesLit(board))
        {
            yield return "the first scramble of a never-completed level leaves it solved";
        }
    }

    private static string Name(Difficulties set, int number) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)set}-{number}");
}
