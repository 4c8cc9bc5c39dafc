/*
 * Runs the game as a child process for five frames and then reads the Unix modes of what it left
 * on disk. Two switches make the four cases: whether an earlier run's files were first opened to
 * everyone, and whether the profile's folder was named on the command line. Files must always end
 * up closed to group and others, while the folder's expected mode depends on who chose it.
 */
using System.Runtime.Versioning;

namespace Lumivane.Desktop.Tests;

/// <summary>What other users of the machine may open of the profile's folder after a run of the game.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class PrivateFilesTests : IDisposable
{
    /// <summary>
    /// The read, write and execute bits of group and others, 0077 in octal: 0644 masked with it
    /// leaves 0044 and fails, 0600 leaves 0 and passes.
    /// </summary>
    private const UnixFileMode Others = (UnixFileMode)0x3f;
    private const UnixFileMode ReadableByAll = (UnixFileMode)0x1a4; // 0644
    private const UnixFileMode FolderForAll = (UnixFileMode)0x1ed; // 0755

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, bool, bool> Cases => new()
    {
        // case, files of an older run readable by all, the folder named with --profile
        { "first run in the default folder", false, false },
        { "default folder and files an older version left readable by all", true, false },
        { "first run in a folder named on the command line", false, true },
        { "named folder with files left readable by all", true, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_file_the_game_keeps_is_its_owners_alone_and_a_named_folder_keeps_its_mode(string name, bool older, bool named)
    {
        string data = _folder.File("data");
        string folder = named ? _folder.File("chosen") : Path.Combine(data, "Lumivane");
        string profile = Path.Combine(folder, "profile.db");
        if (older)
        {
            Run(data, named ? profile : null);
            // The folder itself is appended because the enumeration yields only what lies inside
            // it.
            foreach (string entry in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder))
            {
                File.SetUnixFileMode(entry, Directory.Exists(entry) ? FolderForAll : ReadableByAll);
            }
        }
        else if (named)
        {
            // The player's folder exists beforehand with mode 0755, so the last assertion can tell
            // whether the game altered it.
            Directory.CreateDirectory(folder);
            File.SetUnixFileMode(folder, FolderForAll);
        }

        string output = Run(data, named ? profile : null);

        string[] files = [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)];
        // These two files must be present, or the loop below could pass over an empty list.
        Assert.Contains(profile, files);
        Assert.Contains(Path.Combine(folder, "Lumivane.log"), files);
        foreach (string path in files)
        {
            Assert.True((File.GetUnixFileMode(path) & Others) == 0, $"{name}: {path} is {File.GetUnixFileMode(path)}\n{output}");
        }
        // For the default folder the search starts one level up, so the game's own folder is
        // checked as well. A named folder is left out, since its 0755 would fail the mask.
        foreach (string path in Directory.EnumerateDirectories(named ? folder : data, "*", SearchOption.AllDirectories))
        {
            Assert.True((File.GetUnixFileMode(path) & Others) == 0, $"{name}: {path} is {File.GetUnixFileMode(path)}");
        }
        // A named folder keeps 0755; the default one is the owner's alone, 0700.
        Assert.Equal(named ? FolderForAll : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
    }

    /// <summary>A short run; without a runtime folder, so that the identity lock goes to the data folder too.</summary>
    private static string Run(string data, string? profile)
    {
        var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = data, ["XDG_RUNTIME_DIR"] = "" };
        using ChildProcess game = ChildProcess.StartGame(environment, profile is null ? ["--frames", "5"] : ["--profile", profile, "--frames", "5"]);
        Assert.True(game.WaitForExit(GameWindow.Timeout) && game.ExitCode == 0, game.Output);
        return game.Output;
    }
}
