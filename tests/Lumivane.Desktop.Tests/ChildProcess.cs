using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Lumivane.Desktop.HouseAds;

namespace Lumivane.Desktop.Tests;

/// <summary>A process started by a test, with its output lines collected as they come.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = new();

    private ChildProcess(Process process)
    {
        _process = process;
        _process.OutputDataReceived += (_, e) => Add(e.Data);
        _process.ErrorDataReceived += (_, e) => Add(e.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Lines => _lines;

    public bool HasExited => _process.HasExited;

    public int ExitCode => _process.ExitCode;

    public int Id => _process.Id;

    public static ChildProcess Start(string fileName, params string[] arguments) => Start(fileName, new Dictionary<string, string>(), arguments);

    /// <summary>Starts the program with these environment variables added to the test's own.</summary>
    public static ChildProcess Start(string fileName, IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo(fileName)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        foreach ((string name, string value) in environment)
        {
            start.Environment[name] = value;
        }
        return new ChildProcess(Process.Start(start)!);
    }

    /// <summary>Runs the game executable that the Desktop project builds next to this test assembly.</summary>
    public static ChildProcess StartGame(params string[] arguments) => StartGame(new Dictionary<string, string>(), arguments);

    /// <summary>
    /// The ads stay offline unless the test names a mode: an interstitial that comes on one screen start in
    /// three would cover the window at a moment no other test can foresee.
    /// </summary>
    public static ChildProcess StartGame(IReadOnlyDictionary<string, string> environment, params string[] arguments) =>
        Start("dotnet", WithAdsOffline(environment), [Path.Combine(AppContext.BaseDirectory, "Lumivane.Desktop.dll"), .. arguments]);

    /// <summary>The game told to open its window on the given X display.</summary>
    public static ChildProcess StartGameOnDisplay(string display, params string[] arguments) =>
        Start("env", ["DISPLAY=" + display, "WAYLAND_DISPLAY=", HouseAdModes.Setting + "=offline", "dotnet", Path.Combine(AppContext.BaseDirectory, "Lumivane.Desktop.dll"), .. arguments]);

    public bool WaitForLine(Func<string, bool> match, TimeSpan timeout)
    {
        if (!Wait.Until(() => _lines.Any(match) || _process.HasExited, timeout))
        {
            return false;
        }
        if (_process.HasExited)
        {
            // Its last lines are in only once the output has been read to its end.
            _process.WaitForExit();
        }
        return _lines.Any(match);
    }

    public bool WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            return false;
        }
        _process.WaitForExit();
        return true;
    }

    /// <summary>SIGKILL on Unix: no handler runs, nothing is flushed.</summary>
    public void Kill() => _process.Kill();

    /// <summary>
    /// SIGSTOP: the process runs not a single instruction until <see cref="Resume"/>, as on a machine too busy
    /// to give it a turn, so that what arrives meanwhile reaches it all at once.
    /// </summary>
    public void Suspend() => Signal("-STOP");

    public void Resume() => Signal("-CONT");

    private void Signal(string signal)
    {
        using ChildProcess kill = Start("kill", signal, Id.ToString(CultureInfo.InvariantCulture));
        if (!kill.WaitForExit(Wait.Timeout) || kill.ExitCode != 0)
        {
            throw new InvalidOperationException($"kill {signal} {Id} failed: {kill.Output}");
        }
    }

    public string Output => string.Join(Environment.NewLine, _lines);

    private void Add(string? line)
    {
        if (line is not null)
        {
            _lines.Enqueue(line);
        }
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }
        _process.Dispose();
    }

    private static Dictionary<string, string> WithAdsOffline(IReadOnlyDictionary<string, string> environment)
    {
        var withAds = new Dictionary<string, string>(environment);
        withAds.TryAdd(HouseAdModes.Setting, "offline");
        return withAds;
    }
}
