/*
 * Stands in for the game service, the ad network and the device, so that play tests run without
 * any of them. The fakes record what the game asks for in lists and counters, and answer from
 * properties the test sets beforehand. Callbacks are made inside the call itself, so a result is
 * there as soon as the call returns. Ads are the exception: FakeAdNetwork hands out FakeAd objects
 * whose loading, failing and rewarding the test triggers, unless they are set to load at once.
 */
using Lumivane.Platform;

namespace Lumivane.Tests.Play;

internal sealed class FakeGameService : IGameService
{
    /// <summary>
    /// A test can set this directly to have a signed-in player without a sign-in request being
    /// counted.
    /// </summary>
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
        // Set before the callback, so that code run by it already sees the new state. A refused
        // request also signs out a player who was signed in.
        IsSignedIn = SignInSucceeds;
        done(SignInSucceeds);
    }

    /// <summary>
    /// Answers true whether or not anyone is signed in, so a report that should not have been made
    /// shows up in the list.
    /// </summary>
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

    /// <summary>What a request for the top scores answers.</summary>
    public List<LeaderboardScore> TopScores { get; } = [];

    public List<(string Path, IReadOnlyDictionary<string, string> Form)> ManagementRequests { get; } = [];

    /// <summary>
    /// Hands over a new list with at most the given number of rows, or fewer when fewer scores are
    /// set.
    /// </summary>
    public void LoadScores(string leaderboardId, int rows, Action<IReadOnlyList<LeaderboardScore>> done) => done([.. TopScores.Take(rows)]);

    /// <summary>What a management request fails with; null lets it through.</summary>
    public string? ManagementError { get; set; }

    public void PostManagement(string path, IReadOnlyDictionary<string, string> form, Action<string?, string> done)
    {
        // Recorded before the answer, so failed requests are in the list too. Success answers with
        // a null error and an empty JSON object, failure with the error and an empty text.
        ManagementRequests.Add((path, form));
        done(ManagementError, ManagementError is null ? "{}" : "");
    }
}

/// <summary>An ad network whose ads load, fail and finish when the test says so.</summary>
internal sealed class FakeAdNetwork : IAdNetwork
{
    public List<FakeAd> Banners { get; } = [];

    public List<FakeAd> Interstitials { get; } = [];

    /// <summary>
    /// Made together with the network, so LoadAtOnce does not reach it; the flag has to be set on
    /// the ad itself.
    /// </summary>
    public FakeAd Video { get; } = new(usedUpByShowing: true);

    public IRewardedVideoAd RewardedVideo => Video;

    /// <summary>Every ad made from now on loads as soon as it is asked to.</summary>
    public bool LoadAtOnce { get; set; }

    /// <summary>A full-screen ad is open and takes the back key.</summary>
    public bool Covering { get; set; }

    public FakeAd? Banner => Banners.LastOrDefault();

    public FakeAd? Interstitial => Interstitials.LastOrDefault();

    /// <summary>
    /// Summed over the interstitials made so far, because the game may replace an ad after it was
    /// shown.
    /// </summary>
    public int InterstitialsShown => Interstitials.Sum(ad => ad.Shown);

    /// <summary>
    /// Grouped by kind, with the video last, and not in the order in which the requests were made.
    /// </summary>
    public IEnumerable<AdRequest> Requests =>
        Banners.Concat(Interstitials).Append(Video).SelectMany(ad => ad.Requests);

    public IBannerAd CreateBanner(string unitId) => Made(Banners, usedUpByShowing: false);

    public IInterstitialAd CreateInterstitial(string unitId) => Made(Interstitials, usedUpByShowing: true);

    public bool IsCovering => Covering;

    /// <summary>
    /// Only reports that the key is taken; the ad stays open until the test clears Covering.
    /// </summary>
    public bool TakeBackKey() => Covering;

    /// <summary>
    /// The flag is copied here, so changing LoadAtOnce later has no effect on ads that exist
    /// already.
    /// </summary>
    private FakeAd Made(List<FakeAd> list, bool usedUpByShowing)
    {
        var ad = new FakeAd(usedUpByShowing) { LoadsAtOnce = LoadAtOnce };
        list.Add(ad);
        return ad;
    }
}

/// <summary>One ad; an interstitial or a video is used up by showing it, a banner is not.</summary>
internal sealed class FakeAd(bool usedUpByShowing) : IBannerAd, IInterstitialAd, IRewardedVideoAd
{
    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Rewarded;

    public bool LoadsAtOnce { get; set; }

    public bool IsLoaded { get; private set; }

    public bool Visible { get; private set; }

    public int Shown { get; private set; }

    public List<AdRequest> Requests { get; } = [];

    public AdRequest? Request => Requests.LastOrDefault();

    public void Load(AdRequest request)
    {
        Requests.Add(request);
        // A new request makes an ad that was ready unready until loading finishes again.
        IsLoaded = false;
        if (LoadsAtOnce)
        {
            FinishLoading();
        }
    }

    public void Load(AdRequest request, string unitId) => Load(request);

    public void FinishLoading()
    {
        // Must come before the event, or a handler that shows the ad straight away would be turned
        // down by Show.
        IsLoaded = true;
        Loaded?.Invoke();
    }

    public void Fail(string message) => FailedToLoad?.Invoke(message);

    public void Show()
    {
        // An interstitial or video that is not loaded is ignored and not counted, while a banner
        // is shown in either case.
        if (usedUpByShowing && !IsLoaded)
        {
            return;
        }
        Visible = true;
        Shown++;
        // Showing clears the flag for an ad that is used up, so it needs a new Load before the
        // next Show; a banner keeps its value.
        IsLoaded &= !usedUpByShowing;
    }

    public void Hide() => Visible = false;

    /// <summary>The player watched the video to its end.</summary>
    public void WatchToEnd() => Rewarded?.Invoke();
}

/// <summary>
/// Records addresses, shares and moves to the background instead of performing them; an app counts
/// as installed when the test has put its id in the set.
/// </summary>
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
