namespace Lumivane.Board;

/// <summary>
/// The board of one level: its cells indexed [row, column], its size and rule, and its stations in the
/// order the level names them. Boards share nothing, so several can be read and powered at once.
/// </summary>
public sealed class LevelBoard
{
    public LevelBoard(int size, BoardRule rule)
    {
        Size = size;
        Rule = rule;
        Cells = new Node?[size, size];
    }

    /// <summary>An empty board of the set's size and rule.</summary>
    public static LevelBoard Of(Difficulties set)
    {
        LevelSet info = LevelSets.Of(set);
        return new LevelBoard(info.Size, info.Rule);
    }

    public int Size { get; }

    public BoardRule Rule { get; }

    /// <summary>Connectors that leave one edge face the cell on the opposite edge.</summary>
    public bool WrapsAround => Rule == BoardRule.Borderless;

    public Node?[,] Cells { get; }

    public List<Node> Stations { get; } = [];

    /// <summary>The houses the level reader placed.</summary>
    public int HostCount { get; internal set; }

    /// <summary>A board worth playing: without a station and a house it would be solved at once.</summary>
    public bool IsPlayable => Stations.Count > 0 && HostCount > 0;

    public Node? this[int row, int column] => Cells[row, column];

    /// <summary>The element at a cell; none outside the board.</summary>
    public Node? this[Point p] => IsPosValid(p) ? Cells[p.X, p.Y] : null;

    public bool IsPosValid(Point p) => p.X >= 0 && p.X <= Size - 1 && p.Y >= 0 && p.Y <= Size - 1;

    /// <summary>Maps a cell just outside one edge to the cell on the opposite edge; anything else passes unchanged.</summary>
    public Point TransitOut(Point p) => new(Wrap(p.X), Wrap(p.Y));

    private int Wrap(int v)
    {
        if (v == Size)
        {
            return 0;
        }

        return v == -1 ? Size - 1 : v;
    }
}
