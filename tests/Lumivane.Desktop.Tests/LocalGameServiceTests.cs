/*
 * Exercises LocalGameService on real profile databases in a temporary folder, without a window.
 * Run.Start joins a service, a store and a World on one file. The service's answers are delivered
 * by World.Step, so the tests step a frame before they read a result. Disposing a Run closes its
 * store, and a new Run on the same path shows what was kept. Other .db files in the folder stand
 * for rival players on the leaderboard.
 */
using Lumivane.Board;
using Lumivane.Desktop.LocalService;
using Lumivane.Desktop.Store;
using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Scenes;
using Lumivane.Screens;
using Lumivane.Services;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// xUnit builds a new instance for each case, so each has an empty folder and a main profile of its
/// own.
/// </summary>
public sealed class LocalGameServiceTests : IDisposable
{
    /// <summary>
    /// The length of a step in seconds. What the tests depend on is the number of steps, since
    /// answers come with them.
    /// </summary>
    private const float Frame = 1f / 60f;

    private readonly TempFolder _folder = new();
    private readonly string _path;

    public LocalGameServiceTests() => _path = _folder.File("profile.db");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_report_is_confirmed_in_a_later_frame_and_kept_in_the_profiles_database_with_the_frames_keys()
    {
        // The block closes the first run, so whatever the second one finds has come from the file.
        using (Run run = Start(GameServiceMode.Online))
        {
            var answers = new List<bool>();
            run.Service.Authenticate(answers.Add);
            // The answer never comes inside the call: code that follows a call runs before its
            // callback.
            Assert.Empty(answers);
            run.World.Step(Frame);
            Assert.Equal([true], answers);

            run.Service.ReportAchievement(GPGSIds.achievement_beginner, answers.Add);
            run.Service.ReportScore(1200, GPGSIds.leaderboard_energy, answers.Add);
            // Set between the same two steps as the reports and with no commit of its own; the
            // reopened run has to find all three.
            run.Store.SetInt("Score", 1200);
            Assert.Equal([true], answers);
            run.World.Step(Frame);
            Assert.Equal([true, true, true], answers);
        }

        using Run reopened = Start(GameServiceMode.Online);
        Assert.True(reopened.Service.Tables.Achievements.ContainsKey(GPGSIds.achievement_beginner));
        Assert.Equal([1200L], reopened.Service.Tables.Scores.Select(report => report.Score));
        Assert.Equal(1200, reopened.Store.GetInt("Score"));
    }

    [Theory]
    [InlineData("offline")]
    [InlineData("fail-sign-in")]
    public void Out_of_reach_or_refusing_the_service_answers_failure_and_keeps_nothing(string setting)
    {
        Assert.True(GameServiceModes.TryParse(setting, out GameServiceMode mode));
        using Run run = Start(mode);
        var answers = new List<bool>();
        // The reports do not wait for the sign-in's answer. One step then brings all three
        // replies, so a failure is heard and not passed over in silence.
        run.Service.Authenticate(answers.Add);
        run.Service.ReportAchievement(GPGSIds.achievement_beginner, answers.Add);
        run.Service.ReportScore(10, GPGSIds.leaderboard_energy, answers.Add);
        run.World.Step(Frame);

        Assert.Equal([false, false, false], answers);
        Assert.False(run.Service.IsSignedIn);
        Assert.Empty(run.Service.Tables.Achievements);
        Assert.Empty(run.Service.Tables.Scores);
    }

