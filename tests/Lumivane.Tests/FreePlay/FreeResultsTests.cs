using Lumivane.Board;
using Lumivane.FreePlay;
using Lumivane.Profile;
using Lumivane.Puzzles.Free;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.FreePlay;

public sealed class FreeResultsTests
{
    private static readonly DateOnly s_today = new(2027, 3, 10);

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { -1 }, 1)]
    [InlineData(new[] { 0, -1, -2 }, 3)]
    [InlineData(new[] { -1, -2, -4 }, 2)]
    [InlineData(new[] { -2, -3 }, 0)]
    [InlineData(new[] { 0, -2 }, 1)]
    public void The_streak_counts_days_in_a_row_up_to_today_or_yesterday(int[] playedDaysAgo, int expected)
    {
        _ = new PlayHost();
        foreach (int day in playedDaysAgo)
        {
            Prefs.SetString(ProfileKeys.FreeDaily(s_today.AddDays(day)), "60,12,10,0");
        }

        Assert.Equal(expected, FreeResults.Streak(s_today));
    }

    [Theory]
    [InlineData("60,12,10,0", true)]
    [InlineData("60,12,10", false)]
    [InlineData("60,12,10,0,1", false)]
    [InlineData("-1,12,10,0", false)]
    [InlineData("a,b,c,d", false)]
    [InlineData("", false)]
    public void A_damaged_daily_result_reads_as_none_but_its_date_still_counts_as_played(string value, bool readable)
    {
        _ = new PlayHost();
        Prefs.SetString(ProfileKeys.FreeDaily(s_today), value);

        Assert.Equal(readable, DailyResult.Read(value) is not null);
        Assert.NotNull(FreeResults.Played(s_today));
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(9, 3)]
    [InlineData(15, 3)]
    public void A_daily_board_pays_the_first_completion_coins_of_the_plain_set_of_its_size(int size, int coins) =>
        Assert.Equal(coins, FreeResults.DailyCoins(size));

    [Fact]
    public void The_fewest_turns_take_the_start_to_a_solution_and_the_result_text_reads_well_in_a_chat()
    {
        var round = new FreeRound(FreeBoardMaker.Make(new FreeBoardRecipe(7, PuzzleRule.Borderless, FreeGrade.Medium, 5, FreeBoardRecipe.FirstVersion)), s_today);
        int fewest = round.FewestTurns;

        // Each element the shorter way round: exactly the fewest turns solve it.
        foreach (Node? node in round.Board.Cells)
        {
            if (node is null)
            {
                continue;
            }
            int period = FewestTurns.Period(node);
            int ahead = ((((round.SolutionAngle(node.Position.X, node.Position.Y) - node.Angle) / 90) % period) + period) % period;
            bool back = ahead > period / 2;
            for (int k = 0; k < (back ? period - ahead : ahead); k++)
            {
                round.Turn(node.Position.X, node.Position.Y, reverse: back);
            }
        }

        Assert.True(round.IsSolved);
        Assert.Equal(fewest, round.Turns);
        Assert.Equal($"Lumivane daily 2027-03-10 · 7x7 no borders · solved in 0:00, {fewest} turns (fewest {fewest}), 0 hints · code 1B7M-5", ResultText.Of(round));
    }
}
