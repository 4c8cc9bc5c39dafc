namespace Lumivane.Platform;

/// <summary>The game service the host installed; offline until a host or a test installs another.</summary>
public static class GameService
{
    public static IGameService Current { get; set; } = new OfflineGameService();
}
