using Lumivane.Desktop.Store;
using Lumivane.Engine;

namespace Lumivane.Desktop;

/// <summary>
/// A fault that nothing catches, on any thread, ends the program; first it goes to the log file, since the
/// runtime's own report goes to standard error only, which a windowed program on Windows does not have. A
/// worker task's fault that nobody ever looked at ends nothing, but it is named too.
/// </summary>
internal static class UnhandledFaults
{
    private static int s_mainThread;

    /// <summary>Called once, first thing on the main thread.</summary>
    public static void LogThem()
    {
        s_mainThread = Environment.CurrentManagedThreadId;
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Record(e.ExceptionObject, Thread.CurrentThread);
        TaskScheduler.UnobservedTaskException += (_, e) => Log.Error($"A worker's fault was never looked at: {e.Exception.GetBaseException()}");
    }

    private static void Record(object fault, Thread thread)
    {
        // Before the profile is known the default log takes it, as it takes the help.
        ProfileLocation.EnsureLogFile();
        Log.Error($"Lumivane stops: a fault on the {ThreadName(thread)} thread was not caught: {fault}");
    }

    private static string ThreadName(Thread thread) =>
        thread.ManagedThreadId == s_mainThread ? "main" : $"\"{thread.Name ?? "#" + thread.ManagedThreadId}\"";
}
