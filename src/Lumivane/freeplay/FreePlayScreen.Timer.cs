using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen
{
    private readonly ClockTick _tick = new();

    // Read once a visit, as the play screen reads it at its start.
    private bool _timerAsked;

    /// <summary>The play screen's clock and time, in the tools' row; shown when the player asked for it in the settings.</summary>
    public SceneObject? TimerView { get; set; }

    public Label? TimerLabel { get; set; }

    private void ReadTimerChoice() => _timerAsked = Prefs.GetInt(ProfileKeys.ShowTimer) == 1;

    /// <summary>The board's time, moving while it runs even when nothing else asks for a frame; the final time once it is over.</summary>
    private void ShowTime()
    {
        bool shown = _timerAsked && ShownRound is not null && !IsCalendarOpen;
        TimerView?.SetActive(shown);
        if (!shown)
        {
            return;
        }
        FreeRound round = Round!;
        TimerLabel?.Text = LevelTimer.Format((int)round.Seconds);
        if (!round.IsOver && !IsBoardCovered && !CurrentWorld.IsApplicationPaused)
        {
            _tick.Arm(CurrentWorld, SceneObject, ShowTime);
        }
    }
}
