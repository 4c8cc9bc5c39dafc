/*
 * Covers the engine's dealings with its surroundings: stored preferences, date texts, seeded
 * random numbers, the system language and text files. The tests share no fields and can run in any
 * order. Those that switch the current culture, and the one that creates a folder, undo it in a
 * finally block, so a failed assertion leaves nothing behind for the next test.
 */
using System.Globalization;

namespace Lumivane.Engine.Tests;

public sealed class PlatformTests
{
    [Fact]
    public void The_memory_store_reads_absent_keys_as_defaults_and_keeps_types_apart()
    {
        var store = new MemoryPreferenceStore();
        Assert.Equal(0, store.GetInt("Money"));
        Assert.Equal("", store.GetString("CurrentHouse"));
        Assert.False(store.HasKey("Money"));

        store.SetInt("Money", -5);
        store.SetString("CurrentHouse", "house2");
        store.SetInt("Tut", 1);
        // The key is set and then deleted so that the HasKey and Keys checks below prove removal,
        // not mere absence.
        store.DeleteKey("Tut");

        Assert.Equal(-5, store.GetInt("Money"));
        // Asking for a key under the other type gives that type's default; the stored -5 is
        // neither converted to text nor reported as an error.
        Assert.Equal("", store.GetString("Money"));
        Assert.Equal(0, store.GetInt("CurrentHouse"));
        Assert.Equal("house2", store.GetString("CurrentHouse"));
        Assert.False(store.HasKey("Tut"));
        Assert.Equal(["CurrentHouse", "Money"], store.Keys.Order());
    }

    /// <summary>
    /// The locales differ in the order of day and month and in their separators, and fa-IR also
    /// uses the Persian calendar by default, in which this date falls in the year 1403.
    /// </summary>
    [Theory]
    [InlineData("ru-RU")]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("uk-UA")]
    [InlineData("fa-IR")]
    public void Date_texts_written_under_one_locale_parse_back_under_any_other(string locale)
    {
        var date = new DateTime(2025, 1, 2, 13, 4, 5);
        // The culture belongs to the running thread, which the test runner may use again, so it
        // has to be put back even when an assertion fails.
        CultureInfo saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            string shortText = Dates.ToShortDateText(date);
            string fullText = Dates.ToDateTimeText(date);
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);

            Assert.True(Dates.TryParse(shortText, out DateTime day));
            Assert.True(Dates.TryParse(fullText, out DateTime moment));
            Assert.Equal(date.Date, day);
            Assert.Equal(date, moment);
            // Writing under the second culture gives the same text as under en-US, so the written
            // form does not depend on the culture.
            Assert.Equal(shortText, Dates.ToShortDateText(date));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// These texts are ambiguous without their culture: "03/04/2025" is 3 April in en-GB, while
    /// en-US writes that same day as "4/3/2025". The parser therefore has to consult the current
    /// culture for them, and writing the result again gives the fixed year-month-day form.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "03/04/2025")]
    [InlineData("de-DE", "03.04.2025")]
    [InlineData("ru-RU", "03.04.2025 13:04:05")]
    [InlineData("en-US", "4/3/2025")]
    public void A_date_an_earlier_version_wrote_in_the_players_culture_reads_with_day_and_month_in_place(string locale, string text)
    {
        CultureInfo saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);

            Assert.True(Dates.TryParse(text, out DateTime date));
            Assert.Equal(new DateTime(2025, 4, 3), date.Date);
            Assert.Equal("2025-04-03", Dates.ToShortDateText(date));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// The last row fails in either order, as there is neither a month 13 nor a day or month 45.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a date")]
    [InlineData("13/45/2025")]
    public void A_text_that_is_no_date_does_not_parse(string text) => Assert.False(Dates.TryParse(text, out _));

    [Fact]
    public void A_seed_repeats_its_sequence_and_integer_ranges_exclude_their_maximum()
    {
        var first = new RandomGenerator(42);
        var second = new RandomGenerator(7);
        // Resetting a generator made with seed 7 to 42 must leave no trace of the first seed, so
        // both sequences have to agree.
        second.InitState(42);
        int[] a = [.. Enumerable.Range(0, 1000).Select(_ => first.Range(0, 4))];
        int[] b = [.. Enumerable.Range(0, 1000).Select(_ => second.Range(0, 4))];

        Assert.Equal(a, b);
        // A thousand draws are enough to meet all four values, and 4 itself must not appear.
        Assert.Equal([0, 1, 2, 3], a.Distinct().Order());
        // An empty range returns its bound and does not throw.
        Assert.Equal(5, first.Range(5, 5));
        Assert.All(Enumerable.Range(0, 1000), _ => Assert.InRange(first.Range(-1f, 1f), -1f, 1f));
        Assert.NotEqual(a.Take(20), Enumerable.Range(0, 20).Select(_ => new RandomGenerator(43).Range(0, 4)));
    }

    [Theory]
    [InlineData("ru_RU.UTF-8", "Russian")]
    [InlineData("uk_UA.UTF-8", "Ukrainian")]
    [InlineData("pl_PL", "Polish")]
    [InlineData("es_MX.UTF-8", "Spanish")]
    [InlineData("pt_BR.UTF-8", "Portuguese")]
    [InlineData("en_GB.UTF-8", "English")]
    [InlineData("de_DE@euro", "German")]
    [InlineData("xx_YY", "English")]
    [InlineData("", "English")]
    public void A_locale_maps_to_its_english_language_name(string locale, string language) =>
        Assert.Equal(language, SystemLanguages.FromLocale(locale));

    [Fact]
    public void The_first_locale_variable_that_is_set_decides_and_c_is_skipped()
    {
        // LANGUAGE is empty and so counts as unset, "C" in LC_ALL is passed over, and LC_MESSAGES
        // decides with the first entry of its colon-separated list. LANG is set to Polish to show
        // that it is not reached.
        var variables = new Dictionary<string, string?> { ["LANGUAGE"] = "", ["LC_ALL"] = "C", ["LC_MESSAGES"] = "uk_UA.UTF-8:ru", ["LANG"] = "pl_PL.UTF-8" };

        Assert.Equal("Ukrainian", SystemLanguages.FromEnvironment(n => variables.GetValueOrDefault(n), CultureInfo.InvariantCulture));
        // With no variable set, the language of the given culture is used.
        Assert.Equal("Spanish", SystemLanguages.FromEnvironment(_ => null, CultureInfo.GetCultureInfo("es-ES")));
    }

    [Fact]
    public void Text_resources_are_read_by_path_with_or_without_an_extension_and_never_outside_their_folder()
    {
        string root = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "Levels", "Easy"));
            File.WriteAllText(Path.Combine(root, "Levels", "Easy", "1-1"), "a b");
            File.WriteAllText(Path.Combine(root, "Levels", "Easy", "1-2.txt"), "c d");
            var resources = new FileTextResources(Path.Combine(root, "Levels"));

            Assert.True(resources.TryLoad("Easy/1-1", out string first));
            Assert.True(resources.TryLoad("Easy/1-2", out string second));
            Assert.False(resources.TryLoad("Easy/1-3", out _));
            // This path leads back to the existing file "1-1", so the refusal must come from
            // stepping out of the folder and not from a missing file.
            Assert.False(resources.TryLoad("../Levels/Easy/1-1", out _));
            Assert.Equal(("a b", "c d"), (first, second));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
