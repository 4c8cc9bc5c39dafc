using Lumivane.Profile;

namespace Lumivane.Services;

public sealed partial class Admob
{
    /// <summary>Coins a rewarded video watched to its end pays.</summary>
    public const int VideoReward = 5;

    /// <summary>The main menu's sister-game panels, over which no banner shows.</summary>
    private static readonly string[] s_sisterGamePanels = ["AdPanel", "UmbrixAdPanel"];

    private const int MoneyAchievement = 200;

    /// <summary>Heard by the play screen, which counts the coins up and takes the offer away.</summary>
    public event Action<int>? RewardPaid;

    public static bool IsRewardedVideoLoaded => Session.Current.AdController?.rewardBasedVideo is { IsLoaded: true };

    /// <summary>Shows a loaded interstitial; the next one is then paced from now.</summary>
    public void ShowInterstitial()
    {
        if (interstitial is not { IsLoaded: true })
        {
            return;
        }
        Session.Current.ShowInterstitial = false;
        Session.Current.LastAdTime = CurrentWorld.Clock.Now;
        interstitial.Show();
    }

    /// <summary>Shows a loaded rewarded video; false, and nothing shown, without one (the caller's coin sound waits on it).</summary>
    public bool ShowRewardedVideo()
    {
        if (rewardBasedVideo is not { IsLoaded: true })
        {
            return false;
        }
        rewardBasedVideo.Show();
        return true;
    }

    private void OnRewarded()
    {
        Prefs.SetInt(ProfileKeys.VideoWatched(Session.Current.LevelStringPrev), 1);
        Session.Current.Coins.Add(VideoReward);
        RewardPaid?.Invoke(VideoReward);
        Achievements.Check(ProfileKeys.AchMoney, ProfileKeys.Money, MoneyAchievement, GPGSIds.achievement_rich_man);
    }

    private bool SisterGamePanelShown() => s_sisterGamePanels.Any(name => CurrentWorld.Find(name) is not null);
}
