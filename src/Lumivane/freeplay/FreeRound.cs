using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Puzzles.Free;
using Lumivane.Puzzles.Text;
using Fewest = Lumivane.Board.FewestTurns;

namespace Lumivane.FreePlay;

/// <summary>
/// One free board being played: the game's own board read from the made board's level text, the solution
/// (the angles the text gives), the turns taken and the time played. It knows nothing of screens.
/// </summary>
public sealed class FreeRound
{
    private readonly int[,] _solution;
    private readonly int[,] _start;
    private readonly bool[,] _locked;
    private readonly IClock _clock;
    private LevelTimer _timer = new();

    /// <summary>A board of <paramref name="made"/>, timed by <paramref name="clock"/> (the computer's, unless told).</summary>
    public FreeRound(FreeBoard made, DateOnly? daily = null, IClock? clock = null)
    {
        _clock = clock ?? new SystemClock();
        Recipe = made.Recipe;
        Daily = daily;
        Board = BoardLoader.Load(made.Recipe.Size, ToGameRule(made.Recipe.Rule), LevelText.Write(made.Board), "free board " + Code);
        _solution = Angles();
        FreeScramble.Apply(Board, made.Recipe.Seed);
        _start = Angles();
        _locked = new bool[Board.Size, Board.Size];
    }

    public FreeBoardRecipe Recipe { get; }

    /// <summary>The date of a daily board; null for a free board.</summary>
    public DateOnly? Daily { get; }

    /// <summary>
    /// True for a daily board begun on its own date: solved after midnight, it still counts on its day, as players
    /// of daily puzzles expect; a past day's board opened from the calendar is late whenever it is solved.
    /// </summary>
    public bool BegunOnItsDay { get; init; }

    public string Code => PuzzleCode.Format(Recipe);

    public LevelBoard Board { get; }

    public int Turns { get; private set; }

    /// <summary>The turns to take back and do again; kept with the board in progress.</summary>
    public TurnHistory History { get; private set; } = new();

    /// <summary>Whole seconds played: the wall clock's while <see cref="RunClock"/> lets it run, so that no frames are needed while the window waits.</summary>
    public float Seconds => _timer.Seconds(_clock.Now);

    public bool GaveUp { get; private set; }

    public bool IsSolved => !GaveUp && Power.AllHousesLit(Board);

    public bool IsOver => GaveUp || IsSolved;

    /// <summary>The fewest quarter turns, either way, that take the start to the solution, counted as the play screen counts them.</summary>
    public int FewestTurns => Fewest.Count(Board.Cells, _start, _solution);

    public static BoardRule ToGameRule(PuzzleRule rule) => (BoardRule)(int)rule;

    /// <summary>Turns the element at a cell a quarter (the other way when <paramref name="reverse"/>); false when nothing turned.</summary>
    public bool Turn(int row, int column, bool reverse)
    {
        var move = new BoardMove(new Point(row, column), reverse ? -90 : 90);
        if (!Apply(move))
        {
            return false;
        }
        History.Record(move);
        return true;
    }

    /// <summary>A locked cell does not turn until unlocked; once the board is over every cell is free.</summary>
    public bool IsLocked(Point at) => !IsOver && _locked[at.X, at.Y];

    /// <summary>Locks or unlocks a cell with an element, as the play screen's middle button does; false when nothing changed.</summary>
    public bool ToggleLock(Point at)
    {
        var move = new BoardMove(at, 0);
        if (!Apply(move))
        {
            return false;
        }
        History.Record(move);
        return true;
    }

    /// <summary>
    /// Takes back the last turn or lock; a turn taken back is counted as a turn, as on the play screen, so that
    /// taking back never shortens a result. The move taken back, or null when there is nothing to take back or
    /// the board is over.
    /// </summary>
    public BoardMove? Undo() => Replay(History.Undo);

    /// <summary>Does again the turn or lock taken back last, a turn counted as a turn; the move done, or null.</summary>
    public BoardMove? Redo() => Replay(History.Redo);

