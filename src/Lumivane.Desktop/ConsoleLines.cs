using Lumivane.Desktop.Store;
using Lumivane.Engine;

namespace Lumivane.Desktop;

/// <summary>
/// What the program says before its log file is known: the help, a bad option, the version. A Windows GUI
/// program has no standard streams; started from a console it writes there, and started from Explorer, which
/// has none, these lines go to the default log file.
/// </summary>
internal static class ConsoleLines
{
    public static void Error(string text) => Write(Console.OpenStandardError, () => Console.Error, text);

    public static void Output(string text) => Write(Console.OpenStandardOutput, () => Console.Out, text);

    private static void Write(Func<Stream> open, Func<TextWriter> writer, string text)
    {
        using (Stream stream = open())
        {
            if (stream != Stream.Null)
            {
                writer().WriteLine(text);
                return;
            }
        }
        if (OperatingSystem.IsWindows() && ParentConsole.WriteLine(text))
        {
            return;
        }
        if (ProfileLocation.EnsureLogFile())
        {
            Log.Info(text);
        }
    }
}
