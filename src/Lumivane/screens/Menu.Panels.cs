using System.Numerics;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Screens;

public sealed partial class Menu
{
    private const int TurnsForRating = 500;
    private const int TurnsForPromotion = 250;
    private const int DaysBetweenRatings = 2;
    private const int DaysBetweenPromotions = 3;

    /// <summary>Following a promotion silences it for a year.</summary>
    private const int DaysAfterFollowing = 365;

    /// <summary>Once a level has been played in this run, a player with enough turns is asked for a rating every two days.</summary>
    private void SuggestRating(DateTime now)
    {
        if (Prefs.HasKey(ProfileKeys.Rated) || !played || Prefs.GetInt(ProfileKeys.Turns) <= TurnsForRating
            || DateOf(ProfileKeys.RateSug, now).AddDays(DaysBetweenRatings) >= now)
        {
            return;
        }
        FogPanel?.SetActive(true);
        Open(RatePanel);
        Prefs.SetString(ProfileKeys.RateSug, Dates.ToDateTimeText(now));
    }

    /// <summary>At most one sister-game panel per run, each at most every three days; then the consent question.</summary>
    private void PromoteSisterGame(DateTime now, bool dexwellInstalled)
    {
        bool due = showAd && Prefs.GetInt(ProfileKeys.Turns) > TurnsForPromotion;
        if (due && !dexwellInstalled && DateOf(ProfileKeys.AdDate, now).AddDays(DaysBetweenPromotions) < now)
        {
            showAd = false;
            Prefs.SetString(ProfileKeys.AdDate, Dates.ToDateTimeText(now));
            Admob.HideBanner();
            Open(AdPanel);
            UmbrixAdPanel?.SetActive(false);
            GetConsent();
            return;
        }
        if (due && DateOf(ProfileKeys.AdUmbrixDate, now).AddDays(DaysBetweenPromotions) < now)
        {
            showAd = false;
            Admob.HideBanner();
            Prefs.SetString(ProfileKeys.AdUmbrixDate, Dates.ToDateTimeText(now));
            Open(UmbrixAdPanel);
        }
        else
        {
            UmbrixAdPanel?.SetActive(false);
        }
        AdPanel?.SetActive(false);
        GetConsent();
    }

    public void OnNotNow()
    {
        Sound.Find()?.PlayButton();
        CloseRating();
    }

    public void OnRateApp()
    {
        Sound.Find()?.PlayButton();
        Prefs.SetInt(ProfileKeys.Rated, 1);
        Device.Current.OpenUrl(BuildSettings.StoreLinkPrefix + BuildSettings.PackageId);
        CloseRating();
    }

    /// <summary>The Dexwell panel's play button: its store page, and no panel for a year.</summary>
    public void OnAd()
    {
        Prefs.SetString(ProfileKeys.AdDate, Dates.ToDateTimeText(CurrentWorld.Clock.Now.AddDays(DaysAfterFollowing)));
        OnCloseAd();
        Device.Current.OpenUrl(BuildSettings.StoreLinkPrefix + BuildSettings.DexwellPackageId);
    }

    public void OnCloseAd()
    {
        Admob.ShowBanner();
        AdPanel?.SetActive(false);
    }

    public void OnUmbrixAd()
    {
        Prefs.SetString(ProfileKeys.AdUmbrixDate, Dates.ToDateTimeText(CurrentWorld.Clock.Now.AddDays(DaysAfterFollowing)));
        OnCloseUmbrixAd();
        Device.Current.OpenUrl(BuildSettings.StoreLinkPrefix + BuildSettings.UmbrixPackageId);
    }

    public void OnCloseUmbrixAd()
    {
        Admob.ShowBanner();
        UmbrixAdPanel?.SetActive(false);
    }

    public void ShowConsent()
    {
        FogPanel?.SetActive(true);
        ConsentPanel?.SetAsLastSibling();
        ConsentPanel?.SetActive(true);
    }

    /// <summary>Whether the Dexwell game can be launched here; a failing query counts as not installed.</summary>
    private static bool IsDexwellInstalled()
    {
        try
        {
            return Device.Current.IsAppInstalled(BuildSettings.DexwellPackageId);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error("exception " + e.Message);
            return false;
        }
    }

    /// <summary>The stored date; the date check has made every date key readable, so the fallback is for a broken store.</summary>
    private static DateTime DateOf(string key, DateTime now) => Dates.TryParse(Prefs.GetString(key), out DateTime date) ? date : now;

    private static void Open(SceneObject? panel)
    {
        if (panel is null)
        {
            return;
        }
        // Panels stack in the order they open: the newest lies on top.
        panel.SetAsLastSibling();
        panel.SetActive(true);
        if (panel.GetComponent<TweenScale>() is { } grow)
        {
            grow.PlayForward();
            grow.ResetToBeginning();
        }
    }

    private void CloseRating()
    {
        FogPanel?.SetActive(false);
        RatePanel?.LocalScale = Vector3.Zero;
    }

}
