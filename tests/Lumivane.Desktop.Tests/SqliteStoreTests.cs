/*
 * Exercises the SQLite profile store through real files: what survives a reopen, when writes reach
 * the disk, how a damaged file is replaced, who may hold the lock and what a killed writer leaves
 * behind. xUnit builds the class anew for each test case, so each one works on its own folder and
 * _path. Scalar and CountRows look at that file through a second connection, which sees only what
 * the store has committed.
 */
using Lumivane.Desktop.Store;
using Lumivane.Engine;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Tests;

public sealed class SqliteStoreTests : IDisposable
{
    private static readonly ProfileAccess Writable = new(true, "");

    private readonly TempFolder _folder = new();
    private readonly string _path;

    public SqliteStoreTests() => _path = _folder.File("profile.db");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_keep_their_type_and_absent_keys_read_as_defaults_after_a_reopen()
    {
        // No Commit is called here, so the values read after the reopen also depend on Dispose
        // writing what is still pending.
        using (IProfileStore store = ProfileStore.Open(_path))
        {
            store.SetInt("Money", int.MaxValue);
            store.SetInt("Score", int.MinValue);
            store.SetString("CurrentHouse", "house3");
            // An empty string must stay distinct from a missing key: GetString gives "" for both,
            // and only HasKey tells them apart.
            store.SetString("LastVisit", "");
            store.SetString("Text", "Ґанок żółć \"quoted\"\n");
            store.SetInt("Tut", 1);
            // The key is set and deleted before anything is committed, so the deletion has to
            // cancel a write that is still pending.
            store.DeleteKey("Tut");
            store.SetInt("Swapped", 5);
            // The second write changes the key's type. The text must replace the number, and
            // GetInt then reads 0 instead of failing.
            store.SetString("Swapped", "now text");
        }

        using IProfileStore reopened = ProfileStore.Open(_path);
        Assert.Equal(int.MaxValue, reopened.GetInt("Money"));
        Assert.Equal(int.MinValue, reopened.GetInt("Score"));
        Assert.Equal("house3", reopened.GetString("CurrentHouse"));
        Assert.True(reopened.HasKey("LastVisit"));
        Assert.Equal("", reopened.GetString("LastVisit"));
        Assert.Equal("Ґанок żółć \"quoted\"\n", reopened.GetString("Text"));
        Assert.False(reopened.HasKey("Tut"));
        Assert.Equal("now text", reopened.GetString("Swapped"));
        Assert.Equal(0, reopened.GetInt("Swapped"));
        Assert.Equal(0, reopened.GetInt("Absent"));
        Assert.Equal("", reopened.GetString("Absent"));
        // Sorted here so that the check does not depend on the order of Keys. "Absent" is missing
        // from the list, so reading a key must not create it.
        Assert.Equal(["CurrentHouse", "LastVisit", "Money", "Score", "Swapped", "Text"], reopened.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void The_writes_of_a_frame_reach_the_file_together_at_the_frames_commit_in_a_wal_database()
    {
        using IProfileStore store = ProfileStore.Open(_path);
        store.SetInt("A", 1);
        store.SetInt("B", 2);

        // Zero rows rather than an SQL error: the table already exists, but both writes are still
        // held back from other connections.
        Assert.Equal(0, CountRows());
        store.Commit();
        Assert.Equal(2, CountRows());
        // WAL mode is recorded in the database file itself, so a separate connection can report
        // it.
        Assert.Equal("wal", Scalar("PRAGMA journal_mode"));
        Assert.Equal(1, store.CommitCount);
        // Nothing is pending now, so this call must leave CommitCount at 1.
        store.Commit();
        Assert.Equal(1, store.CommitCount);
    }

    [Fact]
    public void A_world_commits_its_store_at_the_end_of_every_frame()
    {
        using IProfileStore store = ProfileStore.Open(_path);
        var world = new World { Preferences = store };
        world.Scenes.Register("one", _ => { });
        world.LoadScene("one");

        store.SetInt("Money", 10);
        // The test never commits by itself; the row counted below can only come from the commit
        // that Step makes.
        world.Step(0.016f);

        Assert.Equal(1, CountRows());
    }

    [Fact]
    public void A_file_that_is_not_a_database_is_moved_aside_and_the_backup_restored()
    {
        // Nothing asks for a backup explicitly: one that holds both values must exist by the time
        // this store has been disposed.
        using (IProfileStore store = ProfileStore.Open(_path))
        {
            store.SetInt("Money", 120);
            store.SetString("CurrentTheme", "theme2");
        }
        File.WriteAllText(_path, "this is not a database, it is a text file that got in the way");
        var lines = new List<string>();

        using IProfileStore recovered = Listening(lines, () => ProfileStore.Open(_path));

        Assert.Equal(120, recovered.GetInt("Money"));
        Assert.Equal("theme2", recovered.GetString("CurrentTheme"));
        // Single demands exactly one moved file, and its text is checked next, so the damaged
        // content is kept rather than deleted.
        string aside = Assert.Single(Directory.GetFiles(_folder.Path, "profile.db.broken-*"));
        Assert.StartsWith("this is not a database", File.ReadAllText(aside));
        Assert.Contains(lines, l => l.Contains("is damaged") && l.Contains(Path.GetFileName(aside)));
    }

    [Fact]
    public void A_broken_file_without_a_good_backup_gives_a_fresh_profile()
    {
        File.WriteAllBytes(_path, [.. Enumerable.Repeat((byte)0x5A, 8192)]);
        // With the newest backup unreadable as well, recovery has nothing to restore and must
        // start empty.
        File.WriteAllText(ProfileBackups.NewestPath(_path), "broken too");
        var lines = new List<string>();

        using IProfileStore fresh = Listening(lines, () => ProfileStore.Open(_path));
        fresh.SetInt("Money", 1);
        fresh.Commit();

        Assert.Equal(["Money"], fresh.Keys);
        Assert.Contains(lines, l => l.Contains("fresh profile"));
        // Read through the second connection, this shows that the path holds a working database
        // again.
        Assert.Equal(1, CountRows());
    }

    [Fact]
    public void A_second_holder_of_the_profile_lock_is_refused_until_the_first_lets_go()
    {
        ProfileLock? first = ProfileLock.TryAcquire(_path, Writable);
        Assert.NotNull(first);
        // Both attempts come from one process, so the lock must also refuse a second holder within
        // the process. Refusal is a null result, not an exception.
        Assert.Null(ProfileLock.TryAcquire(_path, Writable));

        first.Dispose();
        using ProfileLock? again = ProfileLock.TryAcquire(_path, Writable);
        Assert.NotNull(again);
    }

    [Theory]
    [InlineData("link to the file")]
    [InlineData("link to the folder")]
    [InlineData("dotted path")]
    [InlineData("hard link to the file")]
    public void The_lock_holds_for_every_spelling_of_the_profiles_path(string spelling)
    {
        // The file has to exist before the links are made, because a hard link needs an existing
        // target.
        File.WriteAllBytes(_path, []);
        string other = _folder.File("elsewhere");
        Directory.CreateDirectory(other);
        // "elsewhere" lies inside the profile's folder, so the dotted spelling
        // elsewhere/.././profile.db leads back to the same file.
        string given = spelling switch
        {
            "link to the file" => File.CreateSymbolicLink(Path.Combine(other, "mine.db"), _path).FullName,
            "link to the folder" => Path.Combine(Directory.CreateSymbolicLink(Path.Combine(other, "linked"), _folder.Path).FullName, "profile.db"),
            "hard link to the file" => HardLink(_path, Path.Combine(other, "mine.db")),
            _ => Path.Combine(other, "..", ".", "profile.db"),
        };
        using ProfileLock? first = ProfileLock.TryAcquire(RealPath.Of(_path), Writable);
        Assert.NotNull(first);

        // A hard link is a path of its own; only the file's identity is shared.
        Assert.Equal(spelling != "hard link to the file", RealPath.Of(_path) == RealPath.Of(given));
        Assert.Null(ProfileLock.TryAcquire(RealPath.Of(given), Writable));
        // Released early so that the other spelling can take the lock; the using disposes it again
        // at the end, so a second Dispose must do no harm.
        first.Dispose();
        using ProfileLock? second = ProfileLock.TryAcquire(RealPath.Of(given), Writable);
        Assert.NotNull(second);
    }

    private static string HardLink(string target, string link)
    {
        using ChildProcess ln = ChildProcess.Start("ln", target, link);
        // ExitCode is read only once the wait has succeeded, because && stops at a timeout.
        Assert.True(ln.WaitForExit(TimeSpan.FromSeconds(10)) && ln.ExitCode == 0, ln.Output);
        return link;
    }

    [Fact]
    public void A_writer_killed_in_the_middle_of_writing_leaves_a_consistent_profile_that_lacks_at_most_its_last_frame()
    {
        using ChildProcess writer = ChildProcess.Start("dotnet", typeof(StoreWriterProcess).Assembly.Location, StoreWriterProcess.Command, _path);
        // After 300 reported frames the writer is still looping, so the kill lands among ongoing
        // writes.
        Assert.True(writer.WaitForLine(l => int.TryParse(l, out int n) && n >= 300, TimeSpan.FromSeconds(30)), writer.Output);
        Assert.Null(ProfileLock.TryAcquire(_path, Writable)); // the running writer holds the profile

        writer.Kill();
        Assert.True(writer.WaitForExit(TimeSpan.FromSeconds(10)));
        // Lines that are not numbers count as 0, so other output cannot upset the maximum.
        int reported = writer.Lines.Select(l => int.TryParse(l, out int n) ? n : 0).Max();

        // Checked before the store opens the file, so that a repair by the store could not hide
        // damage.
        Assert.Equal("ok", Scalar("PRAGMA integrity_check"));
        using IProfileStore store = ProfileStore.Open(_path);
        int frame = store.GetInt("Frame");
        // The writer prints a frame only after committing it. If 412 was the last number printed,
        // the file holds 412, or 413 when the kill fell between commit and print.
        Assert.InRange(frame, reported, reported + 1);
        // A frame writes all these keys with one number, so a single differing key would reveal a
        // half-written frame.
        for (int k = 0; k < StoreWriterProcess.KeysPerFrame; k++)
        {
            Assert.Equal("frame " + frame, store.GetString("Key" + k));
        }
    }

    /// <summary>
    /// Collects the log lines written while the action runs. Log.Written is static, so the handler
    /// is removed even when the action throws; otherwise it would go on collecting lines from later
    /// tests.
    /// </summary>
    private static T Listening<T>(List<string> lines, Func<T> action)
    {
        void Listen(string line) => lines.Add(line);
        Log.Written += Listen;
        try
        {
            return action();
        }
        finally
        {
            Log.Written -= Listen;
        }
    }

    /// <summary>
    /// SQLite integers arrive as boxed long values; unboxing straight to int would throw.
    /// </summary>
    private long CountRows() => (long)Scalar("SELECT count(*) FROM prefs")!;

    private object? Scalar(string sql)
    {
        // Without pooling, disposing the connection really closes the file, so no handle lingers
        // when the folder is deleted.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _path, Pooling = false }.ToString());
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