    [Fact]
    public void An_achievement_whose_answer_a_kill_lost_is_confirmed_after_the_next_sign_in()
    {
        using (Run run = Start(GameServiceMode.Online))
        {
            run.Service.Authenticate(_ => { });
            run.World.Step(Frame);
            run.Store.SetInt(ProfileKeys.Done(Difficulties.Easy), 1);
            // The key was just set to 1, which is the bound given, so the achievement is reached
            // and reported at once.
            Game.CheckAchievement(ProfileKeys.Ach5x5, ProfileKeys.Done(Difficulties.Easy), 1, GPGSIds.achievement_5x5_master);
            // The unlock's frame is committed; the process dies before the frame that brings the answer.
            run.Store.Commit();
        }

        using Run next = Start(GameServiceMode.Online);
        // No step followed the report, so its callback never ran and the key stays at Reached
        // instead of Confirmed.
        Assert.Equal(AchievementReport.Reached, next.Store.GetInt(ProfileKeys.Ach5x5));
        // The service took the report; only its answer was lost.
        Assert.Equal([GPGSIds.achievement_5x5_master], next.Service.Tables.Achievements.Keys);

        next.Service.Authenticate(Menu.OnSignedIn);
        // The first step brings the sign-in's answer, on which OnSignedIn reports the reached
        // achievement again; the second brings the answer to that report.
        next.World.Step(Frame);
        next.World.Step(Frame);

        Assert.Equal(AchievementReport.Confirmed, next.Store.GetInt(ProfileKeys.Ach5x5));
        // Reported twice but listed once, as the table is keyed by the achievement's id.
        Assert.Equal([GPGSIds.achievement_5x5_master], next.Service.Tables.Achievements.Keys);
    }

    /// <summary>
    /// The first case leaves no table. The second leaves one with the right name and the wrong
    /// columns, which a check for the name alone would let through.
    /// </summary>
    [Theory]
    [InlineData("DROP TABLE service_achievements")]
    [InlineData("DROP TABLE service_achievements; CREATE TABLE service_achievements (something TEXT)")]
    public void Missing_or_damaged_tables_are_made_again_from_the_profiles_confirmed_achievements(string damage)
    {
        using (Run run = Start(GameServiceMode.Online))
        {
            run.Store.SetInt(ProfileKeys.Ach7x7, AchievementReport.Confirmed);
            // Reached means that no answer was heard, so this one must not appear in the rebuilt
            // table.
            run.Store.SetInt(ProfileKeys.AchTips, AchievementReport.Reached);
            run.Service.ReportScore(500, GPGSIds.leaderboard_energy, _ => { });
            run.World.Step(Frame);
        }
        using (var connection = new SqliteConnection($"Data Source={_path}"))
        {
            connection.Open();
            ProfileDatabase.Execute(connection, damage);
        }

        using Run reopened = Start(GameServiceMode.Online);

        Assert.Equal([GPGSIds.achievement_7x7_master], reopened.Service.Tables.Achievements.Keys);
        // The profile's key tells only that the achievement was confirmed, so the rebuilt entry
        // has no value beside its id.
        Assert.Null(reopened.Service.Tables.Achievements[GPGSIds.achievement_7x7_master]);
        // Writes the rebuilt table out. The third run opens while this one is still open, so it
        // has to read the table from the file.
        reopened.Store.Commit();
        using Run third = Start(GameServiceMode.Online);
        Assert.Equal([GPGSIds.achievement_7x7_master], third.Service.Tables.Achievements.Keys);
    }

    [Fact]
    public void The_leaderboard_ranks_the_player_among_the_readable_profiles_of_the_folder_under_the_chosen_name()
    {
        foreach ((string name, long best) in new[] { ("first.db", 900L), ("third.db", 300L) })
        {
            using Run other = Start(GameServiceMode.Online, _folder.File(name));
            other.Service.Authenticate(_ => { });
            other.World.Step(Frame);
            other.Service.ReportScore(best, GPGSIds.leaderboard_energy, _ => { });
            other.World.Step(Frame);
        }
        // Named like a profile but not a database: it must be passed over, which keeps the count
        // below at 3 and not 4.
        File.WriteAllText(_folder.File("notes.db"), "not a database");
        using (Run run = Start(GameServiceMode.Online))
        {
            run.Service.Authenticate(_ => { });
            run.World.Step(Frame);
            run.Service.ReportScore(500, GPGSIds.leaderboard_energy, _ => { });
            run.Service.Rename("Ada");
            run.World.Step(Frame);
        }

        using Run reopened = Start(GameServiceMode.Online);
        // This run neither signs in nor steps: the name and the rank come from what the files
        // hold, and the labels are there when the call returns. With 900 ahead of 500 and 300
        // behind, the place is 2 of 3.
        reopened.Service.ShowLeaderboard(GPGSIds.leaderboard_energy);

        Assert.Equal("Ada", LabelText(reopened.World, "PlayerLabel"));
        Assert.Equal("Place 2 of 3 on this computer", LabelText(reopened.World, "RankLabel"));
    }

