using Lumivane.Engine;
using Lumivane.Flow;

namespace Lumivane.Play;

public sealed partial class Game
{
    /// <summary>The help button: the help panel opens over the board, which stays as it is.</summary>
    public void OnHelp()
    {
        Sound.Find()?.PlayButton();
        FogPanel?.SetActive(true);
        // The panel opened last lies on top of the others.
        HelpPanel?.SetAsLastSibling();
        HelpPanel?.GetComponent<TweenScale>()?.PlayForward();
    }

    public void OnCloseHelp()
    {
        Sound.Find()?.PlayButton();
        FogPanel?.SetActive(false);
        HelpPanel?.GetComponent<TweenScale>()?.PlayReverse();
    }
}
