/*
 * Plays real clips through RaylibAudio and judges the result by the peak level that a SinkRecorder
 * hears at the sound server. The one test covers, in order, a looping tone that is muted and
 * unmuted, an effect with a click from another source and then from its own, and an effect that
 * starts muted. The steps share one backend, one recorder and one set of sources, so each must
 * leave silence for the next. The backend's Update is handed to each listening call, which keeps
 * it running meanwhile.
 */
using Lumivane.Desktop.Audio;
using Lumivane.Engine;

namespace Lumivane.Desktop.Tests;

/// <summary>The audio backend on a real device, heard through the PulseAudio sink's monitor.</summary>
public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Peaks of 16-bit samples: a sound counts as heard above Loud and as gone below Silent. A peak
    /// between the two fails either check, so a faint remainder passes for neither.
    /// </summary>
    private const int Loud = 2000;
    private const int Silent = 50;
    private const float LoopSeconds = 0.4f;

    /// <summary>
    /// The settling time is left out after a change, so that sound already on its way to the sink
    /// is not measured; listening starts only then.
    /// </summary>
    private static readonly TimeSpan s_settle = TimeSpan.FromMilliseconds(150);
    private static readonly TimeSpan s_listen = TimeSpan.FromMilliseconds(300);

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [AudioFact]
    public void Effects_on_one_source_cut_each_other_off_music_loops_and_mute_silences_each()
    {
        // The shipped clips are copied because the backend takes one folder, and the generated
        // loop has to lie beside them.
        string sounds = Path.Combine(AppContext.BaseDirectory, RaylibAudio.DefaultFolder);
        foreach (string clip in new[] { "win.wav", "turn.wav" })
        {
            File.Copy(Path.Combine(sounds, clip), _folder.File(clip));
        }
        WriteTone(_folder.File("loop.wav"), LoopSeconds);
        using var audio = new RaylibAudio(_folder.Path);
        // Sources made from here on play through this backend.
        _ = new World { Audio = audio };
        AudioSource music = Source("Music", "loop", loop: true);
        AudioSource effects = Source("Effects", "win");
        AudioSource other = Source("Other", "turn");
        using var sink = new SinkRecorder();
        // The device opens for the first sound that can be heard.
        music.Play();
        Assert.True(sink.WaitForStream(TimeSpan.FromSeconds(10)), "Nothing the game streams reaches the sink's monitor.");
        // The first 0.8 s, two lengths of the 0.4 s tone, are passed over: a tone played only once
        // would be over before listening begins.
        int afterTwoLengths = sink.Peak(TimeSpan.FromSeconds(LoopSeconds * 2), s_listen, audio.Update);
        music.Mute = true;
        int muted = sink.Peak(s_settle, s_listen, audio.Update);
        // Read before unmuting, since mute has to silence the music without stopping it.
        bool playsMuted = music.IsPlaying;
        music.Mute = false;
        int unmuted = sink.Peak(s_settle, s_listen, audio.Update);
        music.Stop();
        Assert.True(afterTwoLengths > Loud, $"the music stopped after its end instead of looping (peak {afterTwoLengths})");
        Assert.True(muted < Silent && playsMuted, $"muted music is heard (peak {muted}) or stopped ({playsMuted})");
        Assert.True(unmuted > Loud, $"the music stays silent after unmuting (peak {unmuted})");

        // The long "win" goes on under a click from another source, and is cut off by a click from its own.
        int withOtherSource = PeakAfter(sink, audio, () => other.Play());
        // Lets the rest of "win" die away; otherwise the next WaitForSound would take the old
        // sound for the new one.
        Quiet(sink, audio);
        // "turn" has ended when the listening window opens, so anything loud in it can only be a
        // "win" that was not cut off.
        int withSameSource = PeakAfter(sink, audio, () =>
        {
            effects.Clip = "turn";
            effects.Play();
        });
        Assert.True(withOtherSource > Loud, $"a clip on another source cut the effect off (peak {withOtherSource})");
        Assert.True(withSameSource < Silent, $"the effect goes on under the next clip of its source (peak {withSameSource})");
        Assert.False(effects.IsPlaying);

        effects.Clip = "win";
        effects.Mute = true;
        effects.Play();
        int mutedEffect = sink.Peak(s_settle, s_listen, audio.Update);
        effects.Mute = false;
        // A shorter window than elsewhere: the muted check has used 450 ms, and 50 + 200 ms more
        // end at about 700 ms, still within the 0.78 s of "win".
        int unmutedEffect = sink.Peak(TimeSpan.FromMilliseconds(50), TimeSpan.FromMilliseconds(200), audio.Update);
        Assert.True(mutedEffect < Silent, $"a muted effect is heard (peak {mutedEffect})");
        Assert.True(unmutedEffect > Loud, $"the effect stays silent after unmuting (peak {unmutedEffect})");

        int PeakAfter(SinkRecorder recorder, RaylibAudio backend, Action next)
        {
            effects.Clip = "win";
            effects.Play();
            Assert.True(recorder.WaitForSound(Loud, TimeSpan.FromSeconds(10), backend.Update), "the effect is not heard");
            next();
            // From after the 0.1 s click until well before the 0.78 s "win" ends.
            return recorder.Peak(TimeSpan.FromMilliseconds(250), s_listen, backend.Update);
        }
    }

    private static AudioSource Source(string name, string clip, bool loop = false)
    {
        AudioSource source = new SceneObject(name).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        return source;
    }

    private static void Quiet(SinkRecorder sink, RaylibAudio audio) => sink.Peak(TimeSpan.FromSeconds(0.5), TimeSpan.Zero, audio.Update);

    /// <summary>A 16-bit mono sine at half of full scale, a whole number of periods long so that it loops smoothly.</summary>
    internal static void WriteTone(string path, float seconds)
    {
        const int rate = 22050;
        const int hertz = 441;
        int samples = (int)(rate * seconds);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The RIFF size counts all that follows it: 36 header bytes and two bytes per sample. For
        // 0.4 s that is 8820 samples, so 36 + 17640 = 17676.
        writer.Write(36 + (samples * 2));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // The casts fix the field widths: BinaryWriter writes four bytes for an int, which would
        // shift the rest of the header.
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples * 2);
        for (int i = 0; i < samples; i++)
        {
            writer.Write((short)(16000 * Math.Sin(2 * Math.PI * hertz * i / rate)));
        }
    }
}
