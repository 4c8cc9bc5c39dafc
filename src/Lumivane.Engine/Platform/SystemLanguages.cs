using System.Globalization;

namespace Lumivane.Engine;

/// <summary>Maps the user's locale to the English language names mobile engines report ("Russian", "Ukrainian", ...).</summary>
public static class SystemLanguages
{
    /// <summary>The first locale variable that is set, in the order gettext reads them, else the UI culture.</summary>
    public static string FromEnvironment(Func<string, string?> variable, CultureInfo uiCulture)
    {
        foreach (string name in new[] { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            string? value = variable(name);
            if (!string.IsNullOrWhiteSpace(value) && value != "C" && value != "POSIX")
            {
                // LANGUAGE may hold a list ("uk:ru"); the first entry wins.
                return FromLocale(value.Split(':')[0]);
            }
        }
        return FromLocale(uiCulture.Name);
    }

    /// <summary>"ru_RU.UTF-8", "pt-BR", "uk" and the like; anything unknown is "English".</summary>
    public static string FromLocale(string locale)
    {
        string code = locale.Split('.', '@')[0].Replace('_', '-');
        if (code.Length == 0)
        {
            return "English";
        }
        try
        {
            CultureInfo culture = CultureInfo.GetCultureInfo(code, predefinedOnly: true);
            while (!culture.Parent.Equals(CultureInfo.InvariantCulture) && culture.Parent.Name.Length > 0)
            {
                culture = culture.Parent;
            }
            return culture.Name.Length == 0 ? "English" : culture.EnglishName.Split(' ')[0];
        }
        catch (CultureNotFoundException)
        {
            return "English";
        }
    }
}
