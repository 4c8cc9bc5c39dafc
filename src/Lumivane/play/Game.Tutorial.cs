using System.Numerics;
using Lumivane.Flow;

namespace Lumivane.Play;

public sealed partial class Game
{
    /// <summary>The cell lesson 1 asks the player to tap.</summary>
    public const string TapLessonCell = "33";

    /// <summary>The cell lesson 2 opens with a hint.</summary>
    public const string HintLessonCell = "32";

    /// <summary>Lesson 1's panel gives way to the one that explains tapping.</summary>
    public void OnStep1()
    {
        Sound.Find()?.PlayButton();
        Named("Step1").SetActive(false);
        Step2?.SetActive(true);
    }

    /// <summary>Moves the tutorial on after a finished turn.</summary>
    private static void AdvanceTutorial() => Instance?.AdvanceLesson();

    private void AdvanceLesson()
    {
        if (TutStep == 1)
        {
            PutCellBack(TapLessonCell);
            FogPanel?.SetActive(false);
            // A player who tapped before closing lesson 1's panel would otherwise keep it on screen.
            Named("Step1").SetActive(false);
            Step2?.SetActive(false);
            TutStep = 2;
        }
        else if (TutStep == 2 && TutCounter == 3)
        {
            LiftCell(HintLessonCell);
            FogPanel?.SetActive(true);
            Step3?.SetActive(true);
            // Presses made in the free taps count towards opening the hint panel, which must open for this cell.
            CellToOpen = Named(HintLessonCell);
        }
        else if (TutStep == 3)
        {
            PutCellBack(HintLessonCell);
            FogPanel?.SetActive(false);
            TutStep = 4;
            TutTipCloseBtn?.SetActive(true);
            Named(TutTipUseName).LocalPosition = new Vector3(TutTipUseSideX, Named(TutTipUseName).LocalPosition.Y, 0f);
        }
    }

    /// <summary>Returns a lifted cell to the board; it keeps its place and scale, which lifting never changed.</summary>
    private void PutCellBack(string name) => Named(name).SetParent(Named("GameField"));
}
