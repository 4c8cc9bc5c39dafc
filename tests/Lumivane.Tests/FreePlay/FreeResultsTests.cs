/*
 * Checks the rules behind free play's results without opening its screen: the streak, the stored
 * daily result, the coins and the text to share. Results are written as strings under
 * ProfileKeys.FreeDaily and read back through FreeResults, with today's date passed in so that the
 * real calendar plays no part. Tests that need stored data build a PlayHost first, because Prefs
 * then works on that host's profile. SolvedRound supplies a finished board for the recording test,
 * while the last test turns its own board so that it can count the turns.
 */
using System.Globalization;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.FreePlay;
using Lumivane.Profile;
using Lumivane.Puzzles.Free;
using Lumivane.Services;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.FreePlay;

public sealed class FreeResultsTests
{
    /// <summary>
    /// A fixed day handed to the code as today, which also makes the date in the shared text known.
    /// </summary>
    private static readonly DateOnly s_today = new(2027, 3, 10);

    /// <summary>
    /// The arrays hold offsets in days from today. For -1, -2 and -4 the answer is 2: today is not
    /// solved yet, so the run starts from yesterday and stops at the missing -3.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10", new int[0], new int[0], 0)]
    [InlineData("2027-03-10", new[] { 0 }, new int[0], 1)]
    [InlineData("2027-03-10", new[] { -1 }, new int[0], 1)]
    [InlineData("2027-03-10", new[] { 0, -1, -2 }, new int[0], 3)]
    [InlineData("2027-03-10", new[] { -1, -2, -4 }, new int[0], 2)]
    [InlineData("2027-03-10", new[] { -2, -3 }, new int[0], 0)]
    [InlineData("2027-03-10", new[] { 0, -2 }, new int[0], 1)]
    // A late solve fills no gap, on either end of the run.
    [InlineData("2027-03-10", new[] { 0, -2, -3 }, new[] { -1 }, 1)]
    [InlineData("2027-03-10", new[] { -2, -3 }, new[] { 0, -1 }, 0)]
    [InlineData("2027-03-10", new[] { -1, -2 }, new[] { 0 }, 2)]
    [InlineData("2027-03-10", new int[0], new[] { 0, -1, -2 }, 0)]
    // Across the end of a month and a year, and past a leap day.
    [InlineData("2027-03-01", new[] { 0, -1, -2 }, new int[0], 3)]
    [InlineData("2028-03-01", new[] { -1, -2, -3 }, new int[0], 3)]
    [InlineData("2027-01-01", new[] { -1, -2, -31 }, new int[0], 2)]
    public void The_streak_counts_days_solved_on_the_day_in_a_row_up_to_today_or_yesterday(string today, int[] onTheDay, int[] late, int expected)
    {
        // Built only for its effect: the Prefs calls below go to the profile it sets up.
        _ = new PlayHost();
        DateOnly day = DateOnly.ParseExact(today, "yyyy-MM-dd", CultureInfo.InvariantCulture);
        foreach (int offset in onTheDay)
        {
            // Four fields mean solved on the day itself; the fifth field "late" in the next loop
            // marks a solve made afterwards.
            Prefs.SetString(ProfileKeys.FreeDaily(day.AddDays(offset)), "60,12,10,0");
        }
        foreach (int offset in late)
        {
            Prefs.SetString(ProfileKeys.FreeDaily(day.AddDays(offset)), "60,12,10,0,late");
        }

        Assert.Equal(expected, FreeResults.Streak(day));
    }

    /// <summary>
    /// A readable value is four numbers, none negative, with at most the exact lower-case word
    /// "late" after them.
    /// </summary>
    [Theory]
    [InlineData("60,12,10,0", true, false)]
    [InlineData("60,12,10,0,late", true, true)]
    [InlineData("60,12,10", false, false)]
    [InlineData("60,12,10,0,1", false, false)]
    [InlineData("60,12,10,0,LATE", false, false)]
    [InlineData("60,12,10,0,late,late", false, false)]
    [InlineData("-1,12,10,0", false, false)]
    [InlineData("a,b,c,d", false, false)]
    [InlineData("", false, false)]
    public void A_daily_result_reads_back_with_its_late_mark_and_a_damaged_one_is_named_once_and_counts_as_not_played(string value, bool readable, bool late)
    {
        _ = new PlayHost();
        Prefs.SetString(ProfileKeys.FreeDaily(s_today), value);
        var lines = new List<string>();
        // Written is a static event, so the handler is taken off in the finally block; otherwise
        // it would go on collecting lines from later tests.
        Log.Written += lines.Add;
        try
        {
            // Asked twice on purpose: a damaged value must be logged the first time and not the
            // second, which is why one line is expected below.
            Assert.Equal(readable, FreeResults.Played(s_today) is not null);
            Assert.Equal(readable, FreeResults.Played(s_today) is not null);
        }
        finally
        {
            Log.Written -= lines.Add;
        }

        Assert.Equal(readable ? 0 : 1, lines.Count(line => line.Contains(ProfileKeys.FreeDaily(s_today), StringComparison.Ordinal)));
        // Read gives null for a damaged value, so the check that writing returns the same string
        // runs for readable ones only.
        if (DailyResult.Read(value) is { } result)
        {
            Assert.Equal(late, result.Late);
            Assert.Equal(value, result.Write());
        }
        // A late result can be read but does not count as a day in the streak.
        Assert.Equal(readable && !late ? 1 : 0, FreeResults.Streak(s_today));
    }

