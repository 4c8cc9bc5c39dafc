namespace Lumivane.Play;

/// <summary>
/// Where the saved game and the tutorial lessons join a turn. They are plain methods of their own files, so a
/// missing part is a build error rather than a turn that silently stops saving.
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
}
