namespace Lumivane.Desktop.Store;

/// <summary>How long the store waits on another program's lock; tests shorten the waits.</summary>
internal sealed record ProfileStoreOptions
{
    public static readonly ProfileStoreOptions Default = new();

    /// <summary>At start-up, before a locked profile is refused.</summary>
    public TimeSpan OpenWait { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>After a failed commit, frames go on without trying again for this long.</summary>
    public TimeSpan RetryGap { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>At close, for the last commit.</summary>
    public TimeSpan CloseWait { get; init; } = TimeSpan.FromSeconds(5);
}
