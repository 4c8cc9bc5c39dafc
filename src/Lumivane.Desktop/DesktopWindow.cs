using System.Diagnostics;
using System.Numerics;
using Lumivane.Engine;
using Lumivane.Profile;
using Raylib_cs;

namespace Lumivane.Desktop;

/// <summary>
/// The window's shape: it opens at the monitor's scale, comes back at the size, place and fullscreen state
/// the profile kept, and goes fullscreen on F11 or Alt+Enter and back.
/// </summary>
internal sealed class DesktopWindow
{
    public const int DesignWidth = 450;
    public const int DesignHeight = 800;
    public const int SmallestWidth = 180;
    public const int SmallestHeight = 320;

    /// <summary>How far from its kept place a window may be and still count as there (a window manager's frame).</summary>
    private const int PlaceSlack = 40;

    /// <summary>A window manager that maps the window after the game has moved it may place it anew; asked again, this long.</summary>
    private static readonly TimeSpan s_placeWatch = TimeSpan.FromSeconds(3);

    private (int X, int Y, int Width, int Height) _windowed;
    private (int X, int Y)? _keptPlace;
    private readonly Stopwatch _sinceRestore = new();

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>The design size times the desktop's scale, so that a high-density desktop gets a window of the same look.</summary>
    public static void OpenAtMonitorScale()
    {
        Vector2 scale = Raylib.GetWindowScaleDPI();
        if (scale.X > 1.01f || scale.Y > 1.01f)
        {
            int monitor = Raylib.GetCurrentMonitor();
            int width = Math.Min((int)MathF.Round(DesignWidth * scale.X), Raylib.GetMonitorWidth(monitor));
            int height = Math.Min((int)MathF.Round(DesignHeight * scale.Y), Raylib.GetMonitorHeight(monitor));
            Raylib.SetWindowSize(width, height);
            Log.Info($"Window of {width} x {height} for the desktop's scale {scale.X:0.##}.");
        }
    }

    /// <summary>
    /// The size and place kept in the profile, if they fit the monitor; values that do not are named in a line
    /// and the window keeps its opening shape.
    /// </summary>
    public void Restore(IPreferenceStore profile)
    {
        if (profile.HasKey(ProfileKeys.WindowWidth) && profile.HasKey(ProfileKeys.WindowHeight))
        {
            int monitor = Raylib.GetCurrentMonitor();
            int width = profile.GetInt(ProfileKeys.WindowWidth);
            int height = profile.GetInt(ProfileKeys.WindowHeight);
            int x = profile.GetInt(ProfileKeys.WindowX);
            int y = profile.GetInt(ProfileKeys.WindowY);
            int screenWidth = Raylib.GetMonitorWidth(monitor);
            int screenHeight = Raylib.GetMonitorHeight(monitor);
            bool fits = width >= SmallestWidth && height >= SmallestHeight && (screenWidth == 0 || (width <= screenWidth && height <= screenHeight));
            if (fits)
            {
                Raylib.SetWindowSize(width, height);
                if (screenWidth == 0 || (x > -width / 2 && x < screenWidth - (width / 2) && y >= 0 && y < screenHeight - 40))
                {
                    Raylib.SetWindowPosition(x, y);
                    _keptPlace = (x, y);
                    _sinceRestore.Restart();
                }
            }
            else
            {
                Log.Error($"The kept window size {width} x {height} does not fit the monitor of {screenWidth} x {screenHeight}; the window opens at its own size.");
            }
        }
        Remember();
        if (profile.GetInt(ProfileKeys.WindowFullscreen) == 1 && !IsFullscreen)
        {
            ToggleFullscreen();
        }
    }

    /// <summary>
    /// Moves the window back to its kept place while a window manager that mapped it late may still have put it
    /// elsewhere; called every pass for the first seconds after the window opened.
    /// </summary>
    public void HoldKeptPlace()
    {
        if (_keptPlace is not { } place)
        {
            return;
        }
        if (_sinceRestore.Elapsed > s_placeWatch || IsFullscreen)
        {
            _keptPlace = null;
            return;
        }
        Vector2 at = Raylib.GetWindowPosition();
        if (Math.Abs(at.X - place.X) > PlaceSlack || Math.Abs(at.Y - place.Y) > PlaceSlack)
        {
            Raylib.SetWindowPosition(place.X, place.Y);
            Remember();
        }
    }

    /// <summary>Notes the windowed size and place; a fullscreen or minimised window keeps the last ones.</summary>
    public void Remember()
    {
        if (!IsFullscreen && !Raylib.IsWindowMinimized())
        {
            Vector2 at = Raylib.GetWindowPosition();
            _windowed = ((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }

    public void Keep(IPreferenceStore profile)
    {
        if (_windowed.Width == 0)
        {
            return;
        }
        profile.SetInt(ProfileKeys.WindowWidth, _windowed.Width);
        profile.SetInt(ProfileKeys.WindowHeight, _windowed.Height);
        profile.SetInt(ProfileKeys.WindowX, _windowed.X);
        profile.SetInt(ProfileKeys.WindowY, _windowed.Y);
        profile.SetInt(ProfileKeys.WindowFullscreen, IsFullscreen ? 1 : 0);
    }

    /// <summary>
    /// A borderless window over the whole monitor rather than a change of video mode: switching is instant,
    /// other windows keep their places and the pictures stay sharp at the monitor's own resolution.
    /// </summary>
    public void ToggleFullscreen()
    {
        Remember();
        Raylib.ToggleBorderlessWindowed();
        Log.Info(IsFullscreen ? "Fullscreen." : "Windowed.");
    }
}
