using Lumivane.Board;
using Lumivane.Flow;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Play;

public sealed partial class Game
{
    /// <summary>The last level of a set that leads nowhere has been completed: the current level lies past its end.</summary>
    public static bool IsPastFinalSet()
    {
        LevelSet set = LevelSets.Of(Diff);
        return set.Next is null && LevelNumber == set.LevelCount + 1;
    }

    /// <summary>The Next button: the mode map after the tutorial or a finished set, otherwise the next level.</summary>
    public void OnNext()
    {
        Sound.Find()?.PlayButton();
        if (!Tutorialed)
        {
            Tutorialed = true;
            CurrentWorld.LoadScene(SceneNames.Map);
            return;
        }
        if (IsPastFinalSet())
        {
            LoadScreen(SceneNames.Map);
            return;
        }
        if (showInterstitial)
        {
            admob?.ShowInterstitial();
        }
        LoadScreen(SceneNames.Game);
    }

    /// <summary>The back button and the back key: the level pages, or the main menu during the tutorial.</summary>
    public void OnBack()
    {
        Sound.Find()?.PlayButton();
        LoadScreen(Tutorialed ? SceneNames.Levels : SceneNames.Main);
    }

    /// <summary>The back key closes an open panel first; only then does it leave.</summary>
    public override void OnBackKey()
    {
        if (!CloseOpenPanel())
        {
            OnBack();
        }
    }

    public void OnShop()
    {
        Session.Current.ReturnScreen = SceneNames.Game;
        LoadScreen(SceneNames.Shop);
    }

    /// <summary>The rewarded-video button: the video with the coin sound; the controller pays the reward at its end.</summary>
    public void GetReward()
    {
        Sound.Find()?.PlayButton();
        if (admob?.ShowRewardedVideo() == true)
        {
            Sound.Find()?.PlayCoins();
        }
    }

    public void OnRateApp()
    {
        Sound.Find()?.PlayButton();
        Prefs.SetInt(ProfileKeys.Rated, 1);
        Device.Current.OpenUrl(BuildSettings.StoreLinkPrefix + BuildSettings.PackageId);
        CloseRatePanel();
    }

    public void OnNotNow()
    {
        Sound.Find()?.PlayButton();
        CloseRatePanel();
    }

    public void OnLederBoard()
    {
        Sound.Find()?.PlayButton();
        GameService.Current.ShowLeaderboard(Session.Current.LeaderboardId);
    }

    public void OnZentrio() => Device.Current.OpenUrl(BuildSettings.ZentrioAddress);

    private void CloseRatePanel()
    {
        FogPanel?.SetActive(false);
        RateApp?.LocalScale = System.Numerics.Vector3.Zero;
    }
}
