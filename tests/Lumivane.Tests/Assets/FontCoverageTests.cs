/*
 * Checks that the font files in the output folder have glyphs for the game's languages. One test
 * compares each face with fixed Unicode ranges; the other takes the characters that occur in the
 * localized texts and accepts either the main face or the fallback. Both get their answers from
 * TrueTypeCharacterMap, so they test the character map and not the drawn shapes.
 */
using System.Text;
using Lumivane.Services;

namespace Lumivane.Tests.Assets;

public sealed class FontCoverageTests
{
    private const string Fallback = "NotoSans-Regular.ttf";

    public static TheoryData<string> MainFaces => ["Comfortaa-Regular.ttf", "Comfortaa-Bold.ttf"];

    public static TheoryData<string> AllFaces => ["Comfortaa-Regular.ttf", "Comfortaa-Bold.ttf", Fallback];

    /// <summary>The scripts of our six languages, whole, so that a new text in any of them needs no
    /// new font. U+0149 is left out: Unicode deprecated it and Comfortaa does not draw it.</summary>
    private static readonly (string Block, int First, int Last)[] s_requiredBlocks =
    [
        ("Basic Latin", 0x20, 0x7E),
        ("Latin-1 Supplement", 0xA0, 0xFF),
        ("Latin Extended-A", 0x100, 0x148),
        ("Latin Extended-A", 0x14A, 0x17F),
        ("Cyrillic", 0x400, 0x45F),
        ("Ukrainian Ghe with upturn", 0x490, 0x491),
    ];

    [Theory]
    [MemberData(nameof(AllFaces))]
    public void Face_draws_every_letter_of_the_six_languages(string face)
    {
        var map = TrueTypeCharacterMap.Read(FontPath(face));

        // Both ends of a block count, hence the + 1: 0x490 to 0x491 gives two code points.
        // Gathering the gaps first lets one failure list them together.
        var missing = s_requiredBlocks
            .SelectMany(block => Enumerable.Range(block.First, block.Last - block.First + 1)
                .Where(codePoint => !map.Covers(codePoint))
                .Select(codePoint => $"{block.Block} U+{codePoint:X4}"))
            .ToList();

        Assert.Empty(missing);
        // These letters also lie in the blocks above; spelling them out guards against a mistyped
        // range there.
        foreach (var letter in "іїєґІЇЄҐąęłńśźżñçãõ")
        {
            Assert.True(map.Covers(letter), $"{face} lacks '{letter}'");
        }

        // A code point no face of ours draws: proves the map is read, not assumed.
        Assert.False(map.Covers(0x4E00));
    }

    [Theory]
    [MemberData(nameof(MainFaces))]
    public void Every_localized_text_is_drawn_by_the_main_face_or_its_fallback(string face)
    {
        var main = TrueTypeCharacterMap.Read(FontPath(face));
        var fallback = TrueTypeCharacterMap.Read(FontPath(Fallback));
        var table = new Localizations();
        // SetStrings has to run before the language tables are read.
        table.SetStrings();
        var languages = new Dictionary<string, IReadOnlyDictionary<string, string>>
        {
            ["EN"] = table.StringsEN,
            ["RU"] = table.StringsRU,
            ["UA"] = table.StringsUA,
            ["PL"] = table.StringsPL,
            ["ES"] = table.StringsES,
            ["PT"] = table.StringsPT,
        };

        // Runes keep a surrogate pair together as one code point. Control characters such as line
        // breaks need no glyph, and Distinct reports a character once per text.
        var missing = (
            from language in languages
            from text in language.Value
            from rune in text.Value.EnumerateRunes()
            where !Rune.IsControl(rune) && !main.Covers(rune.Value) && !fallback.Covers(rune.Value)
            select $"{language.Key} {text.Key}: U+{rune.Value:X4} '{rune}'").Distinct().ToList();

        // An empty table would have nothing missing and pass unnoticed.
        Assert.All(languages.Values, map => Assert.NotEmpty(map));
        Assert.Empty(missing);
    }

    private static string FontPath(string face) => Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", face);
}
