using System.Globalization;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Screens;

/// <summary>
/// The mode map "map": the pack overview, the five pack panels with a button per set, and the progress
/// of every set and pack. A set button opens that set's level pages.
/// </summary>
public sealed partial class Map : Behaviour
{
    /// <summary>The map controller that started last; the back key reaches it.</summary>
    public static Map? instance { get; set; }

    /// <summary>The pack panel opened last on the map screen.</summary>
    public static SceneObject? currentPanel { get; set; }

    public override void Start()
    {
        SetResolution();
        instance = this;
        SetTheme();
        LabelNamed("ScoreLabel").Text = Prefs.GetInt(ProfileKeys.Score).ToString(CultureInfo.InvariantCulture);
        LabelNamed("MoneyLabel").Text = Prefs.GetInt(ProfileKeys.Money).ToString(CultureInfo.InvariantCulture);
        var done = new Dictionary<Difficulties, int>();
        foreach ((Label? label, Difficulties set) in SetLabels)
        {
            done[set] = SetProgress.Done(set);
            label?.Text = Progress(done[set], GetLevelCount((int)set));
        }
        foreach ((Label? label, string key) in TitleLabels)
        {
            label?.Text = Localizations.Strings[key];
        }
        foreach ((Label? label, Difficulties[] sets) in PackLabels)
        {
            label?.Text = Progress(sets.Sum(s => done[s]), sets.Sum(s => GetLevelCount((int)s)));
        }
        foreach (SceneObject? panel in PackPanels)
        {
            panel?.SetActive(panel.Name == panelName);
        }
        PackPanel?.SetActive(panelName.Length == 0);
        ScreenAds.OnScreenStart(CurrentWorld);
    }

    public void OnBack()
    {
        Sound.Find()?.PlayButton();
        if (PackPanel?.ActiveSelf == true)
        {
            panelName = "";
            ShowLoading();
            CurrentWorld.LoadScene(SceneNames.Main);
            return;
        }
        PackPanel?.SetActive(true);
        foreach (SceneObject? panel in PackPanels)
        {
            panel?.SetActive(false);
        }
    }

    /// <summary>The theme rule: the second background under the second theme.</summary>
    public void SetTheme() => ThemeRule.Apply(Theme2);

    public void OnLederBoard()
    {
        Sound.Find()?.PlayButton();
        GameService.Current.ShowLeaderboard(Menu.LbId);
    }

    /// <summary>The loading hand-over: the screen's content gives way to the loading panel.</summary>
    public void ShowLoading()
    {
        MainPanel?.SetActive(false);
        LoadingPanel?.SetActive(true);
        LabelNamed("LoadingLabel").Text = Localizations.Strings["loading"];
    }

    private static string Progress(int done, int count) => string.Create(CultureInfo.InvariantCulture, $"{done}/{count}");
}
