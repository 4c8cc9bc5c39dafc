using System.Globalization;
using Lumivane.Engine;

namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen
{
    /// <summary>
    /// Where an arrow goes from a chosen day: to the day before or after, or a week back or on; over the month's
    /// edge the calendar turns to the month of that day. Days to come and months the calendar does not show stay out.
    /// </summary>
    public Button? CalendarStep(int slot, Key arrow)
    {
        if (ShownMonth.DateAt(slot) is not { } day)
        {
            return null;
        }
        DateOnly next = day.AddDays(arrow switch
        {
            Key.Left => -1,
            Key.Right => 1,
            Key.Up => -MonthGrid.Columns,
            _ => MonthGrid.Columns,
        });
        MonthGrid month = MonthGrid.Of(next);
        if (next > Today || !CanShow(month))
        {
            return null;
        }
        if (month != ShownMonth)
        {
            ShownMonth = month;
            ShowMonth();
        }
        return ChooseDay(next);
    }

    /// <summary>With the month in the board's place, the first arrow chooses today, or the first day of a past month shown.</summary>
    private void ReadCalendarKeys()
    {
        if (CurrentWorld.Input.KeysPressed.Any(press => press.Key is Key.Up or Key.Down or Key.Left or Key.Right))
        {
            CurrentWorld.KeyFocus = ChooseDay(ShownMonth == MonthGrid.Of(Today) ? Today : ShownMonth.First);
        }
    }

    private Button? ChooseDay(DateOnly day)
    {
        Log.Info($"Calendar day {day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)} chosen");
        return Calendar!.Slots[ShownMonth.SlotOf(day)].Plate.GetComponent<Button>();
    }
}
