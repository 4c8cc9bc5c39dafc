namespace Lumivane.Desktop;

/// <summary>
/// The player's country, for the consent question: the one the locale names, else the system's own region
/// setting, which Windows keeps apart from the locale (there the locale variables are rarely set at all).
/// </summary>
internal static class UserRegion
{
    /// <summary>The system's region reader: Windows has one; elsewhere the locale is all there is.</summary>
    public static readonly Func<string?> SystemRegion = OperatingSystem.IsWindows() ? WindowsRegion.Read : () => null;

    /// <summary>Two upper-case letters, or "" when neither the locale nor the system names a country.</summary>
    public static string Country(Func<string, string?> environment, Func<string?> systemRegion)
    {
        string locale = environment("LC_ALL") is { Length: > 0 } all ? all : environment("LANG") ?? "";
        string country = CountryOf(locale);
        return country.Length > 0 ? country : TwoLetters(systemRegion() ?? "");
    }

    /// <summary>"pl_PL.UTF-8" gives "PL"; a locale without a country gives "".</summary>
    public static string CountryOf(string locale)
    {
        string code = locale.Split('.', '@')[0].Replace('-', '_');
        int separator = code.IndexOf('_');
        return separator < 0 ? "" : TwoLetters(code[(separator + 1)..]);
    }

    /// <summary>A country code in upper case; "" for anything else, such as "001" (the world) or the invariant region.</summary>
    private static string TwoLetters(string code) =>
        code.Length == 2 && char.IsAsciiLetter(code[0]) && char.IsAsciiLetter(code[1]) && code != "IV" ? code.ToUpperInvariant() : "";
}
