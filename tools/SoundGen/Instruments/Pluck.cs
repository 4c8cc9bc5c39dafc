using Lumivane.SoundGen.Audio;

namespace Lumivane.SoundGen.Instruments;

/// <summary>A plucked string built from its harmonics: each dies away faster than the one below it,
/// which is what makes a pluck sound soft rather than electronic.</summary>
public static class Pluck
{
    private const int Harmonics = 8;
    private const double PluckPosition = 0.23;

    public static void Play(Track track, double time, double frequency, double amplitude, double decay)
    {
        var start = track.IndexOf(time);
        var length = track.IndexOf(Envelope.PercussiveLength(0.003, decay));
        var harmonicLimit = Math.Min(Harmonics, (int)(track.SampleRate * 0.4 / frequency));
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)track.SampleRate;
            var value = 0.0;
            for (var n = 1; n <= harmonicLimit; n++)
            {
                var weight = Math.Sin(n * Math.PI * PluckPosition) / n;
                value += weight * Envelope.Percussive(t, 0.003, decay / (1 + (0.7 * (n - 1)))) *
                    Math.Sin(2 * Math.PI * n * frequency * t);
            }

            if (!track.Add(start + i, amplitude * value))
            {
                return;
            }
        }
    }
}
