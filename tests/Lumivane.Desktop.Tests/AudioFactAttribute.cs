using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>A test that needs a working audio device; it is skipped, saying why, where none can be opened.</summary>
public sealed class AudioFactAttribute : FactAttribute
{
    private static readonly Lazy<bool> s_deviceOpens = new(() =>
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        bool ready = Raylib.IsAudioDeviceReady();
        if (ready)
        {
            Raylib.CloseAudioDevice();
        }
        return ready;
    });

    public AudioFactAttribute()
    {
        if (!s_deviceOpens.Value)
        {
            Skip = "No audio device can be opened (no sound card and no PulseAudio server, e.g. its null sink); .ci/run starts one.";
        }
    }
}
