namespace Lumivane.Platform;

/// <summary>The device the host installed at start-up; tests install a fake.</summary>
public static class Device
{
    private static IDevice? s_current;

    public static IDevice Current
    {
        get => s_current ?? throw new InvalidOperationException("No device has been installed.");
        set => s_current = value;
    }
}
