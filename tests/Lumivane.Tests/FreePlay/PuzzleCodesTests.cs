/*
 * Reads typed codes against a profile with some levels done and checks which of three results
 * comes back: a free board, a level, or the key of the message that says why neither opens.
 */
using Lumivane.Board;
using Lumivane.FreePlay;
using Lumivane.Profile;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.FreePlay;

public sealed class PuzzleCodesTests
{
    [Theory]
    [InlineData("1C9H-4F", "free", null)]
    [InlineData("1-1", "level", null)]
    [InlineData(" 13-150 ", "level", null)]
    [InlineData("1-3", "level", null)]
    [InlineData("1-4", null, "freeCodeLocked")]
    [InlineData("2-1", null, "freeCodeLocked")]
    [InlineData("1-0", null, "freeCodeMalformed")]
    [InlineData("1-151", null, "freeCodeMalformed")]
    [InlineData("17-1", null, "freeCodeMalformed")]
    [InlineData("1X9H-4F", null, "freeCodeRule")]
    [InlineData("7C9H-4F", null, "freeCodeVersion")]
    [InlineData("", null, "freeCodeMalformed")]
    public void A_code_opens_a_free_board_or_a_level_the_pages_would_open_and_names_why_it_opens_nothing(string code, string? opens, string? problem)
    {
        var play = new PlayHost();
        // Two levels done open the third, so 1-3 is the last Easy level that opens and 1-4 is
        // locked; 149 done open 13-150 in the same way.
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Easy), 2);
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Kids), 149);

        PuzzleCodes.Reading reading = PuzzleCodes.Read(code);

        Assert.Equal(opens == "free", reading.Free is not null);
        Assert.Equal(opens == "level", reading.Level == code.Trim());
        Assert.Equal(problem, reading.Problem);
        // SyntaxProblem looks at the form alone, so a locked level passes it although Read refuses
        // it.
        Assert.Equal(problem is "freeCodeLocked" or null, PuzzleCodes.SyntaxProblem(code) is null);
    }
}
