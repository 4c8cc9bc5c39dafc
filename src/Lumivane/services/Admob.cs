using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Profile;

namespace Lumivane.Services;

/// <summary>
/// The ad controller, created once per run by the main menu and reached through the play screen's
/// class-wide reference. Every request carries the player's answer on personalised ads as it stands then.
/// </summary>
public sealed partial class Admob : Behaviour
{
    /// <summary>Ask for non-personalised ads.</summary>
    public static bool NPA { get => Session.Current.NonPersonalisedAds; set => Session.Current.NonPersonalisedAds = value; }

    /// <summary>The one banner of the game, shared by all screens.</summary>
    public static IBannerAd? bannerView { get => Session.Current.Banner; set => Session.Current.Banner = value; }

    /// <summary>The interstitial being loaded or ready.</summary>
    public IInterstitialAd? interstitial { get; private set; }

    public IRewardedVideoAd? rewardBasedVideo { get; private set; }

    public bool rewardBasedEventHandlersSet { get; private set; }

    private IBannerAd? _bannerView;

    /// <summary>The banner's height in world units at the foot of the window: every screen's layout keeps this strip free.</summary>
    public const float BannerHeight = 64f;

    /// <summary>The banner exists and is asked to show; every screen's "show the banner if one exists".</summary>
    public static void ShowBanner() => bannerView?.Show();

    public static void HideBanner() => bannerView?.Hide();

    /// <summary>A recorded consent answer decides; without one the flag keeps its value.</summary>
    public override void Start()
    {
        if (Prefs.HasKey(ProfileKeys.EAAConsented))
        {
            NPA = Prefs.GetInt(ProfileKeys.NPA) == 1;
        }
    }

    public void RequestBanner()
    {
        _bannerView = AdNetwork.Current.CreateBanner(BuildSettings.BannerUnitId);
        bannerView = _bannerView;
        _bannerView.Loaded += OnBannerLoaded;
        _bannerView.FailedToLoad += OnBannerFailedToLoad;
        _bannerView.Load(CreateRequest());
    }

    /// <summary>Asks for an interstitial unless one is ready; a shown or failed one is replaced.</summary>
    public void RequestInterstitial()
    {
        if (interstitial is { IsLoaded: true })
        {
            return;
        }
        Log.Info("RequestInterstitial");
        interstitial = AdNetwork.Current.CreateInterstitial(BuildSettings.InterstitialUnitId);
        interstitial.Loaded += OnAdLoaded;
        interstitial.FailedToLoad += OnAdFailedToLoad;
        interstitial.Load(CreateRequest());
    }

    public void RequestRewardBasedVideo()
    {
        rewardBasedVideo = AdNetwork.Current.RewardedVideo;
        AdRequest request = CreateRequest();
        if (!rewardBasedEventHandlersSet)
        {
            rewardBasedVideo.Rewarded += OnRewarded;
            rewardBasedEventHandlersSet = true;
        }
        rewardBasedVideo.Load(request, BuildSettings.RewardedVideoUnitId);
    }

    private static AdRequest CreateRequest() => new(NPA);

    private void OnBannerLoaded()
    {
        if (SisterGamePanelShown())
        {
            _bannerView?.Hide();
        }
        else
        {
            _bannerView?.Show();
        }
    }

    private void OnBannerFailedToLoad(string message) => Log.Info("Banner failed to load: " + Log.Excerpt(message));

    private void OnAdLoaded()
    {
    }

    private void OnAdFailedToLoad(string message) => Log.Info("Interstitial failed to load: " + Log.Excerpt(message));
}
