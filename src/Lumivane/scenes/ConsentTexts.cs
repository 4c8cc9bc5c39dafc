using Lumivane.Texts;

namespace Lumivane.Scenes;

/// <summary>The consent question, its two answers and its two links (the ad network's partners, and how they use a player's data).</summary>
public static class ConsentTexts
{
    public sealed record Texts(string Question, string Yes, string No, string Partners, string DataUse);

    public static Texts For(string systemLanguage) => new(
        GameTexts.Get("consentQuestion", systemLanguage),
        GameTexts.Get("consentYes", systemLanguage),
        GameTexts.Get("consentNo", systemLanguage),
        GameTexts.Get("consentPartners", systemLanguage),
        GameTexts.Get("consentDataUse", systemLanguage));
}
