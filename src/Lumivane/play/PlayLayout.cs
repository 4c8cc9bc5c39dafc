using System.Numerics;
using Lumivane.Engine;
using Lumivane.Services;

namespace Lumivane.Play;

/// <summary>
/// Fits the play screen to the window's shape. Tall and square windows keep the portrait layout, with the
/// board grown into a wider window; a window much wider than tall puts the board on the left, as tall as
/// the window allows, and the top bar's and the bottom buttons' content in a column on its right, with the
/// completion panel and the lessons.
/// </summary>
public sealed class PlayLayout : Behaviour
{
    /// <summary>In the wide layout the board's frame takes this share of the window's height.</summary>
    public const float WideBoardShare = 0.84f;

    /// <summary>The portrait board is grown to at most this side, which the top bar and the buttons leave free.</summary>
    private const float PortraitBoardMost = 480f;

    /// <summary>The largest frame side at the layout's own scale (the 4 x 4 board's); a window with less room keeps that scale.</summary>
    private const float PortraitBoardSide = 444f;

    private const float Margin = 30f;

    /// <summary>The column is laid out this wide and scaled down when less room is left.</summary>
    private const float ColumnWidth = 300f;

    /// <summary>The narrowest column the wide layout accepts; narrower windows stay portrait.</summary>
    private const float NarrowestColumn = 220f;

    private const float PanelWidth = 450f;

    /// <summary>Half the side of the turning buttons, and the room kept between them and the banner's strip.</summary>
    private const float ButtonHalf = 32f;
    private const float ButtonGap = 14f;

    /// <summary>The undo row's height above the turning buttons' in the column.</summary>
    private const float UndoRowAbove = 75f;

    private static readonly (string Name, Vector2 At)[] s_column =
    [
        ("BackBtn", new(-90f, 330f)),
        ("HelpBtn", new(90f, 330f)),
        ("CoinIcon", new(-70f, 240f)),
        ("MoneyLabel", new(10f, 240f)),
        ("ScoreIcon", new(-70f, 180f)),
        ("LevelScoreLabel", new(10f, 180f)),
        ("DiffLabel", new(0f, 110f)),
        ("LevelLabel", new(0f, 70f)),
        ("TimerView", new(0f, 25f)),
    ];

    private readonly Dictionary<SceneObject, (Vector3 Position, Vector3 Scale)> _portrait = [];
    private Vector3? _completeShown;
    private (int Width, int Height, float VisibleHeight) _fitted;

    public Game? Game { get; set; }

    /// <summary>The frames and the board, scaled and moved together.</summary>
    public SceneObject? BoardArea { get; set; }

    public SceneObject? TopPanel { get; set; }

    public SceneObject? TopPlate { get; set; }

    public SceneObject? CompletePanel { get; set; }

    /// <summary>The lessons' bubbles and the one-time explanations.</summary>
    public List<SceneObject> Lessons { get; } = [];

    /// <summary>The panels that open over the board's middle.</summary>
    public List<SceneObject> BoardPanels { get; } = [];

    /// <summary>The layout in use: true while the board and the column sit side by side.</summary>
    public bool IsWide { get; private set; }

    public override void Update()
    {
        World world = CurrentWorld;
        (int, int, float) now = (world.Screen.Width, world.Screen.Height, world.VisibleHeight);
        if (now != _fitted && Game?.CurrentBoardSide() is { } board)
        {
            _fitted = now;
            float laidOut = Camera.UnitsPerSize * (world.MainCamera?.OrthographicSize ?? 1f);
            Fit(world.VisibleWidth, world.VisibleHeight, laidOut, board);
        }
    }

    private void Fit(float width, float height, float laidOut, (Vector2 Centre, float Side) board)
    {
        float boardSide = WideBoardShare * height;
        float column = Math.Min(width - boardSide - (3f * Margin), PanelWidth);
        IsWide = column >= NarrowestColumn;
        if (IsWide)
        {
            float left = -(boardSide + Margin + column) / 2f;
            FitWide(new Vector2(left + (boardSide / 2f), 0f), boardSide, left + boardSide + Margin + (column / 2f), column, height, board);
        }
        else
        {
            FitPortrait(width, Math.Max(0f, (height - laidOut) / 2f), board);
        }
        Game?.FollowBoard();
    }

