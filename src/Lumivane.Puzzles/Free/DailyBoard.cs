using Lumivane.Puzzles.Generation;

namespace Lumivane.Puzzles.Free;

/// <summary>
/// The board of a calendar date: its size and rule go round the week, its seed comes from the date alone, so
/// every machine makes the same board for the same date.
/// </summary>
public static class DailyBoard
{
    public static FreeBoardRecipe RecipeFor(DateOnly date)
    {
        var (size, rule, grade) = date.DayOfWeek switch
        {
            DayOfWeek.Monday => (7, PuzzleRule.Classic, FreeGrade.Medium),
            DayOfWeek.Tuesday => (7, PuzzleRule.Borderless, FreeGrade.Medium),
            DayOfWeek.Wednesday => (8, PuzzleRule.Invisible, FreeGrade.Medium),
            DayOfWeek.Thursday => (9, PuzzleRule.Greedy, FreeGrade.Medium),
            DayOfWeek.Friday => (9, PuzzleRule.Transit, FreeGrade.Medium),
            DayOfWeek.Saturday => (12, PuzzleRule.Classic, FreeGrade.Hard),
            _ => (10, PuzzleRule.Borderless, FreeGrade.Hard),
        };

        // DayNumber counts days from 1 January of year 1, a fixed calendar fact, unlike a hash of the date's text.
        var seed = (uint)(new SeededRandom((ulong)date.DayNumber).NextUInt64() >> 32);
        // A date's board is promised to stay the same in every later version, so it keeps the first making.
        return new FreeBoardRecipe(size, rule, grade, seed, FreeBoardRecipe.FirstVersion);
    }
}
