using System.Text;
using SharpFuzz;

namespace Lumivane.Fuzz;

/// <summary>
/// Fuzz targets over the game's doors for outside input. "TARGET" runs under afl-fuzz against an instrumented
/// copy; "TARGET --replay FILE..." runs inputs once on the plain build, which is where a fault counts.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length == 0 || !Targets.All.TryGetValue(args[0], out Action<string>? target))
        {
            Console.Error.WriteLine($"Usage: Lumivane.Fuzz TARGET [--replay FILE...]; targets: {string.Join(", ", Targets.All.Keys)}");
            return 2;
        }
        // The log would write a line for nearly every input.
        Console.SetError(TextWriter.Null);
        if (args.Length > 1 && args[1] == "--replay")
        {
            return Replay(target, args[2..]);
        }
        // Nothing touches game code before this call: the instrumented copy needs afl's shared memory first.
        Fuzzer.Run(stream => target(Text(stream)));
        return 0;
    }

    private static int Replay(Action<string> target, string[] files)
    {
        int faults = 0;
        foreach (string file in files)
        {
            try
            {
                using FileStream stream = File.OpenRead(file);
                target(Text(stream));
            }
            catch (Exception e)
            {
                faults++;
                Console.Out.WriteLine($"{file}: {e}");
            }
        }
        Console.Out.WriteLine($"{files.Length} inputs replayed, {faults} faults.");
        return faults == 0 ? 0 : 1;
    }

    private static string Text(Stream stream)
    {
        using var reader = new StreamReader(stream, new UTF8Encoding(false, false));
        return reader.ReadToEnd();
    }
}
