using System.Numerics;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Screens;

/// <summary>The settings screen "settings": sound, music and animation switches, the game service, credits and the policy.</summary>
public sealed partial class Settings : ScreenController
{
    public Settings()
        : base(SceneNames.Settings)
    {
    }

    /// <summary>The settings controller that started last.</summary>
    public static Settings? instance => Published(SceneNames.Settings) as Settings;

    public SceneObject? SettPanel { get; set; }

    public SceneObject? CreditsPanel { get; set; }

    /// <summary>The plate behind the settings panel's rows.</summary>
    public Sprite? SettPlate { get; set; }

    /// <summary>How much the plate shortens when the personalised-ads row is hidden.</summary>
    public float NpaRowHeight { get; set; }

    public Sprite? soundBtn { get; set; }

    public Sprite? musicBtn { get; set; }

    public Label? version { get; set; }

    public Label? programming { get; set; }

    public Label? art { get; set; }

    public Label? sound { get; set; }

    public Label? testing { get; set; }

    public Label? lvldesign { get; set; }

    public Label? credits { get; set; }

    public Label? animEnabled { get; set; }

    public Label? timerLbl { get; set; }

    public Label? npaLbl { get; set; }

    public Label? policyLbl { get; set; }

    public bool CreditsShown => CreditsPanel?.ActiveSelf == true;

    public override void Start()
    {
        SetResolution();
        soundBtn?.SpriteName = SwitchPictures.Sound(Sound.SoundEnabled);
        musicBtn?.SpriteName = SwitchPictures.Music(Music.MusicEnabled);
        SetTheme();
        IReadOnlyDictionary<string, string> strings = Localizations.Strings;
        version?.Text = strings["version"];
        programming?.Text = strings["programmer"];
        art?.Text = strings["art"];
        sound?.Text = strings["sound"];
        testing?.Text = strings["testing"];
        lvldesign?.Text = strings["levels"];
        credits?.Text = strings["credits"];
        policyLbl?.Text = strings["policy"];
        ShowAnimationCaption();
        ShowTimerCaption();
        ShowLanguageCaptions();
        if (Prefs.GetInt(ProfileKeys.FromEEA) != 0)
        {
            ShowNpaCaption();
        }
        else
        {
            Named("NPABtn").SetActive(false);
            FitPlateWithoutNpa();
        }
        Publish();
        if (Prefs.HasKey(ProfileKeys.FirstAd))
        {
            Admob.ShowBanner();
            Session.Current.AdController?.RequestInterstitial();
        }
        CreditsPanel?.SetActive(false);
    }

    public void SetTheme() => ThemeRule.Apply(Theme2);

    public void OnCredits()
    {
        Sound.Find()?.PlayButton();
        SettPanel?.SetActive(false);
        CreditsPanel?.SetActive(true);
        if (Prefs.HasKey(ProfileKeys.FirstAd))
        {
            Session.Current.AdController?.ShowInterstitial();
        }
    }

    public void OnLederBoard()
    {
        Sound.Find()?.PlayButton();
        WhenSignedIn(service => service.ShowLeaderboard(Menu.LbId));
    }

    public void OnShowAchievements()
    {
        Sound.Find()?.PlayButton();
        WhenSignedIn(service => service.ShowAchievements());
    }

    /// <summary>Opens the privacy policy page that comes with the game, as a file address.</summary>
    public void OnPolicy() => Device.Current.OpenUrl(new Uri(Path.Combine(AppContext.BaseDirectory, BuildSettings.PolicyPage)).AbsoluteUri);

    /// <summary>Closes the credits, or leaves for the main menu.</summary>
    public void OnBack()
    {
        Sound.Find()?.PlayButton();
        if (CreditsShown)
        {
            CloseCredits();
            return;
        }
        LoadScreen(SceneNames.Main);
    }

    /// <summary>The back key closes the choice of language or the credits without a click, and otherwise acts as the back button.</summary>
    public override void OnBackKey()
    {
        if (LanguageShown)
        {
            LanguagePanel?.SetActive(false);
            return;
        }
        if (CreditsShown)
        {
            CloseCredits();
            return;
        }
        OnBack();
    }

    /// <summary>The plate keeps its top and ends just below the last row shown.</summary>
    private void FitPlateWithoutNpa()
    {
        if (SettPlate is null)
        {
            return;
        }
        SettPlate.Height -= NpaRowHeight;
        SettPlate.SceneObject.LocalPosition += new Vector3(0f, NpaRowHeight / 2f, 0f);
    }

    private void CloseCredits()
    {
        SettPanel?.SetActive(true);
        CreditsPanel?.SetActive(false);
    }

    /// <summary>Runs the action once the player is signed in to the game service; a failed sign-in does nothing.</summary>
    private static void WhenSignedIn(Action<IGameService> show)
    {
        IGameService service = GameService.Current;
        if (service.IsSignedIn)
        {
            show(service);
            return;
        }
        service.Authenticate(success =>
        {
            if (success)
            {
                show(service);
            }
        });
    }
}
