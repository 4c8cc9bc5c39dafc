using System.Globalization;
using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Screens;

/// <summary>
/// The level pages "levels": the levels of <see cref="Difficulty"/> as buttons, 25 to a page, done,
/// current or locked; a button starts its level.
/// </summary>
public sealed partial class Levels : Behaviour
{
    /// <summary>The level-page controller that started last; the back key and the level buttons reach it.</summary>
    public static Levels? instance { get; set; }

    public override void Start()
    {
        SetResolution();
        instance = this;
        SetTheme();
        LabelNamed("ScoreLabel").Text = Prefs.GetInt(ProfileKeys.Score).ToString(CultureInfo.InvariantCulture);
        LabelNamed("MoneyLabel").Text = Prefs.GetInt(ProfileKeys.Money).ToString(CultureInfo.InvariantCulture);
        int count = Map.GetLevelCount((int)Difficulty);
        _done = SetProgress.Done(Difficulty);
        page = Math.Min((_done / PageSize) + 1, count / PageSize);
        try
        {
            BuildPages(count);
            SetLevels();
            SetPageNav();
            PosGrids();
        }
        catch (Exception e)
        {
            // The screen stays as far as it was built and says why on the page.
            Log.Error($"The level pages of {Difficulty} stopped building: {e.Message}");
            LabelNamed("Error").Text = e.Message;
        }
        ScreenAds.OnScreenStart(CurrentWorld);
    }

    public void OnBack()
    {
        Sound.Find()?.PlayButton();
        ShowLoading();
        CurrentWorld.LoadScene(SceneNames.Map);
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
}
