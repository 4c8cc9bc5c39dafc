/*
 * Pins the texts that Localizations holds in six languages: key order, fixed wording, credit
 * markup, share text and the tip price. Most tests get a filled table from Built and pick one
 * language's dictionary with Map, leaving out the choice of language. The last two go through
 * Create, which selects a map by system language and publishes it in the static
 * Localizations.Strings. Rows of several texts are matched to languages by position, following
 * s_languages, so reordering that array means reordering those rows too.
 */
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Scenes;
using Lumivane.Services;

namespace Lumivane.Tests.Services;

public class LocalizationsTests
{
    /// <summary>
    /// Sets the column order of every row of texts below: index 0 is English and index 2 Ukrainian,
    /// so "Рівень: " stands third in the "lvl" row.
    /// </summary>
    private static readonly string[] s_languages = ["EN", "RU", "UA", "PL", "ES", "PT"];

    // The keys in the order the screens' authors listed them; every language inserts them in this order.
    private static readonly string[] s_keyTable =
    [
        "tutStep1", "tutStep2", "tutStep3", "tipAbout", "tutTipAbout", "lvlComplete", "store", "hardAbout",
        "invisAbout", "rateHeader", "rateNotNow", "rateDo", "name", "version", "programmer", "art", "sound",
        "levels", "testing", "lvl", "diff", "credits", "exit", "loading", "help1", "help2", "help3", "shareText",
        "classicPackage", "hardPackage", "invisPackage", "greedyPackage", "kidsPackage", "transitPackage",
        "adtext", "adplaytext", "animEnabled", "animDisabled", "housesShop", "themesShop", "policy", "noCoins",
    ];

    /// <summary>
    /// Wraps the codes as theory data, giving one reported test case per language.
    /// </summary>
    public static TheoryData<string> Languages => [.. s_languages];

    // Rows fixed word for word in every language, in the order EN, RU, UA, PL, ES, PT.
    public static TheoryData<string, string[]> FixedRows => new()
    {
        { "lvl", ["Level: ", "Уровень: ", "Рівень: ", "Poziom: ", "El nivel: ", "Nivel: "] },
        { "diff", ["Difficulty: ", "Сложность: ", "Складність: ", "Trudność: ", "La complejidad: ", "Complexidade: "] },
        { "tutTipAbout", ["Open the element?", "Открыть элемент?", "Відкрити елемент?", "Otworzyć element?", "¿Abrir el elemento?", "Abrir um item?"] },
        { "lvlComplete", ["Level complete!", "Уровень пройден!", "Рівень пройдено!", "Poziom zakończony!", "El nivel se pasa!", "O nivel e passado!"] },
        { "rateHeader", ["Do  you like the game? Rate it!", "Понравилась игра? Оцени!", "Сподобалася гра? Оціни!", "Lubisz grę? Oceń!", "¿Gusta el juego? ¡Vota!", "Gostou do jogo? Avalie!"] },
        { "rateNotNow", ["Not now", "Не сейчас", "Не зараз", "Nie teraz", "Ahora no", "Nao agora"] },
        { "rateDo", ["Rate", "Оценить", "Оцінити", "Ocenić", "Evaluar", "Avalie"] },
        { "exit", ["Press again to exit", "Нажмите еще раз, чтобы выйти", "Натисніть ще раз , щоб вийти", "Naciśnij ponownie, aby wyjść", "Presione nuevamente para salir", "Pressione novamente para sair"] },
        { "loading", ["Loading...", "Загрузка...", "Завантаження...", "Załadunek...", "Cargando...", "Carregando..."] },
        { "policy", ["Privacy policy", "Политика конфиденциальности", "Політика конфіденційності", "Privacy policy", "Privacy policy", "Privacy policy"] },
        { "adplaytext", ["Play now", "Играть сейчас", "Грати зараз", "Zagraj teraz", "Jugar ahora", "Jogar agora"] },
        { "name", ["Lumivane", "Lumivane", "Lumivane", "Lumivane", "Lumivane", "Lumivane"] },
        { "version", ["Lumivane 1.32", "Lumivane 1.32", "Lumivane 1.32", "Lumivane 1.32", "Lumivane 1.32", "Lumivane 1.32"] },
    };

