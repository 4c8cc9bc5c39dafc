using System.Globalization;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>Finding the game's window and driving it with the X tools; reading screenshots.</summary>
internal static class GameWindow
{
    public static readonly TimeSpan Timeout = Wait.Timeout;

    /// <summary>How long a click may take to show before it counts as unseen.</summary>
    private static readonly TimeSpan s_response = TimeSpan.FromSeconds(5);

    /// <summary>The id of the game's window, once its first frame is drawn.</summary>
    public static string Of(ChildProcess game) => Find(game, () => game.Lines.Any(l => l.Contains("First frame drawn")));

    /// <summary>The id of the window the game opens when it cannot start, as soon as it is there.</summary>
    public static string MessageOf(ChildProcess game) => Find(game, () => true);

    private static string Find(ChildProcess game, Func<bool> ready)
    {
        string found = "";
        bool shown = Wait.Until(() =>
        {
            if (game.HasExited)
            {
                // Its last lines, which tell why, are in only once its output has been read to the end.
                _ = game.WaitForExit(Timeout);
                Assert.Fail($"The game ended with exit code {game.ExitCode} before its window appeared:\n{game.Output}");
            }
            found = Tool("xdotool", "search", "--all", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture), "--name", "^Lumivane$").Trim();
            return found.Length > 0 && ready();
        });
        return shown ? found.Split('\n')[0] : throw new TimeoutException("The game window did not appear: " + game.Output);
    }

    /// <summary>A window's size in pixels, as the X server has it now.</summary>
    public static (int Width, int Height) SizeOf(string window)
    {
        string[] shell = Xdotool("getwindowgeometry", "--shell", window).Split('\n');
        int Value(string name) => int.Parse(shell.Single(l => l.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..], CultureInfo.InvariantCulture);
        return (Value("WIDTH"), Value("HEIGHT"));
    }

    /// <summary>
    /// Presses the left button at a window point, as often as asked in quick succession, until the game
    /// responds. A frame slower than a press takes it in whole and never sees it; then nothing at all
    /// happens, and the presses are given again (three times at most).
    /// </summary>
    public static void Click(string window, (int X, int Y) at, Func<bool> responded, int presses = 1)
    {
        // xdotool's own click is shorter than a frame, which the window would not see as a press; the
        // same goes for the gap between two presses.
        string[] press = ["mousedown", "1", "sleep", "0.05", "mouseup", "1"];
        string[] gesture = [.. Enumerable.Range(0, presses).SelectMany(p => p == 0 ? press : ["sleep", "0.05", .. press])];
        string x = at.X.ToString(CultureInfo.InvariantCulture);
        string y = at.Y.ToString(CultureInfo.InvariantCulture);
        for (int attempt = 1; attempt <= 3; attempt++)
        {
            Xdotool(["mousemove", "--window", window, x, y, .. gesture]);
            if (Wait.Until(responded, s_response))
            {
                return;
            }
        }
    }

    /// <summary>Presses a mouse button (2 middle, 3 right) at a window point until the game responds, three times at most.</summary>
    public static void ClickButton(string window, (int X, int Y) at, int button, Func<bool> responded)
    {
        string number = button.ToString(CultureInfo.InvariantCulture);
        for (int attempt = 1; attempt <= 3 && !responded(); attempt++)
        {
            Xdotool("mousemove", "--window", window, at.X.ToString(CultureInfo.InvariantCulture), at.Y.ToString(CultureInfo.InvariantCulture),
                "mousedown", number, "sleep", "0.05", "mouseup", number);
            Wait.Until(responded, s_response);
        }
        Assert.True(responded(), $"button {button} at {at} was not taken");
    }

    /// <summary>Presses a key (an X key name) in the window until the game responds, three times at most.</summary>
    public static void Key(string window, string key, Func<bool> responded, string? doing = null)
    {
        for (int attempt = 1; attempt <= 3 && !responded(); attempt++)
        {
            // A key press shorter than a frame would pass unseen, as a click would.
            Xdotool("keydown", "--window", window, key, "sleep", "0.05", "keyup", "--window", window, key);
            Wait.Until(responded, s_response);
        }
        Assert.True(responded(), $"{key} was not taken {doing}");
    }

    public static string Xdotool(params string[] arguments) => Tool("xdotool", arguments);

    /// <summary>
    /// A client that stays on the display until disposed. With none, the X server starts afresh as the last
    /// tool leaves it, and the pointer is back in the middle of the screen.
    /// </summary>
    public static ChildProcess HoldDisplay()
    {
        ChildProcess spy = ChildProcess.Start("xprop", "-root", "-spy", "WM_NAME");
        Assert.True(spy.WaitForLine(_ => true, Timeout), "xprop did not reach the display: " + spy.Output);
        return spy;
    }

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
