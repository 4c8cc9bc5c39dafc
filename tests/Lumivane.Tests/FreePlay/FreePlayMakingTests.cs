/*
 * Drives the free-play screen headless while a slow 15x15 board is being made, and checks that the
 * round it would replace cannot be changed and comes back when Back stops the making. A test first
 * brings up a small board through OpenOn, pastes the code of s_slow with Ctrl+V and steps one
 * frame, which is when the making begins. The FreeRound taken beforehand is then compared with
 * what the screen shows and with the board saved in the profile. One case starts the slow making
 * with no earlier board, so that there is nothing to give back.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.FreePlay;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Puzzles.Free;
using Lumivane.Tests.Play;
using static Lumivane.Tests.FreePlay.FreePlayScreenTests;

namespace Lumivane.Tests.FreePlay;

/// <summary>While a new board is made, the board it replaces is out of play; stopping the making gives it back as it was.</summary>
public sealed class FreePlayMakingTests
{
    // Large enough to take many frames to make.
    private static readonly FreeBoardRecipe s_slow = new(15, PuzzleRule.Invisible, FreeGrade.Hard, 99);

    [Fact]
    public void No_key_or_button_acts_on_the_old_board_while_a_new_one_is_made_and_Escape_gives_it_back_with_its_clock_stopped_meanwhile()
    {
        var play = new PlayHost();
        FreeRound old = OpenOn(play, new FreeBoardRecipe(5, PuzzleRule.Classic, FreeGrade.Easy, 11));
        FreePlayScreen screen = FreePlayScreen.Instance!;
        // Cells holds null where a cell is empty; OfType drops those, so the tap lands on an
        // element that can turn.
        Point cell = old.Board.Cells.Cast<Node?>().OfType<Node>().First().Position;
        // This single tap is the 1 that old.Turns must still show later, and the entry that Ctrl+Z
        // takes back at the end.
        play.Host.Tap(FreePlayScreen.CellName(cell.X, cell.Y));
        play.Host.Clock.Now += TimeSpan.FromSeconds(30);
        // The restart is asked for but not confirmed, so the turn above still stands; FogPanel
        // must be gone once the making starts.
        play.Host.Tap("RestartBtn");
        string angles = Angles(old);

        Clipboard.Current.SetText(PuzzleCode.Format(s_slow));
        play.Host.PressKey(Key.V, control: true);
        play.Host.StepFrames(1);
        Assert.True(screen.IsMaking);
        string kept = play.Profile.GetString(ProfileKeys.FreeBoardSave);
        // The fourth field of the save is the time played, here exactly the 30 seconds the clock
        // was moved by hand.
        Assert.Equal("30", kept.Split(';')[3]);
        Assert.False(play.Host.IsActive("FogPanel"));
        Assert.True(play.Host.IsActive("MakingSpinner"));
        foreach (string hidden in new[] { "FreeField", "UndoBtn", "RedoBtn", "RestartBtn", "GiveUpBtn", "CopyBtn" })
        {
            Assert.False(play.Host.IsActive(hidden), hidden);
        }

        // Emptied so that a copy that still got through would show up as text in the assertion
        // below.
        Clipboard.Current.SetText("");
        // Ten minutes go by during the making. Were they counted, old.Seconds would end near 630
        // instead of 30.
        play.Host.Clock.Now += TimeSpan.FromSeconds(600);
        // Each row is key, shift, control: undo, two forms of redo, copy, then the keys that would
        // move the focus or act on a cell.
        foreach ((Key key, bool shift, bool control) in new[]
        {
            (Key.Z, false, true), (Key.Y, false, true), (Key.Z, true, true), (Key.C, false, true),
            (Key.Right, false, false), (Key.Space, false, false), (Key.Enter, true, false), (Key.L, false, false),
        })
        {
            play.Host.PressKey(key, shift, control);
            play.Host.StepFrames(1);
        }
        // What the hidden buttons and cells would call, had a click still reached them.
        screen.OnGiveUp();
        screen.OnCopyResult();
        screen.OnUndo();
        screen.OnRestart();
        screen.OnRestartConfirmed();
        screen.OnCellTurn(cell, reverse: false);
        screen.OnCellLock(cell);

        Assert.True(screen.IsMaking);
        Assert.Equal(angles, Angles(old));
        Assert.Equal(1, old.Turns);
        Assert.False(old.GaveUp);
        Assert.False(old.IsLocked(cell));
        Assert.Null(screen.KeyFocus);
        Assert.Equal("", Clipboard.Current.GetText());
        Assert.False(play.Host.IsActive("FogPanel"));
        Assert.Equal(kept, play.Profile.GetString(ProfileKeys.FreeBoardSave));

        play.Host.PressBack();
        play.Host.StepFrames(1);

        Assert.False(screen.IsMaking);
        Assert.Same(old, screen.Round);
        Assert.True(play.Host.IsActive("FreeField"));
        foreach (string shown in new[] { "UndoBtn", "GiveUpBtn", "CopyBtn" })
        {
            Assert.True(play.Host.IsActive(shown), shown);
        }
        // The cast drops the fraction of a second that stepped frames may add.
        Assert.Equal(30, (int)old.Seconds);
        // Undo works again, so the history outlived the making; taking a turn back counts as a
        // turn itself, hence 1 becomes 2.
        play.Host.PressKey(Key.Z, control: true);
        play.Host.StepFrames(1);
        Assert.Equal(2, old.Turns);
    }

    [Theory]
    [InlineData("none", "No board made")]
    [InlineData("playing", "Code ")]
    [InlineData("solved", "Solved: ")]
    [InlineData("given up", "The solution, nothing recorded")]
    public void Escape_during_a_making_leaves_the_status_line_saying_what_it_said_of_the_board_that_comes_back(string before, string line)
    {
        var play = new PlayHost();
        // Both stay null in the "none" case, so the checks at the end then expect no round and
        // fall back to the whole text in line.
        FreeRound? old = null;
        string? said = null;
        if (before == "none")
        {
            // Set before the scene loads, so that the slow making starts at once with no board
            // behind it.
            FreePlayScreen.Choice.Requested = s_slow;
            play.Host.Load(SceneNames.FreePlay);
            play.Host.StepFrames(1);
        }
        else
        {
            old = OpenOn(play, new FreeBoardRecipe(5, PuzzleRule.Borderless, FreeGrade.Easy, 11));
            if (before == "solved")
            {
                SolveByTaps(play, old);
            }
            else if (before == "given up")
            {
                play.Host.Tap("GiveUpBtn");
            }
            // The row gives just the start of the text, so the whole of it is kept here to compare
            // after the making.
            said = play.Host.Text("StatusLabel");
            Assert.StartsWith(line, said);
            Clipboard.Current.SetText(PuzzleCode.Format(s_slow));
            play.Host.PressKey(Key.V, control: true);
            play.Host.StepFrames(1);
        }
        Assert.True(FreePlayScreen.Instance!.IsMaking);
        Assert.False(play.Host.IsActive("GiveUpBtn"));

        play.Host.PressBack();
        play.Host.StepFrames(1);

        Assert.False(FreePlayScreen.Instance.IsMaking);
        Assert.Same(old, FreePlayScreen.Instance.Round);
        Assert.Equal(said ?? line, play.Host.Text("StatusLabel"));
        // "Give up" has nothing to act on once the board is over, as before the making.
        Assert.Equal(before == "playing", play.Host.IsActive("GiveUpBtn"));
    }

    /// <summary>
    /// Joins the angles in cell order, with -1 for an empty cell, so two equal strings mean that no
    /// element has turned.
    /// </summary>
    private static string Angles(FreeRound round) =>
        string.Join(",", round.Board.Cells.Cast<Node?>().Select(node => node?.Angle ?? -1));
}
