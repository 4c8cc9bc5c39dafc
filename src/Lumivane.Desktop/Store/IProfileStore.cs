using Lumivane.Engine;

namespace Lumivane.Desktop.Store;

/// <summary>The opened profile as the host holds it; disposing it writes what is still pending.</summary>
internal interface IProfileStore : IPreferenceStore, IDisposable
{
    /// <summary>True when nothing of this session can be saved; the player is told once.</summary>
    bool IsReadOnly { get; }

    /// <summary>How many frames' writes reached the file.</summary>
    int CommitCount { get; }
}
