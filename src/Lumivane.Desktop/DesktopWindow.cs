using Lumivane.Engine;
using Raylib_cs;

namespace Lumivane.Desktop;

/// <summary>The window's shape: fullscreen on F11 or Alt+Enter and back.</summary>
internal sealed class DesktopWindow
{
    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>
    /// A borderless window over the whole monitor rather than a change of video mode: switching is instant,
    /// other windows keep their places and the pictures stay sharp at the monitor's own resolution.
    /// </summary>
    public void ToggleFullscreen()
    {
        Raylib.ToggleBorderlessWindowed();
        Log.Info(IsFullscreen ? "Fullscreen." : "Windowed.");
    }
}
