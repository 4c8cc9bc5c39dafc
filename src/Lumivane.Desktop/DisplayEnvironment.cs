using System.Runtime.InteropServices;

namespace Lumivane.Desktop;

/// <summary>
/// Whether a window can open. On Linux the window library speaks X11 only (on Wayland through XWayland), and
/// it crashes instead of failing when it cannot reach the display, so the display is tried here first, on a
/// connection kept open until the window has its own.
/// </summary>
internal static partial class DisplayEnvironment
{
    private const string X11 = "libX11.so.6";

    /// <summary>
    /// Null when a window can open, with the connection that tried it held open until disposed; otherwise the
    /// line that says why not. An X server that has no other client starts afresh as the last one leaves it:
    /// closed at once, the tried connection would leave the window library to meet the display doing so.
    /// </summary>
    public static string? Problem(out IDisposable? held)
    {
        held = null;
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        string name = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        if (name.Length == 0)
        {
            return "Lumivane needs a graphical display, and DISPLAY is not set (on Wayland, XWayland sets it).";
        }
        held = Connect();
        return held is not null ? null : $"Lumivane cannot open its window: the display \"{name}\" is not there or refuses the connection.";
    }

    /// <summary>A display that refuses a connection may be busy for a moment; one that keeps refusing for a second is given up.</summary>
    private const int Attempts = 10;

    private static readonly TimeSpan s_betweenAttempts = TimeSpan.FromMilliseconds(100);

    private static Connection? Connect()
    {
        try
        {
            for (int attempt = 1; attempt <= Attempts; attempt++)
            {
                nint display = XOpenDisplay(0);
                if (display != 0)
                {
                    return new Connection(display);
                }
                if (attempt < Attempts)
                {
                    Thread.Sleep(s_betweenAttempts);
                }
            }
            return null;
        }
        catch (DllNotFoundException)
        {
            // Without the X library the window library cannot reach a display either.
            return null;
        }
    }

    private sealed class Connection(nint display) : IDisposable
    {
        private nint _display = display;

        public void Dispose()
        {
            if (_display != 0)
            {
                _ = XCloseDisplay(_display);
                _display = 0;
            }
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
