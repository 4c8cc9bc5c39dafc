namespace Lumivane.SoundGen.Audio;

/// <summary>The last steps before a clip is written: no offset, a fixed peak level, and edges that
/// start and end at silence (a clip that starts or stops mid-wave clicks).</summary>
public static class Mastering
{
    public static short[] FinishEffect(Track track, double peakDb, double fadeInSeconds, double fadeOutSeconds)
    {
        var samples = Processing.Apply(track, new DcBlocker(track.SampleRate)).Samples;
        Fade(samples, track.IndexOf(fadeInSeconds), track.IndexOf(fadeOutSeconds));
        return Quantize(samples, peakDb);
    }

    /// <summary>Masters a loop without touching its seam: the loop is only rotated, so that the file
    /// begins (where the first playback starts from silence) at the quietest sample between
    /// <paramref name="searchFrom"/> and <paramref name="searchTo"/> seconds into the loop.</summary>
    public static short[] FinishLoop(Track track, double peakDb, double searchFrom, double searchTo)
    {
        var samples = Processing.Apply(track, new DcBlocker(track.SampleRate)).Samples;
        var start = track.IndexOf(searchFrom);
        for (var i = start; i < track.IndexOf(searchTo); i++)
        {
            if (Math.Abs(samples[i]) < Math.Abs(samples[start]))
            {
                start = i;
            }
        }

        var rotated = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            rotated[i] = samples[(i + start) % samples.Length];
        }

        return Quantize(rotated, peakDb);
    }

    private static void Fade(float[] samples, int fadeInLength, int fadeOutLength)
    {
        for (var i = 0; i < fadeInLength; i++)
        {
            samples[i] *= (float)Math.Sin(0.5 * Math.PI * i / fadeInLength);
        }

        for (var i = 0; i < fadeOutLength; i++)
        {
            samples[samples.Length - 1 - i] *= (float)Math.Sin(0.5 * Math.PI * i / fadeOutLength);
        }
    }

    private static short[] Quantize(float[] samples, double peakDb)
    {
        var peak = samples.Max(Math.Abs);
        var gain = peak > 0 ? Math.Pow(10, peakDb / 20) / peak : 0;
        return [.. samples.Select(sample => (short)Math.Round(sample * gain * short.MaxValue))];
    }
}
