/*
 * Checks the tarball as a player would meet it: its contents, runs of the unpacked program, and an
 * install and uninstall in a scratch home. The fixture publishes and unpacks once, and the tests
 * of the class share that one folder. Tests that need a profile or a home therefore each take a
 * Scratch name of their own, so no run finds another's files. Every program, script and validator
 * started through ChildProcess is first waited for and then judged by its exit code, with its
 * output as the failure message.
 */
using Lumivane.Platform;

namespace Lumivane.Desktop.Tests;

/// <summary>The build players get, from the tarball scripts/publish.sh makes: what it holds, how it runs and installs.</summary>
public sealed class PublishTests(PublishedBuild build) : IClassFixture<PublishedBuild>
{
    private const string AppId = "com.lumivane.game";

    /// <summary>
    /// The whole text that --version prints; a started game also writes it as one console line and
    /// at the end of its log's first line.
    /// </summary>
    private static readonly string s_version = "Lumivane " + GameVersion.Number;

    [Fact]
    public void The_tarball_holds_one_program_with_only_this_platforms_native_libraries_its_data_and_licences()
    {
        Assert.EndsWith($"lumivane-{GameVersion.Number}-linux-x64.tar.gz", build.Tarball);
        // Searched through all subfolders and compared as sorted relative paths, so an extra
        // library fails the test wherever it lies, and a wanted one fails it if it is not at the
        // top of the folder.
        string[] natives = [.. Directory.GetFiles(build.Folder, "*.so", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(build.Folder, f)).Order()];
        Assert.Equal(["libe_sqlite3.so", "libraylib.so"], natives);
        Assert.False(Directory.Exists(Path.Combine(build.Folder, "runtimes")));
        foreach (string file in new[] { "lumivane", "install.sh", "INSTALL", "LICENSE", "licences/Comfortaa-OFL.txt", "licences/NotoSans-OFL.txt", "licences/dotnet-LICENSE.TXT" })
        {
            Assert.True(File.Exists(Path.Combine(build.Folder, file)), file + " is missing");
        }
        // Compares names and subfolders, not contents: a level missing from the build fails this,
        // and so does one the working tree lacks.
        Assert.Equal(LevelFiles(build.Levels), LevelFiles(Path.Combine(build.Folder, "Levels")));
        Assert.Contains(GameVersion.Number, File.ReadAllText(Path.Combine(build.Folder, "INSTALL")));
        Assert.Equal(s_version, GameWindow.Tool(Path.Combine(build.Folder, "lumivane"), "--version").Trim());
    }

    [Fact]
    public void The_published_program_starts_on_a_fresh_profile_draws_and_ends_cleanly()
    {
        // The log is read from the profile's own folder, so a folder used by this test alone also
        // keeps other runs' lines out of the checks below.
        string profile = Path.Combine(build.Scratch("fresh-profile"), "profile.db");
        using ChildProcess game = ChildProcess.Start(Path.Combine(build.Folder, "lumivane"), "--profile", profile, "--frames", "60");
        Assert.True(game.WaitForExit(GameWindow.Timeout), game.Output);
        Assert.True(game.ExitCode == 0, game.Output);

        string[] log = File.ReadAllLines(Path.Combine(Path.GetDirectoryName(profile)!, "Lumivane.log"));
        // Only the end of the line is compared, since other text may stand before the version.
        Assert.EndsWith(s_version, log[0]);
        Assert.Contains(log, l => l.Contains("First frame drawn", StringComparison.Ordinal));
        Assert.Contains(log, l => l.Contains("Closing after 60 frames.", StringComparison.Ordinal));
        Assert.DoesNotContain(log, l => l.Contains("error:", StringComparison.Ordinal));
        Assert.DoesNotContain("Unhandled exception", game.Output);
        Assert.True(File.Exists(profile), "the profile was not created");
    }

    [Fact]
    public void A_fault_nothing_catches_ends_the_natively_compiled_program_with_its_line_in_the_log()
    {
        string profile = Path.Combine(build.Scratch("faulting-profile"), "profile.db");
        using ChildProcess game = ChildProcess.Start(Path.Combine(build.Folder, "lumivane"), "--profile", profile, "--scene", DevelopmentScenes.Fault);
        Assert.True(game.WaitForExit(GameWindow.Timeout), game.Output);
        // Any code but zero will do; the exact wording is checked in the log instead.
        Assert.True(game.ExitCode != 0, game.Output);
        string[] log = File.ReadAllLines(Path.Combine(Path.GetDirectoryName(profile)!, "Lumivane.log"));
        // EndsWith lets a prefix stand before "error:" but nothing after the message, so the
        // exception's type and text must close the line.
        Assert.Contains(log, l => l.EndsWith(
            $"error: Lumivane stops: a fault on the \"{DevelopmentScenes.Fault}\" thread was not caught: System.InvalidOperationException: The fault of the dev-fault screen.",
            StringComparison.Ordinal));
    }

