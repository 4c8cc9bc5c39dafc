using Lumivane.Engine;

namespace Lumivane.Desktop.Store;

/// <summary>The opened profile as the host holds it; disposing it writes what is still pending.</summary>
internal interface IProfileStore : IPreferenceStore, IDisposable
{
    /// <summary>True when nothing of this session can be saved; the player is told once.</summary>
    bool IsReadOnly { get; }

    /// <summary>What opening did to a damaged profile; the player is told once.</summary>
    ProfileRepair Repair { get; }

    /// <summary>How many frames' writes reached the file.</summary>
    int CommitCount { get; }

    /// <summary>
    /// Keeps the tables in the profile's database and their writes in the frame's commit; a profile that
    /// cannot be written leaves them in memory. <paramref name="changed"/> is what the tables call after a change.
    /// </summary>
    void Attach(IProfileTables tables, out Action changed);
}
