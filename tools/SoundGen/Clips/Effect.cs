using Lumivane.SoundGen.Audio;

namespace Lumivane.SoundGen.Clips;

/// <summary>One sound effect: its length, how loud its peak is against the others, and how long
/// it takes to fade to silence at its end.</summary>
public sealed record Effect(string Name, double Seconds, double PeakDb, double FadeOutSeconds, Action<Track> Compose)
{
    public const int SampleRate = 44100;

    public short[] Render()
    {
        var track = new Track(SampleRate, Seconds, looping: false);
        Compose(track);
        return Mastering.FinishEffect(track, PeakDb, fadeInSeconds: 0.001, FadeOutSeconds);
    }
}
