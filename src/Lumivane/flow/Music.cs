using Lumivane.Engine;
using Lumivane.Profile;

namespace Lumivane.Flow;

/// <summary>
/// The music player that lives for the whole run as the object "Music". It starts the music once; the
/// settings switch only mutes it, so the music never starts over on a screen change.
/// </summary>
public sealed class Music : Behaviour
{
    public const string ObjectName = "Music";

    public static AudioSource? Source { get; private set; }

    public static bool MusicEnabled { get; set; } = true;

    public string music { get; set; } = "music";

    public static void ResetClassState()
    {
        Source = null;
        MusicEnabled = true;
    }

    public override void Start()
    {
        Source = GetComponent<AudioSource>();
        if (!Prefs.HasKey(ProfileKeys.Music))
        {
            Prefs.SetInt(ProfileKeys.Music, ProfileKeys.Defaults.Music);
        }
        MusicEnabled = Prefs.GetInt(ProfileKeys.Music) == 1;
        if (Source is null)
        {
            return;
        }
        Source.Mute = !MusicEnabled;
        Source.Play();
    }
}
