/*
 * Drives the calendar through taps and keys on a simulated host and checks the round that opens,
 * the saved result, the coins and the streak. Dates are worked out from FreePlayScreen.Today, so
 * the expectations hold on whatever day the tests run. The calendar either takes the board's place
 * behind a button or, in a wide window, stands beside it, and both layouts are covered. A board is
 * made over several frames, so each scene load or opened day is followed by WaitForBoard before
 * the round is used.
 */
using Lumivane.Engine;
using Lumivane.FreePlay;
using Lumivane.Profile;
using Lumivane.Puzzles.Free;
using Lumivane.Tests.Play;
using static Lumivane.Tests.FreePlay.FreePlayScreenTests;

namespace Lumivane.Tests.FreePlay;

/// <summary>The month calendar of the free-play screen driven headless by taps: stepping months and opening a past day's board.</summary>
public sealed class FreeCalendarTests
{
    [Fact]
    public void A_past_day_opened_from_the_calendar_gives_that_dates_board_which_pays_nothing_and_keeps_the_streak()
    {
        var play = new PlayHost();
        DateOnly today = FreePlayScreen.Today;
        // A stored result for yesterday gives a streak of 1 before the past board is opened, which
        // the last assertion expects to find unchanged.
        play.Profile.SetString(ProfileKeys.FreeDaily(today.AddDays(-1)), "90,30,20,0");
        play.Host.Load(SceneNames.FreePlay);
        WaitForBoard(play);
        FreePlayScreen screen = FreePlayScreen.Instance!;

        play.Host.Tap("CalendarBtn");
        Assert.True(play.Host.IsActive("CalendarPanel"));
        Assert.False(play.Host.IsActive("FreeField"));
        // The calendar opens on today's month, which is the latest one it offers.
        Assert.False(play.Host.IsActive("NextMonthBtn"));
        Assert.Equal("Back to board", play.Host.FindAny("CalendarBtn")!.Find("Caption")!.GetComponent<Label>()!.Text);
        play.Host.Tap("PreviousMonthBtn");
        Assert.True(play.Host.IsActive("NextMonthBtn"));
        // The 15th exists in each month, and in the previous month it is always past: on 3 March
        // this gives 15 February.
        DateOnly past = new DateOnly(today.Year, today.Month, 1).AddMonths(-1).AddDays(14);
        Assert.Equal(MonthGrid.Of(past), screen.ShownMonth);

        // The slot is found by the number it shows, because its index in the grid is not the day
        // of the month.
        play.Host.Tap(SlotShowing(play, "15"));
        FreeRound round = WaitForBoard(play);

        Assert.False(play.Host.IsActive("CalendarPanel"));
        Assert.True(play.Host.IsActive("FreeField"));
        Assert.Equal(past, round.Daily);
        Assert.Equal(DailyBoard.RecipeFor(past), round.Recipe);
        Assert.Equal("Daily board of " + past.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture), play.Host.Text("StatusLabel"));
        SolveByTaps(play, round);
        Assert.True(round.IsSolved);
        // A past day solved today is stored as late and pays nothing; the streak of 1 comes from
        // yesterday's stored result alone.
        Assert.Equal(0, play.Profile.GetInt(ProfileKeys.Money));
        Assert.True(DailyResult.Read(play.Profile.GetString(ProfileKeys.FreeDaily(past)))!.Value.Late);
        Assert.Equal("Streak 1", play.Host.Text("StreakLabel"));
    }

    [Theory]
    // Whether yesterday's board was begun on its day, before midnight: then it is solved on its day, pays and keeps the streak.
    [InlineData(true)]
    [InlineData(false)]
    public void A_daily_board_begun_before_midnight_and_solved_after_it_counts_on_its_day_after_leaving_and_coming_back(bool begunOnItsDay)
    {
        var play = new PlayHost();
        DateOnly today = FreePlayScreen.Today;
        play.Host.Load(SceneNames.FreePlay);
        WaitForBoard(play);
        play.Host.Tap("DailyBtn");
        Assert.True(WaitForBoard(play).BegunOnItsDay);
        // The second field of the semicolon-separated save describes the day, and its ending
        // records that the board was begun on that day.
        Assert.EndsWith(",begun", play.Profile.GetString(ProfileKeys.FreeBoardSave).Split(';')[1], StringComparison.Ordinal);

        // Yesterday's board as the save holds it once midnight has passed: begun on its day, or opened later from the calendar.
        DateOnly yesterday = today.AddDays(-1);
        // Opened directly today, yesterday's board lacks the mark; the theory adds it by hand
        // below, as the test does not move the clock past midnight.
        FreePlayScreen.Instance!.StartMaking(DailyBoard.RecipeFor(yesterday), yesterday);
        FreeRound opened = WaitForBoard(play);
        Assert.False(opened.BegunOnItsDay);
        // The screen is left before its save is edited, since a later save by that screen would
        // write the field without the added mark.
        play.Host.Load(SceneNames.Map);
        string[] parts = play.Profile.GetString(ProfileKeys.FreeBoardSave).Split(';');
        parts[1] += begunOnItsDay ? ",begun" : "";
        play.Profile.SetString(ProfileKeys.FreeBoardSave, string.Join(';', parts));

        // Coming back rebuilds the round from the edited save, so the mark has to survive the
        // reading to affect the result.
        play.Host.Load(SceneNames.FreePlay);
        FreeRound round = WaitForBoard(play);
        Assert.Equal(yesterday, round.Daily);
        SolveByTaps(play, round);

        Assert.True(round.IsSolved);
        // The mark decides all three outcomes: with it the result is not late, pays the coins for
        // the board's size and makes a streak of 1; without it the result is late, pays 0 and
        // leaves the streak at 0.
        Assert.Equal(!begunOnItsDay, DailyResult.Read(play.Profile.GetString(ProfileKeys.FreeDaily(yesterday)))!.Value.Late);
        Assert.Equal(begunOnItsDay ? FreeResults.DailyCoins(round.Recipe.Size) : 0, play.Profile.GetInt(ProfileKeys.Money));
        Assert.Equal(begunOnItsDay ? "Streak 1" : "Streak 0", play.Host.Text("StreakLabel"));
    }

    [Fact]
    public void The_calendar_steps_back_two_years_at_most_opens_no_day_to_come_and_gives_the_board_back_on_Escape_or_giving_up()
    {
        (PlayHost play, FreePlayScreen screen) = WithTheCalendarOpen();
        DateOnly today = FreePlayScreen.Today;

        // Tomorrow is in the month shown, except on its last day.
        if (today.AddDays(1).Month == today.Month)
        {
            FreeRound before = screen.Round!;
            // Tapping a day to come must do nothing: no board is being made, the round is the same
            // object and the calendar stays open.
            play.Host.Tap(SlotShowing(play, today.AddDays(1).Day.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            Assert.False(screen.IsMaking);
            Assert.Same(before, screen.Round);
            Assert.True(screen.IsCalendarOpen);
        }
        // Steps back exactly as far as allowed; the button must then be gone, with the month shown
        // that many months before today's.
        for (int k = 0; k < FreePlayScreen.CalendarMonthsBack; k++)
        {
            play.Host.Tap("PreviousMonthBtn");
        }
        Assert.False(play.Host.IsActive("PreviousMonthBtn"));
        Assert.Equal(MonthGrid.Of(today).Step(-FreePlayScreen.CalendarMonthsBack), screen.ShownMonth);

        Assert.False(play.Host.IsActive("UndoBtn"));

        // Back closes the calendar and goes no further: the scene is still free play, and the
        // board returns with its undo button, which was hidden under the calendar.
        play.Host.PressBack();
        play.Host.StepFrames(1);
        Assert.False(screen.IsCalendarOpen);
        Assert.True(play.Host.IsActive("FreeField"));
        Assert.True(play.Host.IsActive("UndoBtn"));
        Assert.Equal(SceneNames.FreePlay, play.Host.World.SceneName);

        // Giving up shows the solution, so the board comes back in place of the calendar.
        play.Host.Tap("CalendarBtn");
        play.Host.Tap("GiveUpBtn");
        Assert.True(screen.Round!.GaveUp);
        Assert.False(screen.IsCalendarOpen);
        Assert.True(play.Host.IsActive("FreeField"));
    }

    [Fact]
    public void A_wide_window_keeps_the_calendar_beside_the_board_and_a_narrow_one_puts_it_back_behind_its_button()
    {
        // At this width the calendar stands beside the board from the start, so its button is not
        // needed and both panels are active together.
        var play = new PlayHost(width: 1600, height: 800);
        DateOnly today = FreePlayScreen.Today;
        play.Host.Load(SceneNames.FreePlay);
        FreeRound first = WaitForBoard(play);
        FreePlayScreen screen = FreePlayScreen.Instance!;

        Assert.True(screen.IsCalendarBeside);
        Assert.True(play.Host.IsActive("CalendarPanel") && play.Host.IsActive("FreeField") && play.Host.IsActive("UndoBtn"));
        Assert.False(play.Host.IsActive("CalendarBtn"));
        Assert.Equal(MonthGrid.Of(today), screen.ShownMonth);
        play.Host.Tap("PreviousMonthBtn");
        play.Host.Tap(SlotShowing(play, "1"));
        // The first round is passed along because a board is already on show beside the calendar
        // when the wait begins.
        FreeRound past = WaitForBoard(play, after: first);
        Assert.Equal(MonthGrid.Of(today).Step(-1).First, past.Daily);
        Assert.True(play.Host.IsActive("CalendarPanel") && play.Host.IsActive("FreeField"));

        // Narrowing the window while a past day is on show must hide the calendar and bring its
        // button back without losing the board. Two frames let the new layout take effect.
        play.Host.World.SetScreen(450, 800, 160f);
        play.Host.StepFrames(2);
        Assert.False(screen.IsCalendarBeside || play.Host.IsActive("CalendarPanel"));
        Assert.True(play.Host.IsActive("CalendarBtn") && play.Host.IsActive("FreeField"));
    }

    [Fact]
    public void The_arrows_walk_the_days_over_the_months_edge_and_Space_or_Enter_opens_the_chosen_day_in_place_and_beside_the_board()
    {
        (PlayHost play, FreePlayScreen screen) = WithTheCalendarOpen();
        DateOnly today = FreePlayScreen.Today;

        // The first arrow chooses today; a day to come is not reached.
        foreach (Key key in new[] { Key.Down, Key.Right })
        {
            // Down only puts the choice on today, and Right would lead to tomorrow, so the name is
            // the same after both keys.
            play.Host.PressKey(key);
            Assert.Equal(DayName(today), ChosenName(play));
        }
        // Five weeks and a day back lies in an earlier month, which the calendar turns to.
        DateOnly back = today.AddDays(-36);
        // Five times 7 days and one more make 36, longer than any month, so the edge is crossed on
        // whatever day this runs: from 20 May the walk ends on 14 April.
        foreach (Key key in new[] { Key.Up, Key.Up, Key.Up, Key.Up, Key.Up, Key.Left })
        {
            play.Host.PressKey(key);
        }
        Assert.Equal(MonthGrid.Of(back), screen.ShownMonth);
        Assert.Equal(DayName(back), ChosenName(play));
        play.Host.PressKey(Key.Space);
        Assert.Equal(back, WaitForBoard(play).Daily);
        Assert.False(screen.IsCalendarOpen);

        // Beside the board the arrows play the board until Tab chooses a day; then they walk the days.
        play.Host.World.SetScreen(1600, 800, 160f);
        play.Host.StepFrames(2);
        Assert.True(screen.IsCalendarBeside);
        play.Host.PressKey(Key.Tab);
        // The number of Tab presses depends on what else can take the focus. The limit of 80 ends
        // the loop if no day is reached, and the assertion after it then fails.
        for (int k = 0; k < 80 && !ChosenName(play).StartsWith("CalendarDay", StringComparison.Ordinal); k++)
        {
            play.Host.PressKey(Key.Tab);
        }
        Assert.StartsWith("CalendarDay", ChosenName(play), StringComparison.Ordinal);
        FreeRound board = screen.Round!;
        // The digits after the prefix are a slot index, not a day number; DateAt turns them into a
        // date of the month shown.
        DateOnly chosen = screen.ShownMonth.DateAt(int.Parse(ChosenName(play)["CalendarDay".Length..], System.Globalization.CultureInfo.InvariantCulture))!.Value;
        // Picks a week ahead unless that lies after today. With the 20th chosen and today the
        // 22nd, the 27th is too late, so the target is the 13th and the key is Up.
        DateOnly target = chosen.AddDays(7) <= today ? chosen.AddDays(7) : chosen.AddDays(-7);
        play.Host.PressKey(target > chosen ? Key.Down : Key.Up);
        // The board's own focus must stay unset, which shows that the arrow went to the calendar
        // and not to the board.
        Assert.Null(screen.KeyFocus);
        Assert.Equal(DayName(target), ChosenName(play));
        play.Host.PressKey(Key.Enter);
        FreeRound opened = WaitForBoard(play, after: board);
        Assert.Equal(target, opened.Daily);
        Assert.True(screen.IsCalendarBeside);
    }

    /// <summary>Free play on its first board, the calendar in the board's place.</summary>
    private static (PlayHost Play, FreePlayScreen Screen) WithTheCalendarOpen()
    {
        var play = new PlayHost();
        play.Host.Load(SceneNames.FreePlay);
        WaitForBoard(play);
        // The board has to be ready first, as the tests read its round while the calendar covers
        // it.
        play.Host.Tap("CalendarBtn");
        return (play, FreePlayScreen.Instance!);
    }

    /// <summary>
    /// Builds the name from the day's slot in its own month, so it matches the focused object only
    /// when the calendar shows that month.
    /// </summary>
    private static string DayName(DateOnly day) => "CalendarDay" + MonthGrid.Of(day).SlotOf(day).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives an empty string when nothing has the focus, so callers can compare or test the prefix
    /// without a null check.
    /// </summary>
    private static string ChosenName(PlayHost play) => play.Host.World.KeyFocus?.SceneObject.Name ?? "";

    /// <summary>The name of the calendar's slot that shows the day number.</summary>
    private static string SlotShowing(PlayHost play, string day) =>
        Enumerable.Range(0, MonthGrid.Slots).Select(k => "CalendarDay" + k)
            .Single(name => play.Host.IsActive(name) && play.Host.FindAny(name)!.Find("Number")!.GetComponent<Label>()!.Text == day);
}
