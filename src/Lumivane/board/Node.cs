namespace Lumivane.Board;

/// <summary>
/// One element on the board. Connectors are stored as the cells they face (slots <see cref="pOut1"/> to
/// <see cref="pOut4"/>), so two neighbours join when each one's slots name the other's cell.
/// </summary>
public sealed partial class Node : IEquatable<Node>
{
    /// <summary>Creates a power station on <paramref name="board"/>; the level reader also uses it for houses.</summary>
    public Node(LevelBoard board, Point pos)
        : this(board, pos, NodeType.Source, 0)
    {
    }

    /// <summary>An element of <paramref name="board"/>; placing it in a cell is the level reader's work.</summary>
    public Node(LevelBoard board, Point pos, NodeType t, int a)
    {
        Board = board;
        Position = pos;
        Type = t;
        Angle = a;
        IsOn = true;
    }

    /// <summary>The board whose size and rule the element's connectors follow.</summary>
    public LevelBoard Board { get; }

    public Point Position { get; set; }

    public NodeType Type { get; set; }

    public int Angle { get; set; }

    public bool IsOn { get; set; }

    public bool IsOn1 { get; set; }

    public bool IsOn2 { get; set; }

    public bool IsOn3 { get; set; }

    public bool IsOn4 { get; set; }

    public Point pOut1 { get; set; } = Point.None;

    public Point pOut2 { get; set; } = Point.None;

    public Point pOut3 { get; set; } = Point.None;

    public Point pOut4 { get; set; } = Point.None;

    /// <summary>Crossings only: the half that starts as the corner joining up and right.</summary>
    public Node? AngleNode1 { get; set; }

    /// <summary>Crossings only: the opposite half.</summary>
    public Node? AngleNode2 { get; set; }

    public bool Equals(Node? other) => other is not null && Position == other.Position;

    public override bool Equals(object? obj) => obj is Node other && Equals(other);

    public override int GetHashCode() => Position.X + Position.Y;

    /// <summary>True when one of the four slots names <paramref name="cell"/>.</summary>
    public bool Faces(Point cell) => pOut1 == cell || pOut2 == cell || pOut3 == cell || pOut4 == cell;

    public Point GetOut(int slot) => slot switch
    {
        1 => pOut1,
        2 => pOut2,
        3 => pOut3,
        4 => pOut4,
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };

    public bool GetIsOn(int slot) => slot switch
    {
        1 => IsOn1,
        2 => IsOn2,
        3 => IsOn3,
        4 => IsOn4,
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };

    private void SetIsOn(int slot, bool value)
    {
        switch (slot)
        {
            case 1: IsOn1 = value; break;
            case 2: IsOn2 = value; break;
            case 3: IsOn3 = value; break;
            case 4: IsOn4 = value; break;
            default: throw new ArgumentOutOfRangeException(nameof(slot));
        }
    }
}
