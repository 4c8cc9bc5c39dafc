using System.Globalization;
using Lumivane.Engine;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Store;

/// <summary>
/// Opening the profile safely: a file that is not a readable database is moved aside and the backup of
/// the last good profile (kept next to it as profile.db.bak) is restored when it passes an integrity
/// check; otherwise a fresh profile starts.
/// </summary>
internal static class ProfileRecovery
{
    public static string BackupPath(string path) => path + ".bak";

    public static SqliteConnection OpenVerified(string path)
    {
        if (TryOpen(path, out SqliteConnection? connection, out string problem))
        {
            return connection;
        }
        string aside = MoveAside(path);
        Log.Error($"Profile \"{path}\" is not a readable database ({problem}); moved it to \"{aside}\" at {DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}.");
        string backup = BackupPath(path);
        if (File.Exists(backup) && IsHealthy(backup))
        {
            File.Copy(backup, path, overwrite: true);
            Log.Info($"Profile restored from its backup \"{backup}\".");
        }
        else
        {
            Log.Info("No good backup of the profile exists; a fresh profile starts.");
        }
        if (TryOpen(path, out connection, out problem))
        {
            return connection;
        }
        // The restored copy failed after all: start fresh rather than not at all.
        MoveAside(path);
        Log.Error($"The restored profile cannot be opened either ({problem}); a fresh profile starts.");
        return TryOpen(path, out connection, out problem)
            ? connection
            : throw new IOException($"A fresh profile cannot be created at \"{path}\": {problem}");
    }

    /// <summary>Copies the open database to the backup file, when the database passes its check.</summary>
    public static void Backup(SqliteConnection connection, string path)
    {
        try
        {
            if (QuickCheck(connection) != "ok")
            {
                Log.Error($"Profile \"{path}\" failed its integrity check; the backup keeps the previous good copy.");
                return;
            }
            using var target = new SqliteConnection(ConnectionString(BackupPath(path)));
            target.Open();
            connection.BackupDatabase(target);
        }
        catch (SqliteException e)
        {
            Log.Error($"Profile backup failed: {e.Message}");
        }
    }

    private static bool TryOpen(string path, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out SqliteConnection? connection, out string problem)
    {
        connection = null;
        var opened = new SqliteConnection(ConnectionString(path));
        try
        {
            opened.Open();
            Execute(opened, "PRAGMA journal_mode = WAL");
            // NORMAL loses nothing when the process dies; only a power cut may cost the last commits.
            Execute(opened, "PRAGMA synchronous = NORMAL");
            string check = QuickCheck(opened);
            if (check != "ok")
            {
                problem = "integrity check: " + check;
                opened.Dispose();
                return false;
            }
            Execute(opened, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID");
            problem = "";
            connection = opened;
            return true;
        }
        catch (SqliteException e)
        {
            problem = e.Message;
            opened.Dispose();
            return false;
        }
    }

    private static bool IsHealthy(string path)
    {
        try
        {
            using var connection = new SqliteConnection(ConnectionString(path) + ";Mode=ReadOnly");
            connection.Open();
            return QuickCheck(connection) == "ok";
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    private static string MoveAside(string path)
    {
        string aside = $"{path}.broken-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        for (int n = 2; File.Exists(aside); n++)
        {
            aside = $"{path}.broken-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}-{n}";
        }
        if (File.Exists(path))
        {
            File.Move(path, aside);
        }
        foreach (string journal in new[] { path + "-wal", path + "-shm" })
        {
            if (File.Exists(journal))
            {
                File.Move(journal, aside + journal[path.Length..]);
            }
        }
        return aside;
    }

    private static string QuickCheck(SqliteConnection connection)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check";
        return command.ExecuteScalar() as string ?? "no answer";
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    // Pooling would keep files open after Dispose, and a broken file could not be moved aside.
    private static string ConnectionString(string path) =>
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
}
