/*
 * Loads the level selection screen for one set and checks its pages, its buttons and the ways out
 * of it. OnPages adds level files and a done count, sets the static Difficulty and panel name that
 * the screens share, and only then loads the screen. Button finds a level across the page
 * containers, Click sends pointer events, and ShownState turns a button's look back into a
 * LevelState. Some tests follow the screen changes into play, on to the next level or set, and
 * back to the map.
 */
using System.Numerics;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Screens;
using Lumivane.Tests.Play;
using LevelPages = Lumivane.Screens.Levels;

namespace Lumivane.Tests.Screens;

public sealed class LevelPagesTests
{
    /// <summary>
    /// A negative files count stands for the full set; a smaller one leaves level files missing.
    /// The profile callback runs after the done count is stored and before the screen loads, so
    /// what it writes is there when the buttons are made.
    /// </summary>
    private static PlayHost OnPages(Difficulties set, int done, int files = -1, Action<IPreferenceStore>? profile = null)
    {
        var play = new PlayHost();
        play.AddSet(set, files < 0 ? Map.GetLevelCount((int)set) : files);
        play.Profile.SetInt(ProfileKeys.Done(set), done);
        profile?.Invoke(play.Profile);
        LevelPages.Difficulty = set;
        Map.panelName = "ClassicPanel";
        play.Host.Load(SceneNames.Levels);
        // The buttons made at the screen's start start themselves a frame later.
        play.Host.StepFrames(1);
        return play;
    }

    /// <summary>The button of level <paramref name="number"/> (from 1), wherever its page is.</summary>
    private static SceneObject Button(int number) =>
        LevelPages.instance!.PageContainers.SelectMany(grid => grid!.Children)
            .Single(b => b.GetComponent<LvlItem>()!.Name.EndsWith("-" + number, StringComparison.Ordinal));

    /// <summary>Presses and releases the pointer over the button, as a player's click.</summary>
    private static void Click(PlayHost play, SceneObject button)
    {
        // A frame runs between press and release so that they arrive as two separate events, and
        // two more give a screen change time to happen.
        Vector2 point = play.Host.ScreenPointOf(button);
        play.Host.World.Input.PointerDown(point);
        play.Host.StepFrames(1);
        play.Host.World.Input.PointerUp(point);
        play.Host.StepFrames(2);
    }

    /// <summary>
    /// Reads the state from highlight, lock and score, and throws when they fit no single state,
    /// such as a locked button that shows a score. The collider has to be the opposite of the lock,
    /// as it lets the click through.
    /// </summary>
    private static LevelState ShownState(SceneObject button)
    {
        bool current = button.GetComponent<Sprite>()!.SpriteName == LvlItem.Highlighted;
        bool locked = button.Find("Lock")!.ActiveSelf;
        bool touchable = button.GetComponent<Collider>()!.Enabled;
        bool scored = button.GetComponent<LvlItem>()!.scoreGO!.ActiveSelf;
        Assert.Equal(!locked, touchable);
        return (current, locked, scored) switch
        {
            (false, false, true) => LevelState.Done,
            (true, false, false) => LevelState.Current,
            (false, true, false) => LevelState.Locked,
            _ => throw new InvalidOperationException($"Button {button.GetComponent<LvlItem>()!.Name} shows a mixed state."),
        };
    }

