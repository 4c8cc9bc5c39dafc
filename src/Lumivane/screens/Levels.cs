using System.Globalization;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Screens;

/// <summary>
/// The level pages "levels": the levels of <see cref="Difficulty"/> as buttons, 25 to a page, done,
/// current or locked; a button starts its level.
/// </summary>
public sealed partial class Levels : ScreenController
{
    public Levels()
        : base(SceneNames.Levels)
    {
    }

    /// <summary>The level-page controller that started last; the back key and the level buttons reach it.</summary>
    public static Levels? instance => Published(SceneNames.Levels) as Levels;

    public override void Start()
    {
        SetResolution();
        Publish();
        SetTheme();
        foreach ((Label label, string key) in Titles)
        {
            label.Text = Localizations.Strings[key];
        }
        LabelOf("ScoreLabel").Text = Prefs.GetInt(ProfileKeys.Score).ToString(CultureInfo.InvariantCulture);
        LabelOf("MoneyLabel").Text = Prefs.GetInt(ProfileKeys.Money).ToString(CultureInfo.InvariantCulture);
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
            LabelOf("Error").Text = e.Message;
        }
        ScreenAds.OnScreenStart(CurrentWorld);
    }

    public void OnBack()
    {
        Sound.Find()?.PlayButton();
        LoadScreen(SceneNames.Map);
    }

    public override void OnBackKey() => OnBack();

    /// <summary>The theme rule: the second background under the second theme.</summary>
    public void SetTheme() => ThemeRule.Apply(Theme2);

    public void OnLederBoard()
    {
        Sound.Find()?.PlayButton();
        GameService.Current.ShowLeaderboard(Menu.LbId);
    }
}
