/*
 * Opens the SQLite profile store after its file, folder or lock has been tampered with, and
 * compares the coins read, the repair reported, the words told and the files on disk. The
 * constructor prepares each test: closing a store leaves a backup with 500 coins, then plain SQL
 * raises the profile to 900. The coins read therefore tell which copy was used. One theory runs
 * through the table of faults, and the other tests cover failed commits and the rotation of
 * backups. The helpers at the end reach the files past the store, on connections of their own.
 */
using Lumivane.Desktop.Store;
using Lumivane.Engine;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// The profile under file faults: each case starts from a profile holding 900 coins whose newest backup
/// holds 500, injects one fault, opens the profile as the game does and checks what is kept and what the
/// player is told.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class ProfileFaultTests : IDisposable
{
    private const int Saved = 900;
    private const int BackedUp = 500;
    private const int Fresh = 0;

    /// <summary>
    /// Short waits, so that the cases with a lock held against the store do not slow the tests.
    /// </summary>
    private static readonly ProfileStoreOptions s_quick = new()
    {
        OpenWait = TimeSpan.FromSeconds(1),
        RetryGap = TimeSpan.Zero,
        CloseWait = TimeSpan.FromSeconds(1),
    };

    private readonly TempFolder _folder = new();
    private readonly string _path;
    private readonly List<string> _lines = [];

    public ProfileFaultTests()
    {
        _path = _folder.File("profile.db");
        // Closing the store is what writes the backup, so this block has to end before the value
        // is raised.
        using (IProfileStore store = ProfileStore.Open(_path, s_quick))
        {
            store.SetInt("Money", BackedUp);
        }
        // Written past the store, so no backup of 900 is made and the two copies stay distinct.
        Sql(_path, $"UPDATE prefs SET value = {Saved} WHERE key = 'Money'");
        // Subscribed only after the setup, so the lines hold nothing logged by the first opening.
        Log.Written += _lines.Add;
    }

    public void Dispose()
    {
        // Log.Written is static: a handler left on it would go on collecting the lines of later
        // tests.
        Log.Written -= _lines.Add;
        _folder.Dispose();
    }

    /// <summary>What the game should do: open with these coins (null: refuse), say this, and keep the damaged file aside or leave every file as it was.</summary>
    public sealed record Fault(Func<ProfileFaultTests, IDisposable?> Inject, int? Money, string Told, bool KeptAside = false, bool ReadOnly = false, Func<ProfileFaultTests, string>? Given = null);

    /// <summary>
    /// Inject works on the running test instance and returns what must stay held while the store
    /// opens, or null if the change is done at once. The header cases overwrite single bytes: the
    /// page size is a big-endian number at offsets 16 and 17, so putting 1 in the low byte turns
    /// 4096 (0x1000) into 4097 (0x1001).
    /// </summary>
    private static readonly Dictionary<string, Fault> s_faults = new()
    {
        ["missing file"] = new(t => Do(() => File.Delete(t._path)), BackedUp, "is missing"),
        ["0 bytes"] = new(t => Do(() => File.WriteAllBytes(t._path, [])), BackedUp, "is empty", KeptAside: true),
        ["truncated"] = new(t => Do(() => Truncate(t._path)), BackedUp, "is damaged", KeptAside: true),
        ["random bytes"] = new(t => Do(() => Scribble(t._path)), BackedUp, "is damaged", KeptAside: true),
        ["header: write version 3 (offset 18)"] = new(t => Do(() => Poke(t._path, 18, 3)), BackedUp, "its header is damaged", KeptAside: true),
        ["header: read version 9 (offset 19)"] = new(t => Do(() => Poke(t._path, 19, 9)), BackedUp, "its header is damaged", KeptAside: true),
        ["header: schema format 9 (offset 47)"] = new(t => Do(() => Poke(t._path, 47, 9)), BackedUp, "its header is damaged", KeptAside: true),
        ["header: page size 4097 (offset 17)"] = new(t => Do(() => Poke(t._path, 17, 1)), BackedUp, "its header is damaged", KeptAside: true),
        ["header: payload fraction (offset 21)"] = new(t => Do(() => Poke(t._path, 21, 0)), BackedUp, "its header is damaged", KeptAside: true),
        ["header of the backup damaged too"] = new(t => Do(() => { Poke(t._path, 47, 9); Poke(ProfileBackups.NewestPath(t._path), 18, 3); }), Fresh, "a fresh profile starts", KeptAside: true),
        ["both files damaged"] = new(t => Do(() => { Scribble(t._path); Scribble(ProfileBackups.NewestPath(t._path)); }), Fresh, "a fresh profile starts", KeptAside: true),
        ["locked by another connection"] = new(t => HoldExclusively(t._path), null, "locked by another program"),
        ["read-only file"] = new(t => new WriteProtection(t._path), Saved, "the file is read-only", ReadOnly: true),
        ["read-only folder"] = new(t => new WriteProtection(t._folder.Path), Saved, "is read-only", ReadOnly: true),
        ["a directory in its place"] = new(t => Do(() => { File.Delete(t._path); Directory.CreateDirectory(Path.Combine(t._path, "inside")); }), null, "is a folder, not a file"),
        ["a link to the file"] = new(t => Do(() => File.CreateSymbolicLink(t._folder.File("link.db"), t._path)), Saved, "", Given: t => t._folder.File("link.db")),
    };

    /// <summary>
    /// Only the names are handed to xUnit, since the records hold delegates, which it cannot
    /// serialize; the test looks its record up by name.
    /// </summary>
    public static TheoryData<string> Faults => [.. s_faults.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_never_costs_a_good_copy_and_the_player_is_told(string name)
    {
        Fault fault = s_faults[name];
        IDisposable? held = fault.Inject(this);
        // Taken after the injection, so it holds the damaged bytes that the copy kept aside must
        // match, or the files that a refused or read-only opening must leave alone.
        Dictionary<string, byte[]> before = Snapshot();
        string given = fault.Given?.Invoke(this) ?? _path;
        IProfileStore? store = null;
        string refusal = "";
        try
        {
            store = ProfileStore.Open(RealPath.Of(given), s_quick);
        }
        catch (ProfileUnavailableException e)
        {
            // A refusal reaches the player through the exception, other news through the log; the
            // check below searches both.
            refusal = e.Message;
        }
        // Stays null when the opening was refused, which is what a null Money in the table stands
        // for.
        int? opened = store?.GetInt("Money");
        ProfileRepair repair = store?.Repair ?? ProfileRepair.None;
        if (fault.ReadOnly)
        {
            // Tries to save all the same: the commit must not count, and the store is closed while
            // the protection still holds, so the snapshot below covers its closing too.
            store?.SetInt("Money", Saved + 1);
            store?.Commit();
            Assert.Equal(0, store?.CommitCount);
            store?.Dispose();
        }
        // Released before the files are compared. Closing the locking connection rolls back its
        // uncommitted insert, so that row never becomes part of the profile.
        held?.Dispose();

        Assert.Contains(fault.Told, string.Join("\n", [refusal, .. _lines]));
        Assert.Equal(fault.Money, opened);
        // The repair follows from the coins: 500 means restored from the backup, 0 a fresh
        // profile, and 900 or a refusal no repair.
        Assert.Equal(fault.Money switch { BackedUp => ProfileRepair.Restored, Fresh => ProfileRepair.Renewed, _ => ProfileRepair.None }, repair);
        Assert.Equal(fault.ReadOnly, store?.IsReadOnly ?? false);
        if (store is null || fault.ReadOnly)
        {
            // A profile that was refused or opened read-only must come out byte for byte as it
            // went in, with no file added.
            Assert.Equal(before, Snapshot());
            return;
        }
        if (fault.KeptAside)
        {
            string aside = Assert.Single(Directory.GetFiles(_folder.Path, "profile.db.broken-*"), f => !IsJournal(f));
            // The copy kept aside holds the damaged bytes themselves, so nothing that might be
            // recovered from them is lost.
            Assert.Equal(before[Path.GetFileName(_path)], File.ReadAllBytes(aside));
        }
        // The session goes on saving, and its close leaves a good newest backup holding it.
        store.SetInt("Money", Saved + 1);
        // The newest backup is read below, so the store has to be closed first. In the link case
        // the reopening by the real path also shows that the save reached the link's target.
        store.Dispose();
        using IProfileStore reopened = ProfileStore.Open(_path, s_quick);
        Assert.Equal(Saved + 1, reopened.GetInt("Money"));
        Assert.Equal(Saved + 1, (long)Sql(ProfileBackups.NewestPath(_path), "SELECT value FROM prefs WHERE key = 'Money'")!);
    }

    /// <summary>
    /// While another connection holds the write lock, two commits fail; the first commit after its
    /// release writes both values and counts as one. A last value is set without a commit and must
    /// be saved by the close.
    /// </summary>
    [Fact]
    public void A_commit_that_fails_keeps_its_writes_for_the_next_commit_and_for_the_close()
    {
        using (IProfileStore store = ProfileStore.Open(_path, s_quick))
        {
            using (HoldWriteLock(_path))
            {
                store.SetInt("Money", 901);
                store.Commit();
                store.SetString("CurrentHouse", "house2");
                store.Commit();
                Assert.Equal(0, store.CommitCount);
            }
            // Two commits failed, yet the player is told once.
            Assert.Single(_lines, l => l.Contains("could not be saved"));
            store.Commit();
            Assert.Equal(1, store.CommitCount);
            Assert.Equal(901L, Sql(_path, "SELECT value FROM prefs WHERE key = 'Money'"));

            store.SetInt("Money", 902);
            // Taking the write lock succeeds only if the store does not hold it itself, so a value
            // that is set but not committed must not keep other programs from writing.
            HoldWriteLock(_path).Dispose();
        }
        Assert.Equal(902L, Sql(_path, "SELECT value FROM prefs WHERE key = 'Money'"));
        Assert.Equal("house2", Sql(_path, "SELECT value FROM prefs WHERE key = 'CurrentHouse'"));
    }

    /// <summary>
    /// Each session's close puts its copy first and moves the others down, so after sessions 1 to 4
    /// the copies hold 4, 3 and 2, while 1 and the constructor's 500 have dropped out.
    /// </summary>
    [Fact]
    public void Backups_keep_the_last_three_good_copies_and_a_broken_newest_one_gives_way_to_the_next_good_one()
    {
        for (int money = 1; money <= 4; money++)
        {
            using IProfileStore store = ProfileStore.Open(_path, s_quick);
            store.SetInt("Money", money);
        }
        var backups = new ProfileBackups(_path);
        Assert.Equal([4L, 3L, 2L], backups.Paths.Select(p => (long)Sql(p, "SELECT value FROM prefs WHERE key = 'Money'")!));

        // With the profile and the copy holding 4 both ruined, the copy holding 3 is the newest
        // good one.
        Scribble(backups.Paths[0]);
        Scribble(_path);
        using (IProfileStore restored = ProfileStore.Open(_path, s_quick))
        {
            // The newest good copy comes back, and the broken backup is replaced at once.
            Assert.Equal(3, restored.GetInt("Money"));
            Assert.True(ProfileBackups.IsGood(backups.Paths[0]));
        }
        // The broken first copy was replaced in its place: a shift would have pushed the 2 out.
        // Closing the session without a change did not move the copies either.
        Assert.Equal([3L, 3L, 2L], backups.Paths.Select(p => (long)Sql(p, "SELECT value FROM prefs WHERE key = 'Money'")!));
    }

    /// <summary>
    /// The rows are deleted before the store opens, so it meets a sound database without any keys;
    /// its close must leave the backup of 500 standing.
    /// </summary>
    [Fact]
    public void An_empty_profile_is_never_backed_up_over_a_good_copy()
    {
        Sql(_path, "DELETE FROM prefs");
        using (IProfileStore store = ProfileStore.Open(_path, s_quick))
        {
            Assert.Empty(store.Keys);
        }
        Assert.Equal((long)BackedUp, Sql(ProfileBackups.NewestPath(_path), "SELECT value FROM prefs WHERE key = 'Money'"));
    }

    /// <summary>
    /// Here the store itself empties the profile during a session, after three sessions have filled
    /// the copies with 3, 2 and 1.
    /// </summary>
    [Fact]
    public void A_profile_emptied_by_a_commit_is_never_backed_up_over_the_good_copies()
    {
        for (int money = 1; money <= 3; money++)
        {
            using IProfileStore store = ProfileStore.Open(_path, s_quick);
            store.SetInt("Money", money);
        }
        var backups = new ProfileBackups(_path);
        using (IProfileStore store = ProfileStore.Open(_path, s_quick))
        {
            // The keys are copied first because the loop deletes from the store they come from.
            foreach (string key in store.Keys.ToArray())
            {
                store.DeleteKey(key);
            }
            store.Commit();
            // Proves that the deletion reached the file; otherwise the unchanged backups below
            // would show nothing.
            Assert.Equal(0L, Sql(_path, "SELECT COUNT(*) FROM prefs"));
        }

        Assert.Equal([3L, 2L, 1L], backups.Paths.Select(p => (long)Sql(p, "SELECT value FROM prefs WHERE key = 'Money'")!));
    }

    /// <summary>The profile's files and their bytes; the journals belong to whoever holds the database.</summary>
    private Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories)
            .Where(f => File.Exists(f) && !IsJournal(f))
            .ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes);

    /// <summary>
    /// SQLite creates and removes these files as connections come and go, so comparing them would
    /// report changes that are none of the store's doing.
    /// </summary>
    private static bool IsJournal(string file) => file.EndsWith("-wal", StringComparison.Ordinal) || file.EndsWith("-shm", StringComparison.Ordinal);

    /// <summary>
    /// Lets a change that is over at once stand where the table expects something to hold: the null
    /// tells the test that there is nothing to release.
    /// </summary>
    private static IDisposable? Do(Action change)
    {
        change();
        return null;
    }

    private static void Truncate(string path)
    {
        using FileStream file = File.OpenWrite(path);
        file.SetLength(file.Length / 2);
    }

    /// <summary>One damaged byte of the header, the rest of the file as it was.</summary>
    private static void Poke(string path, int offset, byte value)
    {
        // Moves what the write-ahead log holds into the main file first; otherwise a newer first
        // page in the log could hide the altered byte.
        Sql(path, "PRAGMA wal_checkpoint(TRUNCATE)");
        using FileStream file = File.OpenWrite(path);
        file.Position = offset;
        file.WriteByte(value);
    }

    /// <summary>
    /// Replaces the whole file, header included, with noise; the fixed seed gives the same bytes on
    /// each run.
    /// </summary>
    private static void Scribble(string path)
    {
        byte[] noise = new byte[8192];
        new Random(16).NextBytes(noise);
        File.WriteAllBytes(path, noise);
    }

    /// <summary>Another program holding the database so that no one else may even read it.</summary>
    private static SqliteConnection HoldExclusively(string path)
    {
        SqliteConnection other = Connect(path);
        // In write-ahead mode BEGIN EXCLUSIVE alone would still let others read, so the exclusive
        // locking mode is set before it. The transaction stays open until the caller disposes the
        // connection.
        Execute(other, "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; INSERT OR REPLACE INTO prefs VALUES ('Other', 1)");
        return other;
    }

    /// <summary>Another program in the middle of a write: reading goes on, writing waits.</summary>
    private static SqliteConnection HoldWriteLock(string path)
    {
        SqliteConnection other = Connect(path);
        // The open transaction is the lock; it ends, with nothing written, when the caller
        // disposes the connection.
        Execute(other, "BEGIN IMMEDIATE");
        return other;
    }

    /// <summary>
    /// Serves queries and changes alike: it returns the first column of the first row, or null if
    /// there is no row. Integers come back as long, hence the casts and the L suffixes in the
    /// assertions.
    /// </summary>
    private static object? Sql(string path, string sql)
    {
        using SqliteConnection connection = Connect(path);
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static SqliteConnection Connect(string path)
    {
        // Without pooling a disposed connection lets go of the file and its locks at once, and the
        // one-second timeout keeps a statement that meets a lock from waiting long.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        connection.Open();
        return connection;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
