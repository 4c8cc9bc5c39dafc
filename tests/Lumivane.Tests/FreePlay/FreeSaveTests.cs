/*
 * Plays a small free board in a headless PlayHost, then loads free play again and compares the
 * round read back with the one that was played. Three profile keys carry the state: FreeBoardSave
 * holds the board, FreeBoardHistory the moves as last written whole, and FreeBoardNewest the moves
 * made since then. Started opens the board, the test turns tiles or edits the keys, and Reopened
 * returns the new round. A test that edits the keys must call Left first, because leaving the
 * screen writes the board again.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.FreePlay;
using Lumivane.Profile;
using Lumivane.Puzzles.Free;
using Lumivane.Tests.Play;
using Lumivane.Tests.Screens;
using static Lumivane.Tests.FreePlay.FreePlayScreenTests;

namespace Lumivane.Tests.FreePlay;

/// <summary>The free board in progress and its history in the profile, read back when free play opens again.</summary>
public sealed class FreeSaveTests
{
    /// <summary>
    /// Started asks for this recipe each time, so the tests share one board. The size 5 is also the
    /// divisor that turns a cell's index into its row and column further down.
    /// </summary>
    private static readonly FreeBoardRecipe s_recipe = new(5, PuzzleRule.Classic, FreeGrade.Easy, 11);

    /// <summary>
    /// The whole history is written at the first turn and again at every 64th turn after it, which
    /// gives turns 1, 65 and 129. Turns in between go to the newest value, so 64 turns leave 1 + 63
    /// moves, and turn 65 puts all 65 in the whole and empties the newest.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(63, 1, 62)]
    [InlineData(64, 1, 63)]
    [InlineData(65, 65, 0)]
    [InlineData(66, 65, 1)]
    [InlineData(130, 129, 1)]
    public void A_turn_writes_only_the_moves_since_the_history_was_last_written_whole_and_free_play_reads_both_back(int turns, int whole, int newest)
    {
        (PlayHost play, FreeRound round, Point cell) = Started();
        for (int k = 0; k < turns; k++)
        {
            // Primary turns the tile by +90 and secondary by -90, so the kept history holds moves
            // of both directions and the last one depends on whether the count is odd or even.
            play.Host.Click(Name(cell), k % 2 == 0 ? PointerButton.Primary : PointerButton.Secondary);
        }

        Assert.Equal(whole, Moves(play.Profile.GetString(ProfileKeys.FreeBoardHistory)));
        Assert.Equal(newest, Moves(play.Profile.GetString(ProfileKeys.FreeBoardNewest)));
        // The log is collected from before the reopening, since the keys are read while free play
        // loads.
        using var log = new LogLines();
        FreeRound again = Reopened(play, round);
        Assert.DoesNotContain(log.Lines, l => l.Contains("cannot be read", StringComparison.Ordinal));
        Assert.Equal(round.History.ToText(), again.History.ToText());
        Assert.Equal(Angles(round), Angles(again));
        Assert.Equal(turns, again.Turns);

        // The last turn taken back, whichever way it went.
        play.Host.PressKey(Key.Z, control: true);
        play.Host.StepFrames(1);
        // The earlier round still has the angle from before the undo. After 130 turns the last
        // click was a secondary one, so taking it back adds 90; after 63 it was a primary one, so
        // it subtracts 90. Normalize brings -90 to 270.
        Assert.Equal(Normalize(round.Board[cell]!.Angle + (turns % 2 == 0 ? 90 : -90)), again.Board[cell]!.Angle);
        // Taking a move back counts as a turn itself, so the count goes up and not down.
        Assert.Equal(turns + 1, again.Turns);
    }

    /// <summary>
    /// The values fail in different ways: text that is no move, an angle that is no quarter turn, a
    /// cell outside the 5 x 5 board, a move on an empty cell, and newest moves whose whole history
    /// is gone.
    /// </summary>
    [Theory]
    [InlineData("x")]
    [InlineData("0,0,45")]
    [InlineData("99,99,90")]
    [InlineData("empty cell")]
    [InlineData("without the whole")]
    public void A_damaged_or_mismatched_newest_moves_value_is_dropped_with_one_line_and_the_board_plays_on(string damage)
    {
        (PlayHost play, FreeRound round, Point cell) = Started();
        for (int k = 0; k < 3; k++)
        {
            play.Host.Tap(Name(cell));
        }
        Left(play);
        // Cells are walked row by row, so index 7 is row 1, column 2, with X as the row and Y as
        // the column. First throws if the board has no empty cell, so the recipe must give one
        // with a gap.
        Point empty = round.Board.Cells.Cast<Node?>().Select((n, k) => (n, at: new Point(k / 5, k % 5))).First(c => c.n is null).at;
        switch (damage)
        {
            case "empty cell":
                // The first move is valid and only the second names an empty cell, so a reader
                // that applied moves until the first bad one would be caught here.
                play.Profile.SetString(ProfileKeys.FreeBoardNewest, $"{cell.X},{cell.Y},90 {empty.X},{empty.Y},90");
                break;
            case "without the whole":
                play.Profile.DeleteKey(ProfileKeys.FreeBoardHistory);
                break;
            default:
                play.Profile.SetString(ProfileKeys.FreeBoardNewest, damage);
                break;
        }

        using var log = new LogLines();
        FreeRound again = Reopened(play, round);
        Assert.Single(log.Lines, l => l.Contains("history of the free board", StringComparison.Ordinal));
        Assert.Equal(Angles(round), Angles(again));
        // Angles and turn count come from the board's own key, so they outlive the loss of the
        // history.
        Assert.Equal(3, again.Turns);
        // The whole history still held one good move in most of these cases, but it is given up
        // together with the newest moves: nothing can be undone and both keys are deleted.
        Assert.False(again.History.CanUndo);
        Assert.False(play.Profile.HasKey(ProfileKeys.FreeBoardHistory) || play.Profile.HasKey(ProfileKeys.FreeBoardNewest));

        // The board plays on, and its new history is kept again.
        play.Host.Tap(Name(cell));
        Assert.Equal(1, Moves(play.Profile.GetString(ProfileKeys.FreeBoardHistory)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_board_kept_by_an_earlier_game_with_its_history_in_its_own_text_or_none_still_opens(bool withHistory)
    {
        (PlayHost play, FreeRound round, Point cell) = Started();
        play.Host.Tap(Name(cell));
        play.Host.Tap(Name(cell));
        Left(play);
        // Field 5 is the history's place, left empty now that the history has keys of its own, and
        // field 6 holds the locks.
        string[] parts = play.Profile.GetString(ProfileKeys.FreeBoardSave).Split(';');
        // Two taps leave one move in each key. Joined, with the inner bars made spaces and one bar
        // put at the end, they read as two moves done and none taken back.
        string history = play.Profile.GetString(ProfileKeys.FreeBoardHistory) + play.Profile.GetString(ProfileKeys.FreeBoardNewest);
        play.Profile.DeleteKey(ProfileKeys.FreeBoardHistory);
        play.Profile.DeleteKey(ProfileKeys.FreeBoardNewest);
        // The earlier forms: the history and the locks after the quarters, or the quarters last.
        play.Profile.SetString(ProfileKeys.FreeBoardSave, withHistory
            ? string.Join(';', parts[..5].Append(history.Replace("|", " ", StringComparison.Ordinal).TrimEnd() + "|").Append(parts[6]))
            : string.Join(';', parts[..5]));

        FreeRound again = Reopened(play, round);
        Assert.Equal(Angles(round), Angles(again));
        Assert.Equal(2, again.Turns);
        Assert.Equal(withHistory, again.History.CanUndo);

        // The next turn keeps the board in today's form.
        play.Host.Tap(Name(cell));
        Assert.Equal("", play.Profile.GetString(ProfileKeys.FreeBoardSave).Split(';')[5]);
        // Either key may hold the new move, so the two are added up: two old moves and one new
        // make 3, and a board without history has just the new one.
        Assert.Equal(withHistory ? 3 : 1, Moves(play.Profile.GetString(ProfileKeys.FreeBoardHistory)) + Moves(play.Profile.GetString(ProfileKeys.FreeBoardNewest)));
    }

    /// <summary>
    /// The recipe has to be requested before the scene loads. The cell returned is the first one in
    /// row order that holds a tile, so that a click on it is a turn.
    /// </summary>
    private static (PlayHost Play, FreeRound Round, Point Cell) Started()
    {
        var play = new PlayHost();
        FreePlayScreen.Choice.Requested = s_recipe;
        play.Host.Load(SceneNames.FreePlay);
        FreeRound round = WaitForBoard(play);
        return (play, round, round.Board.Cells.Cast<Node?>().OfType<Node>().First().Position);
    }

    /// <summary>Leaves free play, which keeps the board on the screen, so that what a test writes next stays.</summary>
    private static void Left(PlayHost play) => play.Host.Load(SceneNames.Map);

    private static FreeRound Reopened(PlayHost play, FreeRound round)
    {
        play.Host.Load(SceneNames.FreePlay);
        return WaitForBoard(play, after: round);
    }

    /// <summary>The moves of a kept history text, the ones taken back included.</summary>
    private static int Moves(string text) => text.Split(['|', ' '], StringSplitOptions.RemoveEmptyEntries).Length;

    private static string Name(Point at) => FreePlayScreen.CellName(at.X, at.Y);

    /// <summary>
    /// An empty cell gives -1, which no normalized angle equals, so comparing two lists also
    /// compares where the gaps are.
    /// </summary>
    private static int[] Angles(FreeRound round) => [.. round.Board.Cells.Cast<Node?>().Select(n => n?.Angle ?? -1)];

    /// <summary>
    /// The remainder keeps the sign of a negative number in C#, hence the added 360: -90 becomes
    /// 270, and 360 becomes 0.
    /// </summary>
    private static int Normalize(int angle) => ((angle % 360) + 360) % 360;
}