    /// <summary>
    /// The page is that of the next level at 25 to a page: done / 25 + 1, but no further than the
    /// last page. 24 done gives page 1 and 25 gives page 2; 150 of 150 would give 7 and stays on 6.
    /// A done count above the set's size, 200, opens like a finished set.
    /// </summary>
    public static TheoryData<Difficulties, int, int, bool, bool> Openings => new()
    {
        // set, levels done, page shown, previous shown, next shown
        { Difficulties.Easy, 0, 1, false, true },
        { Difficulties.Easy, 24, 1, false, true },
        { Difficulties.Easy, 25, 2, true, true },
        { Difficulties.Easy, 80, 4, true, true },
        { Difficulties.Easy, 149, 6, true, false },
        { Difficulties.Easy, 150, 6, true, false },
        { Difficulties.Easy, 200, 6, true, false },
        { Difficulties.NormalGreedy, 0, 1, false, true },
        { Difficulties.NormalGreedy, 30, 2, true, true },
        { Difficulties.NormalGreedy, 75, 3, true, false },
        { Difficulties.HardTransit, 0, 1, false, true },
        { Difficulties.HardTransit, 49, 2, true, false },
        { Difficulties.HardTransit, 50, 2, true, false },
        { Difficulties.Kids, 0, 1, false, true },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void The_pages_open_where_the_next_level_is_with_every_level_done_current_or_locked(
        Difficulties set, int done, int page, bool previous, bool next)
    {
        PlayHost play = OnPages(set, done);
        LevelPages levels = LevelPages.instance!;
        int count = Map.GetLevelCount((int)set);

        Assert.Equal(page, levels.page);
        // Pages are 500 wide, so page 4 puts the strip at x = -2000.
        Assert.Equal(new Vector3(-500f * page, 166f, 0f), play.Host.FindAny("Grids")!.LocalPosition);
        Assert.Equal(previous, play.Host.IsActive("PrevButton"));
        Assert.Equal(next, play.Host.IsActive("NextButton"));
        Assert.Equal(count, Game.LevelCount);
        int size = LevelSets.Of(set).Size;
        Assert.Equal($"{size}x{size}", levels.DiffLabel!.Text);
        for (int number = 1; number <= count; number++)
        {
            // With 24 done, level 25 is current and 26 onwards locked; once done reaches the
            // count, no button is current.
            LevelState expected = number <= done ? LevelState.Done : number == done + 1 ? LevelState.Current : LevelState.Locked;
            Assert.True(expected == ShownState(Button(number)), $"level {number}: {ShownState(Button(number))}, not {expected}");
        }
        // Only the page shown is on the screen, so a wide window shows no neighbours.
        Assert.All(levels.PageContainers, (grid, i) => Assert.Equal(i + 1 == page ? 1f : 0f, grid!.LocalScale.X));
    }

    [Fact]
    public void Buttons_stand_five_by_five_in_the_container_of_their_page_and_carry_their_level_strings()
    {
        OnPages(Difficulties.NormalInvis, 0);
        LevelPages levels = LevelPages.instance!;

        (SceneObject? Grid, int First)[] pages = [(levels.Grid3, 1), (levels.Grid4, 26), (levels.Grid2, 51), (levels.Grid1, 76), (levels.Grid5, 101), (levels.Grid6, 126)];
        // The grids' numbers are not in page order: Grid3 is page 1 and Grid4 page 2, then come
        // Grid2, Grid1, Grid5 and Grid6. The 8 in the names is the number of the NormalInvis set.
        Assert.All(pages, p =>
        {
            Assert.Equal(25, p.Grid!.Children.Count);
            Assert.Equal("8-" + p.First, p.Grid.Children[0].GetComponent<LvlItem>()!.Name);
            Assert.Equal(p.First.ToString(System.Globalization.CultureInfo.InvariantCulture), p.Grid.Children[0].GetComponentInChildren<Label>()!.Text);
        });
        // Columns are 80 apart from x = -160 and rows 70 apart going down. Level 63 is the 13th
        // button of page 3, so row 2 and column 2 counted from 0: x = -160 + 160 = 0, y = -140.
        Assert.Equal(new Vector3(-160f, 0f, 0f), Button(26).LocalPosition);
        Assert.Equal(new Vector3(160f, -280f, 0f), Button(50).LocalPosition);
        Assert.Equal(new Vector3(0f, -140f, 0f), Button(63).LocalPosition);
    }

    [Fact]
    public void A_done_level_shows_its_best_score_only_when_the_profile_holds_a_number_for_it()
    {
        using var log = new LogLines();
        // Level 2 has a number, level 3 a text that is not one and level 1 nothing at all; the
        // last two show an empty score, and the bad value is logged once.
        OnPages(Difficulties.Easy, 3, profile: profile =>
        {
            profile.SetInt("1-2", 1234);
            profile.SetString("1-3", "lots");
        });

        Assert.Equal("1234", Button(2).GetComponent<LvlItem>()!.score!.Text);
        Assert.Equal("", Button(1).GetComponent<LvlItem>()!.score!.Text);
        Assert.Equal("", Button(3).GetComponent<LvlItem>()!.score!.Text);
        Assert.Single(log.Lines, l => l.Contains("1-3", StringComparison.Ordinal));
    }

    [Fact]
    public void Next_slides_one_page_even_when_pressed_twice_quickly_and_prev_slides_back()
    {
        PlayHost play = OnPages(Difficulties.Easy, 0);
        LevelPages levels = LevelPages.instance!;
        play.Host.Audio.Played.Clear();

        // No time passes between the taps, so the second falls into the slide and has to be
        // ignored; counted, it would end on page 3 at x = -1500.
        play.Host.Tap("NextButton");
        play.Host.Tap("NextButton");
        play.Host.Step(1f);

        Assert.Equal(2, levels.page);
        Assert.Equal(new Vector3(-1000f, 166f, 0f), play.Host.Find("Grids").LocalPosition);
        Assert.Single(play.PlayedClips, "swipe");
        Assert.True(play.Host.IsActive("PrevButton"));
        Assert.Equal(1f, levels.Grid4!.LocalScale.X);
        Assert.Equal(0f, levels.Grid3!.LocalScale.X);

        play.Host.Tap("PrevButton");
        play.Host.Step(1f);
        Assert.Equal(1, levels.page);
        Assert.Equal(new Vector3(-500f, 166f, 0f), play.Host.Find("Grids").LocalPosition);
        Assert.False(play.Host.IsActive("PrevButton"));
    }

    [Fact]
    public void Locked_levels_do_not_start_and_a_playable_one_opens_the_play_screen_with_its_level()
    {
        PlayHost play = OnPages(Difficulties.Easy, 1);

        Click(play, Button(3));
        Assert.Equal(SceneNames.Levels, play.Host.World.SceneName);

        Click(play, Button(2));

        Assert.Equal(SceneNames.Game, play.Host.World.SceneName);
        Assert.Equal("1-2", Game.LevelString);
    }

    [Fact]
    public void A_missing_level_file_ends_the_pages_there_and_the_set_ends_at_the_last_button()
    {
        using var log = new LogLines();
        // Files stop at 1-30, which gives one full page and 5 buttons on the next. The log is
        // opened first because the line about 1-31 is written during this load.
        OnPages(Difficulties.Easy, 0, files: 30);
        LevelPages levels = LevelPages.instance!;

        Assert.Equal(25, levels.Grid3!.Children.Count);
        Assert.Equal(5, levels.Grid4!.Children.Count);
        Assert.All(new[] { levels.Grid2, levels.Grid1, levels.Grid5, levels.Grid6 }, g => Assert.Empty(g!.Children));
        Assert.Equal(30, Game.LevelCount);
        Assert.Contains(log.Lines, l => l.Contains("Levels/Easy/1-31", StringComparison.Ordinal));
    }

    /// <summary>
    /// Level 30 lies inside its set and leads to 1-31, while level 150 ends Easy and leads to the
    /// first of Normal. HardTransit is the last set, so 16-51 names no level and the next button
    /// goes to the map.
    /// </summary>
    [Theory]
    [InlineData(Difficulties.Easy, 30, "1-31", SceneNames.Game)]
    [InlineData(Difficulties.Easy, 150, "2-1", SceneNames.Game)]
    [InlineData(Difficulties.HardTransit, 50, "16-51", SceneNames.Map)]
    public void The_count_the_pages_hand_over_lets_only_the_last_level_of_a_set_end_the_set(Difficulties set, int level, string after, string nextScreen)
    {
        // Counting one level fewer as done makes the tested one current, so its button can be
        // clicked.
        PlayHost play = OnPages(set, level - 1);
        play.AddSet(Difficulties.Normal, 1);

        Click(play, Button(level));
        play.Host.StepFrames(1);
        Assert.Equal(SceneNames.Game, play.Host.World.SceneName);
        play.Solve();
        play.Host.Step(1f);

        // LevelString has moved on before the next button is tapped.
        Assert.Equal(after, Game.LevelString);
        play.Host.Tap("NextBtn");
        play.Host.StepFrames(2);
        Assert.Equal(nextScreen, play.Host.World.SceneName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_leaves_for_the_map_which_reopens_the_pack_of_the_set(bool backKey)
    {
        PlayHost play = OnPages(Difficulties.Easy, 0);

        if (backKey)
        {
            play.Host.PressBack();
        }
        else
        {
            play.Host.Tap("BackBtn");
        }
        play.Host.StepFrames(1);

        Assert.Equal(SceneNames.Map, play.Host.World.SceneName);
        // OnPages left ClassicPanel in Map.panelName, which is how the map knows what to reopen.
        Assert.True(play.Host.IsActive("ClassicPanel"));
    }
}
