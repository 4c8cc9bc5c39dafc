namespace Lumivane.Platform;

/// <summary>The ad network the host installed; offline until a host or a test installs another.</summary>
public static class AdNetwork
{
    public static IAdNetwork Current { get; set; } = new OfflineAdNetwork();
}
