using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>Finding the game's window and driving it with the X tools; reading screenshots.</summary>
internal static class GameWindow
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <summary>The id of the game's window, once its first frame is drawn.</summary>
    public static string Of(ChildProcess game)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Timeout)
        {
            string found = Tool("xdotool", "search", "--pid", game.Id.ToString(CultureInfo.InvariantCulture), "--name", "^Lumivane$").Trim();
            if (found.Length > 0 && game.Lines.Any(l => l.Contains("First frame drawn")))
            {
                return found.Split('\n')[0];
            }
            Assert.False(game.HasExited, game.Output);
            Thread.Sleep(100);
        }
        throw new TimeoutException("The game window did not appear: " + game.Output);
    }

    public static string Xdotool(params string[] arguments) => Tool("xdotool", arguments);

    /// <summary>Runs a command-line tool to its end; its output, or "" when it failed.</summary>
    public static string Tool(string name, params string[] arguments)
    {
        using var tool = ChildProcess.Start(name, arguments);
        Assert.True(tool.WaitForExit(Timeout), $"{name} hangs: " + string.Join(' ', arguments));
        return tool.ExitCode == 0 ? tool.Output : "";
    }

    /// <summary>The sum of the channel differences, alpha left out.</summary>
    public static int Distance(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    public static void AssertNear(Color expected, Color actual) =>
        Assert.True(Distance(expected, actual) < 40, $"expected about {expected.R},{expected.G},{expected.B} but found {actual.R},{actual.G},{actual.B}");
}
