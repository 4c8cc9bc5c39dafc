using Lumivane.Platform;

namespace Lumivane.Desktop.HouseAds;

/// <summary>A card over the whole window that the player closes once its countdown has run out.</summary>
internal sealed class HouseInterstitial(HouseAdNetwork network) : HouseAd(network), IInterstitialAd
{
    public void Load(AdRequest request) => StartLoading(request);

    public void Show()
    {
        if (!IsLoaded)
        {
            return;
        }
        // Shown once: the next request replaces it.
        IsLoaded = false;
        Network.Open(FullScreenAd.Kind.Interstitial, reward: null);
    }
}
