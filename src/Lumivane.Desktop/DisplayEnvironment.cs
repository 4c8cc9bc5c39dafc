using System.Runtime.InteropServices;

namespace Lumivane.Desktop;

/// <summary>
/// Whether a window can open. On Linux the window library speaks X11 only (on Wayland through XWayland), and
/// it crashes instead of failing when it cannot reach the display, so the display is tried here first.
/// </summary>
internal static partial class DisplayEnvironment
{
    private const string X11 = "libX11.so.6";

    /// <summary>Null when a window can open; otherwise the line that says why not.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        string name = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        if (name.Length == 0)
        {
            return "Lumivane needs a graphical display, and DISPLAY is not set (on Wayland, XWayland sets it).";
        }
        return Reachable() ? null : $"Lumivane cannot open its window: the display \"{name}\" is not there or refuses the connection.";
    }

    private static bool Reachable()
    {
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0)
            {
                return false;
            }
            _ = XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            // Without the X library the window library cannot reach a display either.
            return false;
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
