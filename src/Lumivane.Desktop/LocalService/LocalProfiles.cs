using Lumivane.Desktop.Store;
using Lumivane.Engine;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.LocalService;

/// <summary>
/// The other profiles of this computer's profile folder, as rivals on the leaderboard: each one's best total
/// read from its own service table, without a lock and without writing. The view opens on the main thread,
/// so a neighbour is read only when it is a regular file that begins as an SQLite database and holds the
/// table as a table (a view could run for ever), and every read has a deadline.
/// </summary>
internal static class LocalProfiles
{
    public const string Extension = ".db";

    /// <summary>The most one neighbour's queries may take; SQLite is interrupted past it.</summary>
    public static readonly TimeSpan ReadDeadline = TimeSpan.FromMilliseconds(250);

    private static readonly byte[] s_header = "SQLite format 3\0"u8.ToArray();

    /// <summary>The best totals of the other profiles beside <paramref name="profilePath"/>, each with its name; unreadable ones are left out.</summary>
    public static IReadOnlyList<(string Player, long Best)> BestTotalsBeside(string profilePath)
    {
        var totals = new List<(string, long)>();
        string? folder = Path.GetDirectoryName(Path.GetFullPath(profilePath));
        if (folder is null || !Directory.Exists(folder))
        {
            return totals;
        }
        string own = Path.GetFullPath(profilePath);
        foreach (string path in Directory.EnumerateFiles(folder, "*" + Extension))
        {
            if (!string.Equals(Path.GetFullPath(path), own, StringComparison.Ordinal) && BestTotalOf(path) is { } best)
            {
                totals.Add((PlayerOf(path), best));
            }
        }
        return totals;
    }

    /// <summary>A neighbour's player on the leaderboard: its file's name without the extension.</summary>
    public static string PlayerOf(string path) => Path.GetFileNameWithoutExtension(path);

    private static long? BestTotalOf(string path)
    {
        if (NotADatabase(path) is { } why)
        {
            Skip(path, why);
            return null;
        }
        try
        {
            using SqliteConnection connection = OpenUntouched(path);
            using var deadline = QueryDeadline.For(connection, ReadDeadline);
            using SqliteCommand command = connection.CreateCommand();
            // A profile that never reached the service has no table: it simply has no total.
            command.CommandText = "SELECT type FROM sqlite_schema WHERE name = 'service_scores'";
            switch (command.ExecuteScalar())
            {
                case null:
                    return null;
                case not "table":
                    Skip(path, "its scores are not a table");
                    return null;
            }
            command.CommandText = "SELECT MAX(score) FROM service_scores";
            return command.ExecuteScalar() is long best ? best : null;
        }
        catch (SqliteException e)
        {
            // A damaged or locked profile, or one too slow to read: it only misses the ranking.
            Skip(path, e.SqliteErrorCode == QueryDeadline.Interrupted ? $"it was not read within {(int)ReadDeadline.TotalMilliseconds} ms" : e.Message);
            return null;
        }
    }

    /// <summary>
    /// Opened as immutable: even a read-only open of a WAL database would leave a -wal and a -shm file beside
    /// it, and would wait for a copy that is writing. The price: a total still in a running copy's -wal is
    /// missed until that copy writes it into the database.
    /// </summary>
    private static SqliteConnection OpenUntouched(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = new Uri(path).AbsoluteUri + "?immutable=1",
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());
        return ProfileDatabase.Opened(connection);
    }

    /// <summary>Why the file is not even opened, or null: a FIFO, a device or a folder would block or fail the open.</summary>
    private static string? NotADatabase(string path)
    {
        if (FileStatus.Of(path, followLink: true) is { } status && !status.IsRegular)
        {
            return "it is not a regular file";
        }
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.None);
            Span<byte> start = stackalloc byte[16];
            return file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) == start.Length && start.SequenceEqual(s_header)
                ? null
                : "it is not an SQLite database";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    private static void Skip(string path, string why) =>
        Log.Info($"The profile \"{Log.Excerpt(Path.GetFileName(path))}\" is left out of the leaderboard: {Log.Excerpt(why)}");
}
