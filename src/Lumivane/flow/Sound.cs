using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Flow;

/// <summary>
/// The sound-effect player that lives for the whole run as the object "Sound": one clip at a time, a new
/// request cuts the previous one off. Because it outlives every screen, it also hears the back key for
/// whichever screen is loaded.
/// </summary>
public sealed class Sound : Behaviour
{
    public const string ObjectName = "Sound";

    public static AudioSource? Source { get; private set; }

    /// <summary>Effects are heard; the settings switch sets it together with the mute of <see cref="Source"/>.</summary>
    public static bool SoundEnabled { get; set; } = true;

    public string turn { get; set; } = "turn";

    public string start { get; set; } = "start";

    public string win { get; set; } = "win";

    public string swipe { get; set; } = "swipe";

    public string coins { get; set; } = "coins";

    public string button { get; set; } = "button";

    public string hint { get; set; } = "hint";

    /// <summary>The player of the running world, if the main menu has created it yet.</summary>
    public static Sound? Find() => World.Current?.Find(ObjectName)?.GetComponent<Sound>();

    public static void ResetClassState()
    {
        Source = null;
        SoundEnabled = true;
    }

    public override void Start()
    {
        Source = GetComponent<AudioSource>();
        if (!Prefs.HasKey(ProfileKeys.Sound))
        {
            Prefs.SetInt(ProfileKeys.Sound, ProfileKeys.Defaults.Sound);
        }
        SoundEnabled = Prefs.GetInt(ProfileKeys.Sound) == 1;
        Source?.Mute = !SoundEnabled;
        Session.Current.Tutorialed = Prefs.HasKey(ProfileKeys.Tut);
    }

    public override void Update()
    {
        // A full-screen ad takes the back key first, as it would on a phone.
        if (CurrentWorld.Input.BackPressed && !AdNetwork.Current.TakeBackKey())
        {
            ScreenController.DispatchBack(CurrentWorld.SceneName);
        }
    }

    public void PlayTurn() => Play(turn);

    public void PlayStart() => Play(start);

    public void PlayWin() => Play(win);

    public void PlaySwipe() => Play(swipe);

    public void PlayCoins() => Play(coins);

    public void PlayButton() => Play(button);

    public void PlayHint() => Play(hint);

    private static void Play(string clip)
    {
        if (Source is null)
        {
            return;
        }
        Source.Stop();
        Source.Clip = clip;
        Source.Play();
    }
}
