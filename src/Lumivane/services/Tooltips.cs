using Lumivane.Texts;

namespace Lumivane.Services;

/// <summary>The names the desktop shows over a button the pointer rests on, by button object. A button without an entry shows none.</summary>
public static class Tooltips
{
    /// <summary>The name of the button object in the language (an English language name, as the system gives it).</summary>
    public static string? For(string language, string button) => GameTexts.Find(GameTexts.TooltipKey(button), language);
}
