using System.Globalization;
using Lumivane.Engine;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Store;

/// <summary>
/// Opening a writable profile safely. A damaged file (not a database, failing its integrity check,
/// empty, or missing while a backup exists) is moved aside and the newest good backup restored; a fresh
/// profile starts only when no good backup exists. A profile locked by another program is not damaged:
/// after a short wait it is refused and nothing is changed.
/// </summary>
internal static class ProfileRecovery
{
    private enum Outcome
    {
        Opened,
        Locked,
        Damaged,
        Failed,
    }

    public static SqliteConnection OpenVerified(string path, ProfileBackups backups, TimeSpan lockWait, out ProfileRepair repair)
    {
        repair = ProfileRepair.None;
        try
        {
            if (!File.Exists(path) || new FileInfo(path).Length == 0)
            {
                repair = ReplaceLost(path, backups);
            }
            (Outcome outcome, SqliteConnection? connection, string problem) = TryOpen(path, lockWait);
            if (outcome == Outcome.Damaged)
            {
                string aside = MoveAside(path);
                Log.Error($"Profile \"{path}\" is damaged ({problem}); moved it to \"{aside}\".");
                repair = Restore(path, backups);
                (outcome, connection, problem) = TryOpen(path, lockWait);
            }
            if (outcome == Outcome.Damaged)
            {
                // The restored copy failed after all: a fresh profile rather than none.
                MoveAside(path);
                Log.Error($"The restored profile cannot be opened either ({problem}); a fresh profile starts.");
                repair = ProfileRepair.Renewed;
                (outcome, connection, problem) = TryOpen(path, lockWait);
            }
            return outcome switch
            {
                Outcome.Opened => connection!,
                Outcome.Locked => throw new ProfileUnavailableException(
                    $"The profile \"{path}\" is locked by another program; nothing was changed. Close that program and start Lumivane again."),
                _ => throw new ProfileUnavailableException($"The profile \"{path}\" cannot be opened: {problem}"),
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ProfileUnavailableException($"The profile \"{path}\" cannot be opened: {e.Message}");
        }
    }

    /// <summary>A missing or empty profile: the newest good backup takes its place when there is one.</summary>
    private static ProfileRepair ReplaceLost(string path, ProfileBackups backups)
    {
        if (File.Exists(path))
        {
            string aside = MoveAside(path);
            Log.Error($"Profile \"{path}\" is empty; moved it to \"{aside}\".");
            return Restore(path, backups);
        }
        if (backups.NewestGood() is { } backup)
        {
            // A journal left without its database must not be replayed onto the restored copy.
            MoveAside(path);
            Log.Error($"Profile \"{path}\" is missing.");
            CopyIn(backup, path);
            return ProfileRepair.Restored;
        }
        return ProfileRepair.None;
    }

    private static ProfileRepair Restore(string path, ProfileBackups backups)
    {
        if (backups.NewestGood() is { } backup)
        {
            CopyIn(backup, path);
            return ProfileRepair.Restored;
        }
        Log.Info("No good backup of the profile exists; a fresh profile starts.");
        return ProfileRepair.Renewed;
    }

    private static void CopyIn(string backup, string path)
    {
        File.Copy(backup, path, overwrite: true);
        Log.Info($"Profile restored from its backup \"{backup}\".");
    }

    private static (Outcome, SqliteConnection?, string) TryOpen(string path, TimeSpan lockWait)
    {
        if (ProfileDatabase.HeaderProblem(path) is { } header)
        {
            return (Outcome.Damaged, null, "its header is damaged: " + header);
        }
        SqliteConnection? opened = null;
        try
        {
            opened = ProfileDatabase.Open(path, lockWait);
            ProfileDatabase.Execute(opened, "PRAGMA journal_mode = WAL");
            // NORMAL loses nothing when the process dies; only a power cut may cost the last commits.
            ProfileDatabase.Execute(opened, "PRAGMA synchronous = NORMAL");
            string check = ProfileDatabase.QuickCheck(opened);
            if (check != "ok")
            {
                opened.Dispose();
                return (Outcome.Damaged, null, "integrity check: " + Log.Excerpt(check));
            }
            ProfileDatabase.Execute(opened, ProfileRows.CreateTable);
            return (Outcome.Opened, opened, "");
        }
        catch (SqliteException e)
        {
            opened?.Dispose();
            Outcome outcome = ProfileDatabase.IsLock(e) ? Outcome.Locked : ProfileDatabase.IsDamage(e) ? Outcome.Damaged : Outcome.Failed;
            return (outcome, null, e.Message);
        }
    }

    private static string MoveAside(string path)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = $"{path}.broken-{stamp}";
        for (int n = 2; File.Exists(aside); n++)
        {
            aside = $"{path}.broken-{stamp}-{n}";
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
}
