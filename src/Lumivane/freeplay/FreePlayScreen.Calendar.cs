using System.Globalization;
using Lumivane.Engine;
using Lumivane.Puzzles.Free;
using Lumivane.Texts;

namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen
{
    /// <summary>How many months back the calendar steps from the current one.</summary>
    public const int CalendarMonthsBack = 24;

    private const float FutureAlpha = 0.35f;

    private static readonly Color s_lateTick = Color.FromHex("8C96AAB0");

    // A day solved on its day is lit like a house: a warm plate under a dark number.
    private static readonly Color s_litPlate = Color.FromHex("E8C25A");
    private static readonly Color s_litNumber = Color.FromHex("0E2440");

    public CalendarView? Calendar { get; set; }

    private bool _besideBoard;

    /// <summary>True while the calendar lies in the board's place, opened by "Calendar" in a narrow window.</summary>
    public bool IsCalendarOpen => Calendar?.Panel.ActiveSelf == true && !_besideBoard;

    /// <summary>True while a wide window shows the calendar beside the board, with no need of "Calendar".</summary>
    public bool IsCalendarBeside => _besideBoard;

    /// <summary>The month the calendar shows; it opens on the current one.</summary>
    public MonthGrid ShownMonth { get; private set; }

    /// <summary>"Calendar" opens the month over the board's place; pressed again ("Back to board"), it closes.</summary>
    public void OnCalendar()
    {
        if (IsCalendarOpen)
        {
            CloseCalendar();
            return;
        }
        ShownMonth = MonthGrid.Of(Today);
        ShowOverBoard(calendar: true);
        ShowMonth();
    }

    public void OnPreviousMonth() => StepMonth(-1);

    public void OnNextMonth() => StepMonth(1);

    /// <summary>A day of the month shown: today's or a past date's daily board; a day to come opens nothing.</summary>
    public void OnCalendarDay(int slot)
    {
        DateOnly today = Today;
        if (ShownMonth.DateAt(slot) is not { } date || date > today)
        {
            return;
        }
        Log.Info($"Daily board of {date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)} opened from the calendar{(date == today ? "" : ", a past day that pays nothing")}");
        StartMaking(DailyBoard.RecipeFor(date), date);
    }

    /// <summary>Puts the calendar beside the board once the window is wide enough for it, and back when it is not.</summary>
    private void PlaceCalendar()
    {
        CalendarView view = Calendar!;
        bool beside = CurrentWorld.VisibleWidth >= view.BesideFrom;
        if (beside == _besideBoard)
        {
            return;
        }
        CloseCalendar();
        _besideBoard = beside;
        view.Toggle.SetActive(!beside);
        view.Panel.LocalPosition = beside ? view.BesideAt : view.InPlaceAt;
        view.StreakLabel.SceneObject.LocalPosition = beside ? view.StreakBesideAt : view.StreakInPlaceAt;
        view.Panel.SetActive(beside);
        if (beside)
        {
            ShownMonth = MonthGrid.Of(Today);
            ShowMonth();
        }
    }

    private void CloseCalendar()
    {
        if (IsCalendarOpen)
        {
            ShowOverBoard(calendar: false);
        }
    }

    private void StepMonth(int months)
    {
        MonthGrid month = ShownMonth.Step(months);
        if (!CanShow(month))
        {
            return;
        }
        ShownMonth = month;
        ShowMonth();
    }

    /// <summary>From <see cref="CalendarMonthsBack"/> months ago to the current one.</summary>
    private static bool CanShow(MonthGrid month) => MonthGrid.Of(Today).MonthsTo(month) is <= 0 and >= -CalendarMonthsBack;

    private void ShowMonth()
    {
        ShowCalendar();
        Log.Info("Calendar shows " + ShownMonth.First.ToString("yyyy-MM", CultureInfo.InvariantCulture));
    }

    // The calendar takes the board's place rather than covering it, so no turn is made on a board out of sight.
    private void ShowOverBoard(bool calendar)
    {
        CalendarView view = Calendar!;
        view.Panel.SetActive(calendar);
        ShowBoardPlace();
        view.ToggleCaption.Text = Text(calendar ? "freeCalendarClose" : "freeCalendar");
    }

    /// <summary>The streak, and while the calendar is open its month: solved days ticked, lit when solved on the day, today ringed, days to come dim.</summary>
    private void ShowCalendar()
    {
        CalendarView view = Calendar!;
        DateOnly today = Today;
        view.StreakLabel.Text = Text("freeStreak") + FreeResults.Streak(today).ToString(CultureInfo.InvariantCulture);
        if (!view.Panel.ActiveSelf)
        {
            return;
        }
        MonthGrid month = ShownMonth;
        int fromNow = MonthGrid.Of(today).MonthsTo(month);
        view.MonthLabel.Text = Text(GameTexts.MonthKey(month.Month)) + " " + month.Year.ToString(CultureInfo.InvariantCulture);
        view.PreviousMonth.SetActive(fromNow > -CalendarMonthsBack);
        view.NextMonth.SetActive(fromNow < 0);
        view.TodayRing.SetActive(false);
        for (int k = 0; k < view.Slots.Count; k++)
        {
            CalendarView.Slot slot = view.Slots[k];
            DateOnly? date = month.DateAt(k);
            slot.Plate.SetActive(date is not null);
            if (date is not { } day)
            {
                continue;
            }
            DailyResult? result = day > today ? null : FreeResults.Played(day);
            slot.Number.Text = day.Day.ToString(CultureInfo.InvariantCulture);
            bool lit = result is { Late: false };
            slot.Number.Color = lit ? s_litNumber : view.OpenNumber;
            slot.Plate.GetComponent<Sprite>()!.Color = lit ? s_litPlate : view.OpenPlate;
            slot.Tick.SceneObject.SetActive(result is not null);
            slot.Tick.Color = result is { Late: true } ? s_lateTick : Color.White;
            slot.Plate.Alpha = day > today ? FutureAlpha : 1f;
            slot.Plate.GetComponent<Collider>()!.Enabled = day <= today;
            if (day == today)
            {
                view.TodayRing.SetActive(true);
                view.TodayRing.LocalPosition = slot.Plate.LocalPosition;
            }
        }
    }
}
