using Lumivane.Engine;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Store;

/// <summary>
/// The last good copies of the profile, newest first: profile.db.bak, profile.db.bak.2, profile.db.bak.3.
/// A copy counts as good when it passes an integrity check and holds at least one key, so an empty or
/// fresh profile never pushes a good copy out, and a broken copy is dropped when the next good one is made.
/// </summary>
internal sealed class ProfileBackups(string profilePath)
{
    public const int Kept = 3;

    // No other program has a reason to hold a backup: the least wait the driver allows.
    private static readonly TimeSpan s_shortWait = TimeSpan.FromSeconds(1);

    public IReadOnlyList<string> Paths { get; } =
        [.. Enumerable.Range(1, Kept).Select(n => n == 1 ? NewestPath(profilePath) : $"{profilePath}.bak.{n}")];

    public static string NewestPath(string profilePath) => profilePath + ".bak";

    public string? NewestGood() => Paths.FirstOrDefault(IsGood);

    /// <summary>Backs the open profile up when no good newest copy exists (a first run, or that copy broke); true when it did.</summary>
    public bool EnsureNewest(SqliteConnection profile) => !IsGood(Paths[0]) && TryWrite(profile, replaceNewest: false);

    /// <summary>
    /// Adds the open profile as the newest copy. A session adds one copy: when it already made one at its
    /// start, <paramref name="replaceNewest"/> puts the new one in its place instead of pushing an older one out.
    /// </summary>
    public void Add(SqliteConnection profile, bool replaceNewest) => TryWrite(profile, replaceNewest);

    private bool TryWrite(SqliteConnection profile, bool replaceNewest)
    {
        try
        {
            string check = ProfileDatabase.QuickCheck(profile);
            if (check != "ok")
            {
                Log.Error($"Profile \"{profilePath}\" failed its integrity check ({Log.Excerpt(check)}); the backups keep the previous good copies.");
                return false;
            }
            if (ProfileDatabase.KeyCount(profile) == 0)
            {
                return false;
            }
            Write(profile, replaceNewest);
            return true;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Profile backup failed, the earlier backups stay as they are: {e.Message}");
            return false;
        }
    }

    private void Write(SqliteConnection profile, bool replaceNewest)
    {
        string fresh = profilePath + ".bak.new";
        File.Delete(fresh);
        File.Delete(fresh + "-journal");
        using (SqliteConnection target = ProfileDatabase.Open(fresh, s_shortWait))
        {
            profile.BackupDatabase(target);
            // A self-contained file: no -wal or -shm needed to read it, even in a read-only folder.
            ProfileDatabase.Execute(target, "PRAGMA journal_mode = DELETE");
        }
        string[] older = [.. Paths.Skip(replaceNewest ? 1 : 0).Where(IsGood).Take(Kept - 1)];
        // From the oldest down, so that a kill between two moves leaves every good copy under some name.
        for (int i = older.Length - 1; i >= 0; i--)
        {
            if (older[i] != Paths[i + 1])
            {
                File.Move(older[i], Paths[i + 1], overwrite: true);
            }
        }
        File.Move(fresh, Paths[0], overwrite: true);
        foreach (string broken in Paths.Skip(older.Length + 1))
        {
            File.Delete(broken);
        }
    }

    public static bool IsGood(string path)
    {
        if (!File.Exists(path) || new FileInfo(path).Length == 0 || ProfileDatabase.HeaderProblem(path) is not null)
        {
            return false;
        }
        try
        {
            using SqliteConnection connection = ProfileDatabase.Open(path, s_shortWait, readOnly: true);
            return ProfileDatabase.QuickCheck(connection) == "ok" && ProfileDatabase.KeyCount(connection) > 0;
        }
        catch (SqliteException)
        {
            return false;
        }
    }
}
