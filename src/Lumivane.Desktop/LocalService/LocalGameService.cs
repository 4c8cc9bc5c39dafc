using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Profile;
using Lumivane.Scenes;

namespace Lumivane.Desktop.LocalService;

/// <summary>
/// The game service of the desktop: the computer's user is the player, and achievements and scores are kept
/// in the profile's database. Like a network service it answers a frame later, never at once. Its leaderboard
/// ranks the player among the other profiles of the same folder.
/// </summary>
internal sealed class LocalGameService(GameServiceMode mode, string userName, string profilePath) : IGameService
{
    // Later than the current frame's time, so the answer comes in a following frame.
    private const float AnswerDelay = 0.001f;

    /// <summary>The one request the management interface answers: hide a player from the leaderboard.</summary>
    private const string HiddenPlayersPath = "/games/v1management/applications/" + BuildSettings.ApplicationId + "/players/hidden/";

    private Action _changed = static () => { };

    public ServiceTables Tables { get; } = new();

    public bool IsSignedIn { get; private set; }

    /// <summary>The name chosen for the leaderboard, else the computer's user.</summary>
    public string PlayerName => Tables.PlayerName ?? userName;

    /// <summary>The profile's database has taken the tables; <paramref name="changed"/> asks for the frame's commit.</summary>
    public void Attached(Action changed) => _changed = changed;

    public void Rename(string name)
    {
        Tables.Rename(name);
        _changed();
    }

    public void Authenticate(Action<bool> done)
    {
        IsSignedIn = mode == GameServiceMode.Online;
        Log.Info(IsSignedIn ? $"Signed in to the game service as \"{PlayerName}\"." : $"The game service refused the sign-in ({mode}).");
        Answer(done, IsSignedIn);
    }

    public void ReportAchievement(string achievementId, Action<bool> done)
    {
        bool reachable = IsSignedIn && mode == GameServiceMode.Online;
        if (reachable && Tables.AddAchievement(achievementId, Now))
        {
            _changed();
        }
        Answer(done, reachable);
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        bool reachable = IsSignedIn && mode == GameServiceMode.Online;
        if (reachable)
        {
            Tables.AddScore(score, Now);
            _changed();
        }
        Answer(done, reachable);
    }

    public void ShowAchievements()
    {
        Log.Info("The achievements view opens.");
        ServiceViews.ShowAchievements(Tables.Achievements);
    }

    public void ShowLeaderboard(string leaderboardId)
    {
        Log.Info("The leaderboard view opens.");
        IReadOnlyList<long> rivals = [.. Rivals().Select(rival => rival.Value)];
        // Offline, the total of the last levels is not sent yet: the view shows it at once and says so.
        var standing = new LeaderboardStanding(PlayerName, Tables.Scores, 1, rivals.Count + 1, Prefs.GetInt(ProfileKeys.Score));
        ServiceViews.ShowLeaderboard(standing with { Rank = 1 + rivals.Count(best => best > standing.Best) });
    }

    /// <summary>The best total of every profile of the folder the service has not hidden, this one's too; the id is the profile's name.</summary>
    public void LoadScores(string leaderboardId, int rows, Action<IReadOnlyList<LeaderboardScore>> done)
    {
        IReadOnlyList<LeaderboardScore> top = [];
        if (mode == GameServiceMode.Online)
        {
            string own = LocalProfiles.PlayerOf(profilePath);
            IEnumerable<LeaderboardScore> mine = Tables.Scores.Count > 0 && !Tables.Hidden.Contains(own)
                ? [new LeaderboardScore(Tables.Scores.Max(report => report.Score), own)]
                : [];
            top = [.. Rivals().Concat(mine).OrderByDescending(score => score.Value).Take(rows)];
        }
        Answer(() => done(top));
    }

    /// <summary>
    /// The management interface of this computer's leaderboard. It asks for no credentials: whoever can write
    /// this profile may hide a player from its view, and only from its own view.
    /// </summary>
    public void PostManagement(string path, IReadOnlyDictionary<string, string> form, Action<string?, string> done)
    {
        string? player = form.GetValueOrDefault("playerId");
        string? error = mode != GameServiceMode.Online ? $"the game service is out of reach ({mode})"
            : player is null || form.GetValueOrDefault("applicationId") != BuildSettings.ApplicationId
                || path != HiddenPlayersPath + Uri.EscapeDataString(player) ? "404 no such request: " + Log.Excerpt(path)
            : null;
        if (error is null && Tables.Hide(player!))
        {
            Log.Info($"The game service hides \"{player}\" from the leaderboard.");
            _changed();
        }
        Answer(() => done(error, error is null ? $"hidden {player}" : ""));
    }

    private IEnumerable<LeaderboardScore> Rivals() =>
        LocalProfiles.BestTotalsBeside(profilePath)
            .Where(rival => !Tables.Hidden.Contains(rival.Player))
            .Select(rival => new LeaderboardScore(rival.Best, rival.Player));

    private static DateTime Now => World.Current?.Clock.Now ?? DateTime.Now;

    private static void Answer(Action<bool> done, bool success) => Answer(() => done(success));

    private static void Answer(Action answer) => World.Current?.Invoke(answer, AnswerDelay);
}
