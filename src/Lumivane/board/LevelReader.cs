using System.Text.RegularExpressions;
using Lumivane.Engine;

namespace Lumivane.Board;

/// <summary>Reads level texts: one board row per non-empty line, one token per cell.</summary>
public static partial class LevelReader
{
    private static readonly Dictionary<string, (NodeType Type, int Angle)> s_links = new()
    {
        ["rl"] = (NodeType.StraightLink, 0),
        ["lr"] = (NodeType.StraightLink, 0),
        ["ud"] = (NodeType.StraightLink, 90),
        ["du"] = (NodeType.StraightLink, 90),
        ["ur"] = (NodeType.AngleLink, 0),
        ["ul"] = (NodeType.AngleLink, 90),
        ["dl"] = (NodeType.AngleLink, 180),
        ["rd"] = (NodeType.AngleLink, 270),
        ["url"] = (NodeType.TLink, 0),
        ["udl"] = (NodeType.TLink, 90),
        ["rdl"] = (NodeType.TLink, -180),
        ["urd"] = (NodeType.TLink, -90),
        ["urdl"] = (NodeType.Cross, 0),
        ["rdlu"] = (NodeType.Cross, 90),
    };

    /// <summary>Connector sides of the two-letter and three-letter house and station forms, after the kind letter.</summary>
    private static readonly Dictionary<string, string> s_exactConnectors = new()
    {
        ["u"] = "u",
        ["r"] = "r",
        ["d"] = "d",
        ["l"] = "l",
        ["ur"] = "ur",
        ["ud"] = "ud",
        ["ul"] = "ul",
        ["rd"] = "rd",
        ["rl"] = "rl",
        ["dl"] = "dl",
    };

    [GeneratedRegex("\n|\r|\r\n")]
    private static partial Regex LineBreak();

    /// <summary>
    /// The element a token describes at <paramref name="pos"/> of <paramref name="board"/>, or null for an empty
    /// cell; a station also joins the board's stations.
    /// </summary>
    public static Node? GetNode(LevelBoard board, Point pos, string value)
    {
        if (value.Length > 0 && char.ToLowerInvariant(value[0]) == 'h')
        {
            var house = new Node(board, pos) { Type = NodeType.Host };
            SetConnectors(house, value, 'h');
            return house;
        }

        if (value == "0")
        {
            return null;
        }

        if (s_links.TryGetValue(value, out var link))
        {
            return link.Type == NodeType.Cross ? NewCross(board, pos, link.Angle) : new Node(board, pos, link.Type, link.Angle);
        }

        if (value.Length > 0 && value[0] == 's')
        {
            var station = new Node(board, pos);
            SetConnectors(station, value, 's');
            board.Stations.Add(station);
            return station;
        }

        return null;
    }

    /// <summary>
    /// Fills <paramref name="board"/> from a level text. Rows or tokens beyond the board and empty tokens are
    /// dropped with a log line rather than indexing outside the board. Returns what makes the text a damaged
    /// level file, or null: a token outside the files' grammar, a missing row, or a row short of cells. A file
    /// holds <paramref name="fileSize"/> rows of as many cells, the board's size unless told (the tutorial's
    /// 5 x 5 file is drawn on the board of whatever level was chosen).
    /// </summary>
    public static string? Read(LevelBoard board, string text, string source, int? fileSize = null)
    {
        var field = board.Cells;
        var size = board.Size;
        var rows = Math.Min(fileSize ?? size, size);
        var row = 0;
        var malformed = false;
        string? damage = null;
        foreach (var line in LineBreak().Split(text))
        {
            if (line.Length == 0)
            {
                continue;
            }

            if (row >= size)
            {
                malformed = true;
                break;
            }

            var tokens = line.Split(' ');
            var cells = 0;
            for (var j = 0; j < tokens.Length; j++)
            {
                if (j >= size || tokens[j].Length == 0)
                {
                    malformed = true;
                    continue;
                }

                cells++;
                if (damage is null && !IsFileToken(tokens[j]))
                {
                    damage = $"\"{Log.Excerpt(tokens[j])}\" in row {row + 1}, column {j + 1} is no element";
                }

                field[row, j] = GetNode(board, new Point(row, j), tokens[j]);
                if (field[row, j]?.Type == NodeType.Host)
                {
                    board.HostCount++;
                }
            }

            if (damage is null && cells < rows)
            {
                damage = $"row {row + 1} has {cells} of its {rows} cells";
            }

            row++;
        }

        if (malformed)
        {
            Log.Error($"level {source}: text does not fit a {size} x {size} board; extra rows, extra tokens and empty tokens were ignored");
        }

        return damage ?? (row < rows ? $"it has {row} of the board's {rows} rows" : null);
    }

    /// <summary>
    /// The tokens level files are written in: "0", a link, or "h" (house) or "s" (station) followed by one to
    /// three different sides. <see cref="GetNode"/> reads more, but in a file anything else is damage.
    /// </summary>
    public static bool IsFileToken(string token)
    {
        if (token == "0" || s_links.ContainsKey(token))
        {
            return true;
        }

        if (token.Length is < 2 or > 4 || token[0] is not ('h' or 's'))
        {
            return false;
        }

        var sides = token.AsSpan(1);
        for (var i = 0; i < sides.Length; i++)
        {
            if (!"urdl".Contains(sides[i]) || sides[(i + 1)..].Contains(sides[i]))
            {
                return false;
            }
        }

        return true;
    }

    private static Node NewCross(LevelBoard board, Point pos, int angle)
    {
        var cross = new Node(board, pos, NodeType.Cross, angle)
        {
            AngleNode1 = new Node(board, pos, NodeType.AngleLink, angle) { IsOn = false },
            AngleNode2 = new Node(board, pos, NodeType.AngleLink, angle + 180) { IsOn = false },
        };
        cross.AngleNode1.SetOuts();
        cross.AngleNode2.SetOuts();
        return cross;
    }

    private static void SetConnectors(Node node, string token, char kind)
    {
        var sides = token.Length > 1 && token[0] == kind && s_exactConnectors.TryGetValue(token[1..], out var exact)
            ? exact
            : ThreeSides(token);
        node.pOut1 = sides.Contains('r') ? node.Position.Right : Point.None;
        node.pOut2 = sides.Contains('u') ? node.Position.Up : Point.None;
        node.pOut3 = sides.Contains('l') ? node.Position.Left : Point.None;
        node.pOut4 = sides.Contains('d') ? node.Position.Down : Point.None;
    }

    /// <summary>Tokens outside the exact table name the three sides left once the missing letter is found.</summary>
    private static string ThreeSides(string token)
    {
        if (!token.Contains('l'))
        {
            return "urd";
        }

        if (!token.Contains('u'))
        {
            return "lrd";
        }

        if (!token.Contains('r'))
        {
            return "lud";
        }

        return !token.Contains('d') ? "lur" : "";
    }
}
