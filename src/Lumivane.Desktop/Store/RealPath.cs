namespace Lumivane.Desktop.Store;

/// <summary>
/// A path with every symbolic link along it followed, so that two spellings of one file (a link to it,
/// a linked folder, a relative path) give the same text and so the same lock.
/// </summary>
internal static class RealPath
{
    // The same bound as the system's own, so that a loop of links ends in an error instead of hanging.
    private const int MaxLinks = 40;

    public static string Of(string path)
    {
        int links = 0;
        return Resolve(Path.GetFullPath(path), ref links);
    }

    private static string Resolve(string full, ref int links)
    {
        string root = Path.GetPathRoot(full) ?? "";
        string current = root;
        foreach (string part in full[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            current = Path.Combine(current, part);
            var entry = new FileInfo(current);
            if (entry.LinkTarget is null)
            {
                continue;
            }
            if (++links > MaxLinks)
            {
                throw new IOException($"\"{full}\" goes through more than {MaxLinks} symbolic links.");
            }
            // The target may itself lie behind links; the parent of the link is already real.
            current = Resolve(Path.GetFullPath(entry.LinkTarget, Path.GetDirectoryName(current)!), ref links);
        }
        return current;
    }
}
