using System.Diagnostics;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Lumivane.Desktop.Store;

/// <summary>
/// Interrupts every statement of a connection once a deadline has passed (SQLite's progress handler), so
/// that a query over a file the game does not control cannot hold the thread for ever.
/// </summary>
internal sealed class QueryDeadline : IDisposable
{
    /// <summary>The error code of a statement the handler interrupted.</summary>
    public const int Interrupted = 9;

    // How many virtual machine steps pass between two looks at the clock.
    private const int StepsBetweenChecks = 1000;

    private readonly SqliteConnection _connection;
    private readonly long _end;

    // Held here: the native side keeps no reference that would stop it being collected.
    private readonly delegate_progress _check;

    private QueryDeadline(SqliteConnection connection, TimeSpan limit)
    {
        _connection = connection;
        _end = Stopwatch.GetTimestamp() + (long)(limit.TotalSeconds * Stopwatch.Frequency);
        _check = Check;
        raw.sqlite3_progress_handler(connection.Handle, StepsBetweenChecks, _check, null);
    }

    public static QueryDeadline For(SqliteConnection connection, TimeSpan limit) => new(connection, limit);

    private int Check(object user) => Stopwatch.GetTimestamp() > _end ? 1 : 0;

    public void Dispose() => raw.sqlite3_progress_handler(_connection.Handle, 0, null, null);
}
