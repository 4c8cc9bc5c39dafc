using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Puzzles.Model;

namespace LevelGen.Checking;

/// <summary>
/// The bridge to the game's own board code: a level text is read by the game's reader, connectors are taken
/// from the slots the game computes, and lit houses come from the game's power recompute. Each instance owns
/// its own game board, so levels can be checked on several threads at once.
/// </summary>
internal sealed class GameBoard
{
    private readonly LevelBoard _game;
    private readonly int[] _fileAngles;

    private GameBoard(LevelBoard game, Board board, int[] fileAngles)
    {
        _game = game;
        Board = board;
        _fileAngles = fileAngles;
    }

    /// <summary>The board as the game read it: its pieces and, in the solved position, the game's connectors.</summary>
    public Board Board { get; }

    /// <summary>Reads a level text with the game's reader and power code, as a level after the tutorial.</summary>
    public static GameBoard Load(Difficulties set, string text)
    {
        var game = BoardLoader.Load(set, text);
        var size = game.Size;
        var cells = new Piece[size * size];
        var angles = new int[size * size];
        for (var row = 0; row < size; row++)
        {
            for (var column = 0; column < size; column++)
            {
                var node = game.Cells[row, column];
                cells[(row * size) + column] = node is null ? Piece.Empty : PieceAt(node);
                angles[(row * size) + column] = node?.Angle ?? 0;
            }
        }

        return new GameBoard(game, new Board(size, RulesOf(set), cells), angles);
    }

    /// <summary>True when the game's power recompute, as loaded, lights every house.</summary>
    public bool AllHousesLitAsLoaded() => Power.AllHousesLit(_game);

    /// <summary>The game's element at a row and column, or null for an empty cell.</summary>
    public Node? NodeAt(int row, int column) => _game.Cells[row, column];

    public static Rules RulesOf(Difficulties set) => LevelSets.Of(set).Rule switch
    {
        BoardRule.Borderless => new Rules(Wraps: true, HousesPassPower: false),
        BoardRule.Transit => new Rules(Wraps: false, HousesPassPower: true),
        _ => Rules.Classic,
    };

    /// <summary>Turns every element by its arrangement's quarter turns from the file's angle, then recomputes power.</summary>
    public void Apply(Orientation?[] arrangement)
    {
        var size = _game.Size;
        for (var cell = 0; cell < arrangement.Length; cell++)
        {
            if (_game.Cells[cell / size, cell % size] is { } node && arrangement[cell] is { } orientation)
            {
                node.Angle = Normalize(_fileAngles[cell] + (90 * orientation.Quarters));
                node.SetOuts();
            }
        }

        Power.Recompute(_game);
    }

    /// <summary>Sets every element to the angle of its cell in <paramref name="angles"/>, then recomputes power.</summary>
    public void ApplyAngles(int[,] angles)
    {
        foreach (var node in _game.Cells)
        {
            if (node is not null)
            {
                node.Angle = angles[node.Position.X, node.Position.Y];
                node.SetOuts();
            }
        }

        Power.Recompute(_game);
    }

    /// <summary>True when the play screen's first scramble of this never-completed level lights every house.</summary>
    public bool StartsSolved()
    {
        ApplyAngles(Scramble.FirstStart(_game.Cells));
        return Power.AllHousesLit(_game);
    }

    /// <summary>Whether the game lit the element at a cell in the last recompute.</summary>
    public bool IsLit(int cell) => _game.Cells[cell / _game.Size, cell % _game.Size]!.IsOn;

    /// <summary>The connector mask the game's slots give the element at a cell right now.</summary>
    public int MaskAt(int cell) => MaskOf(_game.Cells[cell / _game.Size, cell % _game.Size]!);

    private static int Normalize(int angle) => ((angle % 360) + 360) % 360;

    /// <summary>The piece an element is, with the connectors its slots give it now.</summary>
    public static Piece PieceAt(Node node)
    {
        var mask = MaskOf(node);
        return node.Type switch
        {
            NodeType.Host => new Piece(PieceKind.House, mask),
            NodeType.Source => new Piece(PieceKind.Station, mask),
            NodeType.Cross => Piece.Crossing(upPairsRight: MaskOf(node.AngleNode1!) is 0b0011 or 0b1100),
            _ => Piece.Link(mask),
        };
    }

    private static int MaskOf(Node node)
    {
        var mask = 0;
        Point[] sides = [node.Position.Right, node.Position.Up, node.Position.Left, node.Position.Down];
        for (var side = 0; side < 4; side++)
        {
            var target = node.Board.WrapsAround ? node.Board.TransitOut(sides[side]) : sides[side];
            if (node.Faces(target))
            {
                mask |= 1 << side;
            }
        }

        return mask;
    }
}
