/*
 * Resolves a path under the root folder; a missing file just gives false, while a refused or
 * unreadable one is also logged.
 */
namespace Lumivane.Engine;

/// <summary>Reads text resources from files under a folder (the application's own by default), with or without ".txt".</summary>
public sealed class FileTextResources(string root) : ITextResources
{
    public FileTextResources()
        : this(AppContext.BaseDirectory)
    {
    }

    public bool TryLoad(string path, out string text)
    {
        text = "";
        // Path.Combine would drop the root for a rooted path. Only a whole ".." segment is
        // refused, so "a..b" passes.
        if (Path.IsPathRooted(path) || path.Split('/', '\\').Contains(".."))
        {
            Log.Error($"Text resource \"{path}\" is outside the game's folder.");
            return false;
        }
        // The exact name wins: "1-1" is tried before "1-1.txt", and a failed read ends the search.
        foreach (string candidate in new[] { path, path + ".txt" })
        {
            string full = Path.Combine(root, candidate);
            if (File.Exists(full))
            {
                try
                {
                    text = File.ReadAllText(full);
                    return true;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Log.Error($"Text resource \"{path}\" cannot be read: {e.Message}");
                    return false;
                }
            }
        }
        return false;
    }
}
