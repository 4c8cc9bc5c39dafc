namespace Lumivane.Tests.Repository;

/// <summary>The checkout the tests were built from, for tests that read its sources and packaging.</summary>
internal static class RepositoryFolder
{
    public static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lumivane.slnx")))
            {
                return folder.FullName;
            }
        }
        throw new InvalidOperationException("Lumivane.slnx not found above " + AppContext.BaseDirectory);
    }
}
