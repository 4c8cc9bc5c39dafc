namespace Lumivane.Desktop.Tests;

/// <summary>scripts/publish.sh run once for a test class, its tarball unpacked into a scratch folder as a player would.</summary>
public sealed class PublishedBuild : IDisposable
{
    private static readonly TimeSpan s_publishing = TimeSpan.FromMinutes(10);

    private readonly TempFolder _folder = new();

    public PublishedBuild()
    {
        string root = RepositoryRoot();
        string dist = _folder.File("dist");
        using (ChildProcess publish = ChildProcess.Start(Path.Combine(root, "scripts", "publish.sh"), "--out", dist))
        {
            Assert.True(publish.WaitForExit(s_publishing), "publish.sh hangs: " + publish.Output);
            Assert.True(publish.ExitCode == 0, publish.Output);
        }
        Tarball = Directory.GetFiles(dist, "lumivane-*-linux-x64.tar.gz").Single();
        string unpacked = _folder.File("unpacked");
        Directory.CreateDirectory(unpacked);
        Assert.NotEqual("", GameWindow.Tool("tar", "-xzvf", Tarball, "-C", unpacked));
        Folder = Directory.GetDirectories(unpacked).Single();
        Levels = Path.Combine(root, "src", "Lumivane", "Levels");
    }

    public string Tarball { get; }

    /// <summary>The unpacked build: the tarball holds this one folder.</summary>
    public string Folder { get; }

    /// <summary>The levels of the working tree, which the build must carry whole.</summary>
    public string Levels { get; }

    /// <summary>A scratch path inside the fixture's folder.</summary>
    public string Scratch(string name) => _folder.File(name);

    public void Dispose() => _folder.Dispose();

    internal static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Lumivane.slnx")))
            {
                return folder.FullName;
            }
        }
        throw new InvalidOperationException("The tests run outside the repository: Lumivane.slnx not found above " + AppContext.BaseDirectory);
    }
}
