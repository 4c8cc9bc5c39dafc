namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen
{
    /// <summary>A game in the background is not playing: the clock stops, and the time so far is kept with the board.</summary>
    public override void OnApplicationPause(bool paused)
    {
        RunClock();
        KeepTime();
    }

    /// <summary>As a level's, the clock runs while the board can be played: not in the background, nor while the calendar, a question or a board being made lies in its place.</summary>
    private void RunClock() => Round?.RunClock(!IsMaking && !CurrentWorld.IsApplicationPaused && !IsCalendarOpen && !IsBoardCovered);

    /// <summary>Keeps the board on the screen with its time, unless a new one is being made in its place.</summary>
    private void KeepTime()
    {
        if (!IsMaking && Round is { IsOver: false } round)
        {
            FreeSave.Keep(round);
        }
    }
}
