namespace Lumivane.Engine;

/// <summary>Plays one clip at a time; playing again cuts the previous clip off. A looping source streams its clip.</summary>
public sealed class AudioSource : Component
{
    private bool _mute;
    private float _volume = 1f;

    /// <summary>The clip name: a file of Assets/Sounds without its extension ("turn", "music").</summary>
    public string Clip { get; set; } = "";

    public bool Loop { get; set; }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            World?.Audio.Refresh(this);
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            World?.Audio.Refresh(this);
        }
    }

    public bool IsPlaying => World?.Audio.IsPlaying(this) == true;

    public void Play() => World?.Audio.Play(this);

    public void Stop() => World?.Audio.Stop(this);

    internal override void OnDestroyed() => Stop();
}
