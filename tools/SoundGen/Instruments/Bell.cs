using Lumivane.SoundGen.Audio;

namespace Lumivane.SoundGen.Instruments;

/// <summary>Two-operator FM: a sine whose phase is swung by a second sine. The swing dies away
/// faster than the note, so a strike starts bright and mellows into a near-pure tone.</summary>
public static class Bell
{
    public static void Strike(Track track, double time, double frequency, double amplitude, BellTone tone)
    {
        var start = track.IndexOf(time);
        var length = track.IndexOf(Envelope.PercussiveLength(tone.Attack, tone.Decay));
        var modulatorFrequency = frequency * tone.Ratio;
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)track.SampleRate;
            var index = tone.Index * Math.Exp(-t / (tone.Decay * 0.35));
            var modulator = index * Math.Sin(2 * Math.PI * modulatorFrequency * t);
            var carrier = Math.Sin((2 * Math.PI * frequency * t) + modulator);
            if (!track.Add(start + i, amplitude * Envelope.Percussive(t, tone.Attack, tone.Decay) * carrier))
            {
                return;
            }
        }
    }
}
