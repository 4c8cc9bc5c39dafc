using System.Diagnostics;
using Lumivane.Engine;
using Raylib_cs;

namespace Lumivane.Desktop.Audio;

/// <summary>
/// Audio sources on Raylib: a one-shot source plays its clip as a sound and playing again cuts it off;
/// a looping source streams its clip as music. The device runs only while something can be heard: a muted
/// source, or every source of a minimised game, plays on silently by the clock, and the device closes, so
/// an idle game costs no processor time. Without an audio device every source plays silently.
/// </summary>
internal sealed class RaylibAudio : IAudioBackend, IDisposable
{
    /// <summary>Where the game's clips are, relative to the application folder.</summary>
    public const string DefaultFolder = "Assets/Sounds";

    public const string PlayLogVariable = "LUMIVANE_PLAY_LOG";

    /// <summary>How long the device stays open after the last sound ends, so that a burst of clicks does not reopen it each time.</summary>
    private static readonly TimeSpan s_linger = TimeSpan.FromSeconds(5);

    private readonly string _folder;
    private readonly Dictionary<string, Sound?> _sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Music?> _music = new(StringComparer.Ordinal);

    /// <summary>The file each loaded music clip streams from, freed with it.</summary>
    private readonly List<(Music Music, nint Data)> _musicData = [];
    private readonly Dictionary<string, float> _lengths = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioSource, Playing> _playing = [];
    private readonly List<AudioSource> _sources = [];

    /// <summary>Set by the window tests, which cannot listen to every machine: each clip asked for is written to the log.</summary>
    private readonly bool _logPlays = Environment.GetEnvironmentVariable(PlayLogVariable) is { Length: > 0 };

    /// <summary>The clock the sources play by; it stands still while the game is suspended.</summary>
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Stopwatch _silence = Stopwatch.StartNew();

    private DeviceState _state = DeviceState.Closed;
    private Task<bool>? _transition;
    private bool _suspended;
    private bool _reported;

    public RaylibAudio(string folder) => _folder = folder;

    private enum DeviceState
    {
        Closed,
        Opening,
        Open,
        Closing,
        Missing,
    }

    /// <summary>The audio device is open.</summary>
    public bool IsDeviceOpen => _state == DeviceState.Open;

    /// <summary>The host must keep calling <see cref="Update"/>: a stream needs feeding or the device is changing state.</summary>
    public bool NeedsUpdates => _state is DeviceState.Opening or DeviceState.Closing || (_state == DeviceState.Open && _playing.Count > 0) || WantsDevice() != IsDeviceOpen;

    /// <summary>A minimised game is silent and closes the device; coming back goes on where the sources were.</summary>
    public void SetSuspended(bool suspended)
    {
        if (suspended == _suspended)
        {
            return;
        }
        _suspended = suspended;
        if (suspended)
        {
            _clock.Stop();
        }
        else
        {
            _clock.Start();
        }
        Update();
    }

    public void Play(AudioSource source)
    {
        if (_logPlays)
        {
            Log.Info($"Audio plays \"{source.Clip}\"{(source.Mute ? " muted" : "")}.");
        }
        Stop(source);
        _playing[source] = new Playing(source.Clip, _clock.Elapsed.TotalSeconds);
        if (_state == DeviceState.Open)
        {
            Start(source);
        }
        Update();
    }

    public void Stop(AudioSource source)
    {
        if (!_playing.Remove(source, out Playing playing) || _state != DeviceState.Open)
        {
            return;
        }
        if (source.Loop && _music.GetValueOrDefault(playing.Clip) is { } music)
        {
            Raylib.StopMusicStream(music);
        }
        else if (_sounds.GetValueOrDefault(playing.Clip) is { } sound)
        {
            Raylib.StopSound(sound);
        }
    }

    public void Refresh(AudioSource source)
    {
        if (!_playing.TryGetValue(source, out Playing playing) || _state != DeviceState.Open)
        {
            Update();
            return;
        }
        float volume = source.Mute ? 0f : source.Volume;
        if (source.Loop && _music.GetValueOrDefault(playing.Clip) is { } music)
        {
            Raylib.SetMusicVolume(music, volume);
        }
        else if (_sounds.GetValueOrDefault(playing.Clip) is { } sound)
        {
            Raylib.SetSoundVolume(sound, volume);
        }
    }

    public bool IsPlaying(AudioSource source)
    {
        if (!_playing.TryGetValue(source, out Playing playing))
        {
            return false;
        }
        if (source.Loop)
        {
            return true;
        }
        if (_state == DeviceState.Open && _sounds.GetValueOrDefault(playing.Clip) is { } sound && playing.Started)
        {
            return Raylib.IsSoundPlaying(sound);
        }
        return _clock.Elapsed.TotalSeconds - playing.Since < LengthOf(playing.Clip);
    }

