namespace Lumivane.Desktop.Tests;

/// <summary>
/// scripts/publish.sh --rid win-x64 run once for a test class, its zip unpacked as a player would, and a
/// Wine prefix of its own made ready to run it, if Wine can start here.
/// </summary>
public sealed class WindowsBuild : IDisposable
{
    private static readonly TimeSpan s_publishing = TimeSpan.FromMinutes(10);

    private readonly TempFolder _folder = new();
    private readonly Lazy<Wine> _wine;

    public WindowsBuild()
    {
        string dist = _folder.File("dist");
        using (ChildProcess publish = ChildProcess.Start(Path.Combine(PublishedBuild.RepositoryRoot(), "scripts", "publish.sh"), "--rid", "win-x64", "--out", dist))
        {
            Assert.True(publish.WaitForExit(s_publishing), "publish.sh hangs: " + publish.Output);
            Assert.True(publish.ExitCode == 0, publish.Output);
        }
        Zip = Directory.GetFiles(dist, "lumivane-*-win-x64.zip").Single();
        // Unpacked where a player's folder names may take it: a blank and letters beyond any one code page.
        string unpacked = _folder.File("unpacked Ærø Игры 玩家");
        using (ChildProcess unzip = ChildProcess.Start("unzip", "-q", Zip, "-d", unpacked))
        {
            Assert.True(unzip.WaitForExit(GameWindow.Timeout) && unzip.ExitCode == 0, "unzip: " + unzip.Output);
        }
        Folder = Directory.GetDirectories(unpacked).Single();
        _wine = new Lazy<Wine>(() => Wine.Prepare(_folder.File("wine prefix")));
    }

    public string Zip { get; }

    /// <summary>The unpacked build: the zip holds this one folder.</summary>
    public string Folder { get; }

    public string Program => Path.Combine(Folder, "Lumivane.exe");

    /// <summary>The prefix, made on first use; its <see cref="Wine.Problem"/> says why Wine cannot run here.</summary>
    internal Wine Wine => _wine.Value;

    /// <summary>A scratch path inside the fixture's folder.</summary>
    public string Scratch(string name) => _folder.File(name);

    public void Dispose()
    {
        if (_wine.IsValueCreated)
        {
            _wine.Value.Dispose();
        }
        _folder.Dispose();
    }
}
