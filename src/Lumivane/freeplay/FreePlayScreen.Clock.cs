namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen
{
    /// <summary>How many seconds of play go by before the board is written again with its time, so that a game killed meanwhile loses no more.</summary>
    public const int KeepTimeEvery = 10;

    // The board and its time as last written by the clock: a turn writes them anyway.
    private (FreeRound? Round, int Seconds) _timeKept;

    /// <summary>A game in the background is not playing: the clock stops, and the time so far is kept with the board.</summary>
    public override void OnApplicationPause(bool paused)
    {
        RunClock();
        KeepTime();
    }

    /// <summary>As a level's, the clock runs while the board can be played: not in the background, nor while the calendar, a question or a board being made lies in its place.</summary>
    private void RunClock()
    {
        Round?.RunClock(!IsMaking && !CurrentWorld.IsApplicationPaused && !IsCalendarOpen && !IsBoardCovered);
        KeepRunningTime();
    }

    /// <summary>Keeps the board on the screen with its time, unless a new one is being made in its place.</summary>
    private void KeepTime()
    {
        if (!IsMaking && Round is { IsOver: false } round)
        {
            FreeSave.Keep(round);
            _timeKept = (round, (int)round.Seconds);
        }
    }

    // In the frames that come anyway, so that a still window stays still: one that waits for the player draws
    // none, and what it has played is kept when it goes to the background or the next frame comes.
    private void KeepRunningTime()
    {
        if (Round is not { IsClockRunning: true } round)
        {
            return;
        }
        if (_timeKept.Round != round)
        {
            _timeKept = (round, (int)round.Seconds);
        }
        else if ((int)round.Seconds - _timeKept.Seconds >= KeepTimeEvery)
        {
            KeepTime();
        }
    }
}
