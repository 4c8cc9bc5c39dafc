namespace Lumivane.Desktop.Tests;

/// <summary>A rectangle of the window, as the settling waits watch it.</summary>
internal readonly record struct WindowArea(int Left, int Top, int Width, int Height)
{
    /// <summary>The square of side 2 reach + 1 around a point.</summary>
    public static WindowArea Around(int x, int y, int reach) => new(x - reach, y - reach, (2 * reach) + 1, (2 * reach) + 1);

    public Raylib_cs.Image Take(string window) => WindowCapture.Take(window, Left, Top, Width, Height);
}
