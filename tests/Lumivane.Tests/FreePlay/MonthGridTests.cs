/*
 * Checks the month grid's arithmetic without a screen: where a month's days fall in slots of
 * Monday-first weeks, and how stepping moves from month to month. Expected dates are counted from
 * the first of the month and compared with what DateAt gives for each slot, null standing for an
 * empty one.
 */
using System.Globalization;
using Lumivane.FreePlay;

namespace Lumivane.Tests.FreePlay;

public sealed class MonthGridTests
{
    /// <summary>
    /// Rows are lead plus days, divided by 7 and rounded up: 0 + 28 fills 4 rows exactly, while 6 +
    /// 30 = 36 needs a sixth.
    /// </summary>
    [Theory]
    // Month, empty slots before its first day (its weekday from Monday), days, rows of weeks.
    [InlineData("2027-02", 0, 28, 4)]
    [InlineData("2028-02", 1, 29, 5)]
    [InlineData("2027-04", 3, 30, 5)]
    [InlineData("2027-01", 4, 31, 5)]
    [InlineData("2026-11", 6, 30, 6)]
    [InlineData("2026-03", 6, 31, 6)]
    public void A_month_starts_in_its_first_weekdays_column_and_fills_its_days_in_weeks_from_Monday(string month, int lead, int days, int rows)
    {
        DateOnly first = DateOnly.ParseExact(month + "-01", "yyyy-MM-dd", CultureInfo.InvariantCulture);
        // Made from the month's last day, so the grid has to find the first by itself.
        MonthGrid grid = MonthGrid.Of(first.AddDays(days - 1));

        Assert.Equal((lead, days, rows), (grid.Lead, grid.Days, grid.Rows));
        DateOnly?[] shown = [.. Enumerable.Range(0, MonthGrid.Slots).Select(grid.DateAt)];
        Assert.Equal(Enumerable.Range(0, days).Select(day => (DateOnly?)first.AddDays(day)), shown.Where(date => date is not null));
        Assert.Equal(first, shown[lead]);
        // DayOfWeek counts from Sunday as 0; adding 6 modulo 7 makes Monday 0 and Sunday 6, the
        // column numbers.
        Assert.All(shown.Where(date => date is not null), date => Assert.Equal(((int)date!.Value.DayOfWeek + 6) % 7, Array.IndexOf(shown, date) % MonthGrid.Columns));
        Assert.True(shown.Skip(rows * MonthGrid.Columns).All(date => date is null));
    }

    /// <summary>
    /// Fourteen months back from March 2027 is a year to March 2026 and two more to January.
    /// </summary>
    [Theory]
    [InlineData("2027-01", -1, "2026-12", -1)]
    [InlineData("2027-01", 1, "2027-02", 1)]
    [InlineData("2027-03", -14, "2026-01", -14)]
    public void Stepping_crosses_year_ends_and_counts_the_months_between(string from, int months, string to, int between)
    {
        MonthGrid start = MonthGrid.Of(DateOnly.ParseExact(from + "-15", "yyyy-MM-dd", CultureInfo.InvariantCulture));
        MonthGrid stepped = start.Step(months);

        Assert.Equal(to, stepped.First.ToString("yyyy-MM", CultureInfo.InvariantCulture));
        Assert.Equal(between, start.MonthsTo(stepped));
    }
}
