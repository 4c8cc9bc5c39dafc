using System.Globalization;

namespace Lumivane.Engine;

/// <summary>
/// Date texts of the profile. They are written in one fixed, culture-free form, so that a profile moved
/// to another locale keeps its dates; texts that an earlier version wrote in the player's own culture are
/// still read, in that culture.
/// </summary>
public static class Dates
{
    private const string ShortForm = "yyyy-MM-dd";
    private const string FullForm = "yyyy-MM-dd HH:mm:ss";

    private static readonly string[] s_forms = [ShortForm, FullForm];

    /// <summary>The date alone, "yyyy-MM-dd".</summary>
    public static string ToShortDateText(DateTime date) => date.ToString(ShortForm, CultureInfo.InvariantCulture);

    /// <summary>Date and time, "yyyy-MM-dd HH:mm:ss".</summary>
    public static string ToDateTimeText(DateTime date) => date.ToString(FullForm, CultureInfo.InvariantCulture);

    /// <summary>Reads the fixed form first; only a text that is not in it is read in the current culture.</summary>
    public static bool TryParse(string text, out DateTime date) =>
        DateTime.TryParseExact(text.Trim(), s_forms, CultureInfo.InvariantCulture, DateTimeStyles.None, out date)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AllowWhiteSpaces, out date);
}
