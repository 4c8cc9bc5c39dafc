using System.Globalization;
using System.Text;
using Lumivane.Desktop.Rendering;
using Lumivane.Engine;

namespace Lumivane.Desktop.LocalService;

/// <summary>
/// The one rule for a player's name, whichever door it comes through (the computer's user, the command line,
/// the profile): trimmed, every character one the label font draws and none that steers or hides text, no
/// colour markup, and short enough to fit the leaderboard's plate on one line even in the widest of those characters.
/// </summary>
internal static class PlayerNames
{
    /// <summary>The most characters that fit the plate at the name's size, measured on the widest one the font draws.</summary>
    public const int MaxLength = 12;

    private const string Anonymous = "Player";

    private const char Ellipsis = '…';

    // Comfortaa does not draw the deprecated U+0149, though the font set rasterises its slot.
    private const char Undrawn = 'ŉ';

    private static readonly HashSet<int> s_drawn = [.. FontSet.Codepoints().Where(point => Admits((char)point))];

    /// <summary>Every character a name may hold.</summary>
    public static IEnumerable<char> Characters => s_drawn.Select(point => (char)point);

    /// <summary>The trimmed name and why it may not stand as it is (null when it may).</summary>
    public static NameCheck Check(string text)
    {
        string name = text.Trim();
        if (name.Length == 0)
        {
            return new NameCheck(name, "it is empty", false);
        }
        foreach (Rune rune in name.EnumerateRunes())
        {
            if (!s_drawn.Contains(rune.Value))
            {
                return new NameCheck(name, Unfit(rune), false);
            }
        }
        if (LabelMarkup.Strip(name) != name)
        {
            // A label reads "[RRGGBB]" and "[-]" as colour changes: the name would show other than it is.
            return new NameCheck(name, "it holds the label's colour markup", false);
        }
        return name.Length > MaxLength
            ? new NameCheck(name, $"it is longer than {MaxLength} characters", true)
            : new NameCheck(name, null, false);
    }

    /// <summary>The computer's user name when it may stand (cut when only too long), else a neutral name.</summary>
    public static string OfUser(string userName)
    {
        if (Shown(userName) is { } name)
        {
            return name;
        }
        Log.Info($"The user name \"{Quote(userName)}\" cannot stand on the leaderboard ({Check(userName).Fault}); it shows \"{Anonymous}\".");
        return Anonymous;
    }

    /// <summary>
    /// The name the profile holds, as the leaderboard shows it: one only too long is cut with an ellipsis; any
    /// other that breaks the rule is left out with a log line (null), and the profile keeps it untouched.
    /// </summary>
    public static string? FromProfile(object? stored)
    {
        if (stored is null)
        {
            return null;
        }
        if (stored is string text && Shown(text) is { } name)
        {
            return name;
        }
        string why = stored is string refused ? Check(refused).Fault! : "it is not text";
        Log.Error($"The player name \"{Quote(Convert.ToString(stored, CultureInfo.InvariantCulture) ?? "")}\" in the profile cannot stand ({why}); the leaderboard shows the user's name.");
        return null;
    }

    /// <summary>The name, cut to its last fitting character and an ellipsis when too long; null when it breaks the rule otherwise.</summary>
    private static string? Shown(string text) => Check(text) switch
    {
        { Fault: null } admitted => admitted.Name,
        { TooLong: true } cut => cut.Name[..(MaxLength - 1)].TrimEnd() + Ellipsis,
        _ => null,
    };

    private static bool Admits(char c) => c != Undrawn && !Steers(char.GetUnicodeCategory(c));

    // Characters that end a line, reorder or hide text rather than draw.
    private static bool Steers(UnicodeCategory category) =>
        category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    private static string Unfit(Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => $"it holds the control character U+{rune.Value:X4}",
        UnicodeCategory.Format => $"it holds the format character U+{rune.Value:X4}",
        _ => $"the game's fonts lack '{rune}' (U+{rune.Value:X4})",
    };

    /// <summary>A name fit for one log line: cut, and its control and format characters written as code points.</summary>
    private static string Quote(string text)
    {
        var quoted = new StringBuilder();
        foreach (Rune rune in Log.Excerpt(text).EnumerateRunes())
        {
            quoted.Append(Steers(Rune.GetUnicodeCategory(rune)) ? $"\\u{rune.Value:X4}" : rune.ToString());
        }
        return quoted.ToString();
    }
}

/// <summary>A name as the rule reads it: trimmed, why it may not stand (null when it may), and whether its length is all that is wrong.</summary>
internal readonly record struct NameCheck(string Name, string? Fault, bool TooLong);
