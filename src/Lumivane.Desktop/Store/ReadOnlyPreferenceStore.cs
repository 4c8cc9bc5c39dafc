using Lumivane.Engine;

namespace Lumivane.Desktop.Store;

/// <summary>
/// A profile this process may not write: read once from the best copy there is, then kept in memory.
/// Writes are never counted as saved.
/// </summary>
internal sealed class ReadOnlyPreferenceStore : MemoryPreferenceStore, IProfileStore
{
    private readonly string _path;

    private ReadOnlyPreferenceStore(string path) => _path = path;

    public bool IsReadOnly => true;

    public ProfileRepair Repair => ProfileRepair.None;

    public static ReadOnlyPreferenceStore Open(string path, ProfileBackups backups)
    {
        var store = new ReadOnlyPreferenceStore(path);
        foreach ((string key, object value) in ProfileSnapshot.Read([path, .. backups.Paths]))
        {
            store.Load(key, value);
        }
        return store;
    }

    protected override bool Flush() => false;

    public void Attach(IProfileTables tables, out Action changed) => changed = static () => { };

    public void Dispose()
    {
        if (HasPendingWrites)
        {
            Log.Info($"The changes of this session were not saved: the profile \"{_path}\" cannot be written.");
        }
    }
}
