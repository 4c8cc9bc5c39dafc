/*
 * Holds the local game service's achievements, scores, hidden players and chosen name in memory
 * and mirrors them to four SQLite tables of the profile. Open creates the tables, loads their rows
 * and then restores achievements that only the preferences still confirm. Later changes go into
 * the live collection and also into a pending queue or flag, which HasPendingWrites reports. Write
 * sends what is pending through the caller's transaction but leaves it queued, and Written clears
 * it. Calling Written before the commit would lose those changes if the transaction rolled back.
 */
using System.Globalization;
using Lumivane.Desktop.Store;
using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Services;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.LocalService;

/// <summary>
/// What the local game service remembers: the achievements it confirmed, with the moment, and every score
/// reported to its leaderboard. Kept in tables of the profile's database.
/// </summary>
internal sealed class ServiceTables : IProfileTables
{
    /// <summary>
    /// Both writing and exact parsing use this format, so changing it makes stored moments
    /// unreadable: achievements lose theirs and scores are skipped on load. It holds whole seconds,
    /// so a fraction is dropped on the way to the database.
    /// </summary>
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>
    /// Ordinal comparison matches the table's text key, which also tells upper from lower case. A
    /// null moment means confirmed at an unknown time.
    /// </summary>
    private readonly Dictionary<string, DateTime?> _achievements = new(StringComparer.Ordinal);
    private readonly List<ScoreReport> _scores = [];
    private readonly List<(string Id, DateTime? At)> _newAchievements = [];
    private readonly List<ScoreReport> _newScores = [];
    private readonly HashSet<string> _hidden = new(StringComparer.Ordinal);
    private readonly List<string> _newHidden = [];

    public IReadOnlyDictionary<string, DateTime?> Achievements => _achievements;

    /// <summary>
    /// A flag is enough here because only the latest name is stored, however often it changes
    /// between two writes.
    /// </summary>
    private bool _nameChanged;

    public IReadOnlyList<ScoreReport> Scores => _scores;

    /// <summary>The name the player chose for the leaderboard; null until they choose one.</summary>
    public string? PlayerName { get; private set; }

    /// <summary>The players the management interface hid from this profile's leaderboard view.</summary>
    public IReadOnlySet<string> Hidden => _hidden;

    public bool HasPendingWrites => _newAchievements.Count > 0 || _newScores.Count > 0 || _newHidden.Count > 0 || _nameChanged;

    /// <summary>Hides a player from the leaderboard view; false when it was hidden before.</summary>
    public bool Hide(string player)
    {
        // Only a player new to the set is queued; the false result lets the caller skip asking for
        // a commit.
        if (!_hidden.Add(player))
        {
            return false;
        }
        _newHidden.Add(player);
        return true;
    }

    public void Rename(string name)
    {
        PlayerName = name;
        _nameChanged = true;
    }

    /// <summary>Remembers a confirmed achievement; false when it was confirmed before.</summary>
    public bool AddAchievement(string id, DateTime at)
    {
        // The first moment stands: a second report of the same id changes nothing, even when the
        // stored moment is null.
        if (!_achievements.TryAdd(id, at))
        {
            return false;
        }
        _newAchievements.Add((id, at));
        return true;
    }

    public void AddScore(long score, DateTime at)
    {
        // Repeats are kept, so reporting 500 twice gives two entries and later two rows.
        var report = new ScoreReport(score, at);
        _scores.Add(report);
        _newScores.Add(report);
    }

    public void Open(SqliteConnection connection, IPreferenceStore profile)
    {
        // A lock is not damage, so it passes through to the caller; treating it like the other
        // errors would drop intact tables.
        try
        {
            Create(connection);
            ReadAll(connection);
        }
        catch (SqliteException e) when (!ProfileDatabase.IsLock(e))
        {
            Log.Error($"The game service's tables are damaged ({e.Message}); they are made again from the profile.");
            // Reading may have failed halfway. Rows already loaded must go, or RebuildFrom would
            // take them as present and not queue them for the new, empty tables.
            _achievements.Clear();
            _scores.Clear();
            _hidden.Clear();
            PlayerName = null;
            // Achievements can come back from the preferences, but the scores, the name and the
            // hidden players are gone after this.
            ProfileDatabase.Execute(connection, "DROP TABLE IF EXISTS service_achievements; DROP TABLE IF EXISTS service_scores; DROP TABLE IF EXISTS service_player; DROP TABLE IF EXISTS service_hidden;");
            Create(connection);
        }
        // This has to follow the read: against an empty dictionary every confirmed achievement
        // would look missing.
        RebuildFrom(profile);
    }

