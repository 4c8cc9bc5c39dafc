/*
 * Loads the tutorial file anew for each test and holds it against Game.TutorialHintAngles, the
 * table the tutorial takes its hints from. Setting the angles follows the order the board needs:
 * angle, SetOuts, then one Power.Recompute before the houses are checked.
 */
using Lumivane.Board;
using Lumivane.Play;

namespace Lumivane.Tests.Levels;

/// <summary>The tutorial level: shown unsolved, solved exactly by the tutorial's hint angles.</summary>
public class TutorialLevelTests
{
    private static LevelBoard LoadTutorial() =>
        BoardLoader.Load(Difficulties.Easy, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Levels", "Easy", "1-0")));

    [Fact]
    public void As_shown_it_leaves_houses_dark()
    {
        Assert.False(Power.AllHousesLit(LoadTutorial()));
    }

    [Fact]
    public void Every_element_at_its_hint_angle_lights_every_house()
    {
        var board = LoadTutorial();
        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                var node = board[row, column];
                // An empty cell must have 0 in the table, so a hint can't point at nothing if file
                // and table drift apart.
                Assert.True(node is not null || Game.TutorialHintAngles[row, column] == 0, $"a hint angle for the empty cell {row},{column}");
                if (node is not null)
                {
                    node.Angle = Game.TutorialHintAngles[row, column];
                    node.SetOuts();
                }
            }
        }

        Power.Recompute(board);

        Assert.True(Power.AllHousesLit(board));
    }

    [Fact]
    public void The_lessons_cells_need_turning()
    {
        var board = LoadTutorial();

        // Lesson 1 taps cell 33; lesson 2's hint must visibly turn cell 32 to 270.
        var tapped = board[2, 2];
        var hinted = board[2, 1];
        Assert.NotNull(tapped);
        // The double remainder brings negative angles into 0 to 359: -90 stays -90, becomes 270
        // after adding 360, and ends as 270.
        Assert.NotEqual(Game.TutorialHintAngles[2, 2], ((tapped.Angle % 360) + 360) % 360);
        Assert.NotNull(hinted);
        Assert.NotEqual(270, ((hinted.Angle % 360) + 360) % 360);
    }
}
