/*
 * Checks the parts of the free-play screen that it shares with the play screen: tool buttons,
 * restart question, clock, frame, house skins and wrap marks. Tests that need a certain board go
 * through Open, which turns a puzzle code into the requested recipe before the scene loads; the
 * others take the board the screen makes itself. Most tests walk a table of steps on one round, so
 * each row starts from the state the row before left. Expected pictures and marks are worked out
 * from the round and compared with the scene.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.FreePlay;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Puzzles.Free;
using Lumivane.Tests.Play;
using Lumivane.Texts;
using static Lumivane.Tests.FreePlay.FreePlayScreenTests;

namespace Lumivane.Tests.FreePlay;

/// <summary>A free board looks and is played like a curated one: the play screen's frame, house skin, wrap marks and tool buttons.</summary>
public sealed class FreePlayLookTests
{
    [Fact]
    public void The_undo_and_redo_buttons_play_like_the_keys_fade_while_their_list_is_empty_and_go_once_the_board_is_over()
    {
        var play = new PlayHost();
        play.Host.Load(SceneNames.FreePlay);
        FreeRound round = WaitForBoard(play);
        Point a = round.Board.Cells.Cast<Node?>().First(n => n is not null && n.Angle != round.SolutionAngle(n.Position.X, n.Position.Y))!.Position;
        int start = round.Board[a]!.Angle;
        AssertTools(play, undo: Game.IdleToolAlpha, redo: Game.IdleToolAlpha);
        play.Host.Tap(FreePlayScreen.CellName(a.X, a.Y));

        // Each row: the button, then the quarter turns of the cell from its start and the two buttons' alpha.
        (string Button, int Quarters, float Undo, float Redo)[] steps =
        [
            ("UndoBtn", 0, Game.IdleToolAlpha, 1f),
            ("UndoBtn", 0, Game.IdleToolAlpha, 1f),
            ("RedoBtn", 1, 1f, Game.IdleToolAlpha),
            ("RedoBtn", 1, 1f, Game.IdleToolAlpha),
            ("UndoBtn", 0, Game.IdleToolAlpha, 1f),
        ];
        // The second press of the same button in a row finds its list empty, so the cell and both
        // alphas stay as they were.
        foreach ((string button, int quarters, float undo, float redo) in steps)
        {
            play.Host.Tap(button);
            Assert.Equal((start + (90 * quarters)) % 360, round.Board[a]!.Angle);
            AssertTools(play, undo, redo);
        }
        // The tap counts once, and so does each undo or redo that turned something: three of the
        // five presses.
        Assert.Equal(1 + 3, round.Turns);
        // The save starts with the puzzle code, then the day, empty as this is no daily board,
        // then the 4 turns.
        Assert.StartsWith(round.Code + ";;4;", play.Profile.GetString(ProfileKeys.FreeBoardSave), StringComparison.Ordinal);

        play.Host.Tap("GiveUpBtn");
        play.Host.StepFrames(1);
        Assert.False(play.Host.IsActive("UndoBtn"));
        Assert.False(play.Host.IsActive("RedoBtn"));

        play.Host.Tap("AnotherBtn");
        // A new board starts with an empty history, so both buttons are faded again although the
        // last board had moves to undo.
        WaitForBoard(play, after: round);
        AssertTools(play, undo: Game.IdleToolAlpha, redo: Game.IdleToolAlpha);
    }

    [Fact]
    public void Restart_asks_first_then_puts_the_board_back_at_its_start_without_locks_or_history_and_keeps_the_turns()
    {
        var play = new PlayHost();
        play.Host.Load(SceneNames.FreePlay);
        FreeRound round = WaitForBoard(play);
        int[] start = Angles(round);
        // Two different elements are needed: one is turned and the other locked, so that restart
        // has to take back both kinds of change.
        Point[] moved = [.. round.Board.Cells.Cast<Node?>().OfType<Node>().Where(n => n.Angle != round.SolutionAngle(n.Position.X, n.Position.Y)).Take(2).Select(n => n.Position)];
        play.Host.Tap(Name(moved[0]));
        play.Host.Click(Name(moved[1]), PointerButton.Middle);
        int[] played = Angles(round);

        // Each row: what the player does with the question open, then whether it is still open and the board still as played.
        (Action Step, bool Asked, bool AsPlayed)[] steps =
        [
            (() => play.Host.Tap("RestartBtn"), true, true),
            (() => play.Host.Tap(Name(moved[0])), true, true),
            (() => play.Host.PressKey(Key.Z, control: true), true, true),
            (() => play.Host.Tap("RestartCloseBtn"), false, true),
            (() => play.Host.Tap("RestartBtn"), true, true),
            (() => play.Host.PressBack(), false, true),
            (() => play.Host.Tap("RestartBtn"), true, true),
            (() => play.Host.Tap("RestartOkBtn"), false, false),
        ];
        foreach ((Action step, bool asked, bool asPlayed) in steps)
        {
            step();
            // The panel opens and closes by its scale, so some time must pass before that scale
            // tells whether the question is open.
            play.Host.Step(0.3f);
            Assert.Equal(asked, play.Host.IsActive("FogPanel"));
            Assert.Equal(asked, play.Host.Find("RestartPanel").LocalScale.X > 0f);
            // While the question is open, a tap on a cell and Ctrl+Z must leave the angles alone;
            // only the OK button brings back the start.
            Assert.Equal(asPlayed ? played : start, Angles(round));
        }
        Assert.False(round.IsLocked(moved[1]));
        // The one tap still counts after the restart, and the lock never counted.
        Assert.Equal(1, round.Turns);
        AssertTools(play, undo: Game.IdleToolAlpha, redo: Game.IdleToolAlpha);
        // Writes one digit per cell, the angle in quarters: 270 gives 3. Empty cells come as -1
        // from Angles and are raised to 0 first.
        string quarters = string.Concat(start.Select(angle => (char)('0' + (Math.Max(angle, 0) / 90))));
        Assert.Equal(quarters, play.Profile.GetString(ProfileKeys.FreeBoardSave).Split(';')[4]);

        play.Host.Tap("GiveUpBtn");
        play.Host.StepFrames(1);
        Assert.False(play.Host.IsActive("RestartBtn"));
    }

    [Fact]
    public void The_tools_name_plates_are_the_play_screens_but_the_restart_says_what_a_free_board_keeps()
    {
        var play = new PlayHost();
        play.Host.Load(SceneNames.FreePlay);
        WaitForBoard(play);

        (string Button, string Key)[] plates = [("UndoBtn", "tooltipUndoBtn"), ("RedoBtn", "tooltipRedoBtn"), ("RestartBtn", "tooltipFreeRestartBtn")];
        foreach ((string button, string key) in plates)
        {
            // The tooltip is a function, called here to get the text in the system's language.
            // Undo and redo use the play screen's keys, while restart has a key of its own.
            Assert.Equal(GameTexts.Get(key, play.Host.World.SystemLanguage), play.Host.Component<Button>(button).Tooltip!());
        }
    }

    /// <summary>
    /// Both settings run the same steps, because the time must be counted whether or not the clock
    /// is shown.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_clock_shows_the_boards_time_when_the_player_asked_for_it_and_stops_under_the_restart_question(int showTimer)
    {
        var play = new PlayHost();
        play.Profile.SetInt(ProfileKeys.ShowTimer, showTimer);
        play.Host.Load(SceneNames.FreePlay);
        FreeRound round = WaitForBoard(play);

        // Each row: what happens, then the time the clock shows.
        (Action Step, string Shown)[] steps =
        [
            (() => Wait(play, 75), "1:15"),
            (() => play.Host.Tap("RestartBtn"), "1:15"),
            (() => Wait(play, 30), "1:15"),
            (() => play.Host.Tap("RestartCloseBtn"), "1:15"),
            (() => Wait(play, 3600), "1:01:15"),
            (() => play.Host.Tap("GiveUpBtn"), "1:01:15"),
            (() => Wait(play, 20), "1:01:15"),
        ];
        // 75 seconds give 1:15. The 30 under the question are left out, 3600 more make 3675, or
        // 1:01:15, and the 20 after giving up add nothing.
        foreach ((Action step, string shown) in steps)
        {
            step();
            Assert.Equal(showTimer == 1, play.Host.IsActive("TimerView"));
            Assert.Equal(shown, LevelTimer.Format((int)round.Seconds));
            if (showTimer == 1)
            {
                Assert.Equal(shown, play.Host.Text("TimerLabel"));
            }
        }
    }

    /// <summary>The theme, the house skin and the board, then its frame picture and the socket under each cell (none in a whole frame).</summary>
    public static TheoryData<string, int, string, string, string?> Looks => new()
    {
        { "theme1", 0, "1C5E-AB", "F5", null },
        { "theme2", 0, "1I9E-AB", "F9t2", null },
        { "theme1", 3, "1G12E-AB", "FRim", "FSocket" },
        { "theme2", 6, "1C15E-AB", "FRimt2", "FSockett2" },
        { "theme2", 1, "1T6E-AB", "FRimt2", "FSockett2" },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_free_board_wears_the_frame_of_its_size_in_the_players_theme_and_the_chosen_house_skin(string theme, int skin, string code, string frame, string? socket)
    {
        var play = new PlayHost();
        play.Profile.SetString(ProfileKeys.CurrentTheme, theme);
        // The theme, like the house below, is named as the current choice and also set to 1 under
        // its own key before the scene loads.
        play.Profile.SetInt(theme, 1);
        play.Profile.SetString(ProfileKeys.CurrentHouse, ProfileKeys.House(skin));
        play.Profile.SetInt(ProfileKeys.House(skin), 1);
        FreeRound round = Open(play, code);

        Sprite picture = play.Host.Component<Sprite>("BoardFrame");
        Assert.Equal((PlayPictures.FrameAtlas, frame), (picture.Atlas, picture.SpriteName));
        Assert.Equal(BoardPlacement.FrameSide(round.Board.Size), picture.Width);
        Assert.Same(FreePlayScreen.Instance!.Field, picture.SceneObject.Parent);
        Sprite[] sockets = [.. picture.SceneObject.Children.Select(child => child.GetComponent<Sprite>()!)];
        // The sockets are the frame's children: one for each cell, empty ones included, or none
        // where the frame is a single picture.
        Assert.Equal(socket is null ? 0 : round.Board.Size * round.Board.Size, sockets.Length);
        // Not reached for any socket when the frame is whole, so the null name in the table is
        // never compared.
        Assert.All(sockets, s => Assert.Equal((PlayPictures.FrameAtlas, socket), (s.Atlas, s.SpriteName)));
        // Each socket lies under its cell.
        Assert.All(sockets.Zip(AllCells(round.Board.Size)), pair =>
            Assert.Equal(play.Host.FindAny(FreePlayScreen.CellName(pair.Second.X, pair.Second.Y))!.LocalPosition, pair.First.SceneObject.LocalPosition + picture.SceneObject.LocalPosition));
        foreach (Node house in round.Board.Cells.Cast<Node?>().OfType<Node>().Where(n => n.Type == NodeType.Host))
        {
            Sprite shown = Game.FirstItem(play.Host.FindAny(FreePlayScreen.CellName(house.Position.X, house.Position.Y))!)!.GetComponent<Sprite>()!;
            // Skin 0 takes its lit or dark picture from the board atlas; other skins have their
            // own pair in the house atlas. The lit state is read from the board, so both kinds can
            // occur in one run.
            string expected = skin == 0 ? (house.IsOn ? PlayPictures.HouseOn : PlayPictures.HouseOff) : PlayPictures.HouseSkin(skin, house.IsOn);
            Assert.Equal((skin == 0 ? PlayPictures.BoardAtlas : PlayPictures.HouseAtlas, expected), (shown.Atlas, shown.SpriteName));
        }
    }

    [Theory]
    [InlineData("1C7E-AB", false)]
    [InlineData("1B7E-AB", true)]
    [InlineData("1B13E-AB", true)]
    public void A_borderless_free_board_marks_its_rim_where_the_solution_crosses_an_edge_and_a_bordered_one_has_no_marks(string code, bool wraps)
    {
        var play = new PlayHost();
        FreeRound round = Open(play, code);
        // Giving up turns the board to its solution, and Crosses reads the angles on show, so this
        // has to come before the marks are worked out.
        play.Host.Tap("GiveUpBtn");

        int size = round.Board.Size;
        // Looks for the mark whether it is shown or not: a borderless board has an object for each
        // place on the rim, a bordered one has none.
        Assert.Equal(wraps, play.Host.FindAny(WrapMarks.Name("Top", 0)) is not null);
        if (!wraps)
        {
            return;
        }
        var expected = new List<string>();
        for (int k = 0; k < size; k++)
        {
            // Column k joins the top cell to the bottom one, so a crossing marks both ends. Row k
            // does the same for left and right.
            if (Crosses(round, new Point(0, k), new Point(size - 1, k)))
            {
                expected.AddRange([WrapMarks.Name("Top", k), WrapMarks.Name("Bottom", k)]);
            }
            if (Crosses(round, new Point(k, 0), new Point(k, size - 1)))
            {
                expected.AddRange([WrapMarks.Name("Left", k), WrapMarks.Name("Right", k)]);
            }
        }
        string[] shown = [.. new[] { "Top", "Bottom", "Left", "Right" }
            .SelectMany(edge => Enumerable.Range(0, size).Select(k => WrapMarks.Name(edge, k)))
            .Where(play.Host.IsActive)];
        // Without this, two empty lists would be equal and the test would pass with no mark shown.
        Assert.NotEmpty(shown);
        // The two lists are built in different orders, so both are sorted before they are
        // compared.
        Assert.Equal(expected.Order(), shown.Order());
        Assert.All(shown, name => Assert.Same(FreePlayScreen.Instance!.Field, play.Host.FindAny(name)!.Parent));
    }

    private static void Wait(PlayHost play, int seconds)
    {
        // Moves the wall clock in one jump; the single frame after it lets the screen take in the
        // new time and redraw the label.
        play.Host.Clock.Now += TimeSpan.FromSeconds(seconds);
        play.Host.StepFrames(1);
    }

    private static string Name(Point at) => FreePlayScreen.CellName(at.X, at.Y);

    /// <summary>
    /// Empty cells give -1, which keeps them apart from an element at angle 0.
    /// </summary>
    private static int[] Angles(FreeRound round) => [.. round.Board.Cells.Cast<Node?>().Select(n => n?.Angle ?? -1)];

    /// <summary>
    /// Goes row by row, the order in which the frame's sockets must lie for the pairing by position
    /// to hold.
    /// </summary>
    private static IEnumerable<Point> AllCells(int size) =>
        Enumerable.Range(0, size).SelectMany(row => Enumerable.Range(0, size).Select(column => new Point(row, column)));

    /// <summary>
    /// One side facing the other across the edge is enough, so both directions are tried.
    /// </summary>
    private static bool Crosses(FreeRound round, Point first, Point second) =>
        Faces(round.Board[first], second) || Faces(round.Board[second], first);

    /// <summary>
    /// A crossing holds two separate nodes and counts if either half faces the point. An empty cell
    /// faces nothing.
    /// </summary>
    private static bool Faces(Node? node, Point to) =>
        node is not null && (node.Type == NodeType.Cross ? node.AngleNode1!.Faces(to) || node.AngleNode2!.Faces(to) : node.Faces(to));

    private static FreeRound Open(PlayHost play, string code)
    {
        // A code that cannot be read fails here with the code as the message, before any scene is
        // loaded.
        Assert.True(PuzzleCode.TryParse(code, out FreeBoardRecipe recipe, out _), code);
        // The screen picks up the requested recipe when it loads, so it must be set first.
        FreePlayScreen.Choice.Requested = recipe;
        play.Host.Load(SceneNames.FreePlay);
        return WaitForBoard(play);
    }

    /// <summary>
    /// Expects all three tools on show but compares the alpha of undo and redo alone, as restart
    /// has no list that could run empty.
    /// </summary>
    private static void AssertTools(PlayHost play, float undo, float redo)
    {
        Assert.True(play.Host.IsActive("UndoBtn") && play.Host.IsActive("RedoBtn") && play.Host.IsActive("RestartBtn"));
        Assert.Equal((undo, redo), (play.Host.Find("UndoBtn").Alpha, play.Host.Find("RedoBtn").Alpha));
    }
}
