namespace Lumivane.Engine;

/// <summary>The one place diagnostic texts go: standard error, plus a log file once a host sets one.</summary>
public static class Log
{
    private static readonly object s_gate = new();
    private static TextWriter? s_file;

    /// <summary>Lines written since start-up; tests read them to check that bad input was reported.</summary>
    public static event Action<string>? Written;

    public static void SetFile(string path)
    {
        lock (s_gate)
        {
            s_file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            s_file = new StreamWriter(path, append: true) { AutoFlush = true };
        }
    }

    public static void Info(string text) => Write(text);

    public static void Error(string text) => Write("error: " + text);

    private static void Write(string line)
    {
        lock (s_gate)
        {
            Console.Error.WriteLine(line);
            s_file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}");
        }
        Written?.Invoke(line);
    }
}
