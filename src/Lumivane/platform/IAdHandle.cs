namespace Lumivane.Platform;

/// <summary>What every ad the network hands out reports; events come on the main thread, within a frame.</summary>
public interface IAdHandle
{
    event Action? Loaded;

    /// <summary>Carries the network's message.</summary>
    event Action<string>? FailedToLoad;

    bool IsLoaded { get; }

    /// <summary>The request the ad was last loaded with; none before the first load.</summary>
    AdRequest? Request { get; }
}
