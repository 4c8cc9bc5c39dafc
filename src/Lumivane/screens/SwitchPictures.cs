namespace Lumivane.Screens;

/// <summary>The sound and music switches' pictures, which show the state.</summary>
public static class SwitchPictures
{
    public static string Sound(bool on) => on ? "sound_on" : "sound_off";

    public static string Music(bool on) => on ? "music_on" : "music_off";
}
