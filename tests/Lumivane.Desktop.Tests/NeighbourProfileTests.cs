/*
 * Plants one file beside a profile path, asks LocalProfiles.BestTotalsBeside for the rivals there,
 * and compares the result, the folder listing and the log with what the row expects. Plant builds
 * the file, using Database for the rows that need real SQLite content, and returns the name by
 * which the test finds the rival and its log line. A separate test covers QueryDeadline alone, on
 * an in-memory database with a query that never ends.
 */
using Lumivane.Desktop.LocalService;
using Lumivane.Desktop.Store;
using Lumivane.Engine;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Tests;

/// <summary>Files planted beside the profile that the leaderboard reads as rivals: only real profiles count, none may hang it.</summary>
public sealed class NeighbourProfileTests : IDisposable
{
    // A bound on a hang only; the reads themselves have their own deadline.
    private static readonly TimeSpan s_hang = TimeSpan.FromSeconds(30);

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, bool, string?> Neighbours => new()
    {
        // planted file, counted as a rival, the reason its one log line gives
        { "rival", true, null },
        { "rival closed in WAL mode", true, null },
        { "link to a rival", true, null },
        { "profile that never reached the service", false, null },
        { "FIFO", false, "it is not a regular file" },
        { "scores as an endless view", false, "its scores are not a table" },
        { "text", false, "it is not an SQLite database" },
        { "empty file", false, "it is not an SQLite database" },
        { "database header over garbage", false, "file is not a database" },
        { "dangling link", false, "Could not find file" },
    };

    [Theory]
    [MemberData(nameof(Neighbours))]
    public async Task A_planted_neighbour_is_read_only_when_it_is_a_profile_and_is_skipped_with_one_log_line(string planted, bool counted, string? reason)
    {
        // This path is never created, so the planted file is the sole candidate and the expected
        // list has one entry or none.
        string own = _folder.File("profile.db");
        string name = Plant(planted);
        // Taken after planting and before reading, so that a "-wal", "-shm" or journal file left
        // by the read shows up as a difference.
        string[] before = [.. Directory.EnumerateFileSystemEntries(_folder.Path).Order()];
        var lines = new List<string>();
        void Listen(string line)
        {
            // The read runs on a pool thread and may still be logging after a timeout, so
            // additions to the list are guarded.
            lock (lines)
            {
                lines.Add(line);
            }
        }
        Log.Written += Listen;
        IReadOnlyList<(string Player, long Best)> rivals;
        try
        {
            // The call is synchronous and could block for good, for example on opening a FIFO with
            // no writer. On a pool thread the wait can give up after 30 seconds with a
            // TimeoutException, though the blocked call itself is not stopped.
            rivals = await Task.Run(() => LocalProfiles.BestTotalsBeside(own)).WaitAsync(s_hang);
        }
        finally
        {
            Log.Written -= Listen;
        }

        // The player is the planted file's name without its extension, for a link the link's own
        // name. With scores 900 and 40 the expected total is 900: the highest, not the sum of 940.
        Assert.Equal(counted ? [(Path.GetFileNameWithoutExtension(name), 900L)] : [], rivals);
        // Reading leaves nothing behind: no journal beside a neighbour.
        Assert.Equal(before, Directory.EnumerateFileSystemEntries(_folder.Path).Order());
        // Keeps just the lines that quote the planted name, so unrelated log output does not upset
        // the count.
        string[] about = [.. lines.Where(l => l.Contains($"\"{name}\"", StringComparison.Ordinal))];
        // No reason means silence, which also covers a valid profile without a scores table: it is
        // not counted, yet not reported.
        if (reason is null)
        {
            Assert.Empty(about);
        }
        else
        {
            Assert.Contains(reason, Assert.Single(about), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_query_past_its_deadline_is_interrupted()
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        using var deadline = QueryDeadline.For(connection, TimeSpan.FromMilliseconds(100));
        using SqliteCommand endless = connection.CreateCommand();
        // max needs every row and the recursion has no end, so ExecuteScalar can finish only by
        // being interrupted.
        endless.CommandText = "WITH RECURSIVE r(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM r) SELECT max(n) FROM r";

        var e = Assert.Throws<SqliteException>(() => endless.ExecuteScalar());
        Assert.Equal(QueryDeadline.Interrupted, e.SqliteErrorCode);
    }

    private string Plant(string planted)
    {
        string path = _folder.File(planted.Replace(' ', '-') + LocalProfiles.Extension);
        switch (planted)
        {
            case "rival":
                Database(path, "CREATE TABLE service_scores (score INTEGER NOT NULL, reported TEXT NOT NULL); INSERT INTO service_scores VALUES (900, '2026-01-01 10:00:00'), (40, '2026-01-02 10:00:00')");
                break;
            case "rival closed in WAL mode":
                Database(path, "PRAGMA journal_mode = WAL; CREATE TABLE service_scores (score INTEGER NOT NULL, reported TEXT NOT NULL); INSERT INTO service_scores VALUES (900, '2026-01-01 10:00:00')");
                break;
            case "link to a rival":
                string target = _folder.File("elsewhere.sqlite");
                Database(target, "CREATE TABLE service_scores (score INTEGER NOT NULL, reported TEXT NOT NULL); INSERT INTO service_scores VALUES (900, '2026-01-01 10:00:00')");
                File.CreateSymbolicLink(path, target);
                break;
            case "profile that never reached the service":
                Database(path, "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID");
                break;
            case "FIFO":
                using (ChildProcess mkfifo = ChildProcess.Start("mkfifo", path))
                {
                    Assert.True(mkfifo.WaitForExit(TimeSpan.FromSeconds(10)) && mkfifo.ExitCode == 0, mkfifo.Output);
                }
                break;
            case "scores as an endless view":
                // Has the expected name and column, but reading its highest score would never
                // finish. The row expects a refusal because it is a view.
                Database(path, "CREATE VIEW service_scores AS WITH RECURSIVE r(score) AS (SELECT 1 UNION ALL SELECT score + 1 FROM r) SELECT score FROM r");
                break;
            case "text":
                File.WriteAllText(path, "not a database at all, but long enough to have a header's length");
                break;
            case "empty file":
                File.WriteAllBytes(path, []);
                break;
            case "database header over garbage":
                // The 16 header bytes are genuine, so a check of the header alone passes. The
                // expected reason is SQLite's own message, raised when it reads the garbage behind
                // them.
                File.WriteAllBytes(path, [.. "SQLite format 3\0"u8, .. Enumerable.Repeat((byte)0xA5, 8192)]);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, _folder.File("gone.db.old"));
                break;
        }
        return Path.GetFileName(path);
    }

    private static void Database(string path, string sql)
    {
        // Without pooling, disposing really closes the file. For the WAL row that last close also
        // removes the side files, leaving a database that is merely marked as WAL.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
