using System.Globalization;

namespace Lumivane.Engine;

/// <summary>
/// Date texts of the profile. They are written and read in the invariant culture, so that a change of
/// the player's locale never makes a stored date unreadable.
/// </summary>
public static class Dates
{
    private static readonly CultureInfo s_culture = CultureInfo.InvariantCulture;

    /// <summary>The date alone, "MM/dd/yyyy".</summary>
    public static string ToShortDateText(DateTime date) => date.ToString("d", s_culture);

    /// <summary>Date and time, "MM/dd/yyyy HH:mm:ss".</summary>
    public static string ToDateTimeText(DateTime date) => date.ToString("G", s_culture);

    public static bool TryParse(string text, out DateTime date) =>
        DateTime.TryParse(text, s_culture, DateTimeStyles.AllowWhiteSpaces, out date);
}
