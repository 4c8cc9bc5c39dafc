using System.Buffers;
using System.Globalization;
using Lumivane.Board;

namespace Lumivane.Play;

/// <summary>One thing the player did to the board: a quarter turn of a cell (+90 or -90), or a lock toggled (step 0).</summary>
public readonly record struct BoardMove(Point Cell, int Step)
{
    public bool IsLock => Step == 0;

    /// <summary>The move that takes this one back: the turn the other way, or the same lock toggled again.</summary>
    public BoardMove Reversed => this with { Step = -Step };
}

/// <summary>
/// The turns and locks of the level in progress, to take back and do again. Doing something new forgets
/// what was taken back. The board pieces apply the moves; this only keeps their order.
/// </summary>
public sealed class TurnHistory
{
    /// <summary>The oldest moves are forgotten past this many, so that the saved text stays small on a long level.</summary>
    public const int MostMoves = 2000;

    private const char ListSeparator = '|';

    /// <summary>The most characters a move takes in the text: two cell numbers up to 15, a step of "-90", two commas and a space.</summary>
    private const int MoveWidth = 12;

    private readonly List<BoardMove> _done = [];
    private readonly List<BoardMove> _undone = [];

    /// <summary>Moves recorded one after another since <see cref="Saved"/>; -1 once anything else changed.</summary>
    private int _recordedSinceSaved = -1;

    public bool CanUndo => _done.Count > 0;

    public bool CanRedo => _undone.Count > 0;

    public bool IsEmpty => !CanUndo && !CanRedo;

    /// <summary>
    /// How many moves were recorded one after another since <see cref="Saved"/> was called, with nothing else
    /// changed, so that the text saved then followed by <see cref="NewestText"/> of them is the history; -1
    /// when something else changed, or nothing was saved yet.
    /// </summary>
    public int RecordedSinceSaved => _recordedSinceSaved;

    public void Record(BoardMove move)
    {
        // At the cap the oldest move goes, which a reading of the saved text and its newest moves does too.
        bool appended = _recordedSinceSaved >= 0 && _undone.Count == 0;
        _undone.Clear();
        Push(_done, move);
        _recordedSinceSaved = appended ? _recordedSinceSaved + 1 : -1;
    }

    /// <summary>The history's text has been written whole, followed by its newest <paramref name="newest"/> moves done.</summary>
    public void Saved(int newest = 0) => _recordedSinceSaved = newest;

    /// <summary>
    /// Takes back the last move if <paramref name="apply"/> carries out its reverse; a move the board refuses
    /// (a cell still turning) stays where it is for a later try.
    /// </summary>
    public bool Undo(Func<BoardMove, bool> apply) => Changed(Move(_done, _undone, m => apply(m.Reversed)));

    /// <summary>Does again the move taken back last, if <paramref name="apply"/> carries it out.</summary>
    public bool Redo(Func<BoardMove, bool> apply) => Changed(Move(_undone, _done, apply));

    public void Clear()
    {
        _done.Clear();
        _undone.Clear();
        _recordedSinceSaved = -1;
    }

    /// <summary>
    /// Drops every move of a cell a hint has set: the hint stays, and turns of other cells do not depend on
    /// that cell's, so the rest of the history still takes the board back step by step.
    /// </summary>
    public void Forget(Point cell)
    {
        _done.RemoveAll(m => m.Cell == cell);
        _undone.RemoveAll(m => m.Cell == cell);
        _recordedSinceSaved = -1;
    }

    /// <summary>The moves done, oldest first, a bar, then the moves taken back, the next to redo last: "0,1,90 2,2,0|1,3,-90".</summary>
    public string ToText()
    {
        // Written after every turn, and long on a long level: one pooled buffer, then the text itself.
        char[] buffer = ArrayPool<char>.Shared.Rent(((_done.Count + _undone.Count) * MoveWidth) + 1);
        try
        {
            int length = Append(buffer, 0, _done);
            buffer[length++] = ListSeparator;
            return new string(buffer, 0, Append(buffer, length, _undone));
        }
        finally
        {
            ArrayPool<char>.Shared.Return(buffer);
        }
    }

