namespace Lumivane.SoundGen.Audio;

/// <summary>The numbers we judge a clip by before anyone listens: length, peak, loudness, offset,
/// and how far its edges are from silence.</summary>
public static class ClipReport
{
    public static string Describe(string name, short[] samples, int sampleRate)
    {
        var peak = samples.Max(sample => Math.Abs((int)sample)) / 32768.0;
        var rms = Math.Sqrt(samples.Average(sample => (double)sample * sample)) / 32768.0;
        var offset = samples.Average(sample => (double)sample) / 32768.0;
        var seamStep = Math.Abs(samples[0] - samples[^1]);
        return $"{name,-7} {samples.Length / (double)sampleRate,6:F3} s  peak {Decibels(peak),6:F1} dBFS  " +
            $"rms {Decibels(rms),6:F1} dBFS  dc {offset,9:F6}  first {samples[0],6}  last {samples[^1],6}  " +
            $"end-to-start step {seamStep,5}";
    }

    private static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));
}
