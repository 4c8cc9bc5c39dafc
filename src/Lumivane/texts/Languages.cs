namespace Lumivane.Texts;

/// <summary>
/// The game's languages, in the order every text row lists its translations, and the system languages that
/// read another one's texts. Any other system language reads the first, English.
/// </summary>
public static class Languages
{
    public static readonly IReadOnlyList<Language> All =
    [
        new("English", "EN", "lumivane_en", "English", Script.Latin),
        new("Russian", "RU", "lumivane_ru", "Русский", Script.Cyrillic),
        new("Ukrainian", "UA", "lumivane_ua", "Українська", Script.Cyrillic),
        new("Polish", "PL", "lumivane_pl", "Polski", Script.Latin),
        new("Spanish", "ES", "lumivane_es", "Español", Script.Latin),
        // The Spanish logo's words read the same in Portuguese.
        new("Portuguese", "PT", "lumivane_es", "Português", Script.Latin),
    ];

    private static readonly Dictionary<string, string> s_fallbacks = new(StringComparer.Ordinal)
    {
        ["Brazilian"] = "Portuguese",
    };

    public static Language English => All[0];

    /// <summary>The table language for a system language (an English name, e.g. "Polish" or "Brazilian").</summary>
    public static Language Resolve(string systemLanguage)
    {
        string name = s_fallbacks.GetValueOrDefault(systemLanguage, systemLanguage);
        foreach (Language language in All)
        {
            if (language.Name == name)
            {
                return language;
            }
        }
        return English;
    }

    /// <summary>The place of the language's text in a row of the table.</summary>
    public static int IndexOf(Language language)
    {
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i] == language)
            {
                return i;
            }
        }
        return 0;
    }
}
