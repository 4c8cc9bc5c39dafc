using System.Diagnostics.CodeAnalysis;

namespace Lumivane.Platform;

/// <summary>The device the host installed at start-up; tests install a fake.</summary>
public static class Device
{
    private static IDevice? s_current;

    /// <summary>The installed device; installing none leaves reading it an error until one is.</summary>
    [AllowNull]
    public static IDevice Current
    {
        get => s_current ?? throw new InvalidOperationException("No device has been installed.");
        set => s_current = value;
    }
}