    /// <summary>
    /// The player has 500. A rival's 499 is behind and 500 ties, so both leave place 1; 501 is
    /// ahead and makes it place 2. The place is one more than the number of strictly higher bests.
    /// </summary>
    [Theory]
    [InlineData(499L, "Place 1 of 2 on this computer")]
    [InlineData(500L, "Place 1 of 2 on this computer")]
    [InlineData(501L, "Place 2 of 2 on this computer")]
    public void Only_a_higher_best_ranks_ahead_of_the_player_and_a_tie_shares_the_place(long rivalBest, string place)
    {
        using (Run rival = Start(GameServiceMode.Online, _folder.File("rival.db")))
        {
            rival.Service.Authenticate(_ => { });
            rival.World.Step(Frame);
            rival.Service.ReportScore(rivalBest, GPGSIds.leaderboard_energy, _ => { });
            rival.World.Step(Frame);
        }
        using Run run = Start(GameServiceMode.Online);
        run.Service.Authenticate(_ => { });
        run.World.Step(Frame);
        run.Service.ReportScore(500, GPGSIds.leaderboard_energy, _ => { });
        run.World.Step(Frame);

        run.Service.ShowLeaderboard(GPGSIds.leaderboard_energy);

        Assert.Equal(place, LabelText(run.World, "RankLabel"));
    }

    [Fact]
    public void The_moderation_request_hides_the_first_player_above_the_bound_from_this_profiles_leaderboard_for_good()
    {
        // Two rivals are ahead of the player's 200000 and one is behind, so the test can tell
        // hiding the first from hiding everyone ahead.
        foreach ((string name, long best) in new[] { ("cheat.db", 500_000L), ("second.db", 300_000L), ("honest.db", 150_000L) })
        {
            using Run other = Start(GameServiceMode.Online, _folder.File(name));
            other.Service.Authenticate(_ => { });
            other.World.Step(Frame);
            other.Service.ReportScore(best, GPGSIds.leaderboard_energy, _ => { });
            other.World.Step(Frame);
        }
        var lines = new List<string>();
        Log.Written += lines.Add;
        try
        {
            using Run run = Start(GameServiceMode.Online);
            run.Service.Authenticate(_ => { });
            run.World.Step(Frame);
            run.Service.ReportScore(200_000, GPGSIds.leaderboard_energy, _ => { });
            run.World.Step(Frame);

            Menu.RestoreProgress();
            // Answers come with the steps, and a player can be hidden only after the scores have
            // been heard, so one step is not enough.
            run.World.Step(Frame);
            run.World.Step(Frame);
            run.World.Step(Frame);
        }
        finally
        {
            Log.Written -= lines.Add;
        }

        // The filter also lets through lines that start with 300000, so the comparison fails if
        // the request goes on to the second player.
        Assert.Equal(["Restore", "500000 cheat", "WWW Ok!: hidden cheat"], lines.Where(l => l is "Restore" || l.StartsWith("500000", StringComparison.Ordinal) || l.StartsWith("300000", StringComparison.Ordinal) || l.StartsWith("WWW", StringComparison.Ordinal)));
        using Run reopened = Start(GameServiceMode.Online);
        IReadOnlyList<LeaderboardScore>? top = null;
        reopened.Service.LoadScores(GPGSIds.leaderboard_energy, 10, scores => top = scores);
        reopened.World.Step(Frame);
        // The hiding has outlasted the run that asked for it. No name was chosen in any of these
        // profiles, so each player goes by the file's name without its extension.
        Assert.Equal([new(300_000, "second"), new(200_000, "profile"), new(150_000, "honest")], top);
        reopened.Service.ShowLeaderboard(GPGSIds.leaderboard_energy);
        // Of the four profiles three are left, and only 300000 is ahead of 200000.
        Assert.Equal("Place 2 of 3 on this computer", LabelText(reopened.World, "RankLabel"));
    }

