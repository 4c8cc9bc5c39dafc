using Lumivane.Engine;
using Lumivane.Flow;

namespace Lumivane.Screens;

/// <summary>The first screen of a run: it hands over to the main menu after half a second.</summary>
public sealed class Splash : Behaviour
{
    public const float Delay = 0.5f;

    public override void Start() => Invoke(Load, Delay);

    public void Load() => CurrentWorld.LoadScene(SceneNames.Main);
}
