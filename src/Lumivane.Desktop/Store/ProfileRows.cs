/*
 * Defines the prefs table and loads its rows into memory. The value column declares no type, so
 * SQLite keeps each value's own storage class, and Read picks int or string by typeof(value). A
 * row of another kind is logged and skipped, but stays in the table.
 */
using Lumivane.Engine;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Store;

/// <summary>Reads the profile's keys with their values as the store holds them: 32-bit integers and texts.</summary>
internal static class ProfileRows
{
    /// <summary>
    /// ProfileDatabase.KeyCount finds this table by name, so both must change together.
    /// </summary>
    public const string CreateTable = "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID";

    public static List<KeyValuePair<string, object>> Read(SqliteConnection connection)
    {
        var rows = new List<KeyValuePair<string, object>>();
        using SqliteCommand select = connection.CreateCommand();
        select.CommandText = "SELECT key, value, typeof(value) FROM prefs";
        using SqliteDataReader reader = select.ExecuteReader();
        while (reader.Read())
        {
            string key = reader.GetString(0);
            switch (reader.GetString(2))
            {
                // SQLite integers reach 64 bits: 2147483647 passes, while 2147483648 goes to
                // default instead of being wrapped by the cast.
                case "integer" when reader.GetInt64(1) is >= int.MinValue and <= int.MaxValue:
                    rows.Add(new(key, (int)reader.GetInt64(1)));
                    break;
                case "text":
                    rows.Add(new(key, reader.GetString(1)));
                    break;
                default:
                    Log.Error($"Profile key \"{Log.Excerpt(key)}\" holds a {reader.GetString(2)} value that is neither a 32-bit integer nor a text; it reads as absent.");
                    break;
            }
        }
        return rows;
    }
}
