namespace Lumivane.Desktop.Tests;

/// <summary>A fault nothing catches reaches the log file before the program ends, whichever thread it is on.</summary>
public sealed class UnhandledFaultTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("main", true, "error: Lumivane stops: a fault on the main thread was not caught: System.InvalidOperationException: A fault on the main thread.")]
    // Before the profile's log is set, the log beside the default profile takes it.
    [InlineData("thread", false, "error: Lumivane stops: a fault on the \"Board maker\" thread was not caught: System.InvalidOperationException: A fault on a worker thread.")]
    [InlineData("task", true, "error: A worker's fault was never looked at: System.InvalidOperationException: A fault in a task nobody waits for.")]
    public void The_fault_is_one_line_in_the_log_with_the_exception(string way, bool profileLog, string line)
    {
        string data = _folder.File("data");
        string log = profileLog ? _folder.File("profile log.log") : Path.Combine(data, "Lumivane", "Lumivane.log");
        using ChildProcess child = ChildProcess.Start(
            "dotnet",
            new Dictionary<string, string> { ["XDG_DATA_HOME"] = data },
            typeof(FaultProcess).Assembly.Location,
            FaultProcess.Command,
            way,
            profileLog ? log : "default");
        Assert.True(child.WaitForExit(GameWindow.Timeout), child.Output);
        // A fault on a thread ends the program; one in a forgotten task does not.
        Assert.True((way == "task") == (child.ExitCode == 0), $"exit code {child.ExitCode}: {child.Output}");

        string[] logged = File.ReadAllLines(log);
        Assert.Single(logged, l => l.Contains("error:", StringComparison.Ordinal));
        Assert.Contains(logged, l => l.EndsWith(line, StringComparison.Ordinal));
        // The stack follows the line: where the fault was thrown.
        Assert.Contains(logged, l => l.Contains(nameof(FaultProcess), StringComparison.Ordinal));
    }
}
