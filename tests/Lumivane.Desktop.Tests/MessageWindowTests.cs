/*
 * Checks how MessageWindow.Wrap splits a message into lines, using a fixed-width text measurer so
 * that the expected breaks can be counted in characters and need no real font.
 */
using Lumivane.Engine;

namespace Lumivane.Desktop.Tests;

public sealed class MessageWindowTests
{
    /// <summary>Ten pixels a character at any size, so that a line of the 100-pixel width holds ten.</summary>
    private sealed class TenPixels : ITextMeasurer
    {
        public float MeasureWidth(string text, float fontSize) => text.Length * 10f;
    }

    /// <summary>
    /// The quoted path is 31 characters long: three full lines of ten, then its closing quote,
    /// which shares the last line with the b.
    /// </summary>
    public static TheoryData<string, string[]> Messages => new()
    {
        { "short", ["short"] },
        { "one two three four", ["one two", "three four"] },
        { "a \"/very/long/path/to/profile.db\" b", ["a", "\"/very/lon", "g/path/to/", "profile.db", "\" b"] },
        { "first\nsecond line here", ["first", "second", "line here"] },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void Messages_wrap_at_spaces_and_overlong_words_break_at_the_edge_without_losing_a_character(string message, string[] lines)
    {
        List<string> wrapped = MessageWindow.Wrap(message, new TenPixels(), 100f);
        Assert.Equal(lines, wrapped);
        Assert.All(wrapped, line => Assert.InRange(line.Length, 1, 10));
    }
}
