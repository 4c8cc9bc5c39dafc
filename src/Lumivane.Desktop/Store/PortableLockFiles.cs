using Lumivane.Engine;
using Microsoft.Win32.SafeHandles;

namespace Lumivane.Desktop.Store;

/// <summary>Where the user's data folder is private by its access list, and a sharing lock keeps others out.</summary>
internal sealed class PortableLockFiles(string ownFolder) : ILockFiles
{
    public string? PrivateFolder()
    {
        try
        {
            return ownFolder.Length > 0 ? Directory.CreateDirectory(ownFolder).FullName : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The lock folder \"{ownFolder}\" cannot be created ({e.Message}); only the lock next to the profile keeps a second copy out.");
            return null;
        }
    }

    public SafeFileHandle? TryLock(string path)
    {
        try
        {
            // No one else may read or write it, but the holder may delete it while it holds it, as on Unix:
            // Windows refuses to delete a file that every handle to it does not share for deletion.
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Delete);
        }
        catch (IOException e) when (e.GetType() == typeof(IOException))
        {
            // The plain IOException is the sharing violation; its subclasses are other faults.
            return null;
        }
    }
}
