namespace Lumivane.SoundGen.Audio;

public static class Envelope
{
    /// <summary>A smooth (raised-cosine) rise over <paramref name="attack"/> seconds, then an
    /// exponential decay with time constant <paramref name="decay"/>.</summary>
    public static double Percussive(double t, double attack, double decay)
    {
        if (t < 0)
        {
            return 0;
        }

        return t < attack ? Rise(t / attack) : Math.Exp(-(t - attack) / decay);
    }

    /// <summary>Rises over <paramref name="attack"/>, holds until <paramref name="length"/>, then
    /// falls over <paramref name="release"/>; both ramps are raised cosines, so chords cross-fade.</summary>
    public static double Sustained(double t, double attack, double length, double release)
    {
        if (t < 0 || t >= length + release)
        {
            return 0;
        }

        if (t < attack)
        {
            return Rise(t / attack);
        }

        return t < length ? 1 : 1 - Rise((t - length) / release);
    }

    /// <summary>Seconds after which a percussive envelope is below -80 dB.</summary>
    public static double PercussiveLength(double attack, double decay) => attack + (decay * 9.2);

    private static double Rise(double x) => 0.5 - (0.5 * Math.Cos(Math.PI * x));
}
