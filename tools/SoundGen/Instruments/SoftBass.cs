/*
 * Adds a sustained note of three harmonics to a track, one for each chord of the loop.
 */
using Lumivane.SoundGen.Audio;

namespace Lumivane.SoundGen.Instruments;

/// <summary>A round, almost pure low note under each chord.</summary>
public static class SoftBass
{
    public static void Note(Track track, double time, double length, int note, double amplitude)
    {
        const double Attack = 0.8;
        const double Release = 2.0;
        var start = track.IndexOf(time);
        // The release follows the full length, so an 8 s chord gives a 10 s note whose last 2 s
        // overlap the next one.
        var total = track.IndexOf(length + Release);
        var frequency = Pitch.Hz(note);
        for (var i = 0; i < total; i++)
        {
            var t = i / (double)track.SampleRate;
            var phase = 2 * Math.PI * frequency * t;
            var value = Math.Sin(phase) + (0.18 * Math.Sin(2 * phase)) + (0.05 * Math.Sin(3 * phase));
            track.Add(start + i, amplitude * Envelope.Sustained(t, Attack, length, Release) * value);
        }
    }
}