    /// <summary>
    /// Each row is wrong in one point: another application in the path, a player in the fields who
    /// is not the one in the path, or "visible" where hiding needs "hidden".
    /// </summary>
    [Theory]
    [InlineData("/games/v1management/applications/other-game/players/hidden/second", "second", "404 no such request")]
    [InlineData("/games/v1management/applications/lumivane-desktop/players/hidden/second", "honest", "404 no such request")]
    [InlineData("/games/v1management/applications/lumivane-desktop/players/visible/second", "second", "404 no such request")]
    public void A_management_request_the_service_does_not_know_changes_nothing(string path, string player, string error)
    {
        using Run run = Start(GameServiceMode.Online);
        string? heard = null;
        run.Service.PostManagement(path, new Dictionary<string, string> { ["applicationId"] = BuildSettings.ApplicationId, ["playerId"] = player }, (e, _) => heard = e);
        run.World.Step(Frame);

        // If no answer came, heard is still null and this fails too.
        Assert.StartsWith(error, heard);
        Assert.Empty(run.Service.Tables.Hidden);
    }

    [Fact]
    public void Offline_the_leaderboard_shows_the_profiles_total_at_once_waiting_to_be_sent_until_it_is()
    {
        using (Run offline = Start(GameServiceMode.Offline))
        {
            // The board takes its total from this key, so it can show 1,250 although the service
            // refuses the report below.
            offline.World.Preferences.SetInt(ProfileKeys.Score, 1250);
            offline.Service.Authenticate(_ => { });
            offline.Service.ReportScore(1250, GPGSIds.leaderboard_energy, _ => { });
            offline.World.Step(Frame);
            offline.Service.ShowLeaderboard(GPGSIds.leaderboard_energy);
            Assert.Equal("Best total: 1,250 (waiting to be sent)", LabelText(offline.World, "BestLabel"));
        }

        using Run online = Start(GameServiceMode.Online);
        online.Service.Authenticate(_ => { });
        online.World.Step(Frame);
        // The same report now gets through, so the note in brackets has to go.
        online.Service.ReportScore(1250, GPGSIds.leaderboard_energy, _ => { });
        online.World.Step(Frame);
        online.Service.ShowLeaderboard(GPGSIds.leaderboard_energy);
        Assert.Equal("Best total: 1,250", LabelText(online.World, "BestLabel"));
    }

    private static string LabelText(World world, string name) => world.Find(name)!.GetComponent<Label>()!.Text;

    /// <summary>
    /// Without a path the run is on the test's main profile; rivals are given files of their own.
    /// </summary>
    private Run Start(GameServiceMode mode, string? path = null) => Run.Start(mode, path ?? _path);

    /// <summary>A run of the game on one profile with the local service attached, as the host sets it up; the user is "player".</summary>
    internal sealed record Run(World World, IProfileStore Store, LocalGameService Service) : IDisposable
    {
        public static Run Start(GameServiceMode mode, string path)
        {
            var service = new LocalGameService(mode, "player", path);
            IProfileStore store = ProfileStore.Open(path);
            var world = new World { Preferences = store };
            // A scene without content, so that what the tests look up by name is what the service
            // has put there.
            world.Scenes.Register("empty", _ => { });
            world.LoadScene("empty");
            GameScenes.ResetRun(gameService: service);
            // Set after the reset so that it holds for this run. It is true in the offline mode as
            // well: there it is the service that is out of reach, not the session that says so.
            Session.Current.Internet = true;
            // The store takes in the service's tables and hands back an action, which the service
            // needs in the next call; hence the order. From here on the service's reports are kept
            // in the profile's own database.
            store.Attach(service.Tables, out Action changed);
            service.Attached(changed);
            return new Run(world, store, service);
        }

        public void Dispose() => Store.Dispose();
    }
}