    // Credit roles per language; each row must start with the role and keep the markup around it.
    public static TheoryData<string, string[]> CreditRoles => new()
    {
        { "programmer", ["Programming", "Программирование", "Програмування", "Programowanie", "La programacion", "Programacao"] },
        { "art", ["Graphics", "Графика", "Графіка", "Grafika", "Los graficos", "Graficos"] },
        { "sound", ["Sound and Music", "Звук и музыка", "Звук та музика", "Dźwięk i muzyka", "El sonido y la musica", "Som e musica"] },
        { "levels", ["Level desing", "Дизайн уровней", "Дизайн рівнів", "Projektowanie poziomów", "Diseño de niveles", "Design de níveis"] },
        { "testing", ["Testing", "Тестирование", "Тестування", "Testowanie", "La prueba", "Teste"] },
    };

    /// <summary>
    /// Each row holds a language, the sentence before the store link and the hashtags after it. The
    /// spacing around the link is part of the rows: the sentence ends with a space, and the
    /// hashtags open with a space and a line break.
    /// </summary>
    public static TheoryData<string, string, string> ShareTexts => new()
    {
        { "EN", "I really enjoy playing puzzle \"Lumivane\". I highly recommend you download it on Google Play: ", " \n#lumivane#game#puzzle#android" },
        { "RU", "Я играю в головоломку \"Lumivane\", и мне нравится! Рекомендую. Скачать можно на Google Play ", " \n#Lumivane#lumivane#игра#головоломка#андроид#android" },
        { "UA", "Я граю в головоломку \"Lumivane\", і мені подобається! Рекомендую. Завантажити можна на Google Play ", " \n#Lumivane#lumivane#игра#головоломка#андроид#android" },
        { "PL", "Bardzo lubię grać puzzle \"Lumivane\". Gorąco polecam go pobrać z Google Play: ", " \n#lumivane#game#puzzle#android" },
        { "ES", "Realmente disfruto jugando un rompecabezas \"Lumivane\". Le recomiendo que lo descargue en Google Play: ", " \n#lumivane#game#puzzle#android" },
        { "PT", "Eu realmente gosto de jogar um quebra-cabeça \"Lumivane\". Eu recomendo que você faça o download no Google Play: ", " \n#lumivane#game#puzzle#android" },
    };

    /// <summary>
    /// System language names and the code each must select. Both "Portuguese" and "Brazilian" lead
    /// to PT; a name without its own texts, an empty name and the lower-case "ukrainian" all fall
    /// back to EN, so matching is case-sensitive.
    /// </summary>
    public static TheoryData<string, string> LanguageSelection => new()
    {
        { "Ukrainian", "UA" },
        { "Russian", "RU" },
        { "Polish", "PL" },
        { "Spanish", "ES" },
        { "Portuguese", "PT" },
        { "Brazilian", "PT" },
        { "English", "EN" },
        { "German", "EN" },
        { "Japanese", "EN" },
        { "ukrainian", "EN" },
        { "", "EN" },
    };

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageHoldsTheKeyTableInOrder(string language)
    {
        var table = Built();

        // Compares the keys as a sequence, so a missing, extra or moved key fails, not just a
        // wrong count.
        Assert.Equal(s_keyTable, Map(table, language).Keys);
    }

    [Theory]
    [MemberData(nameof(FixedRows))]
    public void FixedRowsReadAsGiven(string key, string[] texts)
    {
        var table = Built();

        // Collects one key's text from all six maps in s_languages order; the position of a
        // mismatch therefore tells which language is wrong.
        Assert.Equal(texts, s_languages.Select(language => Map(table, language)[key]));
    }

    [Theory]
    [MemberData(nameof(CreditRoles))]
    public void CreditRowsKeepTheirMarkupAroundTheRole(string key, string[] roles)
    {
        var table = Built();

        for (var i = 0; i < s_languages.Length; i++)
        {
            // Checks only the beginning, for example "[004F6A]Programming:[-] \n[BD3922]" in
            // English, which leaves the names that follow free to change. Ordinal comparison keeps
            // the machine's culture out of the result.
            Assert.StartsWith("[004F6A]" + roles[i] + ":[-] \n[BD3922]", Map(table, s_languages[i])[key], StringComparison.Ordinal);
        }
    }

