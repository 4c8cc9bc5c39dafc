using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Store;

/// <summary>The SQLite details shared by the profile, its backups and its read-only snapshot.</summary>
internal static class ProfileDatabase
{
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>Opens (creating when absent) with lock waits of at most <paramref name="lockWait"/>, rounded up to whole seconds.</summary>
    public static SqliteConnection Open(string path, TimeSpan lockWait, bool readOnly = false)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            // Pooling would keep files open after Dispose, and a broken file could not be moved aside.
            Pooling = false,
            Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
            DefaultTimeout = WholeSeconds(lockWait),
        }.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // The driver counts lock waits in whole seconds, and 0 would mean "wait for ever".
    public static int WholeSeconds(TimeSpan wait) => Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds));

    public static bool IsLock(SqliteException e) => e.SqliteErrorCode is SqliteBusy or SqliteLocked;

    public static bool IsDamage(SqliteException e) => e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase;

    public static string QuickCheck(SqliteConnection connection) => Scalar(connection, "PRAGMA quick_check") as string ?? "no answer";

    /// <summary>How many keys the profile holds; a database without the table holds none.</summary>
    public static long KeyCount(SqliteConnection connection) =>
        Scalar(connection, "SELECT count(*) FROM sqlite_schema WHERE name = 'prefs'") is 1L
            ? (long)Scalar(connection, "SELECT count(*) FROM prefs")!
            : 0;

    public static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
