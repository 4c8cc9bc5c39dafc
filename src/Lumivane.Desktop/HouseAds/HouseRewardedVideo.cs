using Lumivane.Platform;

namespace Lumivane.Desktop.HouseAds;

/// <summary>The run's one rewarded video: a few seconds of a town lighting up, paid only when it ran to its end.</summary>
internal sealed class HouseRewardedVideo(HouseAdNetwork network) : HouseAd(network), IRewardedVideoAd
{
    public event Action? Rewarded;

    public void Load(AdRequest request, string unitId) => StartLoading(request);

    public void Show()
    {
        if (!IsLoaded)
        {
            return;
        }
        IsLoaded = false;
        Network.Open(FullScreenAd.Kind.Video, () => Rewarded?.Invoke());
    }
}
