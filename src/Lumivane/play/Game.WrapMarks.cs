using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;

namespace Lumivane.Play;

public sealed partial class Game
{
    /// <summary>Across the frame's rim: the rim reaches this far beyond the outer cells.</summary>
    private const float RimCentre = (BoardPlacement.CellPitch / 2f) + 6f;

    private static readonly Vector2 s_wrapMarkSize = new(16f, 7f);
    private static readonly Color s_wrapUnlit = Color.FromHex("7D8EA9");
    private static readonly Color s_wrapLit = Color.FromHex("FFCF4D");

    /// <summary>On a wrap-around board, a mark on the rim at each end of every row and column; null elsewhere.</summary>
    private Sprite?[] _wrapMarks = [];

    /// <summary>
    /// On a wrap-around board, the frame's rim shows where a connector leaves one edge and comes back on the
    /// other: a mark at both ends of that row or column, lit while power crosses there.
    /// </summary>
    private void BuildWrapMarks(SceneObject field)
    {
        _wrapMarks = new Sprite?[4 * Size];
        if (LevelSets.Of(Diff).Rule != BoardRule.Borderless)
        {
            return;
        }
        for (int k = 0; k < Size; k++)
        {
            (float x, float top) = BoardPlacement.CellPosition(Size, 0, k);
            (_, float bottom) = BoardPlacement.CellPosition(Size, Size - 1, k);
            (float left, float y) = BoardPlacement.CellPosition(Size, k, 0);
            (float right, _) = BoardPlacement.CellPosition(Size, k, Size - 1);
            _wrapMarks[WrapMarkIndex(0, k)] = WrapMark(field, WrapMarkName("Top", k), x, top + RimCentre, rotated: false);
            _wrapMarks[WrapMarkIndex(1, k)] = WrapMark(field, WrapMarkName("Bottom", k), x, bottom - RimCentre, rotated: false);
            _wrapMarks[WrapMarkIndex(2, k)] = WrapMark(field, WrapMarkName("Left", k), left - RimCentre, y, rotated: true);
            _wrapMarks[WrapMarkIndex(3, k)] = WrapMark(field, WrapMarkName("Right", k), right + RimCentre, y, rotated: true);
        }
    }

    /// <summary>"WrapTop1" marks the top end of the first column, "WrapLeft1" the left end of the first row.</summary>
    public static string WrapMarkName(string edge, int k) => "Wrap" + edge + (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Edges: 0 top, 1 bottom, 2 left, 3 right; <paramref name="k"/> is the column or the row.</summary>
    private int WrapMarkIndex(int edge, int k) => (edge * Size) + k;

    private static Sprite WrapMark(SceneObject field, string name, float x, float y, bool rotated)
    {
        var mark = new SceneObject(name, field) { LocalPosition = new Vector3(x, y, 0f) };
        Sprite fill = mark.AddComponent<Sprite>();
        fill.Width = rotated ? s_wrapMarkSize.Y : s_wrapMarkSize.X;
        fill.Height = rotated ? s_wrapMarkSize.X : s_wrapMarkSize.Y;
        mark.SetActive(false);
        return fill;
    }

    /// <summary>Shows the marks of the connectors that now cross an edge, lit where power crosses.</summary>
    private void ShowWrapMarks(Node?[,] field)
    {
        if (_wrapMarks.Length == 0 || _wrapMarks[0] is null)
        {
            return;
        }
        var crossing = new bool[_wrapMarks.Length];
        var lit = new bool[_wrapMarks.Length];
        for (int k = 0; k < Size; k++)
        {
            MarkCrossing(field, new Point(0, k), new Point(Size - 1, k), WrapMarkIndex(0, k), WrapMarkIndex(1, k), crossing, lit);
            MarkCrossing(field, new Point(k, 0), new Point(k, Size - 1), WrapMarkIndex(2, k), WrapMarkIndex(3, k), crossing, lit);
        }
        for (int i = 0; i < _wrapMarks.Length; i++)
        {
            Sprite mark = _wrapMarks[i]!;
            mark.SceneObject.SetActive(crossing[i]);
            mark.Color = lit[i] ? s_wrapLit : s_wrapUnlit;
        }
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
