using Lumivane.Engine;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Store;

/// <summary>
/// Reads a profile that may not be written by way of a private copy: SQLite cannot read a WAL database
/// in a read-only folder, and the copy picks up the journal's last commits as well.
/// </summary>
internal static class ProfileSnapshot
{
    /// <summary>The rows of the first copy that opens, passes its check and holds keys; none when no copy does.</summary>
    public static List<KeyValuePair<string, object>> Read(IEnumerable<string> candidates)
    {
        DirectoryInfo scratch = Directory.CreateTempSubdirectory("lumivane-profile-");
        try
        {
            foreach (string candidate in candidates.Where(File.Exists))
            {
                if (TryRead(candidate, Path.Combine(scratch.FullName, Path.GetFileName(candidate))) is { } rows)
                {
                    return rows;
                }
                Log.Error($"Profile copy \"{candidate}\" cannot be read or is damaged; trying the next one.");
            }
            return [];
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static List<KeyValuePair<string, object>>? TryRead(string source, string copy)
    {
        try
        {
            File.Copy(source, copy);
            if (File.Exists(source + "-wal"))
            {
                File.Copy(source + "-wal", copy + "-wal");
            }
            using SqliteConnection connection = ProfileDatabase.Open(copy, TimeSpan.FromSeconds(1));
            return ProfileDatabase.QuickCheck(connection) == "ok" && ProfileDatabase.KeyCount(connection) > 0
                ? ProfileRows.Read(connection)
                : null;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
