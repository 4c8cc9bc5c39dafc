/*
 * Plays the board with the right and middle mouse buttons and the keyboard, and checks turning,
 * locking, the moving focus and the keys that open or close panels. Started puts a known board on
 * the screen, input goes in through the host or its world, and the tests compare the model angle
 * of a node with the rotation of its drawn item. Locks are checked in three places that must
 * agree: the mark on the cell, the flag on its Buttons component and the text saved in the
 * profile. Cells are named by row and column counted from one, so "13" is the node at (0, 2).
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Tests.Play;

/// <summary>The mouse's other buttons, the locks and the keyboard on the play screen.</summary>
public sealed class DesktopInputTests
{
    private static readonly string EasyLocks = ProfileKeys.LocksSave(Difficulties.Easy);

    /// <summary>
    /// The direction is written before Start, so the level begins with it. The number of the set
    /// becomes the first half of the level string.
    /// </summary>
    private static PlayHost Started(Difficulties set = Difficulties.Easy, bool clockwise = false)
    {
        var play = new PlayHost();
        play.AddLevel(set, 1, PlayHost.Board5);
        play.AddLevel(set, 2, PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.Clockwise, clockwise ? 1 : 0);
        play.Start($"{(int)set}-1");
        return play;
    }

    /// <summary>
    /// Brings an angle into 0 to 359. The remainder keeps the sign in C#, so -90 % 360 is -90, and
    /// adding 360 before the second remainder gives 270; 450 gives 90.
    /// </summary>
    private static int Quarter(int angle) => ((angle % 360) + 360) % 360;

    /// <summary>
    /// The left button adds 90 and the right one subtracts 90; the clockwise setting swaps the two
    /// signs.
    /// </summary>
    [Theory]
    [InlineData(false, PointerButton.Primary, 90)]
    [InlineData(false, PointerButton.Secondary, -90)]
    [InlineData(true, PointerButton.Primary, -90)]
    [InlineData(true, PointerButton.Secondary, 90)]
    public void The_right_button_turns_the_other_way_from_the_left(bool clockwise, PointerButton button, int turn)
    {
        PlayHost play = Started(clockwise: clockwise);
        Node link = play.NodeAt(0, 2);
        int before = link.Angle;

        play.Host.Click("13", button);
        // The left button gets a click and a tap, and the turn count of 1 below shows that the two
        // together make a single turn.
        if (button == PointerButton.Primary)
        {
            play.Host.Tap("13");
        }
        // The drawn item is compared exactly, so its turn is given time to finish first.
        play.Host.Step(0.2f);

        Assert.Equal(Quarter(before + turn), Quarter(link.Angle));
        Assert.Equal(Quarter(link.Angle), play.ItemAt(0, 2).SceneObject.LocalRotation);
        Assert.Equal(1, play.Profile.GetInt(ProfileKeys.Turns));
    }

    [Fact]
    public void A_right_press_released_over_another_cell_turns_nothing()
    {
        PlayHost play = Started();
        int before = play.NodeAt(0, 2).Angle;
        World world = play.Host.World;

        // Press and release are sent separately, with a frame between them, because the cell under
        // the pointer has to change in the middle of the click.
        world.Input.PointerDown(play.Host.ScreenPointOf(play.Host.Find("13")), PointerButton.Secondary);
        play.Host.StepFrames(1);
        world.Input.PointerUp(play.Host.ScreenPointOf(play.Host.Find("12")), PointerButton.Secondary);
        play.Host.Step(0.2f);

        Assert.Equal(before, play.NodeAt(0, 2).Angle);
        Assert.Equal(before, play.NodeAt(0, 1).Angle);
    }

    [Fact]
    public void A_locked_cell_ignores_every_way_of_turning_shows_its_mark_and_comes_back_locked()
    {
        PlayHost play = Started();
        int before = play.NodeAt(0, 2).Angle;

        play.Host.Click("13", PointerButton.Middle);
        Assert.True(play.CellAt(0, 2).lockMark!.ActiveSelf);
        // Tap, right click and the space bar are tried in turn; none may change the angle, count a
        // turn or clear the lock.
        play.Host.Tap("13");
        play.Host.Click("13", PointerButton.Secondary);
        FocusOn(play, 0, 2);
        play.Host.PressKey(Key.Space);
        play.Host.Step(0.2f);
        Assert.Equal(before, play.NodeAt(0, 2).Angle);
        Assert.Equal(0, play.Profile.GetInt(ProfileKeys.Turns));
        // The saved text has one character for each cell, row by row, so the lock at (0, 2) is the
        // third of 25.
        Assert.Equal("00100" + new string('0', 20), play.Profile.GetString(EasyLocks));

        // Starting the level again builds the board from the profile, which proves that the lock
        // comes back from the save and not from the old scene.
        play.Start("1-1");
        Assert.True(play.CellAt(0, 2).lockMark!.ActiveSelf);
        Assert.True(play.Game.CellObjectAt(0, 2)!.GetComponent<Buttons>()!.locked);
        Assert.False(play.CellAt(0, 1).lockMark!.ActiveSelf);

        // The new start has hidden the focus again. The first L only shows it in the middle, and
        // the second locks the cell found there, (2, 2).
        play.Host.PressKey(Key.L);
        Assert.False(play.CellAt(2, 2).lockMark!.ActiveSelf, "the first key only shows the focus");
        play.Host.PressKey(Key.L);
        // The middle button is a toggle, so a second click frees this cell while the lock set by
        // key stays.
        play.Host.Click("13", PointerButton.Middle);
        Assert.False(play.CellAt(0, 2).lockMark!.ActiveSelf);
        Assert.True(play.CellAt(2, 2).lockMark!.ActiveSelf);
        play.Host.Tap("13");
        play.Host.Step(0.2f);
        Assert.NotEqual(before, play.NodeAt(0, 2).Angle);
    }

    [Fact]
    public void A_reshuffle_and_a_completion_free_every_cell_and_forget_the_saved_locks()
    {
        PlayHost play = Started();
        play.Host.Click("13", PointerButton.Middle);
        play.Host.Click("12", PointerButton.Middle);
        Assert.True(play.Profile.HasKey(EasyLocks));

        play.Host.Tap("ReshuffleBtn");
        Assert.False(play.CellAt(0, 2).lockMark!.ActiveSelf);
        Assert.False(play.Game.CellObjectAt(0, 1)!.GetComponent<Buttons>()!.locked);
        Assert.False(play.Profile.HasKey(EasyLocks));

        // A cell at its solution stays as it is while the rest is solved around it.
        play.NodeAt(0, 1).Angle = Game.GameFieldAngles![0, 1];
        // The drawing is set together with the model; otherwise the two would disagree from here
        // on.
        play.ItemAt(0, 1).SceneObject.LocalRotation = Game.GameFieldAngles[0, 1];
        // The lock is set only after the angle is right, because Solve could not turn a locked
        // cell into place.
        play.Host.Click("12", PointerButton.Middle);
        Assert.True(play.Profile.HasKey(EasyLocks));
        play.Solve();
        Assert.True(Game.complete);
        Assert.False(play.CellAt(0, 1).lockMark!.ActiveSelf);
        Assert.False(play.Profile.HasKey(EasyLocks));
    }

    /// <summary>
    /// The three texts are too short, of the right length with a stray character, and one character
    /// too long.
    /// </summary>
    [Theory]
    [InlineData("2")]
    [InlineData("0010x00000000000000000000")]
    [InlineData("00100000000000000000000000")]
    public void Saved_locks_that_do_not_fit_the_board_are_dropped_and_the_board_plays_unlocked(string saved)
    {
        PlayHost play = Started();
        play.Turn(0, 1);
        play.Profile.SetString(EasyLocks, saved);
        var lines = new List<string>();
        // A local list listens just for the second start, and the finally block removes it even if
        // Start throws, since the event outlives this test.
        Log.Written += lines.Add;
        try
        {
            play.Start("1-1");
        }
        finally
        {
            Log.Written -= lines.Add;
        }

        Assert.Contains(lines, l => l.Contains(EasyLocks, StringComparison.Ordinal));
        Assert.False(play.Profile.HasKey(EasyLocks));
        // Runs over the cells by a single number: 7 is row 7 / 5 = 1, column 7 % 5 = 2.
        Assert.All(Enumerable.Range(0, 25), k => Assert.False(play.Game.CellObjectAt(k / 5, k % 5)!.GetComponent<Buttons>()!.locked));
    }

    /// <summary>
    /// From the middle (2, 2), three presses of Up give rows 1, 0, 0 on the plain board and 1, 0, 4
    /// on the wrap-around one. Three of Right on the latter give columns 3, 4, 0, and Down then
    /// leads to row 3.
    /// </summary>
    [Theory]
    [InlineData(Difficulties.Easy, new[] { Key.Up, Key.Up, Key.Up }, 0, 2)]
    [InlineData(Difficulties.Easy, new[] { Key.Left, Key.Left, Key.Left, Key.Down }, 3, 0)]
    [InlineData(Difficulties.EasyHard, new[] { Key.Up, Key.Up, Key.Up }, 4, 2)]
    [InlineData(Difficulties.EasyHard, new[] { Key.Right, Key.Right, Key.Right, Key.Down }, 3, 0)]
    public void Arrows_move_the_focus_stopping_at_a_border_and_wrapping_round_a_wrap_around_board(Difficulties set, Key[] keys, int row, int column)
    {
        PlayHost play = Started(set);
        Assert.Null(play.Game.KeyFocus);
        // The first key press only brings up the focus in the middle; it is Down, yet the focus
        // does not move to row 3.
        play.Host.PressKey(Key.Down);
        Assert.Equal(new Point(2, 2), play.Game.KeyFocus);

        foreach (Key key in keys)
        {
            play.Host.PressKey(key);
        }

        Assert.Equal(new Point(row, column), play.Game.KeyFocus);
        Assert.True(play.Game.FocusRing!.ActiveSelf);
        Assert.Equal(play.Game.CellObjectAt(row, column)!.Position, play.Game.FocusRing.Position);
    }

    [Fact]
    public void Space_and_Enter_turn_the_focused_cell_and_Shift_turns_it_back()
    {
        PlayHost play = Started();
        FocusOn(play, 0, 2);
        Node link = play.NodeAt(0, 2);
        int before = link.Angle;

        play.Host.PressKey(Key.Space);
        play.Host.Step(0.2f);
        Assert.Equal(Quarter(before + 90), Quarter(link.Angle));
        play.Host.PressKey(Key.Enter);
        play.Host.Step(0.2f);
        Assert.Equal(Quarter(before + 180), Quarter(link.Angle));
        play.Host.PressKey(Key.Space, shift: true);
        play.Host.Step(0.2f);
        play.Host.PressKey(Key.Enter, shift: true);
        play.Host.Step(0.2f);

        Assert.Equal(Quarter(before), Quarter(link.Angle));
        Assert.Equal(Quarter(before), play.ItemAt(0, 2).SceneObject.LocalRotation);
        // Turning back is a turn like the others and is counted, so two forward and two back make
        // 4 although the angle is where it began.
        Assert.Equal(4, play.Profile.GetInt(ProfileKeys.Turns));
    }

    [Fact]
    public void Keys_do_not_reach_the_board_under_an_open_panel_and_Escape_closes_the_panel_before_it_leaves()
    {
        PlayHost play = Started();
        FocusOn(play, 0, 2);
        int before = play.NodeAt(0, 2).Angle;
        play.Host.Tap("HelpBtn");
        play.Host.Step(0.3f);

        play.Host.PressKey(Key.Space);
        play.Host.Step(0.2f);
        Assert.Equal(before, play.NodeAt(0, 2).Angle);

        // The same key has two meanings: with the panel open it only closes it and the scene
        // stays, and with no panel left it goes to the level list.
        play.Host.PressBack();
        play.Host.Step(0.3f);
        Assert.Equal(SceneNames.Game, play.Host.World.SceneName);
        Assert.False(play.Host.IsActive("FogPanel"));
        play.Host.PressKey(Key.Space);
        play.Host.Step(0.2f);
        Assert.NotEqual(before, play.NodeAt(0, 2).Angle);

        play.Host.PressBack();
        play.Host.Step(0.5f);
        Assert.Equal(SceneNames.Levels, play.Host.World.SceneName);
    }

    [Fact]
    public void H_opens_the_hint_panel_for_the_focused_cell()
    {
        PlayHost play = Started();
        FocusOn(play, 0, 2);

        play.Host.PressKey(Key.H);
        play.Host.Step(0.3f);

        Assert.True(play.Host.IsActive("FogPanel"));
        Assert.True(play.Host.Find(Game.TipPanelName).LocalScale.X > 0.9f);
        // The cell object the hint is meant for is kept in a static member, which has to be set by
        // the key just as by the mouse.
        Assert.Equal(play.Game.CellObjectAt(0, 2), Game.CellToOpen);
    }

    /// <summary>
    /// Shows the focus, then walks it from the middle to the cell, rows first. The walk is bounded by the
    /// board, so arrows that go astray fail here instead of pressing for ever.
    /// </summary>
    private static void FocusOn(PlayHost play, int row, int column)
    {
        // This press is spent on showing the focus; its direction does not matter.
        play.Host.PressKey(Key.Right);
        var target = new Point(row, column);
        for (int presses = 0; presses < 2 * Game.Size && play.Game.KeyFocus != target; presses++)
        {
            Point at = play.Game.KeyFocus!.Value;
            // X of the focus is the row and Y the column, so Up lowers X. For (0, 2) the walk is
            // Up, Up; the column is compared only once the row matches.
            play.Host.PressKey(at.X > row ? Key.Up : at.X < row ? Key.Down : at.Y > column ? Key.Left : Key.Right);
        }
        Assert.Equal(target, play.Game.KeyFocus);
    }
}
