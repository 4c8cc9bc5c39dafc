/*
 * Plays a generated tone through the real audio backend and records what arrives at the sink, so
 * the device's state and the audible result are checked together. One source goes from muted to
 * unmuted, suspended and resumed. The backend moves on only through Update, which Until calls
 * while waiting and the recorder is handed for the time it listens.
 */
using System.Diagnostics;
using Lumivane.Desktop.Audio;
using Lumivane.Engine;

namespace Lumivane.Desktop.Tests;

/// <summary>The audio device runs only while something can be heard, and the music goes on where its clock is.</summary>
public sealed class AudioDeviceTests : IDisposable
{
    /// <summary>
    /// Peak levels of the recording: above 2000 counts as heard and below 50 as silence. The wide
    /// gap keeps noise from deciding the result.
    /// </summary>
    private const int Loud = 2000;
    private const int Silent = 50;

    private static readonly TimeSpan s_listen = TimeSpan.FromMilliseconds(300);

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [AudioFact]
    public void Muted_music_and_a_minimised_game_leave_the_device_closed_and_unmuting_or_coming_back_is_heard()
    {
        AudioTests.WriteTone(_folder.File("loop.wav"), 0.4f);
        using var audio = new RaylibAudio(_folder.Path);
        // The world with this backend is made before the scene object, which is created without
        // being handed one.
        _ = new World { Audio = audio };
        AudioSource music = new SceneObject("Music").AddComponent<AudioSource>();
        music.Clip = "loop";
        music.Loop = true;
        music.Mute = true;
        using var sink = new SinkRecorder();

        music.Play();
        // Has to wait out the full 500 ms to pass, because only the time running out shows that
        // the device stayed closed.
        Assert.False(Until(audio, () => audio.IsDeviceOpen, TimeSpan.FromMilliseconds(500)), "muted music opened the device");
        Assert.True(music.IsPlaying, "muted music does not count as playing");

        music.Mute = false;
        Assert.True(Until(audio, () => audio.IsDeviceOpen, TimeSpan.FromSeconds(5)), "unmuted music did not open the device");
        // The stream must have reached the sink before a peak is measured, or a slow start would
        // look like silence.
        Assert.True(sink.WaitForStream(TimeSpan.FromSeconds(10)), "Nothing the game streams reaches the sink's monitor.");
        int unmuted = sink.Peak(TimeSpan.FromMilliseconds(150), s_listen, audio.Update);

        audio.SetSuspended(true);
        // Closing takes some updates, so the silence is recorded only once the backend asks for no
        // more.
        Assert.True(Until(audio, () => !audio.NeedsUpdates, TimeSpan.FromSeconds(10)), "the device stays open while minimised");
        int suspended = sink.Peak(TimeSpan.FromMilliseconds(150), s_listen, audio.Update);
        Assert.False(audio.IsDeviceOpen);
        Assert.True(music.IsPlaying, "the music was stopped instead of paused");

        audio.SetSuspended(false);
        Assert.True(Until(audio, () => audio.IsDeviceOpen, TimeSpan.FromSeconds(5)), "coming back did not open the device");
        // Waits 300 ms before listening instead of 150, leaving the reopened device more time to
        // be heard.
        int back = sink.Peak(TimeSpan.FromMilliseconds(300), s_listen, audio.Update);

        Assert.True(unmuted > Loud, $"unmuted music is not heard (peak {unmuted})");
        Assert.True(suspended < Silent, $"a minimised game is heard (peak {suspended})");
        Assert.True(back > Loud, $"the music is not heard after coming back (peak {back})");
    }

    /// <summary>Keeps the backend updated, as the host's loop does, until the condition holds or the time is up.</summary>
    private static bool Until(RaylibAudio audio, Func<bool> condition, TimeSpan timeout)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < timeout)
        {
            // Updates before testing, so the condition sees the newest state. A timeout of zero
            // returns false without any update.
            audio.Update();
            if (condition())
            {
                return true;
            }
            Thread.Sleep(15);
        }
        return false;
    }
}
