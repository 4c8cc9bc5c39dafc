namespace Lumivane.Desktop;

/// <summary>
/// What the system's opener may be given: web and mail addresses, and the game's own pages shipped beside it.
/// Anything else (a file elsewhere, a bare path, an option such as "--help") could open or run what the
/// player never chose.
/// </summary>
internal static class OpenableAddress
{
    private const string MarketPrefix = "market://details?id=";
    private const string StorePage = "https://play.google.com/store/apps/details?id=";

    /// <summary>The address to hand to the opener (a store link as its web page), or null when it is refused.</summary>
    public static string? Of(string address, string gameFolder)
    {
        string target = address.StartsWith(MarketPrefix, StringComparison.Ordinal)
            ? StorePage + Uri.EscapeDataString(address[MarketPrefix.Length..])
            : address;
        if (!Uri.TryCreate(target, UriKind.Absolute, out Uri? uri))
        {
            return null;
        }
        return uri.Scheme switch
        {
            "https" or "http" when uri.Host.Length > 0 => uri.AbsoluteUri,
            "mailto" => uri.AbsoluteUri,
            "file" when IsShippedPage(uri, gameFolder) => uri.AbsoluteUri,
            _ => null,
        };
    }

    private static bool IsShippedPage(Uri uri, string gameFolder)
    {
        string pages = Path.GetFullPath(Path.Combine(gameFolder, "Assets", "Pages")) + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(uri.LocalPath);
        return uri.IsLoopback && path.StartsWith(pages, StringComparison.Ordinal) && path.EndsWith(".html", StringComparison.Ordinal) && File.Exists(path);
    }
}
