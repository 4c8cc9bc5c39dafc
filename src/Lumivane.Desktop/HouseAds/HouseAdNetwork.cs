using Lumivane.Engine;
using Lumivane.Platform;

namespace Lumivane.Desktop.HouseAds;

/// <summary>
/// Ads of the game's own: cards of its packs, shop and streak, drawn by the game itself and never fetched.
/// They load after a moment, or at once, or fail, as the mode says; at most one covers the window.
/// </summary>
internal sealed class HouseAdNetwork : IAdNetwork
{
    /// <summary>How long a request takes in the online mode.</summary>
    public const float OnlineLoadSeconds = 1f;

    private FullScreenAd? _open;

    public HouseAdNetwork(HouseAdMode mode)
    {
        Mode = mode;
        RewardedVideo = new HouseRewardedVideo(this);
    }

    public HouseAdMode Mode { get; }

    public float LoadSeconds => Mode == HouseAdMode.Instant ? 0f : OnlineLoadSeconds;

    public AdCards Cards { get; } = new();

    public IRewardedVideoAd RewardedVideo { get; }

    /// <summary>The full-screen ad on the window, if one is open.</summary>
    public FullScreenAd? Covering => _open is { SceneObject.IsDestroyed: false } open ? open : null;

    public bool IsCovering => Covering is not null;

    public IBannerAd CreateBanner(string unitId) => new HouseBanner(this);

    public IInterstitialAd CreateInterstitial(string unitId) => new HouseInterstitial(this);

    public bool TakeBackKey()
    {
        if (Covering is not { } open)
        {
            return false;
        }
        open.OnBackKey();
        return true;
    }

    /// <summary>Opens a full-screen ad over whatever screen is loaded; it stays across screen loads until closed.</summary>
    public void Open(FullScreenAd.Kind kind, Action? reward)
    {
        if (World.Current is not { } world)
        {
            return;
        }
        if (Covering is not null)
        {
            Log.Info("A full-screen ad is open already; the next one is dropped.");
            return;
        }
        _open = AdViews.FullScreen(world, kind, Cards.Next(), reward);
    }
}
