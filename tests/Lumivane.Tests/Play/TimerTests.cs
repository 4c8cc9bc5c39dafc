/*
 * Checks the level clock, first as a bare LevelTimer fed with explicit times, then inside the play
 * screen, where time comes from the host's clock. Started builds a screen with the timer shown or
 * hidden, and Wait moves that clock and runs one frame so that the game notices. The elapsed time
 * lives in the running game and is carried between visits by the TimeSave key of the set.
 */
using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Tests.Screens;

namespace Lumivane.Tests.Play;

public sealed class TimerTests
{
    private static readonly DateTime s_noon = new(2026, 5, 1, 12, 0, 0);

    [Fact]
    public void The_timer_counts_only_while_running_and_a_clock_put_back_takes_nothing_off()
    {
        // The timer begins with 10 seconds from an earlier visit. Running it again at 5 seconds
        // does not restart it, so 20 seconds after noon it reads 10 + 20 = 30.
        var timer = new LevelTimer(TimeSpan.FromSeconds(10));
        timer.Run(s_noon, true);
        timer.Run(s_noon.AddSeconds(5), true);
        Assert.Equal(30, timer.Seconds(s_noon.AddSeconds(20)));
        timer.Run(s_noon.AddSeconds(20), false);
        Assert.Equal(30, timer.Seconds(s_noon.AddHours(2)));
        timer.Run(s_noon.AddHours(2), true);
        // Stopped an hour before it was started: the stretch of minus 3600 seconds counts as
        // nothing, and the total stays at 30.
        timer.Run(s_noon.AddHours(1), false);
        Assert.Equal(30, timer.Seconds(s_noon.AddHours(3)));
    }

    /// <summary>
    /// Hours are not folded into days: 90061 seconds are 25 hours, 1 minute and 1 second. A
    /// negative time is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(75, "1:15")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "1:00:00")]
    [InlineData(90061, "25:01:01")]
    [InlineData(-5, "0:00")]
    public void Times_read_as_minutes_and_seconds_and_hours_once_there_are_any(int seconds, string shown) =>
        Assert.Equal(shown, LevelTimer.Format(seconds));

    private static PlayHost Started(bool shown)
    {
        var play = new PlayHost();
        play.AddSet(Difficulties.Easy, 2);
        play.Profile.SetInt(ProfileKeys.Money, 100);
        play.Profile.SetInt(ProfileKeys.ShowTimer, shown ? 1 : 0);
        play.Start("1-1");
        return play;
    }

    /// <summary>
    /// The clock moves before the frame, so that frame sees the whole wait at once. A panel or
    /// pause that should stop the timer must therefore be in place beforehand.
    /// </summary>
    private static void Wait(PlayHost play, int seconds)
    {
        play.Host.Clock.Now += TimeSpan.FromSeconds(seconds);
        play.Host.StepFrames(1);
    }

    [Fact]
    public void Panels_and_the_background_stop_the_clock_and_the_time_survives_leaving_the_screen()
    {
        PlayHost play = Started(shown: true);
        Wait(play, 30);
        play.OpenHint(2, 3);
        Wait(play, 600);
        play.Host.Tap("TipCloseBtn");
        play.Host.Step(0.3f);
        play.Host.World.SetApplicationPaused(true);
        Wait(play, 600);
        play.Host.World.SetApplicationPaused(false);
        Wait(play, 15);

        // Only the 30 seconds before the hint panel and the 15 after the pause count; the two
        // waits of 600 do not.
        Assert.Equal(45, play.Game.LevelSeconds);
        Assert.Equal("0:45", play.Host.Text("TimerLabel"));
        Assert.True(play.Host.IsActive("TimerView"));
        // The profile still holds the time at which the clock last stopped, not the running one.
        // The newest 15 seconds are written when the screen is left.
        Assert.Equal(30, play.Profile.GetInt(ProfileKeys.TimeSave(Difficulties.Easy)));

        play.Host.Load("levels");
        Assert.Equal(45, play.Profile.GetInt(ProfileKeys.TimeSave(Difficulties.Easy)));
        Wait(play, 100);
        play.Start("1-1");
        Wait(play, 5);
        Assert.Equal(50, play.Game.LevelSeconds);
        play.Ads.Covering = true;
        // This frame lets the game see the covering ad and stop the clock before 100 seconds pass.
        play.Host.StepFrames(1);
        Wait(play, 100);
        Assert.Equal(50, play.Game.LevelSeconds);
    }

    [Fact]
    public void A_shown_clock_keeps_frames_coming_while_it_runs_and_lets_the_world_idle_once_stopped()
    {
        PlayHost play = Started(shown: true);
        // As the desktop host does: a frame only while the world is not idle.
        int FramesWhileBusy(int most)
        {
            int frames = 0;
            for (; frames < most && !play.Host.World.IsIdle; frames++)
            {
                play.Host.Clock.Now += TimeSpan.FromSeconds(1.0 / 60);
                play.Host.StepFrames(1);
            }
            return frames;
        }

        // 610 frames of a sixtieth of a second are a little over 10 seconds, and reaching the
        // limit means that the world was not idle before any of them.
        Assert.Equal(610, FramesWhileBusy(610));
        Assert.Equal("0:10", play.Host.Text("TimerLabel"));

        play.Host.World.SetApplicationPaused(true);
        // Some frames may still run after the pause, but the loop has to end by idling well short
        // of its limit of 600.
        Assert.InRange(FramesWhileBusy(600), 0, 60);
    }

    [Fact]
    public void The_clock_is_kept_while_hidden_stops_at_completion_and_is_forgotten_with_the_level()
    {
        PlayHost play = Started(shown: false);
        Wait(play, 20);
        Assert.False(play.Host.IsActive("TimerView"));
        Assert.Equal(20, play.Game.LevelSeconds);

        play.Solve();
        Wait(play, 50);

        Assert.True(Game.complete);
        Assert.Equal(20, play.Game.LevelSeconds);
        // The finished level gives up its saved time, so the next one cannot inherit the 20
        // seconds.
        Assert.False(play.Profile.HasKey(ProfileKeys.TimeSave(Difficulties.Easy)));
    }

    [Fact]
    public void A_negative_saved_time_is_dropped_with_one_line_and_the_clock_starts_again()
    {
        var play = new PlayHost();
        play.AddSet(Difficulties.Easy, 1);
        play.Profile.SetInt(ProfileKeys.TimeSave(Difficulties.Easy), -40);
        using var log = new LogLines();
        play.Start("1-1");

        Assert.Single(log.Lines, l => l.Contains("EasyTimeSave", StringComparison.Ordinal));
        Assert.Equal(0, play.Game.LevelSeconds);
    }

    [Fact]
    public void The_settings_switch_names_its_state_and_the_play_screen_follows_it()
    {
        var settings = new ShopHost();
        settings.Host.Load("settings");
        Assert.Equal("Show timer: Off", ShopHost.CaptionOf(settings.Host, "TimerBtn"));

        settings.Host.Tap("TimerBtn");

        // The same key that Started sets to have the play screen show its timer.
        Assert.Equal(1, settings.Profile.GetInt(ProfileKeys.ShowTimer));
        Assert.Equal("Show timer: On", ShopHost.CaptionOf(settings.Host, "TimerBtn"));
    }
}
