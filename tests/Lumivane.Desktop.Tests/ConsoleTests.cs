/*
 * Runs the game's assembly through dotnet to its end and checks the text it printed, standard
 * output first and standard error after it. Both tests go through Run, which hides the sound
 * server and fixes the language, so that the expected lines do not depend on the machine.
 */
using System.Diagnostics;
using Lumivane.Scenes;

namespace Lumivane.Desktop.Tests;

/// <summary>What the executable prints: its help, and a short start-up without a sound server.</summary>
public sealed class ConsoleTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Help_lists_the_screens_and_where_the_profile_lives()
    {
        (int exit, string output) = Run("--help");
        Assert.Equal(0, exit);
        Assert.Contains("--scene NAME", output);
        foreach (ScreenEntry screen in GameScenes.All)
        {
            // Single also fails when the heading is missing or printed twice, so the names must
            // all stand on one line.
            Assert.Contains(screen.Name, output.Split('\n').Single(l => l.StartsWith("Screens for --scene:", StringComparison.Ordinal)));
        }
        Assert.Contains(Path.Combine("Lumivane", "profile.db"), output.Split('\n').Single(l => l.StartsWith("Profile:", StringComparison.Ordinal)));
    }

    [Fact]
    public void Without_a_sound_server_the_console_shows_the_games_lines_only()
    {
        // An empty runtime folder hides any sound server, so on a machine without a sound card no device opens.
        Directory.CreateDirectory(_folder.File("runtime"));
        (int exit, string output) = Run("--profile", _folder.File("profile.db"), "--frames", "3");
        Assert.True(exit == 0, output);
        string[] lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.DoesNotContain(lines, l => l.StartsWith("ALSA lib", StringComparison.Ordinal));
        // One line about the audio device is allowed but not required, since a machine with a
        // sound card may open it without a word.
        Assert.InRange(lines.Count(l => l.Contains("audio device", StringComparison.OrdinalIgnoreCase)), 0, 1);
        Assert.Contains("Language: English", lines);
    }

    private (int Exit, string Output) Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Lumivane.Desktop.dll"));
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        // Sound servers are commonly found through this folder; PULSE_SERVER is removed below
        // because it could name one directly.
        start.Environment["XDG_RUNTIME_DIR"] = _folder.File("runtime");
        start.Environment["LANGUAGE"] = "en_GB";
        start.Environment.Remove("PULSE_SERVER");
        using Process process = Process.Start(start)!;
        // Both streams are read while the game runs. Left unread, a full pipe would block the game
        // and the wait would time out.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(GameWindow.Timeout), "the game did not exit");
        return (process.ExitCode, output.Result + errors.Result);
    }
}
