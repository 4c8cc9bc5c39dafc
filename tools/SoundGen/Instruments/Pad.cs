using Lumivane.SoundGen.Audio;

namespace Lumivane.SoundGen.Instruments;

/// <summary>A warm string-like pad: each note is a few soft harmonics, doubled by a copy a few
/// cents sharp and one a few cents flat whose slow beating makes the chord breathe.</summary>
public static class Pad
{
    private const int Harmonics = 5;
    private static readonly double[] s_detuneCents = [-5, 0, 4];

    public static void Chord(Track track, double time, double length, IReadOnlyList<int> notes, double amplitude,
        NoiseSource phases)
    {
        const double Attack = 2.5;
        const double Release = 3.0;
        var start = track.IndexOf(time);
        var total = track.IndexOf(length + Release);
        foreach (var note in notes)
        {
            foreach (var cents in s_detuneCents)
            {
                var frequency = Pitch.Hz(note) * Pitch.Cents(cents);
                for (var n = 1; n <= Harmonics; n++)
                {
                    var weight = amplitude / Math.Pow(n, 1.8) / s_detuneCents.Length;
                    var phase = 2 * Math.PI * phases.NextUnit();
                    for (var i = 0; i < total; i++)
                    {
                        var t = i / (double)track.SampleRate;
                        var envelope = Envelope.Sustained(t, Attack, length, Release);
                        track.Add(start + i, weight * envelope * Math.Sin((2 * Math.PI * n * frequency * t) + phase));
                    }
                }
            }
        }
    }
}
