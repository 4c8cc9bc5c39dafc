using Lumivane.Engine;

namespace Lumivane.Desktop.Store;

/// <summary>Opens the profile as its file allows: writable with recovery and backups, or read-only.</summary>
internal static class ProfileStore
{
    /// <exception cref="ProfileUnavailableException">The profile cannot be used; nothing was changed.</exception>
    public static IProfileStore Open(string path, ProfileAccess access, ProfileStoreOptions? options = null)
    {
        var backups = new ProfileBackups(path);
        if (access.Writable)
        {
            return SqlitePreferenceStore.Open(path, backups, options ?? ProfileStoreOptions.Default);
        }
        Log.Error($"Profile \"{path}\" cannot be written ({access.ReadOnlyReason}); the game goes on without saving.");
        return ReadOnlyPreferenceStore.Open(path, backups);
    }

    public static IProfileStore Open(string path, ProfileStoreOptions? options = null) => Open(path, ProfileAccess.Probe(path), options);
}
