using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Services;
using Lumivane.Texts;

namespace Lumivane.Screens;

public sealed partial class Settings
{
    /// <summary>The choice of language, over the settings.</summary>
    public SceneObject? LanguagePanel { get; set; }

    /// <summary>The code of the language in use, on the button that opens the choice.</summary>
    public Label? languageCode { get; set; }

    public Label? languageHeading { get; set; }

    /// <summary>The choice's rows: "System" (no language), then the six languages.</summary>
    public List<(Label Caption, Language? Language)> LanguageRows { get; } = [];

    public bool LanguageShown => LanguagePanel?.ActiveSelf == true;

    /// <summary>The button's code and the choice's rows in the language in use, the current choice in gold.</summary>
    private void ShowLanguageCaptions()
    {
        string inUse = CurrentWorld.SystemLanguage;
        languageCode?.Text = Languages.Resolve(inUse).Code;
        languageHeading?.Text = GameTexts.Get("languageHeading", inUse);
        Language? chosen = LanguageChoice.Chosen;
        foreach ((Label caption, Language? language) in LanguageRows)
        {
            string name = language?.OwnName
                ?? $"{GameTexts.Get("languageSystem", inUse)} ({Languages.Resolve(LanguageChoice.DeviceLanguage(CurrentWorld)).OwnName})";
            caption.Text = language == chosen ? "[EDE676]" + name + "[-]" : name;
        }
    }

    public void OnLanguage()
    {
        Sound.Find()?.PlayButton();
        LanguagePanel?.SetAsLastSibling();
        LanguagePanel?.SetActive(true);
    }

    public void OnCloseLanguage()
    {
        Sound.Find()?.PlayButton();
        LanguagePanel?.SetActive(false);
    }

    /// <summary>Keeps the choice and opens the settings again, in the language chosen.</summary>
    public void OnChooseLanguage(Language? language)
    {
        Sound.Find()?.PlayButton();
        LanguageChoice.Choose(CurrentWorld, language);
        LoadScreen(SceneNames.Settings);
    }
}