    [Theory]
    // Days before today, what the profile held for that date, the coins paid, and what it holds after.
    [InlineData(0, null, 1, "0,{0},{1},0")]
    [InlineData(1, null, 0, "0,{0},{1},0,late")]
    [InlineData(30, null, 0, "0,{0},{1},0,late")]
    [InlineData(0, "50,9,9,0", 0, "50,9,9,0")]
    [InlineData(1, "50,9,9,0", 0, "50,9,9,0")]
    [InlineData(1, "50,9,9,0,late", 0, "50,9,9,0,late")]
    [InlineData(0, "damaged", 1, "0,{0},{1},0")]
    public void Only_the_first_solve_of_todays_board_pays_and_a_past_days_solve_is_kept_as_late(int daysAgo, string? kept, int coins, string stored)
    {
        var play = new PlayHost();
        DateOnly date = s_today.AddDays(-daysAgo);
        if (kept is not null)
        {
            Prefs.SetString(ProfileKeys.FreeDaily(date), kept);
        }
        FreeRound round = SolvedRound(date);

        // Payment needs both a round dated today and no readable result for that date. The
        // "damaged" row counts as not played, so it pays and is overwritten, while a readable
        // result is left as it was.
        int earned = FreeResults.Record(round, Session.Current.Coins, s_today);

        Assert.Equal(coins, earned);
        Assert.Equal(coins, play.Profile.GetInt(ProfileKeys.Money));
        // {0} stands for the turns made and {1} for the fewest possible; a row without them passes
        // through Format unchanged.
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, stored, round.Turns, round.FewestTurns), play.Profile.GetString(ProfileKeys.FreeDaily(date)));
        // The count of solved boards goes up in every row, also for a late or repeated solve that
        // pays nothing.
        Assert.Equal(1, play.Profile.GetInt(ProfileKeys.FreeSolved));
    }

    /// <summary>
    /// 4 and 15 are the ends of the size range, and 6 and 7 lie on either side of a step in the
    /// coins.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(9, 3)]
    [InlineData(15, 3)]
    public void A_daily_board_pays_the_first_completion_coins_of_the_plain_set_of_its_size(int size, int coins) =>
        Assert.Equal(coins, FreeResults.DailyCoins(size));

    /// <summary>A small board turned to its solution, as the daily board of the date.</summary>
    private static FreeRound SolvedRound(DateOnly date)
    {
        // Made directly on the test's thread, so there is no screen and nothing to wait for.
        var round = new FreeRound(FreeBoardMaker.Make(new FreeBoardRecipe(5, PuzzleRule.Classic, FreeGrade.Easy, 3)), date);
        foreach (Node node in round.Board.Cells.OfType<Node>())
        {
            // Forward quarter turns, 0 to 3, with 4 added because % can be negative: from 270 to
            // 90 gives -2, so 2 turns.
            int taps = ((((round.SolutionAngle(node.Position.X, node.Position.Y) - node.Angle) / 90) % 4) + 4) % 4;
            for (int k = 0; k < taps && !round.IsSolved; k++)
            {
                round.Turn(node.Position.X, node.Position.Y, reverse: false);
            }
        }
        Assert.True(round.IsSolved);
        return round;
    }

    [Fact]
    public void The_fewest_turns_take_the_start_to_a_solution_and_the_result_text_reads_well_in_a_chat()
    {
        // The version is given explicitly, so the code in the expected texts starts with 1
        // whatever version a recipe takes by default.
        var round = new FreeRound(FreeBoardMaker.Make(new FreeBoardRecipe(7, PuzzleRule.Borderless, FreeGrade.Medium, 5, FreeBoardRecipe.FirstVersion)), s_today);
        // Read before the first turn, while the board is still at its start.
        int fewest = round.FewestTurns;

        // Each element the shorter way round: exactly the fewest turns solve it.
        foreach (Node? node in round.Board.Cells)
        {
            if (node is null)
            {
                continue;
            }
            // The number of quarter turns after which the element counts as the same again, so
            // angles are compared modulo this and not always modulo 4.
            int period = FewestTurns.Period(node);
            int ahead = ((((round.SolutionAngle(node.Position.X, node.Position.Y) - node.Angle) / 90) % period) + period) % period;
            // Going back is chosen only when it is shorter. With period 4, ahead 3 becomes one
            // turn back, while ahead 2 stays two turns forward; with period 2, ahead 1 is one turn
            // forward.
            bool back = ahead > period / 2;
            // Unlike SolvedRound, this does not stop at IsSolved: all the shorter ways together
            // must add up to exactly FewestTurns.
            for (int k = 0; k < (back ? period - ahead : ahead); k++)
            {
                round.Turn(node.Position.X, node.Position.Y, reverse: back);
            }
        }

        Assert.True(round.IsSolved);
        Assert.Equal(fewest, round.Turns);
        // The time reads 0:00 because the test adds none to the round. In the code, B is
        // Borderless, 7 the size, M medium and 5 the seed; the code is the same in both languages.
        Assert.Equal($"Lumivane daily 2027-03-10\n7x7 no borders, medium\nSolved in 0:00 with {fewest} turns (fewest {fewest})\nCode 1B7M-5", ResultText.Of(round, "English"));
        Assert.Equal($"Lumivane, поле дня 2027-03-10\n7x7 без границ, средне\nРешено за 0:00: ходов {fewest} (минимум {fewest})\nКод 1B7M-5", ResultText.Of(round, "Russian"));
    }
}
