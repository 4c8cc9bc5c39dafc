using Lumivane.Engine;
using Lumivane.Flow;

namespace Lumivane.Scenes;

/// <summary>The music player "Music": a looping audio source on the music clip and the <see cref="Music"/> controller.</summary>
public static class MusicTemplate
{
    public static Template Create() => new(Music.ObjectName, player =>
    {
        AudioSource source = player.AddComponent<AudioSource>();
        source.Clip = player.AddComponent<Music>().music;
        source.Loop = true;
    });
}
