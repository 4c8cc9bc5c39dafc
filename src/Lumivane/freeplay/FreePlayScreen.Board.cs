using System.Globalization;
using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Play;

namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen
{
    /// <summary>
    /// The side a board's frame takes on the screen, in layout units, whatever its size, as every set of the play
    /// screen fills the same area: it fits between the row above the board and the choices below it.
    /// </summary>
    public const float FrameRoom = 364f;

    private static readonly Vector3 s_markerHouseScale = new(0.8f, 0.8f, 0f);

    private SceneObject?[,] _cells = new SceneObject?[0, 0];
    private WrapMarks _wrapMarks = WrapMarks.None;

    // Read once a visit, as the play screen does: the shop cannot change them meanwhile.
    private int _houseSkin;
    private bool _secondTheme;

    // New cells set their out markers when they start, a frame after they are made; the lit state follows them.
    private bool _litAfterStart;

    /// <summary>The board's object, "FreeField"; its scale fits boards of every size into the same square.</summary>
    public SceneObject? Field { get; set; }

    public Template? CellTemplate { get; set; }

    /// <summary>A free cell's object name, "3_12" for row 3, column 12: the play screen's "312" would not tell 3,12 from 31,2.</summary>
    public static string CellName(int row, int column) => string.Create(CultureInfo.InvariantCulture, $"{row + 1}_{column + 1}");

    public bool HasElement(Point at) => Round?.Board[at] is not null;

    /// <summary>The cell object of a row and column of the board on the screen.</summary>
    public SceneObject? CellAt(int row, int column) =>
        row >= 0 && column >= 0 && row < _cells.GetLength(0) && column < _cells.GetLength(1) ? _cells[row, column] : null;

    /// <summary>The scale that fits the frame of a board of this size into <see cref="FrameRoom"/>.</summary>
    public static float FieldScale(int size) => FrameRoom / BoardPlacement.FrameSide(size);

    /// <summary>Where the middle of every board's frame lies; the board object sits below it by its raised rows.</summary>
    public Vector3 BoardCentre { get; set; }

    /// <summary>The left edge of the choices and tools under the board.</summary>
    public float ControlsLeft { get; set; }

    public void OnCellTurn(Point at, bool reverse)
    {
        if (ShownRound is { } round && round.Turn(at.X, at.Y, reverse))
        {
            ShowMove(round, new BoardMove(at, reverse ? -90 : 90));
        }
    }

    /// <summary>The middle button or L: a locked cell ignores turns until unlocked.</summary>
    public void OnCellLock(Point at)
    {
        if (ShownRound is { } round && round.ToggleLock(at))
        {
            ShowMove(round, new BoardMove(at, 0));
        }
    }

    private void ShowMove(FreeRound round, BoardMove move)
    {
        Point at = move.Cell;
        if (move.IsLock)
        {
            Sound.Find()?.PlayButton();
            ShowLit(round);
            FreeSave.Keep(round);
            return;
        }
        Sound.Find()?.PlayTurn();
        Orient(round.Board[at]!, at);
        ShowLit(round);
        if (round.IsSolved)
        {
            FreeSave.Forget();
            OnSolved(round);
        }
        else
        {
            FreeSave.Keep(round);
        }
    }

    private void ShowBoard(FreeRound round)
    {
        SceneObject field = Field!;
        foreach (SceneObject child in field.Children.ToList())
        {
            CurrentWorld.Destroy(child);
        }
        int size = round.Board.Size;
        MakeFrame(field, size);
        _cells = new SceneObject?[size, size];
        for (int i = 0; i < size; i++)
        {
            for (int j = 0; j < size; j++)
            {
                (float x, float y) = BoardPlacement.CellPosition(size, i, j);
                SceneObject cell = CurrentWorld.Instantiate(CellTemplate!, field);
                cell.Name = CellName(i, j);
                cell.LocalPosition = new Vector3(x, y, 0f);
                FreeCell input = cell.GetComponent<FreeCell>()!;
                (input.Position, input.Screen) = (new Point(i, j), this);
                _cells[i, j] = cell;
                if (round.Board.Cells[i, j] is { } node)
                {
                    Sprite picture = Game.FirstItem(cell)!.GetComponent<Sprite>()!;
                    picture.SpriteName = Game.GetItemSprite(node.Type);
                    Cell.Show(picture, true);
                    Orient(node, new Point(i, j));
                }
            }
        }
        MakeFocusRing(field);
        _wrapMarks = WrapMarks.Build(field, size, round.Board.Rule == BoardRule.Borderless);
        float scale = FieldScale(size);
        field.LocalScale = new Vector3(scale, scale, 0f);
        field.LocalPosition = BoardCentre - new Vector3(0f, BoardPlacement.RowsRaised * scale, 0f);
        ShowLit(round);
        _litAfterStart = true;
    }

    private void ShowLitAfterStart()
    {
        if (_litAfterStart && Round is { } round)
        {
            _litAfterStart = false;
            ShowLit(round);
        }
    }

    /// <summary>Links turn their picture; houses and stations keep theirs upright and turn their out markers.</summary>
    private void Orient(Node node, Point at)
    {
        SceneObject cellObject = _cells[at.X, at.Y]!;
        SceneObject item = Game.FirstItem(cellObject)!;
        if (node.Type is not (NodeType.Host or NodeType.Source))
        {
            item.LocalRotation = node.Angle;
            return;
        }
        Cell cell = cellObject.GetComponent<Cell>()!;
        item.LocalScale = s_markerHouseScale;
        for (int k = 1; k <= 4; k++)
        {
            SceneObject marker = cell.Marker(k);
            Cell.Show(marker.GetComponent<Sprite>()!, node.GetOut(k) != Point.None);
            marker.LocalRotation = node.Angle + (90 * (k - 1));
        }
    }

    /// <summary>Shows which houses are lit, and the lock marks.</summary>
    private void ShowLit(FreeRound round)
    {
        bool invisible = round.Board.Rule == BoardRule.Invisible;
        float dpi = CurrentWorld.Screen.Dpi;
        foreach (Node? node in round.Board.Cells)
        {
            if (node is null || _cells[node.Position.X, node.Position.Y] is not { } cellObject)
            {
                continue;
            }
            Cell cell = cellObject.GetComponent<Cell>()!;
            cell.lockMark?.SetActive(round.IsLocked(node.Position));
            Sprite picture = Game.FirstItem(cellObject)!.GetComponent<Sprite>()!;
            // The invisible rule fades what is unlit; what a turn lit again shows again.
            if (node.Type != NodeType.Cross)
            {
                picture.Alpha = 1f;
            }
            cell.cross1?.Alpha = 1f;
            cell.cross2?.Alpha = 1f;
            CellLook.Show(node, cell, picture, invisible ? cell : null, dpi, SetHouse);
        }
        _wrapMarks.Show(round.Board.Cells);
    }

    /// <summary>
    /// The play screen's frame for the board's size in the player's theme, under the cells and scaled with them;
    /// a size no curated set has is framed by the same rim stretched to it, with a socket under every cell.
    /// </summary>
    private void MakeFrame(SceneObject field, int size)
    {
        string theme = PlayPictures.FrameTheme(_secondTheme);
        bool whole = PlayPictures.HasWholeFrame(size);
        var frame = new SceneObject("BoardFrame", field) { LocalPosition = new Vector3(0f, BoardPlacement.RowsRaised, 0f) };
        FramePicture(frame, whole ? PlayPictures.BoardFrame(size, theme) : PlayPictures.FrameRim(theme), BoardPlacement.FrameSide(size), depth: -3);
        if (whole)
        {
            return;
        }
        for (int i = 0; i < size; i++)
        {
            for (int j = 0; j < size; j++)
            {
                (float x, float y) = BoardPlacement.CellPosition(size, i, j);
                var socket = new SceneObject("Socket", frame) { LocalPosition = new Vector3(x, y - BoardPlacement.RowsRaised, 0f) };
                FramePicture(socket, PlayPictures.FrameSocket(theme), BoardPlacement.CellPitch, depth: -2);
            }
        }
    }

    private static void FramePicture(SceneObject owner, string name, float side, int depth)
    {
        Sprite picture = owner.AddComponent<Sprite>();
        picture.Atlas = PlayPictures.FrameAtlas;
        picture.SpriteName = name;
        picture.Width = picture.Height = side;
        picture.Depth = depth;
    }

    /// <summary>The houses wear the skin chosen in the shop, as on the play screen.</summary>
    private void SetHouse(Sprite picture, bool on) => HouseLook.Show(picture, on, _houseSkin);
}
