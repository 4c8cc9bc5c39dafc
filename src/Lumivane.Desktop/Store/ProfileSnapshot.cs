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
    /// <exception cref="ProfileUnavailableException">No private copy can be made.</exception>
    public static List<KeyValuePair<string, object>> Read(IEnumerable<string> candidates)
    {
        DirectoryInfo scratch;
        try
        {
            scratch = Directory.CreateTempSubdirectory("lumivane-profile-");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ProfileUnavailableException($"The read-only profile cannot be read: no private copy can be made ({e.Message}).");
        }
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
            try
            {
                scratch.Delete(recursive: true);
            }
            catch (IOException)
            {
                // A leftover in the temporary folder is harmless; the profile itself was only read.
            }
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
