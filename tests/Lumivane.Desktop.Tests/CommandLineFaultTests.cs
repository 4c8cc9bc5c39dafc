/*
 * Starts the game executable with unusable options, paths, displays or profiles and checks its
 * exit code and the line it prints. Each entry of s_cases prepares its own obstacle through the
 * helpers at the end of the class, which work in the test's temporary folder. Obstacles that must
 * last while the game runs, such as a database lock or a write protection, are handed back as a
 * disposable and released afterwards. A second test compares screenshots of a writable and a
 * read-only run to find the toast.
 */
using Microsoft.Data.Sqlite;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>The executable given options or paths it cannot use: one clear line and the exit code --help lists, never a crash.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class CommandLineFaultTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so each has a folder of its own and
    /// the fixed file names in it cannot collide.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Arguments made in a fresh folder (with whatever they need set up, released after the run), the exit code
    /// and the line; the X display the game is told to use when not the test's own.
    /// </summary>
    public sealed record Case(Func<CommandLineFaultTests, (string[] Arguments, IDisposable? Held)> Make, int ExitCode, string Line, string? Display = null);

    /// <summary>
    /// The functions run only when a test calls Make, so listing the cases creates no files and
    /// takes no locks.
    /// </summary>
    private static readonly Dictionary<string, Case> s_cases = new()
    {
        ["unknown ad mode"] = new(_ => (["--ads", "sometimes"], null), 2, "--ads is online, instant, fail or offline, not \"sometimes\"."),
        ["puzzle code of an unknown rule"] = new(_ => (["--puzzle", "1X12H-4F"], null), 2, "--puzzle: A code with an unknown rule: \"1X12H-4F\"."),
        ["puzzle code of a size out of range"] = new(_ => (["--puzzle", "1C16H-4F"], null), 2, "--puzzle: A code with a size outside 4 to 15"),
        ["puzzle code that is no code"] = new(_ => (["--puzzle", "tomorrow"], null), 2, "--puzzle: Not a puzzle code"),
        ["empty profile path"] = new(_ => (["--profile", ""], null), 2, "Option --profile needs a value, not an empty text."),
        ["profile is a folder"] = new(t => (t.Frames(t.Folder("profile.db")), null), 4, "is a folder, not a file"),
        ["profile under a regular file"] = new(t => (t.Frames(Path.Combine(t.PlainFile(), "profile.db")), null), 4, "cannot be created"),
        ["profile behind a loop of links"] = new(t => (t.Frames(t.LinkLoop()), null), 4, "cannot be used"),
        ["profile locked by another program"] = new(t => (t.Frames(t.ProfilePath), t.LockedProfile()), 4, "locked by another program; nothing was changed"),
        ["profile in another program's write"] = new(t => (t.Frames(t.ProfilePath), t.ProfileBeingWritten()), 4, "locked by another program; nothing was changed"),
        ["screenshot under a regular file"] = new(t => (t.Frames(t.ProfilePath, "--screenshot", Path.Combine(t.PlainFile(), "shot.png")), null), 5, "cannot be written"),
        ["screenshot is a folder"] = new(t => (t.Frames(t.ProfilePath, "--screenshot", t.Folder("shot.png")), null), 5, "is a folder"),
        ["log file cannot be created"] = new(t => (t.Frames(Path.Combine(Path.GetDirectoryName(t.Folder("Lumivane.log"))!, "profile.db")), null), 0, "the log goes to standard error only"),
        ["no display named"] = new(t => (t.Frames(t.ProfilePath), null), 1, "DISPLAY is not set", Display: ""),
        ["display that is not there"] = new(t => (t.Frames(t.ProfilePath), null), 1, "the display \":4242\" is not there", Display: ":4242"),
        ["--level without --scene game"] = new(t => (t.Frames(t.ProfilePath, "--level", "2-14"), null), 0, "--level 2-14 applies only with --scene game"),
        ["--level before the tutorial is done"] = new(t => (t.Frames(t.ProfilePath, "--scene", "game", "--level", "2-14"), null), 0, "--level 2-14 waits until the tutorial is done"),
        ["--level that names no level"] = new(t => (t.Frames(t.ProfilePath, "--scene", "game", "--level", "two"), null), 0, "--level \"two\" is not a level such as 2-14"),
        ["read-only profile folder"] = new(t => (t.Frames(Path.Combine(t.Folder("readonly"), "profile.db")), new WriteProtection(t.Folder("readonly"))), 0, "the game goes on without saving"),
    };

    public static TheoryData<string> Cases => [.. s_cases.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_path_the_game_cannot_use_gives_one_clear_line_and_its_exit_code(string name)
    {
        // The theory passes just the name, and the case is looked up here. A null Display selects
        // the ordinary start; any other value goes to StartGameOnDisplay.
        Case fault = s_cases[name];
        (string[] arguments, IDisposable? held) = fault.Make(this);
        try
        {
            using ChildProcess game = fault.Display is { } display ? ChildProcess.StartGameOnDisplay(display, arguments) : ChildProcess.StartGame(arguments);
            Assert.True(game.WaitForExit(GameWindow.Timeout), game.Output);
            Assert.True(fault.ExitCode == game.ExitCode, $"exit code {game.ExitCode}: {game.Output}");
            Assert.Contains(fault.Line, game.Output);
            Assert.DoesNotContain("Unhandled exception", game.Output);
        }
        finally
        {
            // The game is disposed at the end of the try block, before this line, so the obstacle
            // stays for its whole run. It must be gone before Dispose removes the folder.
            held?.Dispose();
        }
    }

    [Fact]
    public void A_read_only_profile_is_announced_on_screen_by_a_toast()
    {
        string folder = Folder("readonly");
        string[] shots = [_folder.File("writable.png"), _folder.File("read-only.png")];
        string[] profiles = [ProfilePath, Path.Combine(folder, "profile.db")];
        // The protection covers only the "readonly" folder; the first run's profile and both
        // screenshots lie outside it and can be written.
        using (new WriteProtection(folder))
        {
            for (int run = 0; run < 2; run++)
            {
                using ChildProcess game = ChildProcess.StartGame(Frames(profiles[run], "--screenshot", shots[run]));
                Assert.True(game.WaitForExit(GameWindow.Timeout) && game.ExitCode == 0, game.Output);
            }
        }

        // The toast's plate lies across the window some 300 units below the middle.
        Image writable = Raylib.LoadImage(shots[0]);
        Image readOnly = Raylib.LoadImage(shots[1]);
        try
        {
            // The samples surround y = 700, which is 300 below the middle of an 800 pixel high
            // window. Steps of 2 give 21 rows of 146 points, 3066 in all, and about a third of
            // them must differ for the toast to count as shown.
            int changed = 0;
            for (int y = 680; y <= 720; y += 2)
            {
                for (int x = 80; x <= 370; x += 2)
                {
                    changed += GameWindow.Distance(Raylib.GetImageColor(writable, x, y), Raylib.GetImageColor(readOnly, x, y)) > 60 ? 1 : 0;
                }
            }
            Assert.InRange(changed, 1000, 3200);
        }
        finally
        {
            Raylib.UnloadImage(writable);
            Raylib.UnloadImage(readOnly);
        }
    }

    private string ProfilePath => _folder.File("profile.db");

    /// <summary>A short run of the game on this profile, with the further arguments given; a run of so many frames shows no message window.</summary>
    private string[] Frames(string profile, params string[] more) => ["--profile", profile, "--frames", "8", .. more];

    /// <summary>
    /// Creating a folder that exists does nothing, so a case may call this twice with one name and
    /// get the same path. The log file case uses such a folder to occupy the log's name beside the
    /// profile.
    /// </summary>
    private string Folder(string name)
    {
        string path = _folder.File(name);
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>
    /// A path below this file can never be created, since its parent is not a folder.
    /// </summary>
    private string PlainFile()
    {
        string path = _folder.File("plain.txt");
        File.WriteAllText(path, "a file, not a folder");
        return path;
    }

    /// <summary>
    /// Each link points to the other, so resolving "a" never arrives at a real folder. The first
    /// link can be made while its target does not exist yet.
    /// </summary>
    private string LinkLoop()
    {
        File.CreateSymbolicLink(_folder.File("a"), _folder.File("b"));
        File.CreateSymbolicLink(_folder.File("b"), _folder.File("a"));
        return Path.Combine(_folder.File("a"), "profile.db");
    }

    /// <summary>A profile of an earlier version, without the game service's tables, in the middle of another program's write: reading goes on, making tables waits.</summary>
    private SqliteConnection ProfileBeingWritten()
    {
        // Without pooling, disposing the connection really closes it and frees the lock.
        var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = ProfilePath, Pooling = false }.ToString());
        other.Open();
        using SqliteCommand command = other.CreateCommand();
        // The table and the 900 coins are committed before BEGIN IMMEDIATE takes the write lock.
        // The update stays uncommitted, so in WAL mode another program still reads 900 but cannot
        // write until the returned connection is disposed.
        command.CommandText = "PRAGMA journal_mode = WAL; CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID; INSERT INTO prefs VALUES ('Money', 900); BEGIN IMMEDIATE; UPDATE prefs SET value = 901";
        command.ExecuteNonQuery();
        return other;
    }

    private SqliteConnection LockedProfile()
    {
        var other = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = ProfilePath, Pooling = false }.ToString());
        other.Open();
        using SqliteCommand command = other.CreateCommand();
        // In WAL mode BEGIN EXCLUSIVE alone would still let others read; the exclusive locking
        // mode set before it keeps them out too. The transaction stays open, so the caller holds
        // the lock for as long as it keeps the connection.
        command.CommandText = "PRAGMA journal_mode = WAL; PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE; CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID";
        command.ExecuteNonQuery();
        return other;
    }
}
