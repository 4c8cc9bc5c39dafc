namespace Lumivane.Platform;

/// <summary>The ad network while there is none: requests are accepted and nothing ever loads.</summary>
public sealed class OfflineAdNetwork : IAdNetwork
{
    public bool HasBanner => false;

    public bool IsInterstitialLoaded => false;

    public bool IsRewardedVideoLoaded => false;

    public void RequestBanner()
    {
    }

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void RequestInterstitial()
    {
    }

    public void ShowInterstitial()
    {
    }

    public void RequestRewardedVideo()
    {
    }

    public void ShowRewardedVideo()
    {
    }
}
