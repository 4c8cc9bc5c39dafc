using Lumivane.Platform;

namespace Lumivane.Tests.Play;

internal sealed class FakeGameService : IGameService
{
    public bool IsSignedIn { get; set; }

    public List<string> Achievements { get; } = [];

    public List<long> Scores { get; } = [];

    public List<string> Leaderboards { get; } = [];

    public int AchievementViews { get; private set; }

    /// <summary>What a sign-in request answers; it signs the player in when true.</summary>
    public bool SignInSucceeds { get; set; }

    public int SignIns { get; private set; }

    public void Authenticate(Action<bool> done)
    {
        SignIns++;
        IsSignedIn = SignInSucceeds;
        done(SignInSucceeds);
    }

    public void ReportAchievement(string achievementId, Action<bool> done)
    {
        Achievements.Add(achievementId);
        done(true);
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        Scores.Add(score);
        done(true);
    }

    public void ShowLeaderboard(string leaderboardId) => Leaderboards.Add(leaderboardId);

    public void ShowAchievements() => AchievementViews++;
}

internal sealed class FakeAdNetwork : IAdNetwork
{
    public bool HasBanner { get; set; }

    public bool IsInterstitialLoaded { get; set; }

    public bool IsRewardedVideoLoaded { get; set; }

    public int InterstitialsShown { get; private set; }

    public int BannersShown { get; private set; }

    public int Requests { get; private set; }

    public int BannerRequests { get; private set; }

    public void RequestBanner() => BannerRequests++;

    public void ShowBanner() => BannersShown++;

    public void HideBanner() => HasBanner = false;

    public void RequestInterstitial() => Requests++;

    public void ShowInterstitial() => InterstitialsShown++;

    public void RequestRewardedVideo() => Requests++;

    public void ShowRewardedVideo()
    {
    }
}

internal sealed class FakeDevice : IDevice
{
    public List<string> Opened { get; } = [];

    public string Country { get; set; } = "";

    public HashSet<string> Installed { get; } = [];

    public int SentToBack { get; private set; }

    public bool IsAppInstalled(string packageId) => Installed.Contains(packageId);

    public void OpenUrl(string address) => Opened.Add(address);

    public void MoveTaskToBack() => SentToBack++;

    public List<(string Subject, string Text)> Shared { get; } = [];

    public void Share(string subject, string text) => Shared.Add((subject, text));
}
