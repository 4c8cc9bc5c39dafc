using System.Globalization;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Screens;

/// <summary>
/// The mode map "map": the pack overview, the five pack panels with a button per set, and the progress
/// of every set and pack. A set button opens that set's level pages.
/// </summary>
public sealed partial class Map : ScreenController
{
    public Map()
        : base(SceneNames.Map)
    {
    }

    /// <summary>The map controller that started last; the back key reaches it.</summary>
    public static Map? instance => Published(SceneNames.Map) as Map;

    /// <summary>The pack panel opened last on the map screen.</summary>
    public static SceneObject? currentPanel { get; set; }

    /// <summary>The object name of the open pack panel, empty on the overview; the map reopens it on return.</summary>
    public static string panelName { get => Session.Current.OpenPack; set => Session.Current.OpenPack = value; }

    public static void ResetClassState() => currentPanel = null;

    public override void Start()
    {
        SetResolution();
        Publish();
        SetTheme();
        LabelOf("ScoreLabel").Text = Prefs.GetInt(ProfileKeys.Score).ToString(CultureInfo.InvariantCulture);
        LabelOf("MoneyLabel").Text = Prefs.GetInt(ProfileKeys.Money).ToString(CultureInfo.InvariantCulture);
        var done = new Dictionary<Difficulties, int>();
        foreach ((Label? label, Difficulties set) in SetProgressLabels)
        {
            done[set] = SetProgress.Done(set);
            label?.Text = Progress(done[set], GetLevelCount((int)set));
        }
        foreach ((Label? label, string key) in TitleLabels)
        {
            label?.Text = Localizations.Strings[key];
        }
        foreach ((Label? label, SetPack pack) in PackLabels)
        {
            LevelSet[] sets = [.. LevelSets.InPack(pack)];
            label?.Text = Progress(sets.Sum(s => done[s.Value]), sets.Sum(s => s.LevelCount));
        }
        foreach (SceneObject? panel in PackPanels)
        {
            panel?.SetActive(panel.Name == panelName);
        }
        PackPanel?.SetActive(panelName.Length == 0);
        ShowFreePlayCard();
        ScreenAds.OnScreenStart(CurrentWorld);
    }

    public void OnBack()
    {
        Sound.Find()?.PlayButton();
        if (PackPanel?.ActiveSelf == true)
        {
            panelName = "";
            LoadScreen(SceneNames.Main);
            return;
        }
        PackPanel?.SetActive(true);
        foreach (SceneObject? panel in PackPanels)
        {
            panel?.SetActive(false);
        }
    }

    /// <summary>The theme rule: the second background under the second theme, and the set buttons' frames in its look.</summary>
    public void SetTheme()
    {
        bool second = ThemeRule.Apply(Theme2).IsSecond;
        foreach ((SceneObject first, SceneObject secondLook) in BoardFrames)
        {
            first.SetActive(!second);
            secondLook.SetActive(second);
        }
    }

    public override void OnBackKey() => OnBack();

    public void OnLederBoard()
    {
        Sound.Find()?.PlayButton();
        GameService.Current.ShowLeaderboard(Menu.LbId);
    }

    private static string Progress(int done, int count) => string.Create(CultureInfo.InvariantCulture, $"{done}/{count}");
}
