/*
 * Checks the text table as a whole, then how a system language name picks a column of it, and last
 * what a lookup gives for a key the table lacks.
 */
using Lumivane.Engine;
using Lumivane.Scenes;
using Lumivane.Texts;

namespace Lumivane.Tests.Texts;

public sealed class GameTextsTests
{
    [Fact]
    public void Every_row_has_a_text_in_every_language_and_none_is_blank()
    {
        // Gathers every faulty row before asserting, so a failure names them all; an empty second
        // text shows as blank at [1].
        var faults = (
            from row in GameTexts.All
            let blank = row.Texts.Select((text, at) => (text, at)).Where(t => string.IsNullOrWhiteSpace(t.text)).Select(t => t.at)
            where row.Texts.Count != Languages.All.Count || blank.Any()
            select $"{row.Key}: {row.Texts.Count} texts, blank at [{string.Join(", ", blank)}]").ToList();

        // An empty table would yield no faults and pass the next check.
        Assert.NotEmpty(GameTexts.All);
        Assert.Empty(faults);
    }

    [Fact]
    public void Keys_are_unique_and_every_label_kind_but_a_part_has_room()
    {
        Assert.Equal(GameTexts.All.Count, GameTexts.All.Select(row => row.Key).Distinct(StringComparer.Ordinal).Count());
        Assert.All(Enum.GetValues<TextFit>().Where(fit => fit != TextFit.Part), fit => Assert.NotNull(LabelRooms.For(fit)));
    }

    [Theory]
    [InlineData("English", "English")]
    [InlineData("Ukrainian", "Ukrainian")]
    [InlineData("Polish", "Polish")]
    [InlineData("Brazilian", "Portuguese")]
    [InlineData("Portuguese", "Portuguese")]
    [InlineData("German", "English")]
    [InlineData("", "English")]
    public void A_system_language_reads_its_own_table_language_or_its_fallback_or_English(string system, string table)
    {
        Assert.Equal(table, Languages.Resolve(system).Name);
        // "Brazilian" resolves to Portuguese, whose index picks the text that Get must return for
        // "Brazilian" itself.
        Assert.Equal(GameTexts.All[0].Texts[Languages.IndexOf(Languages.Resolve(system))], GameTexts.Get(GameTexts.All[0].Key, system));
    }

    [Fact]
    public void A_missing_key_is_logged_and_shows_as_itself()
    {
        var lines = new List<string>();
        void Listen(string line) => lines.Add(line);
        // The event is static and outlives the test, so the handler is removed in the finally
        // block even when an assertion throws.
        Log.Written += Listen;
        try
        {
            Assert.Equal("noSuchText", GameTexts.Get("noSuchText", "Polish"));
            Assert.Null(GameTexts.Find("noSuchText", "Polish"));
        }
        finally
        {
            Log.Written -= Listen;
        }
        // Other lines may be logged meanwhile; one with the quoted key is enough.
        Assert.Contains(lines, line => line.Contains("\"noSuchText\"", StringComparison.Ordinal));
    }
}
