using Lumivane.Services;

namespace Lumivane.Play;

public sealed partial class Game
{
    /// <summary>The run's ad controller, once the main menu has created it.</summary>
    public static Admob? admob { get => Session.Current.AdController; set => Session.Current.AdController = value; }

    private Admob? _rewardSource;

    private void WatchRewards()
    {
        _rewardSource = admob;
        _rewardSource?.RewardPaid += OnVideoRewarded;
    }

    private void StopWatchingRewards() => _rewardSource?.RewardPaid -= OnVideoRewarded;

    /// <summary>A video watched to its end: the coins count up, and the offer is gone for this level.</summary>
    private void OnVideoRewarded(int coins)
    {
        AnimateCoins(coins);
        GetRewardButton?.SetActive(false);
    }
}
