using System.Security.Cryptography;
using System.Text;
using Lumivane.Puzzles.Free;
using Lumivane.Puzzles.Text;

namespace Lumivane.Puzzles.Tests;

public class DailyBoardTests
{
    /// <summary>
    /// A week of daily boards, pinned by the start of the SHA-256 of their level text. Players compare the boards
    /// of a date across machines and versions, so a change that fails here changes boards already played or
    /// promised: grow, grade and prove exactly as before, or the daily boards are no longer the same.
    /// </summary>
    [Theory]
    [InlineData("2027-01-01", "e6790cdb8127ab95")]
    [InlineData("2027-01-02", "d7410679099b3b4b")]
    [InlineData("2027-01-03", "f935f849ee9b3b3f")]
    [InlineData("2027-01-04", "c6f9e4c66293ed68")]
    [InlineData("2027-01-05", "5b718d6000c91266")]
    [InlineData("2027-01-06", "a95e4d13f2681bd3")]
    [InlineData("2027-01-07", "346bba16be55050f")]
    [InlineData("2031-06-15", "237903cdba055152")]
    public void The_board_of_a_date_never_changes(string date, string pin)
    {
        var board = FreeBoardMaker.Make(DailyBoard.RecipeFor(DateOnly.Parse(date, System.Globalization.CultureInfo.InvariantCulture)));

        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(LevelText.Write(board.Board))));

        Assert.Equal(pin, hash[..16]);
    }

    [Fact]
    public void A_week_goes_through_every_rule_and_no_two_days_share_a_board()
    {
        var week = Enumerable.Range(0, 7).Select(d => DailyBoard.RecipeFor(new DateOnly(2027, 3, 1).AddDays(d))).ToList();

        Assert.Equal(Enum.GetValues<PuzzleRule>(), week.Select(s => s.Rule).Distinct().Order());
        Assert.Equal(7, week.Select(s => s.Seed).Distinct().Count());
        Assert.Equal(DailyBoard.RecipeFor(new DateOnly(2027, 3, 1)), DailyBoard.RecipeFor(new DateOnly(2027, 3, 8)) with { Seed = week[0].Seed });
    }
}
