namespace Lumivane.Play;

/// <summary>
/// Time spent on a board, by the wall clock: it runs only while the board can be played, so that a panel,
/// an ad or a game in the background does not count, and it needs no frames while the window waits.
/// </summary>
public sealed class LevelTimer
{
    private TimeSpan _kept;
    private DateTime? _since;

    public LevelTimer(TimeSpan kept = default) => _kept = kept;

    public bool IsRunning => _since is not null;

    /// <summary>Starts or stops the timer at <paramref name="now"/>; telling it again what it does already changes nothing.</summary>
    public void Run(DateTime now, bool running)
    {
        if (running && _since is null)
        {
            _since = now;
        }
        else if (!running && _since is { } since)
        {
            _kept += Gap(since, now);
            _since = null;
        }
    }

    public TimeSpan Elapsed(DateTime now) => _since is { } since ? _kept + Gap(since, now) : _kept;

    /// <summary>Whole seconds, the unit records and saved games keep.</summary>
    public int Seconds(DateTime now) => (int)Math.Min(int.MaxValue, Math.Floor(Elapsed(now).TotalSeconds));

    // A clock put back (a change of time zone, say) must not take time off.
    private static TimeSpan Gap(DateTime since, DateTime now) => now > since ? now - since : TimeSpan.Zero;

    /// <summary>"m:ss", or "h:mm:ss" from an hour on.</summary>
    public static string Format(int seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return time.TotalHours >= 1
            ? $"{(int)time.TotalHours}:{time.Minutes:00}:{time.Seconds:00}"
            : $"{time.Minutes}:{time.Seconds:00}";
    }
}
