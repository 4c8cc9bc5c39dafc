using Lumivane.Engine;
using Raylib_cs;

namespace Lumivane.Desktop.Audio;

/// <summary>
/// Audio sources on Raylib: a one-shot source plays its clip as a sound and playing again cuts it off;
/// a looping source streams its clip as music. Without an audio device every call is a silent no-op.
/// </summary>
internal sealed class RaylibAudio : IAudioBackend, IDisposable
{
    /// <summary>Where the game's clips are, relative to the application folder.</summary>
    public const string DefaultFolder = "Assets/Sounds";

    private readonly string _folder;

    private readonly Dictionary<string, Sound?> _sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Music?> _music = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioSource, string> _playing = [];
    private readonly Task<bool> _opening;

    /// <summary>Opens the device in the background: probing the sound system can take a second, and the first frame should not wait for it.</summary>
    public RaylibAudio(string folder)
    {
        _folder = folder;
        _opening = Task.Run(OpenDevice);
    }

    private static bool OpenDevice()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        bool ready = Raylib.IsAudioDeviceReady();
        if (!ready)
        {
            Log.Info("No audio device is available; the game runs silently.");
        }
        return ready;
    }

    /// <summary>Waits for the device, which only a sound requested in the first moments of a run ever does.</summary>
    private bool Ready => _opening.GetAwaiter().GetResult();

    /// <summary>Streams need feeding even while nothing else happens.</summary>
    public bool IsStreaming => _playing.Keys.Any(source => source.Loop);

    public void Play(AudioSource source)
    {
        Stop(source);
        if (!Ready)
        {
            return;
        }
        if (source.Loop)
        {
            if (MusicFor(source.Clip) is { } music)
            {
                Raylib.PlayMusicStream(music);
                _playing[source] = source.Clip;
                Refresh(source);
            }
        }
        else if (SoundFor(source.Clip) is { } sound)
        {
            _playing[source] = source.Clip;
            Refresh(source);
            Raylib.PlaySound(sound);
        }
    }

    public void Stop(AudioSource source)
    {
        if (!_playing.Remove(source, out string? clip))
        {
            return;
        }
        if (source.Loop && _music.GetValueOrDefault(clip) is { } music)
        {
            Raylib.StopMusicStream(music);
        }
        else if (_sounds.GetValueOrDefault(clip) is { } sound)
        {
            Raylib.StopSound(sound);
        }
    }

    public void Refresh(AudioSource source)
    {
        if (!_playing.TryGetValue(source, out string? clip))
        {
            return;
        }
        float volume = source.Mute ? 0f : source.Volume;
        if (source.Loop && _music.GetValueOrDefault(clip) is { } music)
        {
            Raylib.SetMusicVolume(music, volume);
        }
        else if (_sounds.GetValueOrDefault(clip) is { } sound)
        {
            Raylib.SetSoundVolume(sound, volume);
        }
    }

    public bool IsPlaying(AudioSource source)
    {
        if (!_playing.TryGetValue(source, out string? clip))
        {
            return false;
        }
        return source.Loop
            ? _music.GetValueOrDefault(clip) is { } music && Raylib.IsMusicStreamPlaying(music)
            : _sounds.GetValueOrDefault(clip) is { } sound && Raylib.IsSoundPlaying(sound);
    }

    /// <summary>Feeds the music streams; the host calls it every pass of its loop.</summary>
    public void Update()
    {
        foreach ((AudioSource source, string clip) in _playing)
        {
            if (source.Loop && _music.GetValueOrDefault(clip) is { } music)
            {
                Raylib.UpdateMusicStream(music);
            }
        }
    }

    public void Dispose()
    {
        foreach (Sound? sound in _sounds.Values)
        {
            if (sound is { } s)
            {
                Raylib.UnloadSound(s);
            }
        }
        foreach (Music? music in _music.Values)
        {
            if (music is { } m)
            {
                Raylib.UnloadMusicStream(m);
            }
        }
        if (Ready)
        {
            Raylib.CloseAudioDevice();
        }
    }

    private Sound? SoundFor(string clip)
    {
        if (!_sounds.TryGetValue(clip, out Sound? sound))
        {
            string? path = FindClip(clip);
            sound = path is null ? null : Raylib.LoadSound(path);
            _sounds[clip] = sound;
        }
        return sound;
    }

    private Music? MusicFor(string clip)
    {
        if (!_music.TryGetValue(clip, out Music? music))
        {
            string? path = FindClip(clip);
            if (path is not null)
            {
                Music loaded = Raylib.LoadMusicStream(path);
                loaded.Looping = true;
                music = loaded;
            }
            _music[clip] = music;
        }
        return music;
    }

    private string? FindClip(string clip)
    {
        foreach (string extension in new[] { ".ogg", ".wav" })
        {
            string path = Path.Combine(_folder, clip + extension);
            if (File.Exists(path))
            {
                return path;
            }
        }
        Log.Error($"Sound clip \"{clip}\" is not in {_folder}.");
        return null;
    }
}
