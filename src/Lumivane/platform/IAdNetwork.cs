namespace Lumivane.Platform;

/// <summary>The ad network: a bottom banner, interstitials and one rewarded video.</summary>
public interface IAdNetwork
{
    bool HasBanner { get; }

    void RequestBanner();

    void ShowBanner();

    void HideBanner();

    void RequestInterstitial();

    bool IsInterstitialLoaded { get; }

    void ShowInterstitial();

    void RequestRewardedVideo();

    bool IsRewardedVideoLoaded { get; }

    void ShowRewardedVideo();
}
