using Lumivane.Engine;
using Lumivane.Flow;

namespace Lumivane.Scenes;

/// <summary>The sound-effect player "Sound": one audio source and the <see cref="Sound"/> controller.</summary>
public static class SoundTemplate
{
    public static Template Create() => new(Sound.ObjectName, player =>
    {
        player.AddComponent<AudioSource>();
        player.AddComponent<Sound>();
    });
}
