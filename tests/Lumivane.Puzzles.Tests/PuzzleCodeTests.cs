/*
 * Pins the text form of a free board's recipe in both directions. Recipes are formatted and parsed
 * back to an equal value, fixed codes are compared letter by letter, and bad texts must fail with
 * a particular error. No board is made here; only the recipe's five values travel through the
 * code, so a change that fails here would misread or refuse codes already written.
 */
using Lumivane.Puzzles.Free;

namespace Lumivane.Puzzles.Tests;

public class PuzzleCodeTests
{
    /// <summary>
    /// Seeds 31 and 32 sit on either side of the step from one base 32 digit to two, and 0 and
    /// uint.MaxValue are the ends of the range. Recipes that name no version take the default one.
    /// </summary>
    public static TheoryData<FreeBoardRecipe> Recipes() =>
    [
        new(4, PuzzleRule.Classic, FreeGrade.Easy, 0),
        new(15, PuzzleRule.Borderless, FreeGrade.Hard, uint.MaxValue),
        new(9, PuzzleRule.Invisible, FreeGrade.Medium, 31),
        new(12, PuzzleRule.Greedy, FreeGrade.Hard, 32),
        new(10, PuzzleRule.Transit, FreeGrade.Easy, 123_456_789),
        new(7, PuzzleRule.Borderless, FreeGrade.Medium, 5, FreeBoardRecipe.FirstVersion),
        new(15, PuzzleRule.Invisible, FreeGrade.Hard, uint.MaxValue, FreeBoardRecipe.FirstVersion),
        new(13, PuzzleRule.Greedy, FreeGrade.Medium, 77, Version: 2),
    ];

    [Theory]
    [MemberData(nameof(Recipes))]
    public void A_code_reads_back_as_its_spec_however_it_is_typed(FreeBoardRecipe recipe)
    {
        var code = PuzzleCode.Format(recipe);

        foreach (var typed in new[] { code, code.ToLowerInvariant(), $"  {code}\n" })
        {
            Assert.True(PuzzleCode.TryParse(typed, out var read, out var error), typed);
            Assert.Equal(CodeError.None, error);
            Assert.Equal(recipe, read);
        }
    }

    [Fact]
    public void Codes_are_short_and_take_the_letters_that_look_like_digits_as_those_digits()
    {
        var code = PuzzleCode.Format(new FreeBoardRecipe(15, PuzzleRule.Transit, FreeGrade.Medium, uint.MaxValue));

        // Version, rule letter, size and grade letter come before the dash, the seed in base 32
        // after it: 3 * 32^6 + (32^6 - 1) = 2^32 - 1, which is uint.MaxValue.
        Assert.Equal("3T15M-3ZZZZZZ", code);
        Assert.Equal("1T15M-3ZZZZZZ", PuzzleCode.Format(new FreeBoardRecipe(15, PuzzleRule.Transit, FreeGrade.Medium, uint.MaxValue, FreeBoardRecipe.FirstVersion)));
        Assert.True(PuzzleCode.TryParse("1c9h-1o", out var typed, out _));
        Assert.True(PuzzleCode.TryParse("1C9H-10", out var exact, out _));
        Assert.Equal(exact, typed);
        Assert.True(PuzzleCode.TryParse("1C9H-IL", out var aliases, out _));
        Assert.Equal(33u, aliases.Seed);
    }

    /// <summary>
    /// The seed 4000000 is 4 * 32^6 = 2^32, one more than a uint holds, and must be refused rather
    /// than wrapped to 0. The first character of the "１C12H-4F" row is a full-width digit, which
    /// does not count as a 1.
    /// </summary>
    [Theory]
    [InlineData(null, CodeError.Malformed)]
    [InlineData("", CodeError.Malformed)]
    [InlineData("   ", CodeError.Malformed)]
    [InlineData("hello", CodeError.Malformed)]
    [InlineData("1C12H", CodeError.Malformed)]
    [InlineData("1C12H-", CodeError.Malformed)]
    [InlineData("C12H-4F", CodeError.Malformed)]
    [InlineData("1C12-4F", CodeError.Malformed)]
    [InlineData("1CH-4F", CodeError.Malformed)]
    [InlineData("1C12H-4F-7Q", CodeError.Malformed)]
    [InlineData("1C12H-U", CodeError.Malformed)]
    [InlineData("1C12H-4 F", CodeError.Malformed)]
    [InlineData("1C12H-4000000", CodeError.Malformed)]
    [InlineData("1C12H-ZZZZZZZZ", CodeError.Malformed)]
    [InlineData("1C12H-4F7Q9K0000000000000000000000", CodeError.Malformed)]
    [InlineData("１C12H-4F", CodeError.Malformed)]
    [InlineData("2-14", CodeError.Malformed)]
    [InlineData("4C12H-4F", CodeError.UnknownVersion)]
    [InlineData("10C12H-4F", CodeError.UnknownVersion)]
    [InlineData("0C12H-4F", CodeError.UnknownVersion)]
    [InlineData("1X12H-4F", CodeError.UnknownRule)]
    [InlineData("1C12Q-4F", CodeError.UnknownGrade)]
    [InlineData("1C3H-4F", CodeError.SizeOutOfRange)]
    [InlineData("1C16H-4F", CodeError.SizeOutOfRange)]
    [InlineData("1C999H-4F", CodeError.SizeOutOfRange)]
    public void Bad_codes_say_why_and_give_no_spec(string? text, CodeError expected)
    {
        Assert.False(PuzzleCode.TryParse(text, out var recipe, out var error));
        Assert.Equal(expected, error);
        Assert.Equal(default, recipe);
    }
}
