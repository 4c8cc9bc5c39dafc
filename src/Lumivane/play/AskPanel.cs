using Lumivane.Engine;
using Lumivane.Flow;

namespace Lumivane.Play;

/// <summary>A question over the board, such as the restart's: it grows open over a dimming fog and shrinks away again.</summary>
public static class AskPanel
{
    /// <summary>Open, or still shrinking away.</summary>
    public static bool IsOpen(SceneObject? panel) => panel?.LocalScale.X > 0f;

    public static void Open(SceneObject? panel, SceneObject? fog)
    {
        Sound.Find()?.PlayButton();
        panel?.GetComponent<TweenScale>()?.PlayForward();
        fog?.SetActive(true);
    }

    public static void Close(SceneObject? panel, SceneObject? fog)
    {
        panel?.GetComponent<TweenScale>()?.PlayReverse();
        fog?.SetActive(false);
    }
}
