namespace Lumivane.SoundGen.Audio;

/// <summary>A mono buffer that instruments mix into. A looping track wraps writes past its end to
/// its start, so notes that ring over the loop point continue seamlessly after it.</summary>
public sealed class Track
{
    public Track(int sampleRate, double seconds, bool looping)
    {
        SampleRate = sampleRate;
        Samples = new float[(int)Math.Round(seconds * sampleRate)];
        Looping = looping;
    }

    public Track(int sampleRate, float[] samples, bool looping)
    {
        SampleRate = sampleRate;
        Samples = samples;
        Looping = looping;
    }

    public int SampleRate { get; }

    public float[] Samples { get; }

    public bool Looping { get; }

    public int Length => Samples.Length;

    public int IndexOf(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Adds one sample; returns false once a non-looping track has run out, so that a
    /// voice can stop rendering.</summary>
    public bool Add(long index, double value)
    {
        if (Looping)
        {
            Samples[(int)(index % Length)] += (float)value;
            return true;
        }

        if (index >= Length)
        {
            return false;
        }

        Samples[index] += (float)value;
        return true;
    }

    public void MixIn(Track other, double gain)
    {
        for (var i = 0; i < Length; i++)
        {
            Samples[i] += (float)(other.Samples[i] * gain);
        }
    }
}
