namespace Lumivane.Platform;

/// <summary>The ad network: banners and interstitials made per unit, and one rewarded video for the whole run.</summary>
public interface IAdNetwork
{
    IBannerAd CreateBanner(string unitId);

    IInterstitialAd CreateInterstitial(string unitId);

    IRewardedVideoAd RewardedVideo { get; }

    /// <summary>A full-screen ad covers the window: the screen under it hears no keys.</summary>
    bool IsCovering { get; }

    /// <summary>A full-screen ad on screen hears the back key before the game does; true when it took it.</summary>
    bool TakeBackKey();
}
