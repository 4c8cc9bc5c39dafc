namespace Lumivane.Engine;

/// <summary>
/// The one place diagnostic texts go: standard error, plus a log file once a host sets one. A log file
/// that cannot be written is said once and dropped; standard error goes on.
/// </summary>
public static class Log
{
    /// <summary>The most of a piece of bad input that a line quotes.</summary>
    public const int ExcerptLength = 200;

    private static readonly object s_gate = new();
    private static TextWriter? s_file;
    private static string s_filePath = "";

    /// <summary>Lines written since start-up; tests read them to check that bad input was reported.</summary>
    public static event Action<string>? Written;

    /// <summary>True once a log file takes the lines as well as standard error.</summary>
    public static bool HasFile
    {
        get
        {
            lock (s_gate)
            {
                return s_file is not null;
            }
        }
    }

    /// <summary>Adds a log file; false (after one line on standard error) when it cannot be written.</summary>
    public static bool SetFile(string path)
    {
        lock (s_gate)
        {
            CloseFile();
            try
            {
                string full = Path.GetFullPath(path);
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                // Shared: on Windows a second copy, refused because the first one runs, must still add its lines.
                var stream = new FileStream(full, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
                s_file = new StreamWriter(stream) { AutoFlush = true };
                s_filePath = full;
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                Console.Error.WriteLine($"error: The log file \"{path}\" cannot be written ({e.Message}); the log goes to standard error only.");
                return false;
            }
        }
    }

    public static void Info(string text) => Write(text);

    public static void Error(string text) => Write("error: " + text);

    /// <summary>Bad input as a line may quote it: at most <see cref="ExcerptLength"/> characters, with its full length when cut.</summary>
    public static string Excerpt(string text) =>
        text.Length <= ExcerptLength ? text : $"{text[..ExcerptLength]}... ({text.Length} characters in all)";

    private static void Write(string line)
    {
        lock (s_gate)
        {
            Console.Error.WriteLine(line);
            try
            {
                s_file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}");
            }
            catch (IOException e)
            {
                // A full disk, say: stop writing the file rather than fail every line.
                CloseFile();
                Console.Error.WriteLine($"error: The log file \"{s_filePath}\" can no longer be written ({e.Message}); the log goes to standard error only.");
            }
        }
        Written?.Invoke(line);
    }

    private static void CloseFile()
    {
        try
        {
            s_file?.Dispose();
        }
        catch (IOException)
        {
            // What could not be written is already said on standard error.
        }
        s_file = null;
    }
}
