using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Profile;

namespace Lumivane.Services;

/// <summary>
/// The ad controller, created once per run by the main menu and reached through the play screen's
/// class-wide reference. It asks the installed ad network; ads never load while that network is offline.
/// </summary>
public sealed class Admob : Behaviour
{
    /// <summary>Ask for non-personalised ads.</summary>
    public static bool NPA { get => Session.Current.NonPersonalisedAds; set => Session.Current.NonPersonalisedAds = value; }

    /// <summary>A recorded consent answer decides; without one the flag keeps its value.</summary>
    public override void Start()
    {
        if (Prefs.HasKey(ProfileKeys.EAAConsented))
        {
            NPA = Prefs.GetInt(ProfileKeys.NPA) == 1;
        }
    }

    public void RequestBanner() => AdNetwork.Current.RequestBanner();

    public void RequestInterstitial()
    {
        if (!AdNetwork.Current.IsInterstitialLoaded)
        {
            Log.Info("RequestInterstitial");
            AdNetwork.Current.RequestInterstitial();
        }
    }
}
