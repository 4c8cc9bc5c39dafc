using Lumivane.Engine;
using Lumivane.Services;

namespace Lumivane.Scenes;

/// <summary>The ad controller's object: the <see cref="Admob"/> controller alone.</summary>
public static class AdTemplate
{
    public static Template Create() => new("Admob", controller => controller.AddComponent<Admob>());
}
