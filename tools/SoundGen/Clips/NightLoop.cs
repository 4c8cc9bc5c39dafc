using Lumivane.SoundGen.Audio;
using Lumivane.SoundGen.Instruments;

namespace Lumivane.SoundGen.Clips;

/// <summary>Renders the music as one seamless loop. Every track is a looping track, so notes and
/// releases that ring past the end are folded onto the start, and the echo and reverb run over the
/// loop twice so their tails wrap too: the sample after the last one is, exactly, the first.</summary>
public static class NightLoop
{
    public const int SampleRate = 22050;
    public const double PeakDb = -4;

    public static short[] Render()
    {
        var seconds = NightScore.LoopSeconds;
        var chordSeconds = NightScore.BeatsPerChord * NightScore.BeatSeconds;
        var pad = new Track(SampleRate, seconds, looping: true);
        var bass = new Track(SampleRate, seconds, looping: true);
        var bells = new Track(SampleRate, seconds, looping: true);
        var plucks = new Track(SampleRate, seconds, looping: true);
        var phases = new NoiseSource(7);

        for (var chord = 0; chord < NightScore.Chords.Count; chord++)
        {
            var time = chord * chordSeconds;
            var voicing = NightScore.Chords[chord];
            Pad.Chord(pad, time, chordSeconds, voicing, amplitude: 0.22, phases);
            SoftBass.Note(bass, time, chordSeconds, NightScore.Bass[chord], amplitude: 0.30);
            for (var step = 0; step < NightScore.PluckVoices.Count; step++)
            {
                var note = voicing[NightScore.PluckVoices[step]] + 12;
                Pluck.Play(plucks, time + (step * 2 * NightScore.BeatSeconds), Pitch.Hz(note), 0.12 + (step == 0 ? 0.04 : 0),
                    decay: 0.9);
            }
        }

        foreach (var (beat, note, velocity) in NightScore.Melody)
        {
            Bell.Strike(bells, beat * NightScore.BeatSeconds, Pitch.Hz(note), 0.28 * velocity, BellTone.Glass);
        }

        // Dotted-eighth echoes on the bells only; the pad is already wide enough.
        var echoes = Processing.Apply(bells, new FeedbackDelay(SampleRate, 0.75 * NightScore.BeatSeconds, 0.38, 0.45));

        var mix = new Track(SampleRate, seconds, looping: true);
        mix.MixIn(pad, 1.0);
        mix.MixIn(bass, 1.0);
        mix.MixIn(plucks, 1.0);
        mix.MixIn(bells, 1.0);
        mix.MixIn(echoes, 0.45);
        mix.MixIn(Processing.Apply(mix, new Reverb(SampleRate, roomSize: 0.86, damping: 0.4)), 0.45);
        // Begin the file in the calm moment just before the first downbeat: the first playback opens on
        // the pad alone, and the seam lies where nothing is struck, so nothing can hide a jump there.
        return Mastering.FinishLoop(mix, PeakDb, seconds - 0.4, seconds - 0.1);
    }
}
