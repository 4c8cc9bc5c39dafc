using System.Globalization;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Profile;
using Lumivane.Services;
using Lumivane.Texts;

namespace Lumivane.Screens;

public sealed partial class Menu
{
    /// <summary>The community button shows for Russian players from this moment on.</summary>
    private static readonly DateTime s_communityFrom = new(2018, 1, 2);

    /// <summary>The start sequence, step by step in its fixed order.</summary>
    public override void Start()
    {
        SetResolution();
        float ratio = CurrentWorld.Screen.Height / (float)CurrentWorld.Screen.Width;
        Log.Info("Screen ratio " + ratio.ToString("F3", CultureInfo.InvariantCulture));
        Publish();
        exitCounter = 0;
        CheckConnection();
        DateTime now = CurrentWorld.Clock.Now;
        CreateFirstRunKeys(now);
        CheckDates(now);
        SetTheme();
        CoinsBonus?.SetActive(!Prefs.HasKey(ProfileKeys.Shared));
        CountVisit(now);
        Session.Current.Tutorialed = Prefs.HasKey(ProfileKeys.Tut);
        ShowLogo(now);
        IReadOnlyDictionary<string, string> strings = Localizations.Strings;
        rateHeader?.Text = strings["rateHeader"];
        rateNotNow?.Text = strings["rateNotNow"];
        rateDo?.Text = strings["rateDo"];
        TrySignIn(now);
        CreateAdController(CurrentWorld, AdTemplate);
        if (Prefs.HasKey(ProfileKeys.FirstAd))
        {
            if (Admob.bannerView is null)
            {
                Session.Current.AdController?.RequestBanner();
            }
            Session.Current.AdController?.RequestInterstitial();
        }
        CreatePlayers(CurrentWorld, SoundTemplate, MusicTemplate);
        SuggestRating(now);
        AdText?.Text = strings["adtext"];
        AdPlayText?.Text = strings["adplaytext"];
        AdUmbrixPlayText?.Text = strings["adplaytext"];
        bool dexwellInstalled = IsDexwellInstalled();
        NumberLinkBtn?.SetActive(!dexwellInstalled);
        PromoteSisterGame(now, dexwellInstalled);
    }

    /// <summary>The theme's background group, and the rate button in the theme's colour.</summary>
    public void SetTheme()
    {
        SelectedTheme theme = ThemeRule.Apply(Theme2);
        CurrentWorld.Find("RateApp")?.GetComponent<Sprite>()?.Color = theme.Color;
    }

    /// <summary>
    /// Creates the sound-effect and music players unless they are alive: once per run, surviving every
    /// screen load. The main menu does it; a development start on another screen does it too.
    /// </summary>
    public static void CreatePlayers(World world, Template? sound, Template? music)
    {
        if (sound is not null && soundGO is not { IsDestroyed: false })
        {
            soundGO = world.Instantiate(sound);
            soundGO.Name = Sound.ObjectName;
            world.DontDestroyOnLoad(soundGO);
        }
        if (music is not null && musicGO is not { IsDestroyed: false })
        {
            musicGO = world.Instantiate(music);
            musicGO.Name = Music.ObjectName;
            world.DontDestroyOnLoad(musicGO);
        }
    }

    /// <summary>Creates the ad controller unless a live one exists; like the players, it survives every screen load.</summary>
    public static void CreateAdController(World world, Template? template)
    {
        if (template is null || Session.Current.AdController is { SceneObject.IsDestroyed: false })
        {
            return;
        }
        SceneObject controller = world.Instantiate(template);
        world.DontDestroyOnLoad(controller);
        Session.Current.AdController = controller.GetComponent<Admob>();
    }

    private void ShowLogo(DateTime now)
    {
        string language = CurrentWorld.SystemLanguage;
        if (CurrentWorld.Find("logo")?.GetComponent<Sprite>() is { } logo)
        {
            logo.SpriteName = LogoFor(language);
            logo.MakePixelPerfect();
        }
        CurrentWorld.Find("VKBtn")?.SetActive(language == "Russian" && now > s_communityFrom);
    }

    /// <summary>The logo for a system language (an English name, e.g. "Polish").</summary>
    public static string LogoFor(string systemLanguage) => Languages.Resolve(systemLanguage).Logo;
}
