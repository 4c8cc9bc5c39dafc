namespace Lumivane.FreePlay;

/// <summary>
/// A month laid out as a wall calendar: weeks in rows of seven slots from Monday, the first day in its
/// weekday's column, at most six rows.
/// </summary>
public readonly record struct MonthGrid(int Year, int Month)
{
    public const int Columns = 7;
    public const int Slots = 6 * Columns;

    public static MonthGrid Of(DateOnly day) => new(day.Year, day.Month);

    public DateOnly First => new(Year, Month, 1);

    public int Days => DateTime.DaysInMonth(Year, Month);

    /// <summary>The empty slots before the first day: 0 when the month starts on a Monday, 6 on a Sunday.</summary>
    public int Lead => ((int)First.DayOfWeek + 6) % Columns;

    public int Rows => (Lead + Days + Columns - 1) / Columns;

    /// <summary>The date a slot shows, or null for a slot before the first day or after the last.</summary>
    public DateOnly? DateAt(int slot) => slot >= Lead && slot < Lead + Days ? First.AddDays(slot - Lead) : null;

    /// <summary>The slot of a day of this month.</summary>
    public int SlotOf(DateOnly day) => Lead + day.Day - 1;

    public MonthGrid Step(int months) => Of(First.AddMonths(months));

    /// <summary>Months from this one to the other, negative when the other comes first.</summary>
    public int MonthsTo(MonthGrid other) => ((other.Year - Year) * 12) + other.Month - Month;
}