    [Theory]
    [MemberData(nameof(ShareTexts))]
    public void ShareTextIsSentenceThenStoreLinkThenHashtags(string language, string sentence, string hashtags)
    {
        var text = Map(Built(), language)["shareText"];

        // Joins the three pieces with nothing between them, so a lost or doubled space around the
        // link fails.
        Assert.Equal(sentence + Localizations.StorePageLink + hashtags, text);
        // Anchored at both ends: a trailing space, a further query parameter or a capital letter
        // in the id would break the match.
        Assert.Matches(@"^https://[a-z.]+/store/apps/details\?id=[a-z.]+$", Localizations.StorePageLink);
    }

    [Fact]
    public void TipAboutEndsWithThePriceReadWhenTheTableIsBuilt()
    {
        // Listed in the order of s_languages, each ending in the space that precedes the price.
        string[] prefixes = ["Open the element for ", "Открыть элемент за ", "Відкрити елемент за ", "Otworzyć element za ", "Abrir el elemento por ", "Abrir um item por "];
        try
        {
            // The price must be set before the table is built, because the number is written into
            // the text at that moment.
            Game.TipPrice = 35;
            var table = Built();
            // Changed after building to show that finished texts do not follow the price: they
            // must still end in 35, not 50.
            Game.TipPrice = 50;

            Assert.Equal(prefixes.Select(prefix => prefix + "35"), s_languages.Select(language => Map(table, language)["tipAbout"]));
        }
        finally
        {
            // Runs even if the assertion fails, since Game.TipPrice is static and later tests
            // would otherwise meet the altered price.
            GameScenes.ResetRun();
        }
    }

    [Theory]
    [MemberData(nameof(LanguageSelection))]
    public void CreationPublishesTheMapOfTheSystemLanguage(string systemLanguage, string expected)
    {
        var logged = new List<string>();
        // Being a named function, it gives equal delegates on both uses, which lets the removal
        // below find the handler that was added.
        void Record(string line) => logged.Add(line);
        var table = new Localizations();

        Log.Written += Record;
        try
        {
            table.Create(systemLanguage);
        }
        finally
        {
            // Log.Written is static; a handler left on it would go on collecting lines from other
            // tests.
            Log.Written -= Record;
        }

        // Demands the very same object, so Create has to publish the table's own map; a copy with
        // equal texts would fail.
        Assert.Same(Map(table, expected), Localizations.Strings);
        // The log carries the name as it was passed in, not the code chosen: "German" is logged as
        // German although the English map is published.
        Assert.Contains("Language: " + systemLanguage, logged);
    }

    [Fact]
    public void CreatingAgainReplacesTheTableWithFreshMapsOfTheSameTexts()
    {
        var first = new Localizations();
        first.Create("Ukrainian");
        // Holds on to the first published map, as the second Create replaces the static reference.
        var published = Localizations.Strings;

        first.Create("Ukrainian");

        Assert.NotSame(published, Localizations.Strings);
        // Compares contents, whereas the line before compares identity: new objects, same texts.
        Assert.Equal(published, Localizations.Strings);
        // Guards against two maps that are equal but wrong, for instance both empty or both in
        // another language.
        Assert.Equal("Рівень: ", Localizations.Strings["lvl"]);
    }

    /// <summary>
    /// Fills the language maps through SetStrings alone, for tests that need the texts but no
    /// system language.
    /// </summary>
    private static Localizations Built()
    {
        var table = new Localizations();
        table.SetStrings();
        return table;
    }

    /// <summary>
    /// Throws on an unknown code, so a typing error in the test data fails loudly instead of
    /// checking some other language's map.
    /// </summary>
    private static IReadOnlyDictionary<string, string> Map(Localizations table, string language) => language switch
    {
        "EN" => table.StringsEN,
        "RU" => table.StringsRU,
        "UA" => table.StringsUA,
        "PL" => table.StringsPL,
        "ES" => table.StringsES,
        "PT" => table.StringsPT,
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, null),
    };
}
