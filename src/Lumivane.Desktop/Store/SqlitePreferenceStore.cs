using Lumivane.Engine;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Store;

/// <summary>
/// The profile in an SQLite database (WAL journal). Reads come from memory; the writes of a frame are
/// committed in one transaction when the world commits at the end of the frame, and on exit.
/// </summary>
internal sealed class SqlitePreferenceStore : MemoryPreferenceStore, IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly string _path;
    private readonly Dictionary<string, object?> _pending = new(StringComparer.Ordinal);

    private SqlitePreferenceStore(SqliteConnection connection, string path)
    {
        _connection = connection;
        _path = path;
    }

    /// <summary>Opens the profile, recovering from a broken file as <see cref="ProfileRecovery"/> describes.</summary>
    public static SqlitePreferenceStore Open(string path)
    {
        SqliteConnection connection = ProfileRecovery.OpenVerified(path);
        var store = new SqlitePreferenceStore(connection, path);
        store.LoadAll();
        ProfileRecovery.Backup(connection, path);
        return store;
    }

    protected override void OnWritten(string key, object? value) => _pending[key] = value;

    protected override bool Flush()
    {
        try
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
                upsertValue.SqliteType = value is int ? SqliteType.Integer : SqliteType.Text;
                upsertValue.Value = value;
                upsert.ExecuteNonQuery();
            }
            transaction.Commit();
            _pending.Clear();
            return true;
        }
        catch (SqliteException e)
        {
            Log.Error($"Profile writes could not be saved to \"{_path}\" and will be tried again: {e.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        Commit();
        ProfileRecovery.Backup(_connection, _path);
        _connection.Dispose();
    }

    private void LoadAll()
    {
        using SqliteCommand select = Command("SELECT key, value, typeof(value) FROM prefs", null);
        using SqliteDataReader reader = select.ExecuteReader();
        while (reader.Read())
        {
            string key = reader.GetString(0);
            switch (reader.GetString(2))
            {
                case "integer" when reader.GetInt64(1) is >= int.MinValue and <= int.MaxValue:
                    Load(key, (int)reader.GetInt64(1));
                    break;
                case "text":
                    Load(key, reader.GetString(1));
                    break;
                default:
                    Log.Error($"Profile key \"{key}\" holds a {reader.GetString(2)} value that is neither a 32-bit integer nor a text; it reads as absent.");
                    break;
            }
        }
    }

    private SqliteCommand Command(string sql, SqliteTransaction? transaction)
    {
        SqliteCommand command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        return command;
    }
}
