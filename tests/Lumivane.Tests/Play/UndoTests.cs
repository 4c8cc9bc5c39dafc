/*
 * Plays turns, locks and hints on a real screen and takes them back by Ctrl+Z, Ctrl+Y,
 * Ctrl+Shift+Z and the two buttons. What can be undone is kept in the profile beside the saved
 * game, under EasyHistory and, for the newest moves, a second key. Calling Start again reads both
 * keys back; ResetClassState before it also clears the static state, as a new run of the program
 * would. Several tests compare whole boards, so a move too many or too few shows up as a wrong
 * angle.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Tests.Screens;

namespace Lumivane.Tests.Play;

/// <summary>Taking turns and locks back and doing them again, by keys and buttons, and the history kept beside the saved game.</summary>
public sealed class UndoTests
{
    private static readonly string EasyHistory = ProfileKeys.HistorySave(Difficulties.Easy);

    private static PlayHost Started()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.AddLevel(Difficulties.Easy, 2, PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.Money, 100);
        play.Start("1-1");
        return play;
    }

    private static bool Locked(PlayHost play, int i, int j) => play.Game.CellObjectAt(i, j)!.GetComponent<Buttons>()!.locked;

    /// <summary>
    /// The stepped time lets the turn finish. Without it the next undo would arrive while the cell
    /// is still turning and be ignored.
    /// </summary>
    private static void Undo(PlayHost play)
    {
        play.Host.PressKey(Key.Z, control: true);
        play.Host.Step(0.2f);
    }

    [Fact]
    public void Keys_and_buttons_take_turns_and_locks_back_and_do_them_again_each_charged_as_a_turn()
    {
        PlayHost play = Started();
        int[,] start = play.Angles();
        // A button with nothing to do is drawn at IdleToolAlpha, and at full alpha as soon as its
        // list holds a move.
        Assert.Equal((Game.IdleToolAlpha, Game.IdleToolAlpha), (play.Host.Find("UndoBtn").Alpha, play.Host.Find("RedoBtn").Alpha));
        play.Turn(0, 1);
        Assert.Equal((1f, Game.IdleToolAlpha), (play.Host.Find("UndoBtn").Alpha, play.Host.Find("RedoBtn").Alpha));
        play.Host.Tap("12");
        // No time has passed since the tap, so "12" is still turning and the undo pressed now must
        // be ignored.
        int turning = play.NodeAt(0, 1).Angle;
        play.Host.PressKey(Key.Z, control: true);
        Assert.Equal(turning, play.NodeAt(0, 1).Angle);
        play.Host.Step(0.2f);
        play.Host.Click("13", PointerButton.Middle);
        play.Turn(2, 3);
        int[,] played = play.Angles();

        // Four moves are on record: two turns of (0, 1), the lock of (0, 2) and the turn of (2,
        // 3). They come back in the opposite order.
        Undo(play);
        Assert.Equal(start[2, 3], play.NodeAt(2, 3).Angle);
        Undo(play);
        Assert.False(Locked(play, 0, 2));
        Assert.False(play.CellAt(0, 2).lockMark!.ActiveSelf);
        play.Host.Tap("UndoBtn");
        play.Host.Step(0.2f);
        play.Host.Tap("UndoBtn");
        play.Host.Step(0.2f);
        Assert.Equal(start, play.Angles());
        Assert.Equal((Game.IdleToolAlpha, 1f), (play.Host.Find("UndoBtn").Alpha, play.Host.Find("RedoBtn").Alpha));
        // Three turns made and three taken back are charged; locking and unlocking are free.
        Assert.Equal(250 - (6 * Game.StepCost), Game.LevelScore);
        // With the undo list empty, the text starts with the bar. The moves follow in the order
        // they were undone, in their original direction, so the next one to redo stands last.
        Assert.Equal("|2,3,90 0,2,0 0,1,90 0,1,90", play.Profile.GetString(EasyHistory));

        play.Host.PressKey(Key.Y, control: true);
        play.Host.Step(0.2f);
        play.Host.PressKey(Key.Z, shift: true, control: true);
        play.Host.Step(0.2f);
        play.Host.Tap("RedoBtn");
        play.Host.Step(0.2f);
        play.Host.Tap("RedoBtn");
        play.Host.Step(0.2f);
        Assert.Equal(played, play.Angles());
        Assert.True(Locked(play, 0, 2));
        // Redoing adds three more charged turns, which makes nine, while the lock comes back
        // without charge.
        Assert.Equal(250 - (9 * Game.StepCost), Game.LevelScore);
        Assert.Equal(9, play.Profile.GetInt(ProfileKeys.Turns));
        // Nothing is left to redo, so this tap must cost nothing.
        play.Host.Tap("RedoBtn");
        Assert.Equal(250 - (9 * Game.StepCost), Game.LevelScore);

        Undo(play);
        // A new turn empties the redo list, so the undone turn of (2, 3) can no longer be brought
        // back.
        play.Turn(1, 0);
        play.Host.Tap("RedoBtn");
        play.Host.Step(0.2f);
        Assert.Equal(start[2, 3], play.NodeAt(2, 3).Angle);
    }

    [Fact]
    public void Plain_Z_and_Y_and_a_covering_panel_change_nothing()
    {
        PlayHost play = Started();
        play.Turn(0, 1);
        int[,] played = play.Angles();

        play.Host.PressKey(Key.Z);
        play.Host.PressKey(Key.Y);
        play.Host.Step(0.2f);
        play.OpenHint(2, 3);
        // Control is held this time, but the open hint panel keeps the key from reaching the
        // board.
        Undo(play);

        Assert.Equal(played, play.Angles());
        Assert.Equal(245, Game.LevelScore);
    }

    [Fact]
    public void The_history_survives_leaving_the_screen_and_a_restart_of_the_program()
    {
        PlayHost play = Started();
        int[,] start = play.Angles();
        play.Turn(0, 1);
        play.Host.Click("13", PointerButton.Middle);
        play.Turn(2, 3);
        // Leaves one move in the redo list, so that both lists have to survive.
        Undo(play);
        int[,] played = play.Angles();

        // The first Start comes back with the static state still in place, the second after it has
        // been cleared.
        play.Start("1-1");
        Game.ResetClassState();
        play.Start("1-1");

        Assert.Equal(played, play.Angles());
        // The redo puts (2, 3) back in its turned position; three undos then remove that turn, the
        // lock and the first turn.
        play.Host.Tap("RedoBtn");
        play.Host.Step(0.2f);
        Undo(play);
        Undo(play);
        Undo(play);
        Assert.Equal(start, play.Angles());
        Assert.False(Locked(play, 0, 2));
    }

    [Fact]
    public void A_turn_writes_only_the_moves_since_the_history_was_last_written_whole_and_a_restart_reads_both()
    {
        PlayHost play = Started();
        string newestKey = ProfileKeys.HistoryNewestSave(Difficulties.Easy);
        play.Turn(0, 1);
        Assert.Equal(("0,1,90|", false), (play.Profile.GetString(EasyHistory), play.Profile.HasKey(newestKey)));
        // Even rounds turn (2, 3) and odd ones (0, 1). Rounds 64 to 68 are therefore the five
        // turns that stand in the second key.
        for (int k = 0; k < 69; k++)
        {
            play.Turn(k % 2 == 0 ? 2 : 0, k % 2 == 0 ? 3 : 1);
        }
        // Seventy turns: the first written whole, the 65th written whole with all before it, five since.
        Assert.Equal(65, play.Profile.GetString(EasyHistory).Split(' ').Length);
        Assert.Equal("2,3,90 0,1,90 2,3,90 0,1,90 2,3,90", play.Profile.GetString(newestKey));
        int[,] played = play.Angles();
        Undo(play);

        Game.ResetClassState();
        play.Start("1-1");
        // The undo made before the reset has been saved too, so the board comes back one turn
        // short and the redo supplies it.
        Assert.NotEqual(played, play.Angles());
        play.Host.Tap("RedoBtn");
        play.Host.Step(0.2f);
        Assert.Equal(played, play.Angles());
    }

    [Fact]
    public void Turns_after_the_board_is_restarted_keep_their_history_through_a_restart_of_the_program()
    {
        PlayHost play = Started();
        play.Turn(0, 1);
        play.Host.Tap("RestartBtn");
        play.Host.Step(0.3f);
        play.Host.Tap("RestartOkBtn");
        play.Host.Step(0.3f);
        int[,] start = play.Angles();
        play.Turn(2, 3);

        // A history that no longer fitted the restarted board would be reported under its key, so
        // the log must stay silent about it.
        using (var log = new LogLines())
        {
            Game.ResetClassState();
            play.Start("1-1");
            Assert.DoesNotContain(log.Lines, l => l.Contains(EasyHistory, StringComparison.Ordinal));
        }
        Undo(play);
        Assert.Equal(start, play.Angles());
    }

    /// <summary>
    /// The faults are a broken redo half, a cell off the board, a cell that cannot be turned, a
    /// sound history with unsound newest moves, and newest moves without the history they belong
    /// to.
    /// </summary>
    [Theory]
    [InlineData("0,1,90|x", "")]
    [InlineData("9,9,90|", "")]
    [InlineData("1,1,90|", "")]
    [InlineData("0,1,90|", "0,1,90 9,9,90")]
    [InlineData(null, "0,1,90")]
    public void A_damaged_history_is_dropped_with_one_line_and_the_saved_game_plays_on(string? damaged, string newest)
    {
        PlayHost play = Started();
        play.Turn(0, 1);
        int[,] played = play.Angles();
        string newestKey = ProfileKeys.HistoryNewestSave(Difficulties.Easy);
        if (damaged is null)
        {
            play.Profile.DeleteKey(EasyHistory);
        }
        else
        {
            play.Profile.SetString(EasyHistory, damaged);
        }
        if (newest.Length > 0)
        {
            play.Profile.SetString(newestKey, newest);
        }
        using (var log = new LogLines())
        {
            play.Start("1-1");
            Assert.Single(log.Lines, l => l.Contains(EasyHistory, StringComparison.Ordinal));
        }

        // One bad half costs both keys, since the newest moves only make sense after the ones
        // before them.
        Assert.False(play.Profile.HasKey(EasyHistory) || play.Profile.HasKey(newestKey));
        Assert.Equal(played, play.Angles());
        Assert.Equal(245, Game.LevelScore);
        // With the history gone there is nothing to take back, and the turn from the saved game
        // stays.
        Undo(play);
        Assert.Equal(played, play.Angles());
    }

    [Fact]
    public void A_bought_hint_stays_and_undo_passes_over_its_cell_to_the_turns_before()
    {
        PlayHost play = Started();
        int[,] start = play.Angles();
        play.Turn(0, 1);
        play.Turn(2, 3);
        play.OpenHint(2, 3);
        play.Host.Tap("TipUseBtn");
        int hinted = play.NodeAt(2, 3).Angle;

        // The hint removed the turn of (2, 3) from the history, so the first undo already reaches
        // (0, 1) and the second finds nothing.
        Undo(play);
        Undo(play);

        Assert.Equal(hinted, play.NodeAt(2, 3).Angle);
        Assert.True(play.IsOpened(2, 3));
        Assert.Equal(start[0, 1], play.NodeAt(0, 1).Angle);
        // The hint cost 20 of the 100, and undoing gives no money back.
        Assert.Equal(80, play.Profile.GetInt(ProfileKeys.Money));
    }

    [Fact]
    public void A_completed_level_cannot_be_undone_and_its_history_is_gone()
    {
        PlayHost play = Started();
        play.Turn(0, 1);
        // Makes sure that a history existed, so that its absence after the solve means it was
        // deleted.
        Assert.True(play.Profile.HasKey(EasyHistory));

        play.Solve();
        int[,] solved = play.Angles();
        Undo(play);

        Assert.True(Game.complete);
        Assert.Equal(solved, play.Angles());
        Assert.False(play.Profile.HasKey(EasyHistory));
        Assert.False(play.Host.IsActive("UndoBtn"));
        Assert.False(play.Host.IsActive("RedoBtn"));
    }

    [Fact]
    public void A_reshuffle_forgets_the_history()
    {
        PlayHost play = Started();
        play.Turn(0, 1);

        play.Host.Tap("ReshuffleBtn");
        // Read after the reshuffle: undoing the earlier turn now would rotate a cell of the new
        // scramble.
        int[,] start = play.Angles();
        Undo(play);

        Assert.Equal(start, play.Angles());
        Assert.False(play.Profile.HasKey(EasyHistory));
    }
}
