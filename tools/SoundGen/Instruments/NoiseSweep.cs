using Lumivane.SoundGen.Audio;

namespace Lumivane.SoundGen.Instruments;

/// <summary>Noise through a band-pass whose centre glides exponentially: a breath of air, a page
/// turning, a sparkle.</summary>
public static class NoiseSweep
{
    public static void Play(Track track, double time, double length, double fromHz, double toHz, double q,
        double amplitude, NoiseSource noise)
    {
        var start = track.IndexOf(time);
        var total = track.IndexOf(length);
        var filter = new BandPassFilter(track.SampleRate, fromHz, q);
        for (var i = 0; i < total; i++)
        {
            var progress = i / (double)total;
            filter.Tune(fromHz * Math.Pow(toHz / fromHz, progress), q);
            // A swell that peaks past the middle, like a hand moving through the air.
            var swell = Math.Pow(Math.Sin(Math.PI * Math.Pow(progress, 0.8)), 2);
            if (!track.Add(start + i, amplitude * swell * filter.Process((float)noise.NextSigned())))
            {
                return;
            }
        }
    }
}
