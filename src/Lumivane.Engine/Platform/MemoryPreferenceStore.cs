namespace Lumivane.Engine;

/// <summary>A profile that lives only in memory: the headless default and the tests' store.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>How many frames committed at least one write.</summary>
    public int CommitCount { get; private set; }

    protected bool HasPendingWrites { get; private set; }

    public int GetInt(string key) => _values.TryGetValue(key, out object? value) && value is int i ? i : 0;

    public string GetString(string key) => _values.TryGetValue(key, out object? value) && value is string s ? s : "";

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            Written(key, null);
        }
    }

    public void SetInt(string key, int value)
    {
        _values[key] = value;
        Written(key, value);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        _values[key] = value;
        Written(key, value);
    }

    public void Commit()
    {
        // A failed flush keeps its writes for the next frame's commit.
        if (HasPendingWrites && Flush())
        {
            HasPendingWrites = false;
            CommitCount++;
        }
    }

    /// <summary>Something besides the keys has changed and waits for the frame's commit.</summary>
    protected void MarkPending() => HasPendingWrites = true;

    /// <summary>Fills the map when a persistent store loads; no writes are recorded.</summary>
    protected void Load(string key, object value) => _values[key] = value;

    /// <summary>A write or (value null) a deletion; persistent stores queue it for the next commit.</summary>
    protected virtual void OnWritten(string key, object? value)
    {
    }

    /// <summary>Persists the writes queued since the last commit; false when they could not be written.</summary>
    protected virtual bool Flush() => true;

    private void Written(string key, object? value)
    {
        HasPendingWrites = true;
        OnWritten(key, value);
    }
}
