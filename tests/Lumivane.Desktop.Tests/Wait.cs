using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Raylib_cs;

namespace Lumivane.Desktop.Tests;

/// <summary>
/// Waits on what the game shows or stores, never on the clock: each wait polls its condition until it
/// holds, and fails the test with the game's output when the generous timeout passes first.
/// </summary>
internal static class Wait
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan s_poll = TimeSpan.FromMilliseconds(20);

    /// <summary>Whether the condition came to hold within the timeout.</summary>
    public static bool Until(Func<bool> condition, TimeSpan? timeout = null)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > (timeout ?? Timeout))
            {
                return false;
            }
            Thread.Sleep(s_poll);
        }
        return true;
    }

    /// <summary>Until the game has committed the value to the profile key; an absent key counts as 0, as the game reads it.</summary>
    public static void ForProfile(ChildProcess game, string profile, string key, int value) =>
        Assert.True(
            Until(() => (ProfileInt(profile, key) ?? 0) == value),
            $"the profile's \"{key}\" is {ProfileInt(profile, key)?.ToString() ?? "absent"}, not {value}\n{game.Output}");

    /// <summary>
    /// Until a capture of the real window shows what the check looks for: the check names what it found
    /// instead, or null. The caller unloads the image.
    /// </summary>
    public static Image ForPicture(string window, int width, int height, Func<Image, string?> problem)
    {
        Image image = WindowCapture.Take(window, width, height);
        var clock = Stopwatch.StartNew();
        while (problem(image) is not null && clock.Elapsed < Timeout)
        {
            Raylib.UnloadImage(image);
            Thread.Sleep(s_poll);
            image = WindowCapture.Take(window, width, height);
        }
        string? found = problem(image);
        if (found is not null)
        {
            Raylib.UnloadImage(image);
            Assert.Fail(found);
        }
        return image;
    }

    /// <summary>
    /// Until the area of the real window that <paramref name="before"/> shows has changed from it and then
    /// holds still: the turn or panel that the last input started has ended.
    /// </summary>
    public static void ForSettled(string window, WindowArea area, Image before)
    {
        Assert.True(Until(() => Differs(window, area, before)), $"the window at {area} did not change");
        ForStill(window, area);
    }

    /// <summary>
    /// Until captures of the area stay alike for longer than any turn or panel animation lasts (a quarter
    /// of a second), so that a slow frame between two captures does not pass for the end of one.
    /// </summary>
    public static void ForStill(string window, WindowArea area)
    {
        const int AlikeInARow = 4;
        Image last = area.Take(window);
        int alike = 0;
        try
        {
            Assert.True(Until(() =>
            {
                Thread.Sleep(s_poll * 3);
                bool moving = Differs(window, area, last, out Image next);
                Raylib.UnloadImage(last);
                last = next;
                alike = moving ? 0 : alike + 1;
                return alike >= AlikeInARow;
            }), $"the window at {area} does not hold still");
        }
        finally
        {
            Raylib.UnloadImage(last);
        }
    }

    /// <summary>The value of a profile key as the game last committed it, read without locking or repairing anything.</summary>
    public static int? ProfileInt(string profile, string key) => ProfileValue(profile, key, "integer") is long value ? (int)value : null;

    /// <summary>The text of a profile key as the game last committed it; null when absent or unreadable.</summary>
    public static string? ProfileText(string profile, string key) => ProfileValue(profile, key, "text") as string;

    /// <summary>The key's value when it is stored as <paramref name="type"/>; null when absent, of another type, or unreadable.</summary>
    private static object? ProfileValue(string profile, string key, string type)
    {
        if (!File.Exists(profile))
        {
            return null;
        }
        var source = new SqliteConnectionStringBuilder { DataSource = profile, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            using SqliteCommand select = connection.CreateCommand();
            select.CommandText = "SELECT value FROM prefs WHERE key = $key AND typeof(value) = $type";
            select.Parameters.AddWithValue("$key", key);
            select.Parameters.AddWithValue("$type", type);
            return select.ExecuteScalar();
        }
        catch (SqliteException)
        {
            // Not yet created, or between the game's writes: the next poll reads it again.
            return null;
        }
    }

    /// <summary>Whether the area of the real window now looks clearly different from the earlier capture.</summary>
    public static bool Differs(string window, WindowArea area, Image earlier)
    {
        bool differs = Differs(window, area, earlier, out Image now);
        Raylib.UnloadImage(now);
        return differs;
    }

    /// <summary>More than one pixel in fifty clearly different: an edge moved, not a glow that brightened a little.</summary>
    private static bool Differs(string window, WindowArea area, Image earlier, out Image now)
    {
        now = area.Take(window);
        int different = 0;
        for (int y = 0; y < now.Height; y++)
        {
            for (int x = 0; x < now.Width; x++)
            {
                different += GameWindow.Distance(Raylib.GetImageColor(earlier, x, y), Raylib.GetImageColor(now, x, y)) > 60 ? 1 : 0;
            }
        }
        return different * 50 > now.Width * now.Height;
    }
}
