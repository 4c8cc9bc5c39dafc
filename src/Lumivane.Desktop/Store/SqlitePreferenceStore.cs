/*
 * Loads the rows of prefs into memory at open and writes changes back in batches. Open gets its
 * connection from ProfileRecovery, loads the rows and sees to a backup; Attach then lets further
 * tables share that connection. Changes gather in _pending and in the attached tables until Flush
 * runs Write. After a failed Flush, _pending stays as it was and later ones give up at once until
 * a set time. Dispose lifts that wait, commits a last time and closes the connection.
 */
using System.Diagnostics;
using Lumivane.Engine;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Store;

/// <summary>
/// The profile in an SQLite database (WAL journal). Reads come from memory; the writes of a frame are
/// committed in one transaction when the world commits at the end of the frame, and on exit. Writes that
/// fail stay pending until a later commit or the close writes them.
/// </summary>
internal sealed class SqlitePreferenceStore : MemoryPreferenceStore, IProfileStore
{
    // A commit during play waits the least the driver allows: a frame should not hang on another program.
    private static readonly TimeSpan s_frameWait = TimeSpan.FromSeconds(1);

    private readonly SqliteConnection _connection;
    private readonly string _path;
    private readonly ProfileBackups _backups;
    private readonly ProfileStoreOptions _options;
    /// <summary>
    /// The latest value of each key since the last successful commit, with null for a deletion:
    /// three writes to one key in a frame become one upsert. Ordinal comparison keeps keys that
    /// differ only in case apart.
    /// </summary>
    private readonly Dictionary<string, object?> _pending = new(StringComparer.Ordinal);
    private readonly List<IProfileTables> _tables = [];
    private bool _backedUpAtOpen;
    /// <summary>
    /// A Stopwatch timestamp; it counts only while _failing is true.
    /// </summary>
    private long _retryAt;
    private bool _failing;

    private SqlitePreferenceStore(SqliteConnection connection, string path, ProfileBackups backups, ProfileStoreOptions options)
    {
        _connection = connection;
        _path = path;
        _backups = backups;
        _options = options;
    }

    public bool IsReadOnly => false;

    public ProfileRepair Repair { get; private init; }

    /// <summary>Opens the profile, recovering from a broken file as <see cref="ProfileRecovery"/> describes.</summary>
    public static SqlitePreferenceStore Open(string path, ProfileBackups backups, ProfileStoreOptions options)
    {
        SqliteConnection connection = ProfileRecovery.OpenVerified(path, backups, options.OpenWait, out ProfileRepair repair);
        // OpenWait was for the opening only; from here on commands use the short frame wait, until
        // Dispose sets CloseWait.
        connection.DefaultTimeout = ProfileDatabase.WholeSeconds(s_frameWait);
        var store = new SqlitePreferenceStore(connection, path, backups, options) { Repair = repair };
        try
        {
            foreach ((string key, object value) in ProfileRows.Read(connection))
            {
                store.Load(key, value);
            }
        }
        catch (SqliteException e)
        {
            // A table of another shape, say: not ours to move aside or rewrite.
            connection.Dispose();
            throw new ProfileUnavailableException($"The profile \"{path}\" cannot be read: {e.Message}");
        }
        // Comes after the rows were read, so a profile that fails to load never gets this far.
        store._backedUpAtOpen = backups.EnsureNewest(connection);
        return store;
    }

    /// <summary>Opens a profile known to be writable, with the usual waits.</summary>
    public static SqlitePreferenceStore Open(string path) => Open(path, new ProfileBackups(path), ProfileStoreOptions.Default);

    protected override void OnWritten(string key, object? value) => _pending[key] = value;

