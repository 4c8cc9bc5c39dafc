using Lumivane.Desktop.Store;
using Lumivane.Engine;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.LocalService;

/// <summary>
/// The other profiles of this computer's profile folder, as rivals on the leaderboard: each one's best total
/// read from its own service table, without a lock and without writing.
/// </summary>
internal static class LocalProfiles
{
    public const string Extension = ".db";

    // The view opens at once: a profile another copy is writing waits this long at most.
    private static readonly TimeSpan s_lockWait = TimeSpan.FromSeconds(1);

    /// <summary>The best totals of the other profiles beside <paramref name="profilePath"/>; unreadable ones are left out.</summary>
    public static IReadOnlyList<long> BestTotalsBeside(string profilePath)
    {
        var totals = new List<long>();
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
                totals.Add(best);
            }
        }
        return totals;
    }

    private static long? BestTotalOf(string path)
    {
        try
        {
            using SqliteConnection connection = ProfileDatabase.Open(path, s_lockWait, readOnly: true);
            using SqliteCommand command = connection.CreateCommand();
            // A profile that never reached the service has no table: it simply has no total.
            command.CommandText = "SELECT count(*) FROM sqlite_schema WHERE name = 'service_scores'";
            if (command.ExecuteScalar() is not 1L)
            {
                return null;
            }
            command.CommandText = "SELECT MAX(score) FROM service_scores";
            return command.ExecuteScalar() is long best ? best : null;
        }
        catch (SqliteException e)
        {
            // A damaged or locked profile, or a file that is none: it only misses the ranking.
            Log.Info($"The profile \"{Log.Excerpt(Path.GetFileName(path))}\" is left out of the leaderboard: {Log.Excerpt(e.Message)}");
            return null;
        }
    }
}
