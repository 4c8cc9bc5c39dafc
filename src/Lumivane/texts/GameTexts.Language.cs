namespace Lumivane.Texts;

public static partial class GameTexts
{
    // English, Russian, Ukrainian, Polish, Spanish, Portuguese. The languages themselves are named in their own words.
    private static TextRow[] LanguageRows() =>
    [
        new("languageHeading", TextFit.ServiceHeading, ["Language", "Язык", "Мова", "Język", "Idioma", "Idioma"]),
        // Followed by the system's language in its own name, e.g. "System (Polski)".
        new("languageSystem", TextFit.Part, ["System", "Системный", "Системна", "Systemowy", "Del sistema", "Do sistema"]),
        new("tooltipLanguageBtn", TextFit.Tooltip, ["Language", "Язык", "Мова", "Język", "Idioma", "Idioma"]),
    ];
}
