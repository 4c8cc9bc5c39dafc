using System.Globalization;
using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Play;

/// <summary>
/// On a wrap-around board, the frame's rim shows where a connector leaves one edge and comes back on the
/// other: a mark at both ends of that row or column, lit while power crosses there. The marks are children
/// of the board object, so they scale with its cells; every board of the game draws them through here.
/// </summary>
public sealed class WrapMarks
{
    /// <summary>Across the frame's rim: the rim reaches this far beyond the outer cells.</summary>
    private const float RimCentre = (BoardPlacement.CellPitch / 2f) + 6f;

    private static readonly Vector2 s_markSize = new(16f, 7f);
    private static readonly Color s_unlit = Color.FromHex("7D8EA9");
    private static readonly Color s_lit = Color.FromHex("FFCF4D");

    private readonly int _size;

    /// <summary>A mark on the rim at each end of every row and column; empty on a board with borders.</summary>
    private readonly Sprite[] _marks;

    private WrapMarks(int size, Sprite[] marks) => (_size, _marks) = (size, marks);

    /// <summary>No marks, for a board with borders.</summary>
    public static WrapMarks None { get; } = new(0, []);

    /// <summary>"WrapTop1" marks the top end of the first column, "WrapLeft1" the left end of the first row.</summary>
    public static string Name(string edge, int k) => "Wrap" + edge + (k + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Hidden marks under <paramref name="field"/> for a board of <paramref name="size"/>; none unless it wraps around.</summary>
    public static WrapMarks Build(SceneObject field, int size, bool wraps)
    {
        if (!wraps)
        {
            return None;
        }
        var marks = new Sprite[4 * size];
        for (int k = 0; k < size; k++)
        {
            (float x, float top) = BoardPlacement.CellPosition(size, 0, k);
            (_, float bottom) = BoardPlacement.CellPosition(size, size - 1, k);
            (float left, float y) = BoardPlacement.CellPosition(size, k, 0);
            (float right, _) = BoardPlacement.CellPosition(size, k, size - 1);
            marks[Index(size, 0, k)] = Mark(field, Name("Top", k), x, top + RimCentre, rotated: false);
            marks[Index(size, 1, k)] = Mark(field, Name("Bottom", k), x, bottom - RimCentre, rotated: false);
            marks[Index(size, 2, k)] = Mark(field, Name("Left", k), left - RimCentre, y, rotated: true);
            marks[Index(size, 3, k)] = Mark(field, Name("Right", k), right + RimCentre, y, rotated: true);
        }
        return new WrapMarks(size, marks);
    }

    /// <summary>Shows the marks of the connectors that now cross an edge, lit where power crosses.</summary>
    public void Show(Node?[,] field)
    {
        if (_marks.Length == 0)
        {
            return;
        }
        var crossing = new bool[_marks.Length];
        var lit = new bool[_marks.Length];
        int last = _size - 1;
        for (int k = 0; k < _size; k++)
        {
            MarkCrossing(field, new Point(0, k), new Point(last, k), Index(_size, 0, k), Index(_size, 1, k), crossing, lit);
            MarkCrossing(field, new Point(k, 0), new Point(k, last), Index(_size, 2, k), Index(_size, 3, k), crossing, lit);
        }
        for (int i = 0; i < _marks.Length; i++)
        {
            _marks[i].SceneObject.SetActive(crossing[i]);
            _marks[i].Color = lit[i] ? s_lit : s_unlit;
        }
    }

    /// <summary>Edges: 0 top, 1 bottom, 2 left, 3 right; <paramref name="k"/> is the column or the row.</summary>
    private static int Index(int size, int edge, int k) => (edge * size) + k;

    private static Sprite Mark(SceneObject field, string name, float x, float y, bool rotated)
    {
        var mark = new SceneObject(name, field) { LocalPosition = new Vector3(x, y, 0f) };
        Sprite fill = mark.AddComponent<Sprite>();
        fill.Width = rotated ? s_markSize.Y : s_markSize.X;
        fill.Height = rotated ? s_markSize.X : s_markSize.Y;
        mark.SetActive(false);
        return fill;
    }

    /// <summary>A connector of either end cell pointing through the edge to the other makes a crossing.</summary>
    private static void MarkCrossing(Node?[,] field, Point first, Point second, int firstMark, int secondMark, bool[] crossing, bool[] lit)
    {
        Node? a = field[first.X, first.Y];
        Node? b = field[second.X, second.Y];
        bool crosses = Faces(a, second) || Faces(b, first);
        bool powered = Feeds(a, second) && Faces(b, first) || Feeds(b, first) && Faces(a, second);
        crossing[firstMark] = crossing[secondMark] = crosses;
        lit[firstMark] = lit[secondMark] = powered;
    }

    private static bool Faces(Node? node, Point to) =>
        node is not null && (node.Type == NodeType.Cross
            ? node.AngleNode1!.Faces(to) || node.AngleNode2!.Faces(to)
            : node.Faces(to));

    private static bool Feeds(Node? node, Point to) =>
        node is not null && (node.Type == NodeType.Cross
            ? (node.AngleNode1!.Faces(to) && node.AngleNode1.IsOn) || (node.AngleNode2!.Faces(to) && node.AngleNode2.IsOn)
            : node.Faces(to) && node.IsOn);
}
