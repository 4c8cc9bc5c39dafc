namespace Lumivane.Engine;

/// <summary>The headless audio: nothing sounds, but every request is recorded for tests.</summary>
public sealed class RecordingAudio : IAudioBackend
{
    private readonly HashSet<AudioSource> _playing = [];

    /// <summary>Each clip started, with whether it was audible (its source not muted).</summary>
    public List<(string Clip, bool Audible)> Played { get; } = [];

    public void Play(AudioSource source)
    {
        Played.Add((source.Clip, !source.Mute && source.Volume > 0f));
        // One-shot clips end at once here; only looping sources stay playing.
        if (source.Loop)
        {
            _playing.Add(source);
        }
    }

    public void Stop(AudioSource source) => _playing.Remove(source);

    public void Refresh(AudioSource source)
    {
    }

    public bool IsPlaying(AudioSource source) => _playing.Contains(source);
}
