using Lumivane.Flow;
using Lumivane.Profile;
using Lumivane.Services;
using Lumivane.Texts;

namespace Lumivane.Screens;

/// <summary>The switches: each stores its key and takes effect at once.</summary>
public sealed partial class Settings
{
    /// <summary>The personalised-ads captions are the same in every language.</summary>
    public const string NpaOn = "Personalized ads: On";
    public const string NpaOff = "Personalized ads: Off";

    public void OnSound()
    {
        // The click comes first, so that it is heard only while sound was on.
        Sound.Find()?.PlayButton();
        bool on = Prefs.GetInt(ProfileKeys.Sound) != 1;
        Sound.SoundEnabled = on;
        Prefs.SetInt(ProfileKeys.Sound, on ? 1 : 0);
        Sound.Source?.Mute = !on;
        soundBtn?.SpriteName = SwitchPictures.Sound(on);
    }

    public void OnMusic()
    {
        Sound.Find()?.PlayButton();
        bool on = Prefs.GetInt(ProfileKeys.Music) != 1;
        Music.MusicEnabled = on;
        Prefs.SetInt(ProfileKeys.Music, on ? 1 : 0);
        // Muted music keeps playing silently, so switching it on again resumes where it is.
        Music.Source?.Mute = !on;
        musicBtn?.SpriteName = SwitchPictures.Music(on);
    }

    public void OnAnim()
    {
        Prefs.SetInt(ProfileKeys.AnimEnabled, Prefs.GetInt(ProfileKeys.AnimEnabled) == 1 ? 0 : 1);
        ShowAnimationCaption();
    }

    /// <summary>"Show timer": the play screen shows the time spent on the level; it is kept either way.</summary>
    public void OnTimer()
    {
        Prefs.SetInt(ProfileKeys.ShowTimer, Prefs.GetInt(ProfileKeys.ShowTimer) == 1 ? 0 : 1);
        ShowTimerCaption();
    }

    public void OnNPA()
    {
        int npa = Prefs.GetInt(ProfileKeys.NPA) == 1 ? 0 : 1;
        Prefs.SetInt(ProfileKeys.NPA, npa);
        Admob.NPA = npa == 1;
        ShowNpaCaption();
    }

    /// <summary>The caption names what the switch will do: "Disable animation" while turns are animated.</summary>
    private void ShowAnimationCaption() =>
        animEnabled?.Text = Localizations.Strings[Prefs.GetInt(ProfileKeys.AnimEnabled) == 1 ? "animEnabled" : "animDisabled"];

    private void ShowTimerCaption() =>
        timerLbl?.Text = GameTexts.Get(Prefs.GetInt(ProfileKeys.ShowTimer) == 1 ? "timerShown" : "timerHidden", CurrentWorld.SystemLanguage);

    private void ShowNpaCaption() => npaLbl?.Text = Prefs.GetInt(ProfileKeys.NPA) != 0 ? NpaOff : NpaOn;
}
