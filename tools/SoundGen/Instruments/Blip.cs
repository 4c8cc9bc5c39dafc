/*
 * Adds a short gliding sine to a track sample by sample, ending early once the track refuses a
 * sample.
 */
using Lumivane.SoundGen.Audio;

namespace Lumivane.SoundGen.Instruments;

/// <summary>A short sine whose pitch glides exponentially: a soft pop when it rises, a wooden tock
/// when it falls.</summary>
public static class Blip
{
    public static void Play(Track track, double time, double fromHz, double toHz, double glide, double decay,
        double amplitude, double secondHarmonic = 0)
    {
        const double Attack = 0.0015;
        var start = track.IndexOf(time);
        var length = track.IndexOf(Envelope.PercussiveLength(Attack, decay));
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)track.SampleRate;
            // Equal times give equal pitch ratios: 480 to 820 Hz passes about 627 Hz halfway, and
            // Min then holds 820.
            var frequency = fromHz * Math.Pow(toHz / fromHz, Math.Min(t / glide, 1));
            // Summing a step per sample keeps the wave continuous while the frequency moves.
            phase += 2 * Math.PI * frequency / track.SampleRate;
            var value = Math.Sin(phase) + (secondHarmonic * Math.Sin(2 * phase));
            if (!track.Add(start + i, amplitude * Envelope.Percussive(t, Attack, decay) * value))
            {
                return;
            }
        }
    }
}
