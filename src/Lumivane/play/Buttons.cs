using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Play;

/// <summary>
/// The cell's input and turn controller, which the layout knows as Buttons: a tap turns the cell's element a
/// quarter and starts its turning animation (the other button the other way), a long press opens the hint
/// panel, the middle button locks it.
/// </summary>
public sealed partial class Buttons : Behaviour
{
    /// <summary>A press held longer than this opens the hint panel.</summary>
    public const float LongPressSeconds = 0.5f;

    /// <summary>The cell's row and column.</summary>
    public Point pos { get; set; }

    /// <summary>A hint was used on this cell; it no longer reacts to the player.</summary>
    public bool opened { get; set; }

    public bool hold { get; set; }

    public float timer { get; set; }

    /// <summary>The player locked the cell: it ignores turns until unlocked.</summary>
    public bool locked { get; private set; }

    /// <summary>The turning animation of this cell's last tap.</summary>
    public TweenRotation? tr { get; set; }

    /// <summary>The cell whose turn is finishing.</summary>
    public Point lastRotatedEl { get; set; }

    /// <summary>A quarter turn: clockwise or anticlockwise, as the player chose.</summary>
    public static int Step => Game.Clockwise ? -90 : 90;

    private Node? Element => Game.CurrentBoard?[pos];

    public override void Start()
    {
        if (Game.GameFieldCells is { } cells && Game.CurrentBoard?.IsPosValid(pos) == true)
        {
            cells[pos.X, pos.Y] = GetComponent<Cell>();
        }
    }

    public override void OnPress(bool pressed)
    {
        if (pressed)
        {
            OnPressEl();
        }
        else
        {
            // A finger lifted off the cell has ended the press even though no tap follows.
            hold = false;
        }
    }

    public override void OnClick() => OnTap();

    public override void OnAlternateClick(PointerButton button)
    {
        if (button == PointerButton.Secondary)
        {
            OnTap(reverse: true);
        }
        else if (button == PointerButton.Middle)
        {
            Game.Instance?.ToggleLock(pos);
        }
    }

    public override void OnHover(bool hovered) => GetComponent<Cell>()?.ShowHover(hovered && Element is not null);

    /// <summary>Locks or unlocks the cell and shows its lock mark; the saved game keeps it.</summary>
    public void SetLocked(bool value)
    {
        locked = value;
        GetComponent<Cell>()?.lockMark?.SetActive(value);
    }

    /// <summary>The hint panel for this cell, as a long press opens it.</summary>
    public void RequestHint()
    {
        if (opened || Element is null || Game.complete || IsTapIgnored())
        {
            return;
        }
        Game.CellToOpen = SceneObject;
        OpenHintPanel();
    }

    public void OnPressEl()
    {
        if (opened || Element is null || Game.complete)
        {
            return;
        }
        hold = true;
        timer = 0f;
        if (Game.TutStep == 2)
        {
            Game.antiDebilProtectionCounter++;
        }
        Game.CellToOpen = SceneObject;
    }

    public override void FixedUpdate()
    {
        bool timed = Game.Tutorialed || Game.TutStep > 2 || (Game.TutStep == 2 && Game.TutCounter > 2);
        if (!timed)
        {
            return;
        }
        if (Game.complete)
        {
            // A finger still down when the level was solved must not open the hint panel over the completion.
            hold = false;
            timer = 0f;
            return;
        }
        if (hold)
        {
            timer += FrameTime.FixedDeltaTime;
        }
        if (timer > LongPressSeconds || Game.antiDebilProtectionCounter >= 4)
        {
            Game.antiDebilProtectionCounter = 0;
            OpenHintPanel();
            hold = false;
            timer = 0f;
        }
    }

    /// <summary>
    /// Turns the element a quarter, in the chosen direction or, <paramref name="reverse"/>, the other; a tap on
    /// a cell that is still turning only clicks, and a locked cell does not turn.
    /// </summary>
    public void OnTap(bool reverse = false)
    {
        hold = false;
        int step = reverse ? -Step : Step;
        if (Turn(step))
        {
            Game.History.Record(new BoardMove(pos, step));
            Game.TurnAccepted();
        }
    }

    /// <summary>
    /// A quarter turn by <paramref name="step"/> as a tap makes it, charged and counted like one; false when the
    /// cell cannot turn now. Taking a turn back goes through here too, so it costs what a turn costs.
    /// </summary>
    public bool Turn(int step)
    {
        if (IsTapIgnored() || locked || Element is not { } node)
        {
            return false;
        }
        Sound.Find()?.PlayTurn();
        bool turned = node.Type is NodeType.Host or NodeType.Source ? TurnMarkers(node, step) : TurnItem(node, step);
        if (!turned)
        {
            return false;
        }
        Prefs.SetInt(ProfileKeys.Turns, Prefs.GetInt(ProfileKeys.Turns) + 1);
        Game.LevelTurns++;
        Game.CheckAchievement(ProfileKeys.AchTurns15000, ProfileKeys.Turns, 15000, GPGSIds.achievement_steel_finger);
        Game.CheckAchievement(ProfileKeys.AchTurns, ProfileKeys.Turns, 5000, GPGSIds.achievement_hardy_finger);
        return true;
    }

    private bool IsTapIgnored()
    {
        bool fog = Game.Instance?.FogPanel?.ActiveInHierarchy == true;
        return opened
            || Element is null
            || (fog && Game.Tutorialed)
            || Game.TutCounter == 3
            || (!Game.Tutorialed && fog && Game.TutStep > 2)
            || Game.GameOver;
    }

    private static void OpenHintPanel()
    {
        if (Game.Instance is not { } game)
        {
            return;
        }
        SceneObject panel = game.Named(Game.Tutorialed ? "TipPanel" : "TutTipPanel");
        panel.GetComponent<TweenScale>()?.PlayForward();
        game.FogPanel?.SetActive(true);
    }

    /// <summary>A house or the station keeps its picture; its out markers turn.</summary>
    private bool TurnMarkers(Node node, int step)
    {
        Cell cell = GetComponent<Cell>()!;
        if (cell.out1?.GetComponent<TweenRotation>() is { IsRunning: true })
        {
            return false;
        }
        ChargeTurn();
        TurnOut(cell.Marker(1), false, step);
        TurnOut(cell.Marker(2), false, step);
        TurnOut(cell.Marker(3), false, step);
        TurnOut(cell.Marker(4), true, step);
        int angle = (int)(cell.Marker(1).LocalRotation + step);
        node.Angle = angle == 360 ? 0 : angle;
        lastRotatedEl = pos;
        node.SetOuts();
        return true;
    }

    /// <summary>A link or the crossing: its picture turns.</summary>
    private bool TurnItem(Node node, int step)
    {
        SceneObject? target = SceneObject.Name is Cell.ItemName or "house"
            ? SceneObject
            : SceneObject.Find(Cell.ItemName) ?? SceneObject.Find("house");
        if (target is null)
        {
            return true;
        }
        if (target.GetComponent<TweenRotation>() is { IsRunning: true })
        {
            return false;
        }
        ChargeTurn();
        int to = (int)(target.LocalRotation + step);
        tr = StartTurn(target, to, last: true);
        node.Angle = to == 360 ? 0 : to;
        lastRotatedEl = pos;
        node.SetOuts();
        return true;
    }

    private static void ChargeTurn()
    {
        Game.LevelScore = Math.Max(0, Game.LevelScore - Game.StepCost);
        Game.Instance?.ShowLevelScore();
    }
}