    private void FitWide(Vector2 boardAt, float boardSide, float columnX, float column, float height, (Vector2 Centre, float Side) board)
    {
        PlaceBoard(boardAt, boardSide / board.Side, board.Centre);
        float scale = Math.Min(1f, column / ColumnWidth);
        Put(TopPanel, new Vector3(columnX, 0f, 0f), new Vector3(scale, scale, 0f));
        TopPlate?.SetActive(false);
        foreach ((string name, Vector2 at) in s_column)
        {
            Put(Child(TopPanel, name), new Vector3(at, 0f), null);
        }
        // The column's foot stays clear of the banner's strip.
        float buttonsY = (-height / 2f) + Admob.BannerHeight + ButtonGap + (ButtonHalf * scale);
        float undoY = buttonsY + (UndoRowAbove * scale);
        Put(Game?.ReshuffleBtn, new Vector3(columnX - (60f * scale), buttonsY, 0f), null);
        Put(Game?.ClockwiseBtn, new Vector3(columnX + (60f * scale), buttonsY, 0f), null);
        Put(Game?.UndoBtn, new Vector3(columnX - (90f * scale), undoY, 0f), null);
        Put(Game?.RedoBtn, new Vector3(columnX, undoY, 0f), null);
        Put(Game?.RestartBtn, new Vector3(columnX + (90f * scale), undoY, 0f), null);
        float panelScale = Math.Min(1f, column / PanelWidth);
        Vector3 beside = new(columnX, -110f, 0f);
        foreach (SceneObject lesson in Lessons)
        {
            Put(lesson, beside, new Vector3(panelScale, panelScale, 0f));
        }
        PlaceCompletePanel(beside, panelScale);
        foreach (SceneObject panel in BoardPanels)
        {
            Put(panel, new Vector3(boardAt.X, Original(panel).Position.Y, 0f), null);
        }
    }

    /// <summary>
    /// The portrait layout; in a window taller than it, the top bar keeps to the window's top and the
    /// buttons to its bottom, <paramref name="extra"/> further out.
    /// </summary>
    private void FitPortrait(float width, float extra, (Vector2 Centre, float Side) board)
    {
        float room = Math.Min(0.95f * width, PortraitBoardMost);
        float grow = room > PortraitBoardSide ? room / board.Side : 1f;
        // Grown about its own middle, which stays where the layout puts it.
        Vector2 centre = board.Centre;
        PlaceBoard(centre, grow, centre);
        foreach (SceneObject moved in _portrait.Keys.ToArray())
        {
            if (moved != BoardArea)
            {
                (Vector3 position, Vector3 scale) = _portrait[moved];
                moved.LocalPosition = position;
                if (moved != Game?.ClockwiseBtn)
                {
                    moved.LocalScale = scale;
                }
            }
        }
        TopPlate?.SetActive(true);
        Shift(TopPanel, extra);
        Shift(Game?.ReshuffleBtn, -extra);
        Shift(Game?.ClockwiseBtn, -extra);
        Shift(Game?.UndoBtn, -extra);
        Shift(Game?.RedoBtn, -extra);
        Shift(Game?.RestartBtn, -extra);
        if (_completeShown is { } shown)
        {
            PlaceCompletePanel(shown, 1f);
        }
    }

    private void Shift(SceneObject? target, float up)
    {
        if (target is not null && up != 0f)
        {
            target.LocalPosition = Original(target).Position + new Vector3(0f, up, 0f);
        }
    }

    /// <summary>Scales the board area so that the board's middle lands on <paramref name="at"/>.</summary>
    private void PlaceBoard(Vector2 at, float scale, Vector2 centre)
    {
        Original(BoardArea);
        BoardArea?.LocalScale = new Vector3(scale, scale, 0f);
        BoardArea?.LocalPosition = new Vector3(at - (centre * scale), 0f);
    }

    /// <summary>The completion panel slides in to its place in the layout, or is moved there if it is in already.</summary>
    private void PlaceCompletePanel(Vector3 shown, float scale)
    {
        if (CompletePanel?.GetComponent<TweenPosition>() is not { } slide)
        {
            return;
        }
        _completeShown ??= slide.To;
        Vector3 hidden = shown with { Y = slide.From.Y };
        bool inPlace = CompletePanel.LocalPosition == slide.To;
        slide.From = hidden;
        slide.To = shown;
        CompletePanel.LocalScale = new Vector3(scale, scale, 0f);
        if (inPlace || Play.Game.complete)
        {
            CompletePanel.LocalPosition = shown;
        }
        else if (!slide.IsRunning)
        {
            CompletePanel.LocalPosition = hidden;
        }
    }

    private void Put(SceneObject? target, Vector3 position, Vector3? scale)
    {
        if (target is null)
        {
            return;
        }
        Original(target);
        target.LocalPosition = position;
        if (scale is { } s)
        {
            target.LocalScale = s;
        }
    }

    /// <summary>The portrait place of an object, kept the first time the layout moves it.</summary>
    private (Vector3 Position, Vector3 Scale) Original(SceneObject? target)
    {
        if (target is null)
        {
            return (Vector3.Zero, Vector3.One);
        }
        if (!_portrait.TryGetValue(target, out (Vector3, Vector3) kept))
        {
            kept = (target.LocalPosition, target.LocalScale);
            _portrait[target] = kept;
        }
        return kept;
    }

    private static SceneObject? Child(SceneObject? parent, string name) => parent?.Children.FirstOrDefault(c => c.Name == name);
}
