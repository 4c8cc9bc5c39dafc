using System.Diagnostics;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// A Wine prefix made by wineboot for the tests alone, and programs run in it. Wine's Mono and Gecko are
/// never installed (they would be downloaded, and a .NET program brings its own runtime); its debugger is
/// off, so that a crash ends the program instead of waiting for a developer.
/// </summary>
internal sealed class Wine : IDisposable
{
    private static readonly TimeSpan s_booting = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Gecko (mshtml) never installed; Wine's debugger, its ALSA driver (whose complaints where there is no sound
    /// card Windows would never print) and its menu builder (which writes launchers and file types into the
    /// user's home folder) off.
    /// </summary>
    private const string RunOverrides = "mshtml=;winedbg.exe=d;winealsa.drv=d;winemenubuilder.exe=d";

    private readonly Dictionary<string, string> _environment;

    private Wine(string prefix, string? problem, TimeSpan boot)
    {
        Prefix = prefix;
        Problem = problem;
        Boot = boot;
        _environment = new Dictionary<string, string>
        {
            ["WINEPREFIX"] = prefix,
            ["WINEDEBUG"] = "-all",
            ["WINEDLLOVERRIDES"] = RunOverrides,
            ["LUMIVANE_PROBE_ADDRESS"] = "http://127.0.0.1:9/",
            ["LUMIVANE_ADS"] = "offline",
        };
    }

    public string Prefix { get; }

    /// <summary>Null when programs can run; otherwise why not.</summary>
    public string? Problem { get; }

    /// <summary>How long wineboot took to make the prefix.</summary>
    public TimeSpan Boot { get; }

    public static Wine Prepare(string prefix)
    {
        if (!(Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, "wine"))))
        {
            return new Wine(prefix, "wine is not installed (Debian packages wine and wine64); .ci/run installs them.", TimeSpan.Zero);
        }
        var clock = Stopwatch.StartNew();
        using ChildProcess boot = ChildProcess.Start("wineboot", new Dictionary<string, string>
        {
            ["WINEPREFIX"] = prefix,
            ["WINEDEBUG"] = "-all",
            ["WINEDLLOVERRIDES"] = "mscoree=;" + RunOverrides,
        }, "--init");
        if (!boot.WaitForExit(s_booting))
        {
            return new Wine(prefix, $"wineboot did not finish within {s_booting.TotalMinutes} minutes: {boot.Output}", clock.Elapsed);
        }
        string system = Path.Combine(prefix, "drive_c", "windows", "system32");
        string? problem = boot.ExitCode != 0 || !Directory.Exists(system)
            ? $"wineboot could not make a Wine prefix (exit code {boot.ExitCode}): {boot.Output}"
            : null;
        var wine = new Wine(prefix, problem, clock.Elapsed);
        if (problem is null)
        {
            using ChildProcess check = wine.Start(Path.Combine(system, "cmd.exe"), "/c", "echo", "ready");
            if (!check.WaitForExit(GameWindow.Timeout) || !check.Output.Contains("ready", StringComparison.Ordinal))
            {
                return new Wine(prefix, "Wine made its prefix but cannot start a program in it: " + check.Output, clock.Elapsed);
            }
        }
        return wine;
    }

    /// <summary>Starts a Windows program in the prefix.</summary>
    public ChildProcess Start(string program, params string[] arguments) => Start(new Dictionary<string, string>(), program, arguments);

    public ChildProcess Start(IReadOnlyDictionary<string, string> environment, string program, params string[] arguments) =>
        ChildProcess.Start("wine", _environment.Concat(environment).ToDictionary(), [program, .. arguments]);

    /// <summary>
    /// Starts a Windows program as one typed in a console window: Wine's start.exe, waiting, on a terminal of its
    /// own (util-linux's script), so that the console of the program's parent is that terminal, whose text comes
    /// back as the output.
    /// </summary>
    public ChildProcess StartInConsole(string program, params string[] arguments) =>
        ChildProcess.Start("script", _environment, "-qec", string.Join(' ', new[] { "wine", "start", "/wait", "/unix", program }.Concat(arguments).Select(Quoted)), "/dev/null");

    private static string Quoted(string word) => "'" + word.Replace("'", "'\\''", StringComparison.Ordinal) + "'";

    /// <summary>A path of this machine as Windows programs in Wine see it, on the drive Wine maps to the root.</summary>
    public static string WindowsPath(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    public void Dispose()
    {
        // The Wine server of the prefix, and every program still running in it, end with it.
        using ChildProcess stop = ChildProcess.Start("wineserver", _environment, "-k");
        stop.WaitForExit(GameWindow.Timeout);
    }
}
