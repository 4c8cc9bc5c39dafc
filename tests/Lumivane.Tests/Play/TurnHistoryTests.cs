/*
 * Checks TurnHistory by itself, without a screen. The history holds two lists of BoardMove, one to
 * undo and one to redo, and hands a move to the caller's function, which answers whether the board
 * took it. ToText writes both lists with a bar between them, and Parse reads them back against a
 * field, refusing the whole text if any move in it is unsound.
 */
using Lumivane.Board;
using Lumivane.Play;

namespace Lumivane.Tests.Play;

public sealed class TurnHistoryTests
{
    private static readonly BoardMove s_turnA = new(new Point(0, 1), 90);
    private static readonly BoardMove s_turnB = new(new Point(2, 2), -90);
    /// <summary>
    /// A step of 0 stands for a change of the lock, which is its own reverse.
    /// </summary>
    private static readonly BoardMove s_lockA = new(new Point(0, 1), 0);

    /// <summary>
    /// A 3 by 3 board with elements in three cells only, so that Parse can also be given cells that
    /// exist but are empty.
    /// </summary>
    private static Node?[,] Field()
    {
        var board = new LevelBoard(3, BoardRule.Classic);
        foreach (Point at in new[] { new Point(0, 1), new Point(2, 2), new Point(1, 0) })
        {
            board.Cells[at.X, at.Y] = new Node(board, at, NodeType.StraightLink, 0);
        }
        return board.Cells;
    }

    [Fact]
    public void Undo_applies_the_reverse_moves_newest_first_redo_replays_them_and_a_new_move_forgets_the_redo_list()
    {
        var history = new TurnHistory();
        history.Record(s_turnA);
        history.Record(s_lockA);
        history.Record(s_turnB);
        var applied = new List<BoardMove>();
        bool Apply(BoardMove m)
        {
            applied.Add(m);
            return true;
        }

        Assert.True(history.Undo(Apply));
        Assert.True(history.Undo(Apply));
        Assert.True(history.Redo(Apply));
        // Undoing the lock and doing it again both hand over the same move, hence s_lockA twice
        // after the reversed turn.
        Assert.Equal([s_turnB.Reversed, s_lockA, s_lockA], applied);
        Assert.Equal(-90, s_turnA.Reversed.Step);

        history.Record(s_turnA);
        Assert.False(history.CanRedo);
        // The undone s_turnB is gone for good: nothing stands after the bar, and the new turn
        // follows the two moves that were left.
        Assert.Equal("0,1,90 0,1,0 0,1,90|", history.ToText());
    }

    [Fact]
    public void A_move_the_board_refuses_stays_for_a_later_try_and_an_empty_history_does_nothing()
    {
        var history = new TurnHistory();
        Assert.False(history.Undo(_ => true));
        Assert.False(history.Redo(_ => true));
        history.Record(s_turnA);

        // When the function answers false the move keeps its place, so the same move can be undone
        // on the next call.
        Assert.False(history.Undo(_ => false));
        Assert.True(history.CanUndo);
        Assert.True(history.Undo(_ => true));
        Assert.False(history.Undo(_ => true));
        Assert.True(history.CanRedo);
    }

    [Fact]
    public void Forgetting_a_hinted_cell_drops_its_moves_from_both_lists_and_keeps_the_others_in_order()
    {
        var history = new TurnHistory();
        history.Record(s_turnA);
        history.Record(s_turnB);
        history.Record(s_lockA);
        history.Record(s_turnB);
        history.Undo(_ => true);

        history.Forget(new Point(0, 1));

        // The undo list held A, B and the lock, the redo list the second B. Dropping cell (0, 1)
        // leaves one B on each side of the bar.
        Assert.Equal("2,2,-90|2,2,-90", history.ToText());
    }

    [Fact]
    public void The_text_reads_back_as_it_was_written()
    {
        var history = new TurnHistory();
        history.Record(s_turnA);
        history.Record(s_turnB);
        history.Record(s_lockA);
        history.Undo(_ => true);

        TurnHistory read = TurnHistory.Parse(history.ToText(), Field())!;

        Assert.Equal("0,1,90 2,2,-90|0,1,0", read.ToText());
        // A lone bar is a valid, empty history, unlike an empty text, which has no bar and reads
        // as null.
        Assert.Equal("|", TurnHistory.Parse("|", Field())!.ToText());
    }

    [Fact]
    public void The_oldest_moves_go_once_the_history_is_full()
    {
        var history = new TurnHistory();
        // This one move plus MostMoves more is one too many, so it is the one that must be pushed
        // out.
        history.Record(s_turnB);
        for (int k = 0; k < TurnHistory.MostMoves; k++)
        {
            history.Record(s_turnA);
        }
        int undone = 0;
        while (history.Undo(_ => true))
        {
            undone++;
        }
        Assert.Equal(TurnHistory.MostMoves, undone);
        Assert.DoesNotContain("2,2", history.ToText(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Refused are a missing or second bar, a step that is no quarter turn, a missing number, an
    /// empty cell, a cell off the 3 by 3 board, a double space and stray letters, on either side of
    /// the bar.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0,1,90")]
    [InlineData("0,1,90||")]
    [InlineData("0,1,45|")]
    [InlineData("0,1|")]
    [InlineData("0,0,90|")]
    [InlineData("3,1,90|")]
    [InlineData("-1,1,90|")]
    [InlineData("0,1,90  2,2,90|")]
    [InlineData("a,1,90|")]
    [InlineData("|0,1,+90x")]
    public void A_damaged_text_or_one_naming_a_cell_without_an_element_reads_as_nothing(string text) =>
        Assert.Null(TurnHistory.Parse(text, Field()));
}
