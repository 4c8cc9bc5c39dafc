using Lumivane.Engine;

namespace Lumivane.Texts;

/// <summary>
/// The texts the game shows beyond the string table, by key, in every language. Each area of the game keeps
/// its rows in a file of its own; a new area's rows join <see cref="All"/>.
/// </summary>
public static partial class GameTexts
{
    // Methods, not fields, give the rows: the order in which partial files set their fields is not defined.
    public static readonly IReadOnlyList<TextRow> All = [.. TooltipRows(), .. ConsentRows(), .. AchievementRows(), .. NoticeRows(), .. SolverToolRows(), .. LanguageRows(), .. FreePlayRows(), .. CalendarRows()];

    private static readonly Dictionary<string, TextRow> s_byKey = All.ToDictionary(row => row.Key, StringComparer.Ordinal);

    /// <summary>The key's text in the table language of the system language; a key the table lacks is logged and shows as itself.</summary>
    public static string Get(string key, string systemLanguage)
    {
        if (Find(key, systemLanguage) is { } text)
        {
            return text;
        }
        Log.Error("No text has the key \"" + key + "\".");
        return key;
    }

    /// <summary>The key's text in the table language of the system language, or null for a key the table lacks.</summary>
    public static string? Find(string key, string systemLanguage)
    {
        if (!s_byKey.TryGetValue(key, out TextRow? row))
        {
            return null;
        }
        int at = Languages.IndexOf(Languages.Resolve(systemLanguage));
        return at < row.Texts.Count && row.Texts[at].Length > 0 ? row.Texts[at] : row.Texts[0];
    }
}
