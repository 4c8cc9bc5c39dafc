/*
 * Checks Menu.RestoreProgress, which walks the leaderboard's top scores and asks the game service
 * to hide a player whose score is too high. Each test fills a FakeGameService, installs it through
 * GameScenes.ResetRun and only then runs the method, because the menu reaches the service through
 * the current run. The results are read from two places: the log lines captured while it ran, and
 * the management requests the fake recorded.
 */
using Lumivane.Platform;
using Lumivane.Scenes;
using Lumivane.Screens;
using Lumivane.Tests.Play;

namespace Lumivane.Tests.Screens;

/// <summary>The leaderboard moderation request: the top scores logged in rank order, one request at most.</summary>
public sealed class RestoreProgressTests
{
    /// <summary>
    /// The walk stops at the first score above 200000, after logging it: 500000 is sent and 300000
    /// is never logged. Exactly 200000 passes, so in the third row 200001 is the one sent and the
    /// larger 900000 behind it is not reached.
    /// </summary>
    public static TheoryData<long[], string[], string?> Cases => new()
    {
        // top scores, log lines after "Restore", the player asked to be hidden
        { [500_000, 300_000, 150_000], ["500000 player1"], "player1" },
        { [200_000, 150_000, 100], ["200000 player1", "150000 player2", "100 player3"], null },
        { [200_000, 200_001, 900_000], ["200000 player1", "200001 player2"], "player2" },
        { [], [], null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_the_first_score_above_200000_is_sent_for_hiding(long[] top, string[] logged, string? hidden)
    {
        var service = new FakeGameService();
        // Ids are numbered by position from 1, so the expected log lines also prove the order of
        // the walk.
        service.TopScores.AddRange(top.Select((value, i) => new LeaderboardScore(value, $"player{i + 1}")));
        GameScenes.ResetRun(gameService: service);
        List<string> lines = Restored();

        // The answer's line comes last, and only when a request was sent.
        Assert.Equal(["Restore", .. logged, .. hidden is null ? Array.Empty<string>() : ["WWW Ok!: {}"]], lines);
        if (hidden is null)
        {
            Assert.Empty(service.ManagementRequests);
            return;
        }
        (string path, IReadOnlyDictionary<string, string> form) = Assert.Single(service.ManagementRequests);
        Assert.Equal($"/games/v1management/applications/{BuildSettings.ApplicationId}/players/hidden/{hidden}", path);
        Assert.Equal(new Dictionary<string, string> { ["applicationId"] = BuildSettings.ApplicationId, ["playerId"] = hidden }, form);
    }

    private static List<string> Restored()
    {
        using var log = new LogLines();
        Menu.RestoreProgress();
        return log.Lines;
    }

    [Fact]
    public void The_players_id_is_escaped_as_one_path_segment_and_a_failed_request_is_logged()
    {
        var service = new FakeGameService { ManagementError = "403 Forbidden" };
        service.TopScores.Add(new LeaderboardScore(250_000, "a/b c?d"));
        GameScenes.ResetRun(gameService: service);
        List<string> lines = Restored();

        Assert.Equal(Menu.HiddenPlayerPath("a/b c?d"), Assert.Single(service.ManagementRequests).Path);
        // The slash becomes %2F, the space %20 and the question mark %3F. Left as they are, the
        // slash would add a path segment and the question mark would start a query.
        Assert.EndsWith("/players/hidden/a%2Fb%20c%3Fd", Menu.HiddenPlayerPath("a/b c?d"), StringComparison.Ordinal);
        Assert.Equal("WWW Error: 403 Forbidden", lines[^1]);
    }
}
