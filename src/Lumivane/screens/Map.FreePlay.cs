using Lumivane.Engine;
using Lumivane.Flow;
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

    private void ShowFreePlayCard() => FreePlayTitle?.Text = GameTexts.Get("freeTitle", CurrentWorld.SystemLanguage);
}
