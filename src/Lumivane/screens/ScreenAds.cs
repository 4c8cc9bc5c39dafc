using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Profile;

namespace Lumivane.Screens;

/// <summary>The ad step of the map and the level pages, once the tutorial is behind the player.</summary>
public static class ScreenAds
{
    /// <summary>Shows the banner if there is one, and on about one start in three an interstitial that has loaded.</summary>
    public static void OnScreenStart(World world)
    {
        if (!Prefs.HasKey(ProfileKeys.FirstAd))
        {
            return;
        }
        IAdNetwork ads = AdNetwork.Current;
        if (ads.HasBanner)
        {
            ads.ShowBanner();
        }
        var draw = new RandomGenerator(unchecked((int)world.Clock.Now.Ticks));
        if (draw.Range(0, int.MaxValue) % 3 == 1 && ads.IsInterstitialLoaded)
        {
            ads.ShowInterstitial();
        }
    }
}
