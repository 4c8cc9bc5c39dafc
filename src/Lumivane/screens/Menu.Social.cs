using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Screens;

public sealed partial class Menu
{
    /// <summary>A failed sign-in while online is not tried again for a week.</summary>
    private const int DaysBetweenSignIns = 7;

    private const int ShareBonus = 20;

    /// <summary>Before the first level of a run, an online player is signed in at most once a week after a failure.</summary>
    private static void TrySignIn(DateTime now)
    {
        if (played || !Session.Current.Internet
            || !Dates.TryParse(Prefs.GetString(ProfileKeys.SocialLastTryToLogin), out DateTime lastTry)
            || lastTry.AddDays(DaysBetweenSignIns) >= now)
        {
            return;
        }
        GameService.Current.Authenticate(OnSignedIn);
    }

    /// <summary>After a sign-in every achievement reached while signed out is reported, in the table's order.</summary>
    public static void OnSignedIn(bool success)
    {
        if (success)
        {
            foreach (AchievementRow row in AchievementTable.All)
            {
                LateAch(row.Key, row.Id);
            }
            return;
        }
        if (Session.Current.Internet && World.Current is { } world)
        {
            Prefs.SetString(ProfileKeys.SocialLastTryToLogin, Dates.ToShortDateText(world.Clock.Now));
        }
    }

    /// <summary>Reports an achievement reached but not yet confirmed by the service.</summary>
    public static void LateAch(string achName, string achId)
    {
        if (Prefs.HasKey(achName) && Prefs.GetInt(achName) == AchievementReport.Reached)
        {
            GameService.Current.ReportAchievement(achId, AchievementReport.HandlerFor(achName));
        }
    }

    public static void CheckConnection() => ConnectionCheck.Start();

    public void OnShare()
    {
        ShareScreenShot();
        shared = true;
        Prefs.SetInt(ProfileKeys.Shared, 1);
    }

    public void ShareScreenShot()
    {
        IReadOnlyDictionary<string, string> strings = Localizations.Strings;
        Device.Current.Share(strings["name"], strings["shareText"]);
    }

    /// <summary>Coming back after a share pays the share bonus, once per profile.</summary>
    public override void OnApplicationPause(bool paused)
    {
        if (paused || Prefs.HasKey(ProfileKeys.SharedUnpaudesed) || !shared)
        {
            return;
        }
        shared = false;
        CoinsBonus?.SetActive(!Prefs.HasKey(ProfileKeys.Shared));
        Toasts.Show("+" + ShareBonus, isLong: false);
        Session.Current.Coins.Add(ShareBonus);
        Prefs.SetInt(ProfileKeys.SharedUnpaudesed, 1);
    }

    public void OnPartners() => Device.Current.OpenUrl(BuildSettings.PartnersAddress);

    public void OnPolicy() => Device.Current.OpenUrl(BuildSettings.DataUseAddress);
}
