using System.Buffers.Binary;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Store;

/// <summary>The SQLite details shared by the profile, its backups and its read-only snapshot.</summary>
internal static class ProfileDatabase
{
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int HeaderLength = 100;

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
        return Opened(connection);
    }

    /// <summary>The connection opened, or disposed if it cannot be, so that no file stays held.</summary>
    public static SqliteConnection Opened(SqliteConnection connection)
    {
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

    /// <summary>
    /// What is wrong with a database file's header, or null for a sound one or a file too short to have one
    /// yet. SQLite itself answers some damaged headers as "unsupported file format" or as a read-only
    /// database, which would refuse every start although a good backup lies beside it.
    /// </summary>
    public static string? HeaderProblem(string path)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (file.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false) < HeaderLength)
            {
                return null;
            }
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        if (!header[..16].SequenceEqual("SQLite format 3\0"u8))
        {
            // Not a database at all: SQLite says so itself.
            return null;
        }
        int pageSize = header[16] << 8 | header[17];
        int schemaFormat = BinaryPrimitives.ReadInt32BigEndian(header[44..]);
        int encoding = BinaryPrimitives.ReadInt32BigEndian(header[56..]);
        return pageSize != 1 && (pageSize < 512 || (pageSize & (pageSize - 1)) != 0) ? $"page size {pageSize}"
            : header[18] is not (1 or 2) || header[19] is not (1 or 2) ? $"file format versions {header[18]} and {header[19]}"
            : header[21] != 64 || header[22] != 32 || header[23] != 32 ? "payload fractions"
            : schemaFormat is < 0 or > 4 ? $"schema format {schemaFormat}"
            : encoding is < 0 or > 3 ? $"text encoding {encoding}"
            : null;
    }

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
