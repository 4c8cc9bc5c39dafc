using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;

namespace Lumivane.Play;

public sealed partial class Game
{
    public SceneObject? RestartBtn { get; set; }

    /// <summary>Asks before the board goes back to its start.</summary>
    public SceneObject? RestartPanel { get; set; }

    private bool IsRestartAsked => AskPanel.IsOpen(RestartPanel);

    /// <summary>The restart button: asks whether to put the board back to the scramble the level started from.</summary>
    public void OnRestart()
    {
        if (!CanTakeBack() || FogPanel?.ActiveInHierarchy == true)
        {
            return;
        }
        AskPanel.Open(RestartPanel, FogPanel);
    }

    public void OnCloseRestart()
    {
        Sound.Find()?.PlayButton();
        CloseRestartPanel();
    }

    /// <summary>
    /// Every element not set by a hint goes back to the level's start position, unlike the reshuffle the hints
    /// stay and the score stays where it is; the locks and the history go, and the saved game follows.
    /// </summary>
    public void OnRestartConfirmed()
    {
        Sound.Find()?.PlayButton();
        CloseRestartPanel();
        if (complete || GameField is not { } field)
        {
            return;
        }
        StopTurns();
        for (int i = 0; i < Size; i++)
        {
            for (int j = 0; j < Size; j++)
            {
                if (field[i, j] is Node node && !IsOpened(i, j))
                {
                    node.Angle = GameFieldMixedAngles![i, j];
                }
            }
        }
        ClearLocks(forgetSaved: !LevelDone());
        History.Clear();
        SaveGame();
        bReshuffle = true;
        DrawField();
    }

    private void CloseRestartPanel() => AskPanel.Close(RestartPanel, FogPanel);
}
