using System.Globalization;
using Lumivane.Engine;
using Lumivane.Platform;
using Lumivane.Profile;

namespace Lumivane.Play;

public sealed partial class Game
{
    private LevelTimer _timer = new();
    private readonly ClockTick _tick = new();

    /// <summary>The clock and time in the top panel, shown when the player asked for it.</summary>
    public SceneObject? TimerView { get; set; }

    public Label? TimerLabel { get; set; }

    /// <summary>Whole seconds spent on this level's board so far.</summary>
    public int LevelSeconds => _timer.Seconds(CurrentWorld.Clock.Now);

    public override void OnApplicationPause(bool paused)
    {
        RunTimer();
        if (paused)
        {
            SaveTime();
        }
    }

    /// <summary>The time kept for the set's level in progress; a replay starts from nothing.</summary>
    private void StartTimer()
    {
        string key = ProfileKeys.TimeSave(Diff);
        int seconds = 0;
        if (!LevelDone() && Prefs.HasKey(key))
        {
            seconds = Prefs.GetInt(key);
            if (seconds < 0)
            {
                Log.Error($"The saved time {key} is {seconds.ToString(CultureInfo.InvariantCulture)} seconds and is discarded; the level's clock starts again.");
                Prefs.DeleteKey(key);
                seconds = 0;
            }
        }
        _timer = new LevelTimer(TimeSpan.FromSeconds(seconds));
        TimerView?.SetActive(Tutorialed && Prefs.GetInt(ProfileKeys.ShowTimer) == 1);
        RunTimer();
    }

    /// <summary>The clock runs while the board can be played: not under a panel or an ad, in the background or once solved.</summary>
    private void RunTimer()
    {
        bool playable = Tutorialed && !complete
            && FogPanel?.ActiveInHierarchy != true
            && !AdNetwork.Current.IsCovering
            && !CurrentWorld.IsApplicationPaused;
        _timer.Run(CurrentWorld.Clock.Now, playable);
        if (TimerView?.ActiveSelf != true)
        {
            return;
        }
        TimerLabel?.Text = LevelTimer.Format(LevelSeconds);
        if (_timer.IsRunning)
        {
            _tick.Arm(CurrentWorld, SceneObject, RunTimer);
        }
    }

    private void SaveTime()
    {
        if (Tutorialed && !LevelDone())
        {
            Prefs.SetInt(ProfileKeys.TimeSave(Diff), LevelSeconds);
        }
    }
}
