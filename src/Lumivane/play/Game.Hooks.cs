namespace Lumivane.Play;

/// <summary>
/// Where the saved game and the tutorial lessons join the play screen. They are partial methods: until
/// those parts implement them, the calls compile away.
/// </summary>
public sealed partial class Game
{
    /// <summary>A tap turned an element: after the tutorial the game is saved, during it the tap is counted.</summary>
    internal static void TurnAccepted()
    {
        if (Tutorialed)
        {
            SaveGame();
        }
        else
        {
            TutCounter++;
        }
    }

    /// <summary>A turn's animation ended and power was recomputed.</summary>
    internal static void TurnFinished()
    {
        if (!Tutorialed)
        {
            AdvanceTutorial();
        }
    }

    /// <summary>Writes the saved game of the level in progress.</summary>
    static partial void SaveGame();

    /// <summary>Reads the saved game into <see cref="GameFieldSave"/>, the opened marks and the score; throws on a malformed save.</summary>
    static partial void LoadSave();

    /// <summary>Moves the tutorial on after a finished turn.</summary>
    static partial void AdvanceTutorial();
}
