namespace Lumivane.Engine;

/// <summary>The clock of the frame loop, in game seconds.</summary>
public sealed class FrameTime
{
    /// <summary>The fixed step, accumulated from frame times as mobile engines do.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A longer frame (a stall, a window drag) counts as this long, so that timers do not leap.</summary>
    public const float MaxDeltaTime = 0.25f;

    public float DeltaTime { get; internal set; }

    /// <summary>Seconds since the world started.</summary>
    public float Elapsed { get; internal set; }

    public int FrameCount { get; internal set; }

    internal float FixedAccumulator { get; set; }
}
