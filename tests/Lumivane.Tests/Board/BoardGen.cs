using System.Globalization;
using System.Text;
using CsCheck;
using Lumivane.Board;

namespace Lumivane.Tests.Board;

/// <summary>A level text on a board of a size and rule (a set's, or a free board's): what the property tests generate.</summary>
internal sealed record Level(string Name, int Size, BoardRule Rule, string Text)
{
    public LevelBoard Load() => BoardLoader.Load(Size, Rule, Text, Name);

    public override string ToString() => $"{Name} ({Size} x {Size}, {Rule}):\n{Text}";
}

/// <summary>Generators of boards for the property tests: shipped levels, random boards of every set, random free boards.</summary>
internal static class BoardGen
{
    private static readonly string s_levels = Path.Combine(AppContext.BaseDirectory, "Levels");

    private static readonly string[] s_links = ["rl", "ud", "ur", "ul", "dl", "rd", "url", "udl", "rdl", "urd", "urdl", "rdlu"];

    // The connector forms of houses and stations in the level files: one to three different sides.
    private static readonly string[] s_sides = ["u", "r", "d", "l", "ur", "ud", "ul", "rd", "rl", "dl", "urd", "rdl", "udl", "url"];

    public static readonly Gen<LevelSet> Set = Gen.Int[0, LevelSets.Curated.Count - 1].Select(i => LevelSets.Curated[i]);

    public static readonly Gen<string> Station = Gen.OneOf(s_sides).Select(sides => "s" + sides);

    /// <summary>Any token of the files' grammar, empty cells and links more often than houses and stations.</summary>
    public static readonly Gen<string> Token = Gen.Frequency(
        (4, Gen.Const("0")),
        (6, Gen.OneOf(s_links)),
        (2, Gen.OneOf(s_sides).Select(sides => "h" + sides)),
        (1, Station));

    /// <summary>A board of random tokens on a set's board, solvable or not.</summary>
    public static readonly Gen<Level> OnSet = Set.SelectMany(set => Token.Array[set.Size * set.Size].Select(tokens => new Level(set.Name, set.Size, set.Rule, Rows(set.Size, tokens))));

    /// <summary>A board of random tokens of any size free play makes, 4 to 15, under any rule.</summary>
    public static readonly Gen<Level> Free = Gen.Select(Gen.Int[4, 15], Gen.Enum<BoardRule>()).SelectMany((size, rule) =>
        Token.Array[size * size].Select(tokens => new Level("free", size, rule, Rows(size, tokens))));

    /// <summary>A level the game ships, in its solved arrangement.</summary>
    public static readonly Gen<Level> Shipped = Set.SelectMany(set => Gen.Int[1, set.LevelCount].Select(number =>
    {
        string name = string.Create(CultureInfo.InvariantCulture, $"{(int)set.Value}-{number}");
        return new Level(name, set.Size, set.Rule, File.ReadAllText(Path.Combine(s_levels, set.Name, name)));
    }));

    public static readonly Gen<Level> Any = Gen.OneOf<Level>(OnSet, Free, Shipped);

    /// <summary>The angles the game gives an element: a quarter turn, or the -90 a turn the other way from 0 leaves.</summary>
    public static readonly Gen<int> Angle = Gen.OneOf(0, 90, 180, 270, -90);

    /// <summary>The most cells a board has: a free board of 15 x 15.</summary>
    public const int MostCells = 15 * 15;

    /// <summary>One angle for every cell of the largest board, row by row; cells without an element ignore theirs.</summary>
    public static readonly Gen<int[]> Angles = Angle.Array[MostCells];

    public static string Rows(int size, IReadOnlyList<string> tokens)
    {
        var text = new StringBuilder();
        for (int row = 0; row < size; row++)
        {
            text.AppendJoin(' ', tokens.Skip(row * size).Take(size)).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>Every element of the board, row by row.</summary>
    public static IEnumerable<Node> Elements(LevelBoard board) => board.Cells.Cast<Node?>().OfType<Node>();

    /// <summary>Turns every element to its angle of <paramref name="angles"/> (by cell, row by row) and lets power follow.</summary>
    public static void Orient(LevelBoard board, IReadOnlyList<int> angles)
    {
        foreach (Node node in Elements(board))
        {
            node.Angle = angles[(node.Position.X * board.Size) + node.Position.Y];
            node.SetOuts();
        }
        Power.Recompute(board);
    }

    /// <summary>The angle as the quarter turn it draws, 0 to 270.</summary>
    public static int Quarter(int angle) => ((angle % 360) + 360) % 360;

    /// <summary>What power and the connectors make of every cell, one line each, for comparing two states of a board.</summary>
    public static string State(LevelBoard board)
    {
        var state = new StringBuilder();
        foreach (Node node in Elements(board))
        {
            state.Append(CultureInfo.InvariantCulture, $"{node.Position} {node.Type}@{Quarter(node.Angle)} ");
            state.AppendJoin(';', Enumerable.Range(1, 4).Select(node.GetOut));
            state.Append(CultureInfo.InvariantCulture, $" lit {node.IsOn} {node.IsOn1}{node.IsOn2}{node.IsOn3}{node.IsOn4}");
            if (node.Type == NodeType.Cross)
            {
                state.Append(CultureInfo.InvariantCulture, $" halves {node.AngleNode1!.IsOn}{node.AngleNode2!.IsOn}");
            }
            state.Append('\n');
        }
        return state.ToString();
    }
}
