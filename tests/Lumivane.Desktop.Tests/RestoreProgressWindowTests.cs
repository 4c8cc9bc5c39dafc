/*
 * Runs the game twice over, with and without the --restore-progress option, next to a small score
 * database, and compares which of four known lines it prints. Both cases use the same arguments
 * otherwise, so the option alone accounts for a difference.
 */
using Microsoft.Data.Sqlite;

namespace Lumivane.Desktop.Tests;

/// <summary>The moderation request is reached from the development option, and only from it.</summary>
public sealed class RestoreProgressWindowTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_option_sends_the_request_for_the_neighbour_above_the_bound_and_a_plain_start_sends_none(bool option)
    {
        // Without pooling, disposing the connection really closes the file, so no handle of the
        // test remains on it when the game starts.
        using (var cheat = new SqliteConnection($"Data Source={_folder.File("cheat.db")};Pooling=False"))
        {
            cheat.Open();
            using SqliteCommand create = cheat.CreateCommand();
            create.CommandText = "CREATE TABLE service_scores (score INTEGER NOT NULL, reported TEXT NOT NULL); INSERT INTO service_scores VALUES (500000, '2026-01-01 10:00:00')";
            create.ExecuteNonQuery();
        }
        string[] arguments = ["--profile", _folder.File("profile.db"), "--frames", "90", "--game-service", "online"];
        using ChildProcess game = ChildProcess.StartGame(option ? [.. arguments, "--restore-progress"] : arguments);

        Assert.True(game.WaitForExit(GameWindow.Timeout) && game.ExitCode == 0, game.Output);
        string[] expected = ["Restore", "500000 cheat", "The game service hides \"cheat\" from the leaderboard.", "WWW Ok!: hidden cheat"];
        // Filtering keeps the order and repeats of the output: with the option the four lines must
        // each appear once and in this sequence, without it none may appear. Other output is
        // ignored.
        Assert.Equal(option ? expected : [], game.Lines.Where(expected.Contains));
    }
}
