using Lumivane.Engine;
using Lumivane.Profile;
using Lumivane.Services;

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
        Admob.ShowBanner();
        var draw = new RandomGenerator(unchecked((int)world.Clock.Now.Ticks));
        // Only a live controller has an interstitial to show.
        if (draw.Range(0, int.MaxValue) % 3 == 1 && Session.Current.AdController is { SceneObject.IsDestroyed: false } admob)
        {
            admob.ShowInterstitial();
        }
    }
}
