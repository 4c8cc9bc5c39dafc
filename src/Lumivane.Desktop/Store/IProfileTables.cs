using Lumivane.Engine;
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Store;

/// <summary>
/// Tables of another part of the host kept in the profile's database, so that their rows and the profile's
/// keys of the same frame are written in one transaction.
/// </summary>
internal interface IProfileTables
{
    /// <summary>Creates the tables when absent and reads them, once, when attached to an open profile.</summary>
    void Open(SqliteConnection connection, IPreferenceStore profile);

    bool HasPendingWrites { get; }

    /// <summary>Writes the rows changed since the last commit inside the frame's transaction.</summary>
    void Write(SqliteConnection connection, SqliteTransaction transaction);

    /// <summary>The transaction that held the rows was committed.</summary>
    void Written();
}
