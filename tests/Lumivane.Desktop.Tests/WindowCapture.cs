/*
 * Copies a rectangle of a live X window into a Raylib image through Xlib. Each capture opens its
 * own display connection, fetches the rectangle in one request and converts it pixel by pixel.
 * Nested finally blocks release the X picture and then the connection, even when an assertion
 * fails.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>Reads what a running window shows, through the X server, into a Raylib image.</summary>
internal static class WindowCapture
{
    private const string X11 = "libX11.so.6";
    private const int ZPixmap = 2;

    /// <summary>The window's pixels at this moment; the caller unloads the image.</summary>
    public static Image Take(string windowId, int width, int height) => Take(windowId, 0, 0, width, height);

    /// <summary>A rectangle of the window's pixels at this moment; the caller unloads the image.</summary>
    public static Image Take(string windowId, int left, int top, int width, int height)
    {
        // A null name makes Xlib use the DISPLAY environment variable.
        nint display = XOpenDisplay(0);
        Assert.True(display != 0, "No X display to capture from.");
        try
        {
            ulong window = ulong.Parse(windowId, CultureInfo.InvariantCulture);
            // The rectangle must lie within the window, or the X server rejects the request. The
            // all-ones mask asks for every colour plane.
            nint picture = XGetImage(display, window, left, top, (uint)width, (uint)height, ulong.MaxValue, ZPixmap);
            Assert.True(picture != 0, $"Window {windowId} could not be read.");
            try
            {
                Image image = Raylib.GenImageColor(width, height, Color.Black);
                for (int y = 0; y < height; y++)
                {
                    for (int x = 0; x < width; x++)
                    {
                        ulong rgb = XGetPixel(picture, x, y);
                        // Reads the pixel as 0xRRGGBB: 0x336699 gives 0x33, 0x66 and 0x99, the
                        // casts dropping the higher bits.
                        Raylib.ImageDrawPixel(ref image, x, y, new Color((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, (byte)255));
                    }
                }
                return image;
            }
            finally
            {
                _ = XDestroyImage(picture);
            }
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    /// <summary>
    /// Xlib's unsigned long matches ulong on 64-bit Unix systems.
    /// </summary>
    [DllImport(X11)]
    private static extern nint XGetImage(nint display, ulong drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [DllImport(X11)]
    private static extern ulong XGetPixel(nint image, int x, int y);

    [DllImport(X11)]
    private static extern int XDestroyImage(nint image);
}
