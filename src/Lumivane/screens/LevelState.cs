namespace Lumivane.Screens;

/// <summary>How a level button shows its level, from the number of levels done in its set.</summary>
public enum LevelState
{
    /// <summary>Completed: playable again, with its best score.</summary>
    Done,

    /// <summary>The next level to play, highlighted.</summary>
    Current,

    /// <summary>Not reachable yet: locked and untouchable.</summary>
    Locked,
}

public static class LevelStates
{
    /// <summary>The state of level <paramref name="index"/> (from 0) when the first <paramref name="done"/> levels are completed.</summary>
    public static LevelState Of(int index, int done) =>
        index < done ? LevelState.Done : index == done ? LevelState.Current : LevelState.Locked;
}
