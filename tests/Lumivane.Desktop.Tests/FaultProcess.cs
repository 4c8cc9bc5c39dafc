using System.Runtime.CompilerServices;
using Lumivane.Engine;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// The child process of the unhandled-fault tests: it logs faults as the game does, then faults in the way its
/// argument names, writing to the log file given or, for "default", to none set.
/// </summary>
internal static class FaultProcess
{
    public const string Command = "fault";

    public static int Run(string way, string log)
    {
        if (log != "default")
        {
            Log.SetFile(log);
        }
        UnhandledFaults.LogThem();
        switch (way)
        {
            case "main":
                throw new InvalidOperationException("A fault on the main thread.");
            case "thread":
                var worker = new Thread(() => throw new InvalidOperationException("A fault on a worker thread.")) { Name = "Board maker" };
                worker.Start();
                worker.Join();
                return 0;
            case "task":
                LeaveFaultedTask();
                // The task's fault is told when the collector finds the task unreachable.
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
                return 0;
            default:
                return 2;
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LeaveFaultedTask() =>
        Task.Run(() => throw new InvalidOperationException("A fault in a task nobody waits for.")).ContinueWith(_ => { }).Wait();
}