    public void Write(SqliteConnection connection, SqliteTransaction transaction)
    {
        using SqliteCommand achievement = connection.CreateCommand();
        achievement.Transaction = transaction;
        // An id already in the table keeps its stored moment.
        achievement.CommandText = "INSERT OR IGNORE INTO service_achievements (id, unlocked) VALUES ($id, $at)";
        SqliteParameter id = achievement.Parameters.Add("$id", SqliteType.Text);
        SqliteParameter at = achievement.Parameters.Add("$at", SqliteType.Text);
        foreach ((string achievementId, DateTime? moment) in _newAchievements)
        {
            id.Value = achievementId;
            // A parameter needs DBNull for SQL NULL; a plain null counts as a value not set and
            // the command throws.
            at.Value = moment is { } known ? known.ToString(DateFormat, CultureInfo.InvariantCulture) : DBNull.Value;
            achievement.ExecuteNonQuery();
        }
        using SqliteCommand score = connection.CreateCommand();
        score.Transaction = transaction;
        // The table has no unique key, so writing the same queue again after a commit would double
        // its rows.
        score.CommandText = "INSERT INTO service_scores (score, reported) VALUES ($score, $at)";
        SqliteParameter value = score.Parameters.Add("$score", SqliteType.Integer);
        SqliteParameter reported = score.Parameters.Add("$at", SqliteType.Text);
        foreach (ScoreReport report in _newScores)
        {
            value.Value = report.Score;
            reported.Value = report.At.ToString(DateFormat, CultureInfo.InvariantCulture);
            score.ExecuteNonQuery();
        }
        using SqliteCommand hide = connection.CreateCommand();
        hide.Transaction = transaction;
        hide.CommandText = "INSERT OR IGNORE INTO service_hidden (player) VALUES ($player)";
        SqliteParameter hidden = hide.Parameters.Add("$player", SqliteType.Text);
        foreach (string player in _newHidden)
        {
            hidden.Value = player;
            hide.ExecuteNonQuery();
        }
        if (_nameChanged)
        {
            using SqliteCommand player = connection.CreateCommand();
            player.Transaction = transaction;
            // The id is fixed at 1, so a new name replaces the single row.
            player.CommandText = "INSERT OR REPLACE INTO service_player (id, name) VALUES (1, $name)";
            player.Parameters.AddWithValue("$name", PlayerName);
            player.ExecuteNonQuery();
        }
    }

    public void Written()
    {
        _newAchievements.Clear();
        _newScores.Clear();
        _newHidden.Clear();
        _nameChanged = false;
    }

    /// <summary>
    /// An existing table is left as it is, even with other columns; a query that then fails leads
    /// to the rebuild in Open. LocalProfiles reads service_scores in neighbouring profiles by table
    /// and column name, so both must change together.
    /// </summary>
    private static void Create(SqliteConnection connection) => ProfileDatabase.Execute(connection, """
        CREATE TABLE IF NOT EXISTS service_achievements (id TEXT PRIMARY KEY, unlocked TEXT);
        CREATE TABLE IF NOT EXISTS service_scores (score INTEGER NOT NULL, reported TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS service_player (id INTEGER PRIMARY KEY CHECK (id = 1), name TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS service_hidden (player TEXT PRIMARY KEY);
        """);

    private void ReadAll(SqliteConnection connection)
    {
        using SqliteCommand achievements = connection.CreateCommand();
        achievements.CommandText = "SELECT id, unlocked FROM service_achievements";
        using (SqliteDataReader rows = achievements.ExecuteReader())
        {
            while (rows.Read())
            {
                // An unreadable moment becomes null, and the achievement still counts as
                // confirmed.
                _achievements[rows.GetString(0)] = rows.IsDBNull(1) ? null : ParseDate(rows.GetValue(1));
            }
        }
        using (SqliteCommand player = connection.CreateCommand())
        {
            player.CommandText = "SELECT name FROM service_player WHERE id = 1";
            // No row gives null. A name that is shortened or refused changes only in memory, since
            // the flag stays unset and the stored row is not rewritten.
            PlayerName = PlayerNames.FromProfile(player.ExecuteScalar());
        }
        using (SqliteCommand hidden = connection.CreateCommand())
        {
            hidden.CommandText = "SELECT player FROM service_hidden";
            using SqliteDataReader rows = hidden.ExecuteReader();
            while (rows.Read())
            {
                // SQLite lets a text key hold NULL or a blob; such rows are passed over.
                if (rows.GetValue(0) is string player)
                {
                    _hidden.Add(player);
                }
            }
        }
        using SqliteCommand scores = connection.CreateCommand();
        // Row order keeps the scores in the order they were reported, and new ones are appended
        // after them.
        scores.CommandText = "SELECT score, reported FROM service_scores ORDER BY rowid";
        using SqliteDataReader scoreRows = scores.ExecuteReader();
        while (scoreRows.Read())
        {
            // Unlike an achievement, a score without a readable moment is left out.
            if (scoreRows.GetValue(0) is long score && ParseDate(scoreRows.GetValue(1)) is { } at)
            {
                _scores.Add(new ScoreReport(score, at));
            }
        }
    }

    /// <summary>Achievements the profile holds as confirmed but the tables lack come back, without their moment.</summary>
    private void RebuildFrom(IPreferenceStore profile)
    {
        int restored = 0;
        foreach (AchievementRow row in AchievementTable.All)
        {
            // TryAdd both tests and fills the gap: with three confirmed in the profile and two in
            // the tables, one is added and counted.
            if (profile.GetInt(row.Key) == AchievementReport.Confirmed && _achievements.TryAdd(row.Id, null))
            {
                // Queuing makes HasPendingWrites true right after Open, so the restored rows reach
                // the database with the next write.
                _newAchievements.Add((row.Id, null));
                restored++;
            }
        }
        if (restored > 0)
        {
            Log.Info($"The game service's tables lacked {restored} confirmed achievements of the profile; they are restored.");
        }
    }

    /// <summary>
    /// Text in another layout, or a value that is not text, gives null instead of an exception.
    /// </summary>
    private static DateTime? ParseDate(object value) =>
        value is string text && DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime at)
            ? at
            : null;
}