    [ToolFact("desktop-file-validate", "desktop-file-utils")]
    public void The_desktop_entry_passes_its_validator() =>
        Validate("desktop-file-validate", "share/applications/" + AppId + ".desktop");

    [ToolFact("appstreamcli", "appstream")]
    public void The_metainfo_passes_its_validator() =>
        Validate("appstreamcli", "validate", "--no-net", "share/metainfo/" + AppId + ".metainfo.xml");

    [Fact]
    public void Install_puts_the_program_entry_and_icons_under_local_and_uninstall_leaves_nothing_but_the_progress()
    {
        // A blank in the home folder's name must not split the launcher's command.
        string home = build.Scratch("the home");
        string local = Path.Combine(home, ".local");
        // Planted before the install, so that both the install and the uninstall have player data
        // they could damage.
        string progress = Path.Combine(local, "share", "Lumivane", "profile.db");
        Directory.CreateDirectory(Path.GetDirectoryName(progress)!);
        File.WriteAllText(progress, "the player's progress");

        InstallScript(home, Path.Combine(build.Folder, "install.sh"));
        string program = Path.Combine(local, "lib", "lumivane", "lumivane");
        string entry = Path.Combine(local, "share", "applications", AppId + ".desktop");
        // One picture for each size, for example icons/hicolor/16x16/apps/com.lumivane.game.png.
        string[] icons = [.. new[] { 16, 24, 32, 48, 64, 128, 256, 512 }.Select(s => Path.Combine(local, "share", "icons", "hicolor", $"{s}x{s}", "apps", AppId + ".png"))];
        string[] installed = [program, entry, Path.Combine(local, "share", "metainfo", AppId + ".metainfo.xml"), .. icons];
        Assert.All(installed, file => Assert.True(File.Exists(file), file + " is not installed"));
        // Matches a whole line of the entry: the quotes must enclose the full path, which here
        // contains the blank of "the home".
        Assert.Contains($"Exec=\"{program}\"", File.ReadAllLines(entry));
        // Started through the command's link, the installed program finds its assets and draws.
        using (ChildProcess game = ChildProcess.Start(Path.Combine(local, "bin", "lumivane"), "--profile", Path.Combine(build.Scratch("installed-run"), "profile.db"), "--frames", "10"))
        {
            Assert.True(game.WaitForExit(GameWindow.Timeout), game.Output);
            Assert.True(game.ExitCode == 0, game.Output);
            Assert.Contains(s_version, game.Lines);
            Assert.DoesNotContain("error:", game.Output, StringComparison.Ordinal);
        }

        // The copy the install keeps removes the game once the unpacked download is gone.
        InstallScript(home, Path.Combine(local, "lib", "lumivane", "install.sh"), "--uninstall");
        // Nothing is left behind but the progress: no empty icon folders, no cache of the desktop database.
        string[] left = [.. Directory.GetFileSystemEntries(local, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(local, path)).Order(StringComparer.Ordinal)];
        // Folders are listed as well as files, so an empty bin or lib left under .local would fail
        // this. In ordinal order a folder comes before what it holds, which gives the order
        // expected here.
        Assert.Equal(["share", Path.Combine("share", "Lumivane"), Path.Combine("share", "Lumivane", "profile.db")], left);
        Assert.Equal("the player's progress", File.ReadAllText(progress));
    }

    /// <summary>
    /// Runs the script through env, which sets HOME for that child only; the test process keeps its
    /// own, and the real home is not the one named to the script.
    /// </summary>
    private static void InstallScript(string home, string script, params string[] arguments)
    {
        using ChildProcess run = ChildProcess.Start("env", ["HOME=" + home, script, .. arguments]);
        Assert.True(run.WaitForExit(GameWindow.Timeout), run.Output);
        Assert.True(run.ExitCode == 0, run.Output);
    }

    /// <summary>Runs a validator on a file of the build, given last and relative to the build's folder.</summary>
    private void Validate(string validator, params string[] arguments)
    {
        // The last argument is made a full path and the ones before it pass unchanged: "validate",
        // "--no-net" and the metainfo path become the same two options and the file inside the
        // build. At least one argument is needed, as an empty list has no last element.
        string file = Path.Combine(build.Folder, arguments[^1]);
        using ChildProcess check = ChildProcess.Start(validator, [.. arguments[..^1], file]);
        Assert.True(check.WaitForExit(GameWindow.Timeout), check.Output);
        Assert.True(check.ExitCode == 0, $"{validator}: {check.Output}");
    }

    /// <summary>
    /// Paths relative to the folder given make two trees with different roots comparable, and the
    /// ordinal sort removes the file system's own order.
    /// </summary>
    private static string[] LevelFiles(string folder) =>
        [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(folder, f)).Order(StringComparer.Ordinal)];
}
