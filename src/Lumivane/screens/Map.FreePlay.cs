using System.Globalization;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.FreePlay;
using Lumivane.Texts;

namespace Lumivane.Screens;

public sealed partial class Map
{
    /// <summary>The title of the card that opens free play.</summary>
    public Label? FreePlayTitle { get; set; }

    public void OnFreePlay()
    {
        Sound.Find()?.PlayButton();
        LoadScreen(SceneNames.FreePlay);
    }

    /// <summary>The daily boards' streak under the card's title.</summary>
    public Label? FreePlayStreak { get; set; }

    private void ShowFreePlayCard()
    {
        FreePlayTitle?.Text = GameTexts.Get("freeTitle", CurrentWorld.SystemLanguage);
        FreePlayStreak?.Text = GameTexts.Get("freeStreak", CurrentWorld.SystemLanguage) + FreeResults.Streak(FreePlayScreen.Today).ToString(CultureInfo.InvariantCulture);
    }
}
