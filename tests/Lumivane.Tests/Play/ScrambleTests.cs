/*
 * Checks which angles a level starts with: a repeatable scramble until it has been completed, a
 * new one on each replay, and the file's own angles for the tutorial. The number of completed
 * levels in the profile decides between the first two, so it is set before Start. The results are
 * read from the static members of Game.
 */
using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Tests.Play;

public sealed class ScrambleTests
{
    [Fact]
    public void A_level_never_completed_starts_from_the_same_scramble_every_time()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 3, PlayHost.Board5);
        // Two completed levels make level 3 the next one, not yet completed.
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Easy), 2);

        play.Start("1-3");
        int[,] first = (int[,])Game.GameFieldMixedAngles!.Clone();
        play.Host.Step(1f);
        play.Start("1-3");

        Assert.Equal(first, Game.GameFieldMixedAngles);
        Assert.Equal(Scramble.FirstStart(Game.GameField!), first);
        Assert.Equal(first[0, 1], play.NodeAt(0, 1).Angle);
    }

    [Fact]
    public void A_completed_level_is_scrambled_afresh_on_every_replay()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 3, PlayHost.Board5);
        // Three completed levels make this start a replay; apart from that the setup matches the
        // test above.
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Easy), 3);

        play.Start("1-3");
        int[,] first = (int[,])Game.GameFieldMixedAngles!.Clone();
        play.Start("1-3");

        Assert.NotEqual(first, Game.GameFieldMixedAngles);
    }

    [Fact]
    public void The_tutorial_is_drawn_as_its_file_gives_it_whatever_the_level_string()
    {
        var play = new PlayHost(tutorialDone: false);
        play.AddLevel(Difficulties.Easy, 0, ["srd ud dl 0 0", .. PlayHost.Board5[1..]]);

        // The string names another set and level, but an unfinished tutorial takes precedence:
        // Easy level 0 is loaded while the string itself stays "2-14".
        play.Start("2-14");

        Assert.Equal(Difficulties.Easy, Game.Diff);
        Assert.Equal(0, Game.LevelNumber);
        Assert.Equal(90, play.NodeAt(0, 1).Angle);
        Assert.False(Game.complete);
        Assert.Equal(Game.TutorialHintAngles, Game.GameFieldAngles);
        Assert.False(play.Host.IsActive("ReshuffleBtn"));
        Assert.Equal("TutPanel", play.Host.FindAny("33")!.Parent!.Name);
        Assert.True(play.Host.IsActive("FogPanel"));
        Assert.Equal(1, Game.TutStep);
        Assert.Equal("2-14", Game.LevelString);
    }

    [Fact]
    public void A_board_the_scramble_happens_to_solve_completes_at_once()
    {
        var play = new PlayHost();
        // A station and a house side by side: turn their connectors towards each other at the scrambled angles.
        var layout = LevelBoard.Of(Difficulties.Easy);
        layout.Cells[0, 0] = new Node(layout, new Point(0, 0));
        layout.Cells[0, 1] = new Node(layout, new Point(0, 1));
        // The angles are computed first and the level is then built to be solved at exactly those
        // angles.
        int[,] start = Scramble.FirstStart(layout.Cells);
        // If both angles were 90, the station would need index (0 - 90) / 90 + 4 = 3, "d", and the
        // house (180 - 90) / 90 = 1, "u", giving "sd hu".
        play.AddLevel(Difficulties.Easy, 3, "s" + SideFacing(0, start[0, 0]) + " h" + SideFacing(180, start[0, 1]));
        play.Profile.SetInt(ProfileKeys.Done(Difficulties.Easy), 2);

        play.Start("1-3");

        Assert.True(Game.complete);
        Assert.Equal(3, play.Profile.GetInt(ProfileKeys.Done(Difficulties.Easy)));
        Assert.Equal("1-4", Game.LevelString);
    }

    /// <summary>The connector letter that, at the element's angle, faces the direction (0 right, 180 left).</summary>
    private static char SideFacing(int direction, int angle) => "ruld"[(((direction - angle) / 90 % 4) + 4) % 4];
}
