/*
 * Lets callers run their usual ad code with no network: one private class plays all three kinds of
 * ad, remembers the last request and does nothing else.
 */
namespace Lumivane.Platform;

/// <summary>The ad network while there is none: requests are accepted and nothing ever loads.</summary>
public sealed class OfflineAdNetwork : IAdNetwork
{
    public IRewardedVideoAd RewardedVideo { get; } = new NeverLoaded();

    public IBannerAd CreateBanner(string unitId) => new NeverLoaded();

    public IInterstitialAd CreateInterstitial(string unitId) => new NeverLoaded();

    public bool IsCovering => false;

    public bool TakeBackKey() => false;

    private sealed class NeverLoaded : IBannerAd, IInterstitialAd, IRewardedVideoAd
    {
        /// <summary>
        /// Empty accessors drop each handler, so none is kept or called.
        /// </summary>
        public event Action? Loaded { add { } remove { } }

        public event Action<string>? FailedToLoad { add { } remove { } }

        public event Action? Rewarded { add { } remove { } }

        public bool IsLoaded => false;

        public AdRequest? Request { get; private set; }

        public void Load(AdRequest request) => Request = request;

        /// <summary>
        /// The unit is ignored; only the request can be read back.
        /// </summary>
        public void Load(AdRequest request, string unitId) => Request = request;

        public void Show()
        {
        }

        public void Hide()
        {
        }
    }
}