    /// <summary>The locks, one character per cell row by row: "1" locked, "0" free.</summary>
    public string LockText() => string.Concat(_locked.Cast<bool>().Select(locked => locked ? '1' : '0'));

    /// <summary>Puts kept locks back, from a text of <see cref="LockText"/>; cells without an element stay free.</summary>
    public void RestoreLocks(string text)
    {
        foreach (Node? node in Board.Cells)
        {
            if (node is not null)
            {
                _locked[node.Position.X, node.Position.Y] = text[(node.Position.X * Board.Size) + node.Position.Y] == '1';
            }
        }
    }

    /// <summary>Puts back the history kept with the board.</summary>
    public void RestoreHistory(TurnHistory history) => History = history;

    private BoardMove? Replay(Func<Func<BoardMove, bool>, bool> step)
    {
        BoardMove? moved = null;
        bool Applied(BoardMove move)
        {
            if (!Apply(move))
            {
                return false;
            }
            moved = move;
            return true;
        }
        return step(Applied) ? moved : null;
    }

    private bool Apply(BoardMove move)
    {
        if (IsOver || Board.Cells[move.Cell.X, move.Cell.Y] is not { } node)
        {
            return false;
        }
        if (move.IsLock)
        {
            _locked[move.Cell.X, move.Cell.Y] = !_locked[move.Cell.X, move.Cell.Y];
            return true;
        }
        if (_locked[move.Cell.X, move.Cell.Y])
        {
            return false;
        }
        node.Angle = Normalize(node.Angle + move.Step);
        node.SetOuts();
        Power.Recompute(Board);
        Turns++;
        if (IsSolved)
        {
            RunClock(false);
        }
        return true;
    }

    /// <summary>Starts or stops the clock; a board that is over keeps the time it was over at.</summary>
    public void RunClock(bool running) => _timer.Run(_clock.Now, running && !IsOver);

    public bool IsClockRunning => _timer.IsRunning;

    /// <summary>
    /// Puts every element back where the board started, as the play screen's restart does: the locks and the
    /// history go, the turns and the time stay, so that starting again never shortens a result. False once the
    /// board is over.
    /// </summary>
    public bool Restart()
    {
        if (IsOver)
        {
            return false;
        }
        foreach (Node? node in Board.Cells)
        {
            if (node is not null)
            {
                node.Angle = _start[node.Position.X, node.Position.Y];
                node.SetOuts();
            }
        }
        Array.Clear(_locked);
        History.Clear();
        Power.Recompute(Board);
        return true;
    }

    /// <summary>Shows the solution; a board given up records nothing.</summary>
    public void GiveUp()
    {
        if (IsOver)
        {
            return;
        }
        RunClock(false);
        GaveUp = true;
        foreach (Node? node in Board.Cells)
        {
            if (node is not null)
            {
                node.Angle = _solution[node.Position.X, node.Position.Y];
                node.SetOuts();
            }
        }
        Power.Recompute(Board);
    }

    /// <summary>Puts elements back at kept quarter turns (one digit per cell, row by row), with the turns and time so far.</summary>
    public void Restore(string quarters, int turns, int seconds)
    {
        foreach (Node? node in Board.Cells)
        {
            if (node is not null)
            {
                node.Angle = 90 * (quarters[(node.Position.X * Board.Size) + node.Position.Y] - '0');
                node.SetOuts();
            }
        }
        Power.Recompute(Board);
        Turns = turns;
        _timer = new LevelTimer(TimeSpan.FromSeconds(seconds));
    }

    /// <summary>The solution angle of a cell, for tests and tools that play a board from its solution.</summary>
    public int SolutionAngle(int row, int column) => _solution[row, column];

    private int[,] Angles()
    {
        var angles = new int[Board.Size, Board.Size];
        foreach (Node? node in Board.Cells)
        {
            if (node is not null)
            {
                angles[node.Position.X, node.Position.Y] = Normalize(node.Angle);
            }
        }
        return angles;
    }

    private static int Normalize(int angle) => ((angle % 360) + 360) % 360;
}
