namespace Lumivane.Desktop.Tests;

public sealed class LoopbackProbeTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_game_started_without_a_probe_of_its_own_finds_the_Internet_on_the_tests_loopback_page()
    {
        int before = LoopbackProbe.Page.Requests;
        using ChildProcess game = ChildProcess.StartGame("--profile", _folder.File("profile.db"));
        // No network reaches this machine's tests: the line can come only from the page they serve.
        Assert.True(game.WaitForLine(l => l == "The Internet is reachable.", GameWindow.Timeout), game.Output);
        Assert.True(LoopbackProbe.Page.Requests > before);
    }
}