    /// <exception cref="ProfileUnavailableException">The tables cannot be read or made: another program is writing, say.</exception>
    public void Attach(IProfileTables tables, out Action changed)
    {
        try
        {
            tables.Open(_connection, this);
        }
        catch (SqliteException e)
        {
            throw new ProfileUnavailableException(ProfileDatabase.IsLock(e)
                ? $"The profile \"{_path}\" is locked by another program; nothing was changed. Close that program and start Lumivane again."
                : $"The profile \"{_path}\" cannot be read: {e.Message}");
        }
        // Reached only when Open succeeded, so Write never meets tables whose opening failed.
        _tables.Add(tables);
        changed = MarkPending;
    }

    protected override bool Flush()
    {
        // While another program holds the lock, each try could stall a frame, so inside the gap
        // the answer is false at once and the changes stay pending.
        if (_failing && Stopwatch.GetTimestamp() < _retryAt)
        {
            return false;
        }
        try
        {
            Write();
            if (_failing)
            {
                Log.Info($"The profile changes that waited are now saved to \"{_path}\".");
                _failing = false;
            }
            return true;
        }
        catch (SqliteException e)
        {
            // Only the first failure in a row is logged; _failing then stays true until a Write
            // succeeds.
            if (!_failing)
            {
                Log.Error($"Profile changes could not be saved to \"{_path}\" ({e.Message}); they are kept and tried again.");
            }
            _failing = true;
            // With a gap of 5 s and a clock of 10,000,000 ticks per second, this is now plus
            // 50,000,000.
            _retryAt = Stopwatch.GetTimestamp() + (long)(_options.RetryGap.TotalSeconds * Stopwatch.Frequency);
            return false;
        }
    }

    public void Dispose()
    {
        // A zero time makes the check in Flush false, so the last commit is tried even moments
        // after a failed one.
        _retryAt = 0;
        _connection.DefaultTimeout = ProfileDatabase.WholeSeconds(_options.CloseWait);
        Commit();
        if (HasPendingWrites)
        {
            // An attached table with changes counts as one, however many rows it holds: 3 keys and
            // 2 such tables give 5.
            Log.Error($"{_pending.Count + _tables.Count(t => t.HasPendingWrites)} profile changes could not be saved to \"{_path}\" before closing.");
        }
        else if (CommitCount > 0)
        {
            _backups.Add(_connection, replaceNewest: _backedUpAtOpen);
        }
        _connection.Dispose();
    }

    /// <summary>
    /// Writes everything or nothing: an exception before the commit disposes the transaction, which
    /// rolls it back, and _pending is still full.
    /// </summary>
    private void Write()
    {
        using SqliteTransaction transaction = _connection.BeginTransaction();
        using SqliteCommand upsert = Command(
            "INSERT INTO prefs (key, value) VALUES ($key, $value) ON CONFLICT (key) DO UPDATE SET value = excluded.value",
            transaction);
        using SqliteCommand delete = Command("DELETE FROM prefs WHERE key = $key", transaction);
        SqliteParameter upsertKey = upsert.Parameters.Add("$key", SqliteType.Text);
        SqliteParameter upsertValue = upsert.Parameters.Add("$value", SqliteType.Integer);
        SqliteParameter deleteKey = delete.Parameters.Add("$key", SqliteType.Text);
        foreach ((string key, object? value) in _pending)
        {
            if (value is null)
            {
                deleteKey.Value = key;
                delete.ExecuteNonQuery();
                continue;
            }
            upsertKey.Value = key;
            // One parameter serves all rows, so its type is set anew each time: an int is bound as
            // an integer, any other value as text.
            upsertValue.SqliteType = value is int ? SqliteType.Integer : SqliteType.Text;
            upsertValue.Value = value;
            upsert.ExecuteNonQuery();
        }
        foreach (IProfileTables tables in _tables)
        {
            if (tables.HasPendingWrites)
            {
                tables.Write(_connection, transaction);
            }
        }
        transaction.Commit();
        // Cleared only once the commit went through; doing it earlier would lose the changes of a
        // failed transaction.
        _pending.Clear();
        foreach (IProfileTables tables in _tables)
        {
            tables.Written();
        }
    }

    private SqliteCommand Command(string sql, SqliteTransaction transaction)
    {
        SqliteCommand command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        return command;
    }
}
