using Lumivane.Engine;
using Lumivane.Platform;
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
        IReadOnlyList<long> rivals = [.. LocalProfiles.BestTotalsBeside(profilePath).Select(rival => rival.Best)];
        var standing = new LeaderboardStanding(PlayerName, Tables.Scores, 1, rivals.Count + 1);
        ServiceViews.ShowLeaderboard(standing with { Rank = 1 + rivals.Count(best => best > standing.Best) });
    }

    private static DateTime Now => World.Current?.Clock.Now ?? DateTime.Now;

    private static void Answer(Action<bool> done, bool success)
    {
        if (World.Current is { } world)
        {
            world.Invoke(() => done(success), AnswerDelay);
        }
    }
}