    /// <summary>The newest <paramref name="count"/> moves done, as <see cref="ToText"/> writes a list of moves.</summary>
    public string NewestText(int count)
    {
        count = Math.Clamp(count, 0, _done.Count);
        char[] buffer = ArrayPool<char>.Shared.Rent((count * MoveWidth) + 1);
        try
        {
            return new string(buffer, 0, Append(buffer, 0, _done, _done.Count - count));
        }
        finally
        {
            ArrayPool<char>.Shared.Return(buffer);
        }
    }

    /// <summary>
    /// Adds the moves of a text of <see cref="NewestText"/> after the moves done, the oldest forgotten past
    /// <see cref="MostMoves"/>; how many it held, or -1 when it is damaged (the history is then unusable).
    /// </summary>
    public int ReadNewest(string text, Node?[,] field)
    {
        int before = _done.Count;
        if (!Read(text, field, _done))
        {
            return -1;
        }
        int added = _done.Count - before;
        if (_done.Count > MostMoves)
        {
            _done.RemoveRange(0, _done.Count - MostMoves);
        }
        return added;
    }

    /// <summary>Reads a history written by <see cref="ToText"/>; null when it is damaged or names a cell without an element.</summary>
    public static TurnHistory? Parse(string text, Node?[,] field)
    {
        string[] lists = text.Split(ListSeparator);
        if (lists.Length != 2)
        {
            return null;
        }
        var history = new TurnHistory();
        return Read(lists[0], field, history._done) && Read(lists[1], field, history._undone) ? history : null;
    }

    private bool Changed(bool moved)
    {
        if (moved)
        {
            _recordedSinceSaved = -1;
        }
        return moved;
    }

    private static bool Move(List<BoardMove> from, List<BoardMove> to, Func<BoardMove, bool> apply)
    {
        if (from.Count == 0 || !apply(from[^1]))
        {
            return false;
        }
        BoardMove move = from[^1];
        from.RemoveAt(from.Count - 1);
        Push(to, move);
        return true;
    }

    private static void Push(List<BoardMove> list, BoardMove move)
    {
        if (list.Count == MostMoves)
        {
            list.RemoveAt(0);
        }
        list.Add(move);
    }

    /// <summary>Writes the moves from <paramref name="first"/> on at <paramref name="at"/>; returns where the text now ends.</summary>
    private static int Append(char[] text, int at, List<BoardMove> moves, int first = 0)
    {
        for (int k = first; k < moves.Count; k++)
        {
            if (k > first)
            {
                text[at++] = ' ';
            }
            BoardMove m = moves[k];
            at = Number(text, at, m.Cell.X);
            text[at++] = ',';
            at = Number(text, at, m.Cell.Y);
            text[at++] = ',';
            at = Number(text, at, m.Step);
        }
        return at;
    }

    private static int Number(char[] text, int at, int value)
    {
        value.TryFormat(text.AsSpan(at), out int written, default, CultureInfo.InvariantCulture);
        return at + written;
    }

    private static bool Read(string list, Node?[,] field, List<BoardMove> into)
    {
        if (list.Length == 0)
        {
            return true;
        }
        string[] moves = list.Split(' ');
        if (moves.Length > MostMoves)
        {
            return false;
        }
        foreach (string token in moves)
        {
            string[] parts = token.Split(',');
            if (parts.Length != 3
                || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int row)
                || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int column)
                || !int.TryParse(parts[2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int step)
                || step is not (90 or -90 or 0)
                || row >= field.GetLength(0) || column >= field.GetLength(1)
                || field[row, column] is null)
            {
                return false;
            }
            into.Add(new BoardMove(new Point(row, column), step));
        }
        return true;
    }
}
