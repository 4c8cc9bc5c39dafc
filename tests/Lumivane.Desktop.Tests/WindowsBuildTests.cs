/*
 * Checks the published Windows build twice over: at rest, by reading the unpacked files and the
 * bytes of the program, and running under Wine, driven through its window, its console and its
 * log. The WindowsBuild fixture publishes and unpacks once for the class and makes the Wine prefix
 * on first use; tests that need Wine are skipped with its Problem when it cannot run. These tests
 * share that prefix, and with it the default log, so each looks for lines only its own run would
 * write. Tests that pass a profile use a scratch folder of their own, where the log lies beside
 * the profile.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using System.Xml.Linq;
using Lumivane.Desktop.Audio;
using Lumivane.Desktop.Store;
using Lumivane.Engine.Testing;
using Lumivane.Platform;
using Lumivane.Profile;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// The Windows build players get, from the zip scripts/publish.sh --rid win-x64 makes: what it holds, and
/// a player's first sessions with it under Wine on the virtual display.
/// </summary>
public sealed class WindowsBuildTests(WindowsBuild build) : IClassFixture<WindowsBuild>, IClassFixture<WindowManager>
{
    /// <summary>
    /// The size the game's window is expected to open at. The shadow is laid out at the same size,
    /// so a point computed there can be clicked in the real window unchanged.
    /// </summary>
    private const int Width = 450;
    private const int Height = 800;
    private const ushort GuiSubsystem = 2;

    [Fact]
    public void The_zip_holds_one_windowed_program_with_the_games_icon_its_two_native_libraries_its_data_and_licences()
    {
        Assert.EndsWith($"lumivane-{GameVersion.Number}-win-x64.zip", build.Zip);
        // Order without a comparer follows the current culture, which puts e before L; an ordinal
        // sort would put Lumivane.exe first and break the comparison below.
        string[] programs = [.. Directory.GetFiles(build.Folder, "*.*", SearchOption.AllDirectories)
            .Where(f => Path.GetExtension(f) is ".exe" or ".dll").Select(f => Path.GetRelativePath(build.Folder, f)).Order()];
        Assert.Equal(["e_sqlite3.dll", "Lumivane.exe", "raylib.dll"], programs);
        foreach (string file in new[] { "README.txt", "LICENSE", "licences/Comfortaa-OFL.txt", "licences/NotoSans-OFL.txt", "licences/dotnet-LICENSE.TXT" })
        {
            Assert.True(File.Exists(Path.Combine(build.Folder, file)), file + " is missing");
        }
        string levels = Path.Combine(PublishedBuild.RepositoryRoot(), "src", "Lumivane", "Levels");
        // Compares relative paths, so a level file missing from the zip and one too many both
        // fail.
        Assert.Equal(LevelFiles(levels), LevelFiles(Path.Combine(build.Folder, "Levels")));
        string readme = File.ReadAllText(Path.Combine(build.Folder, "README.txt"));
        Assert.Contains(GameVersion.Number, readme);
        Assert.DoesNotContain("@VERSION@", readme);
        // Split at the line feeds, a line with a Windows ending keeps its carriage return. The
        // piece after the last line feed is dropped: "a\r\nb\r\n" gives "a\r", "b\r" and an empty
        // rest.
        Assert.All(readme.Split('\n')[..^1], line => Assert.EndsWith("\r", line));

        byte[] program = File.ReadAllBytes(build.Program);
        // The four bytes at 0x3c hold the offset of the PE signature. From there the subsystem
        // lies past 4 bytes of signature, 20 of file header and 68 of optional header, so with the
        // signature at 128 it is read at 220.
        int header = BinaryPrimitives.ReadInt32LittleEndian(program.AsSpan(0x3c));
        // The optional header's subsystem field: a GUI program opens no console window.
        Assert.Equal(GuiSubsystem, BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(header + 24 + 68)));
        // The largest picture of the icon, a 256-pixel PNG, is among the program's resources.
        Assert.True(program.AsSpan().IndexOf(PngHeader(256)) >= 0, "Lumivane.exe carries no 256-pixel icon");
    }

    [Fact]
    public void The_programs_own_resources_hold_its_icon_and_a_manifest_asking_for_per_monitor_density_and_no_elevation()
    {
        byte[] program = File.ReadAllBytes(build.Program);
        // Where Windows looks, not in the assembly bundled inside, which carries them too.
        Assert.Contains(PeResources.OfType(program, PeResources.Icon), icon => icon.AsSpan().StartsWith(PngHeader(256)));
        // Exactly one manifest may be there. A leading byte order mark is taken off first, as the
        // XML parser would reject it as text before the root.
        XDocument manifest = XDocument.Parse(Encoding.UTF8.GetString(Assert.Single(PeResources.OfType(program, PeResources.Manifest))).TrimStart('\uFEFF'));
        // Elements are matched by local name, because the settings belong to different XML
        // namespaces. A setting that is missing or given twice fails here.
        string Setting(string name) => Assert.Single(manifest.Descendants(), e => e.Name.LocalName == name).Value;
        // The value may be a list in order of preference, and Windows takes the first entry it
        // knows, so only the first is compared.
        Assert.Equal("PerMonitorV2", Setting("dpiAwareness").Split(',')[0]);
        // Windows before 10 (1607) reads only the older setting.
        Assert.Equal("true/pm", Setting("dpiAware"));
        // With asInvoker the program runs with the rights of whoever starts it, and Windows shows
        // no elevation prompt.
        Assert.Equal("asInvoker", Assert.Single(manifest.Descendants(), e => e.Name.LocalName == "requestedExecutionLevel").Attribute("level")?.Value);
    }

    [SkippableFact]
    public void Under_Wine_a_new_player_reaches_the_menu_solves_a_level_keeps_it_and_a_second_copy_is_refused()
    {
        Wine wine = build.Wine;
        // Skip.If ends the test here by throwing, so nothing below runs without a working Wine.
        Skip.If(wine.Problem is not null, wine.Problem);
        // A user folder with a blank and letters beyond Latin-1 in its name.
        string folder = build.Scratch("Игрок Ærø 玩家");
        string profile = Path.Combine(folder, "profile.db");
        // The same file under two names: the program under Wine is given the Windows path, while
        // the test reads the profile and its log by the host's path.
        string windowsProfile = Wine.WindowsPath(profile);
        var environment = new Dictionary<string, string> { [RaylibAudio.PlayLogVariable] = "1" };

        TestHost shadow = ShadowPlayer.FreshShadow(Width, Height);
        // Worked out before the shadow is handed to the player, and kept for the second session,
        // which clicks Play without a shadow of its own.
        Vector2 play = shadow.ScreenPointOf(shadow.Find("PlayBtn"));
        using (ChildProcess game = wine.Start(environment, build.Program, "--profile", windowsProfile))
        {
            var player = new ShadowPlayer(game, GameWindow.Of(game), profile, shadow);
            GameWindow.Xdotool("windowactivate", "--sync", player.Window);
            Assert.True(game.WaitForLine(l => l == "Scene \"main\" loaded.", GameWindow.Timeout), game.Output);
            // The clicks below use points from the shadow's layout, which hold only if the real
            // window has exactly that size.
            Assert.Equal((Width, Height), GameWindow.SizeOf(player.Window));
            // The game's icon on the window, as Wine hands it to the window manager, once the first frame is drawn.
            Assert.True(
                Wait.Until(() => GameWindow.Tool("xprop", "-id", player.Window, "_NET_WM_ICON").Contains("Icon (", StringComparison.Ordinal)),
                "The window shows no icon: " + game.Output);

            player.ClickButton("PlayBtn");
            player.WaitForScene(SceneNames.Game, 1);
            player.PlayTutorial(Width, Height);

            // The close button: the game ends with the profile committed.
            GameWindow.Tool("wmctrl", "-i", "-c", player.Window);
            Assert.True(game.WaitForExit(GameWindow.Timeout), game.Output);
            Assert.True(game.ExitCode == 0, game.Output);
        }

        // A new process on the same profile: what it shows can come only from what the first
        // session saved.
        using (ChildProcess again = wine.Start(environment, build.Program, "--profile", windowsProfile))
        {
            string window = GameWindow.Of(again);
            Assert.True(again.WaitForLine(l => l == "Scene \"main\" loaded.", GameWindow.Timeout), again.Output);
            // The tutorial is done, so Play now opens the map of the level sets.
            GameWindow.Click(window, ((int)play.X, (int)play.Y), () => again.Lines.Contains($"Scene \"{SceneNames.Map}\" loaded."));
            Assert.Contains($"Scene \"{SceneNames.Map}\" loaded.", again.Lines);

            // Started while the other copy still has the profile open, which is what it must be
            // refused for.
            using (ChildProcess second = wine.Start(build.Program, "--profile", windowsProfile))
            {
                string message = GameWindow.MessageOf(second);
                // Return answers the message, and the refused copy exits only after that.
                GameWindow.Key(message, "Return", () => second.HasExited, "on the message window");
                Assert.True(second.WaitForExit(GameWindow.Timeout), second.Output);
                Assert.Equal(ExitCodes.ProfileInUse, second.ExitCode);
            }
            // This copy too must be gone before the log is read and the profile opened below.
            GameWindow.Tool("wmctrl", "-i", "-c", window);
            Assert.True(again.WaitForExit(GameWindow.Timeout), again.Output);
            Assert.True(again.ExitCode == 0, again.Output);
        }

        // The log is read as written, in UTF-8: standard error under Wine has the system's code page instead.
        string[] log = File.ReadAllLines(Path.Combine(folder, "Lumivane.log"));
        // Compared by its end, as a log line may carry more in front. The profile is named by its
        // Windows path, the one the program was given.
        Assert.Contains(log, l => l.EndsWith($"error: Another copy of Lumivane is running with the profile \"{windowsProfile}\"; close it first.", StringComparison.Ordinal));
        // The refusal is the one error allowed, so any other in these sessions fails the test.
        Assert.Equal(1, log.Count(l => l.Contains("error:", StringComparison.Ordinal)));
        Assert.DoesNotContain(log, l => l.Contains("locale names no country", StringComparison.Ordinal) || l.Contains("ALSA", StringComparison.Ordinal));
        using SqlitePreferenceStore store = SqlitePreferenceStore.Open(profile);
        // Nothing here wrote these values beforehand: the profile began empty, so they prove that
        // the play through the window was kept.
        Assert.Equal(1, store.GetInt(ProfileKeys.Tut));
        Assert.True(store.GetInt(ProfileKeys.Turns) > 0);
    }

    [SkippableFact]
    public void Under_Wine_without_standard_streams_the_windowed_program_writes_its_help_and_errors_to_the_default_log()
    {
        Wine wine = build.Wine;
        Skip.If(wine.Problem is not null, wine.Problem);
        // Started as Explorer starts it (start.exe, through the shell), a GUI program gets no standard streams.
        using ChildProcess run = wine.Start("start", "/wait", "/unix", build.Program, "--no-such-option");
        // With /wait, start.exe stays until the program ends and passes on its exit code, so the
        // code checked next is the program's own.
        Assert.True(run.WaitForExit(GameWindow.Timeout), run.Output);
        Assert.Equal(ExitCodes.BadArguments, run.ExitCode);
        // No profile was named on the command line, so the lines go to the log in the prefix's
        // user folder.
        string[] log = DefaultLog(wine);
        Assert.Contains(log, l => l.EndsWith("Unknown option \"--no-such-option\".", StringComparison.Ordinal));
        Assert.Contains(log, l => l.Contains("--profile PATH", StringComparison.Ordinal));
    }

    /// <summary>
    /// The unknown option differs from the one in the test above on purpose of the check: both
    /// tests share the default log, and the other's line there must not match this one's.
    /// </summary>
    [SkippableTheory]
    [InlineData("--version", 0, "Lumivane " + GameVersion.Number)]
    [InlineData("--no-console-option", ExitCodes.BadArguments, "Unknown option \"--no-console-option\".")]
    public void Under_Wine_typed_in_a_console_the_windowed_program_writes_its_lines_there_and_not_to_the_log(string option, int exitCode, string line)
    {
        Wine wine = build.Wine;
        Skip.If(wine.Problem is not null, wine.Problem);
        using ChildProcess run = wine.StartInConsole(build.Program, option);
        Assert.True(run.WaitForExit(GameWindow.Timeout), run.Output);
        Assert.True(run.ExitCode == exitCode, $"exit code {run.ExitCode}: {run.Output}");
        Assert.Contains(line, run.Output);
        // Holds as well when there is no log at all, since DefaultLog then returns no lines.
        Assert.DoesNotContain(DefaultLog(wine), l => l.EndsWith(line, StringComparison.Ordinal));
    }

    [SkippableFact]
    public void Under_Wine_a_fault_nothing_catches_ends_the_program_with_its_line_in_the_log()
    {
        Wine wine = build.Wine;
        Skip.If(wine.Problem is not null, wine.Problem);
        // A folder of its own keeps the fault's log apart from those of the other tests.
        string folder = build.Scratch("faulting profile");
        using ChildProcess game = wine.Start(build.Program, "--profile", Wine.WindowsPath(Path.Combine(folder, "profile.db")), "--scene", DevelopmentScenes.Fault);
        Assert.True(game.WaitForExit(GameWindow.Timeout), game.Output);
        // Any code but 0 will do; the log line below is what tells this fault from another
        // failure.
        Assert.True(game.ExitCode != 0, game.Output);
        Assert.Contains(File.ReadAllLines(Path.Combine(folder, "Lumivane.log")), l => l.EndsWith(
            $"error: Lumivane stops: a fault on the \"{DevelopmentScenes.Fault}\" thread was not caught: System.InvalidOperationException: The fault of the dev-fault screen.",
            StringComparison.Ordinal));
    }

    /// <summary>The lines of the log beside the default profile, where the program writes what it has no console for.</summary>
    private static string[] DefaultLog(Wine wine)
    {
        // Wine names the user's folder after the account it runs under, so it is found as the only
        // one besides Public. A second such folder would make Single throw.
        string user = Directory.GetDirectories(Path.Combine(wine.Prefix, "drive_c", "users")).Single(d => Path.GetFileName(d) != "Public");
        string log = Path.Combine(user, "AppData", "Local", "Lumivane", "Lumivane.log");
        // A log not yet written counts as empty, so a caller that expects a line fails on its own
        // assertion and not on a missing file.
        return File.Exists(log) ? File.ReadAllLines(log) : [];
    }

    /// <summary>A PNG's signature and header chunk up to its width and height.</summary>
    private static byte[] PngHeader(int size) =>
        [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, (byte)(size >> 8), (byte)size, 0, 0, (byte)(size >> 8), (byte)size];

    /// <summary>
    /// The order in which a folder lists its files is not fixed, so both sides are sorted ordinally
    /// before they are compared item by item.
    /// </summary>
    private static string[] LevelFiles(string folder) =>
        [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(folder, f)).Order(StringComparer.Ordinal)];
}