    /// <summary>Feeds the music streams, ends finished effects, and opens or closes the device; the host calls it every pass of its loop.</summary>
    public void Update()
    {
        FinishTransition();
        ForgetEnded();
        bool wanted = WantsDevice();
        if (wanted)
        {
            _silence.Restart();
        }
        if (wanted && _state == DeviceState.Closed)
        {
            _state = DeviceState.Opening;
            _transition = Task.Run(OpenDevice);
        }
        else if (!wanted && _state == DeviceState.Open && (_suspended || _silence.Elapsed >= s_linger))
        {
            CloseDevice();
        }
        if (_state != DeviceState.Open)
        {
            return;
        }
        foreach ((AudioSource source, Playing playing) in _playing)
        {
            if (source.Loop && _music.GetValueOrDefault(playing.Clip) is { } music)
            {
                Raylib.UpdateMusicStream(music);
            }
        }
    }

    public void Dispose()
    {
        _transition?.Wait();
        FinishTransition();
        if (_state == DeviceState.Open)
        {
            UnloadClips();
            Raylib.CloseAudioDevice();
        }
    }

    private static bool OpenDevice()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    /// <summary>Something that can be heard is playing: an unmuted source of a game in the foreground.</summary>
    private bool WantsDevice()
    {
        if (_suspended || _state == DeviceState.Missing)
        {
            return false;
        }
        foreach (AudioSource source in _playing.Keys)
        {
            if (!source.Mute && source.Volume > 0f)
            {
                return true;
            }
        }
        return false;
    }

    private void FinishTransition()
    {
        if (_transition is not { IsCompleted: true } done)
        {
            return;
        }
        _transition = null;
        if (_state == DeviceState.Closing)
        {
            _state = DeviceState.Closed;
            return;
        }
        if (!done.Result)
        {
            _state = DeviceState.Missing;
            if (!_reported)
            {
                _reported = true;
                Log.Info("No audio device is available; the game runs silently.");
            }
            return;
        }
        _state = DeviceState.Open;
        // What was already playing goes on from where the clock has it.
        _sources.Clear();
        _sources.AddRange(_playing.Keys);
        foreach (AudioSource source in _sources)
        {
            Start(source);
        }
    }

    private void CloseDevice()
    {
        _sources.Clear();
        _sources.AddRange(_playing.Keys);
        foreach (AudioSource source in _sources)
        {
            _playing[source] = _playing[source] with { Started = false };
        }
        UnloadClips();
        _state = DeviceState.Closing;
        // Closing waits for the sound server for up to seconds; the game goes on meanwhile.
        _transition = Task.Run(() =>
        {
            Raylib.CloseAudioDevice();
            return true;
        });
    }

    /// <summary>Starts a source's clip on the open device, at the position its clock has reached.</summary>
    private void Start(AudioSource source)
    {
        Playing playing = _playing[source];
        double elapsed = _clock.Elapsed.TotalSeconds - playing.Since;
        float volume = source.Mute ? 0f : source.Volume;
        if (source.Loop)
        {
            if (MusicFor(playing.Clip) is { } music)
            {
                Raylib.PlayMusicStream(music);
                float length = Raylib.GetMusicTimeLength(music);
                if (elapsed > 0.05 && length > 0f)
                {
                    Raylib.SeekMusicStream(music, (float)(elapsed % length));
                }
                Raylib.SetMusicVolume(music, volume);
                _playing[source] = playing with { Started = true };
            }
        }
        else if (elapsed < LengthOf(playing.Clip) && SoundFor(playing.Clip) is { } sound)
        {
            // An effect that began silently is heard from its start, as long as it would still be sounding.
            Raylib.SetSoundVolume(sound, volume);
            Raylib.PlaySound(sound);
            _playing[source] = playing with { Started = true };
        }
    }

    /// <summary>Effects that have finished by the clock stop counting as playing.</summary>
    private void ForgetEnded()
    {
        _sources.Clear();
        foreach (AudioSource source in _playing.Keys)
        {
            if (!source.Loop && !IsPlaying(source))
            {
                _sources.Add(source);
            }
        }
        foreach (AudioSource source in _sources)
        {
            _playing.Remove(source);
        }
    }

    private float LengthOf(string clip)
    {
        if (!_lengths.TryGetValue(clip, out float length))
        {
            length = FindClip(clip) is { } path ? WaveLength.Seconds(path) : 0f;
            _lengths[clip] = length;
        }
        return length;
    }

    private void UnloadClips()
    {
        foreach (Sound? sound in _sounds.Values)
        {
            if (sound is { } s)
            {
                Raylib.UnloadSound(s);
            }
        }
        foreach ((Music music, nint data) in _musicData)
        {
            RaylibFiles.UnloadMusic(music, data);
        }
        _sounds.Clear();
        _music.Clear();
        _musicData.Clear();
    }

    private Sound? SoundFor(string clip)
    {
        if (!_sounds.TryGetValue(clip, out Sound? sound))
        {
            string? path = FindClip(clip);
            sound = path is null ? null : RaylibFiles.LoadSound(path);
            _sounds[clip] = sound;
        }
        return sound;
    }

    private Music? MusicFor(string clip)
    {
        if (!_music.TryGetValue(clip, out Music? music))
        {
            string? path = FindClip(clip);
            if (path is not null && RaylibFiles.LoadMusic(path) is ({ } loaded, nint data))
            {
                loaded.Looping = true;
                music = loaded;
                _musicData.Add((loaded, data));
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

    /// <summary>A source's clip, when it began by the clock, and whether the device is playing it.</summary>
    private readonly record struct Playing(string Clip, double Since, bool Started = false);
}
