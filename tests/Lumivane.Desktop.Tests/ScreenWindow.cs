using System.Numerics;
using Lumivane.Desktop.Store;
using Lumivane.Engine.Testing;
using Lumivane.Profile;
using Lumivane.Scenes;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// A screen driven in the real window by mouse. It is aimed at by object name: the same screen is built
/// headless at the window's size beside it and given the same taps, so no pixel is written by hand.
/// </summary>
internal sealed class ScreenWindow
{
    public const int Width = 450;
    public const int Height = 800;

    /// <summary>Where window tests keep their screenshots: the test output's "screenshots" folder.</summary>
    public static readonly string Shots = Path.Combine(AppContext.BaseDirectory, "screenshots");

    public ScreenWindow(string screen)
    {
        Shadow = new TestHost(scenes => GameScenes.Boot(scenes), width: Width, height: Height);
        Shadow.Load(screen);
        Directory.CreateDirectory(Shots);
    }

    /// <summary>The headless copy of the screen.</summary>
    public TestHost Shadow { get; }

    /// <summary>The window pixel of an object of the screen, shown or not.</summary>
    public Vector2 PointOf(string name) =>
        Shadow.ScreenPointOf(Shadow.FindAny(name) ?? throw new InvalidOperationException($"No object \"{name}\"."));

    /// <summary>The window pixel of a named part of an object, such as the tick of a shop card.</summary>
    public Vector2 PointOf(string name, string part) =>
        Shadow.ScreenPointOf(Shadow.FindAny(name)!.DepthFirst(includeInactive: true).First(o => o.Name == part));

    /// <summary>
    /// A real click on the object until the window responds; the copy takes the same tap first, so that
    /// <paramref name="tapped"/> can read what the tap brings up before the real click.
    /// </summary>
    public void Click(string window, string name, Func<bool> responded, Action? tapped = null)
    {
        Vector2 at = Shadow.ScreenPointOf(Shadow.Find(name));
        Shadow.Tap(name);
        tapped?.Invoke();
        GameWindow.Click(window, ((int)at.X, (int)at.Y), responded);
        Assert.True(responded(), $"The window did not respond to a click on \"{name}\".");
    }

    /// <summary>A profile past the first run (tutorial done, the default skin and theme owned) with the given values.</summary>
    public static string Profile(TempFolder folder, params (string Key, object Value)[] values)
    {
        string path = folder.File(Guid.NewGuid().ToString("N") + ".db");
        using SqlitePreferenceStore store = SqlitePreferenceStore.Open(path);
        store.SetInt(ProfileKeys.Tut, 1);
        store.SetInt(ProfileKeys.House0, 1);
        store.SetInt(ProfileKeys.Theme1, 1);
        store.SetString(ProfileKeys.CurrentHouse, ProfileKeys.House0);
        store.SetString(ProfileKeys.CurrentTheme, ProfileKeys.Theme1);
        foreach ((string key, object value) in values)
        {
            if (value is int number)
            {
                store.SetInt(key, number);
            }
            else
            {
                store.SetString(key, (string)value);
            }
        }
        store.Commit();
        return path;
    }

    /// <summary>Whether the window shows it at this moment.</summary>
    public static bool Shows(string window, Func<Image, bool> check)
    {
        Image image = WindowCapture.Take(window, Width, Height);
        try
        {
            return check(image);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Keeps what the window shows now under the name in <see cref="Shots"/>.</summary>
    public static void Shoot(string window, string name)
    {
        Image image = WindowCapture.Take(window, Width, Height);
        Raylib.ExportImage(image, Path.Combine(Shots, name + ".png"));
        Raylib.UnloadImage(image);
    }

    /// <summary>Pixels of light writing in a box around the point.</summary>
    public static int LightPixels(Image image, Vector2 at, int halfWidth = 120, int halfHeight = 12) =>
        Count(image, at, halfWidth, halfHeight, c => c is { R: > 200, G: > 200, B: > 180 });

    public static int Count(Image image, Vector2 at, int halfWidth, int halfHeight, Func<Color, bool> match)
    {
        int found = 0;
        for (int y = (int)at.Y - halfHeight; y <= (int)at.Y + halfHeight; y++)
        {
            for (int x = (int)at.X - halfWidth; x <= (int)at.X + halfWidth; x++)
            {
                if (match(Raylib.GetImageColor(image, x, y)))
                {
                    found++;
                }
            }
        }
        return found;
    }
}
