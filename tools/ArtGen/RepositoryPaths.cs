namespace Lumivane.ArtGen;

/// <summary>Where the generator reads fonts and writes its output, found from the repository root.</summary>
internal sealed class RepositoryPaths
{
    private RepositoryPaths(string root) => Root = root;

    public string Root { get; }

    public string Atlases => Path.Combine(Root, "src", "Lumivane", "Assets", "Atlases");

    public string Fonts => Path.Combine(Root, "src", "Lumivane", "Assets", "Fonts");

    public string ContactSheet => Path.Combine(Root, "docs", "art", "contact-sheet.png");

    public string BoardPreview => Path.Combine(Root, "docs", "art", "board-preview.png");

    /// <summary>The nearest folder at or above the working directory that holds the solution file.</summary>
    public static RepositoryPaths Find()
    {
        for (var folder = new DirectoryInfo(Directory.GetCurrentDirectory()); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lumivane.slnx")))
            {
                return new RepositoryPaths(folder.FullName);
            }
        }

        throw new InvalidOperationException("Run the generator from inside the repository (Lumivane.slnx not found).");
    }
}
