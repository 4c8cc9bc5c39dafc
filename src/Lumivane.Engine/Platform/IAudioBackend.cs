namespace Lumivane.Engine;

/// <summary>What the host does with audio sources: one clip at a time per source, looping sources stream.</summary>
public interface IAudioBackend
{
    void Play(AudioSource source);

    void Stop(AudioSource source);

    /// <summary>The source's mute or volume changed.</summary>
    void Refresh(AudioSource source);

    bool IsPlaying(AudioSource source);
}
