/*
 * Checks the marks on the rim of a board whose links may cross its edges. Both tests give PlayHost
 * the same five rows, once under Difficulties.EasyHard and once under Difficulties.Easy, so the
 * marks' presence follows from the difficulty and not from the pieces. The first test also follows
 * their colour, and their removal when a piece is turned.
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Tests.Play;

public sealed class WrapMarkTests
{
    /// <summary>The station feeds the house round the left and right edges; a dark link crosses the bottom edge; one house stays dark.</summary>
    private static readonly string[] s_wrapping =
    [
        "sl 0 0 0 hr",
        "0 0 0 0 0",
        "0 0 hu 0 0",
        "0 0 0 0 0",
        "0 ud 0 0 0",
    ];

    [Fact]
    public void A_wrap_around_board_marks_both_ends_of_each_crossing_on_its_rim_and_lights_those_power_crosses()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.EasyHard, 1, s_wrapping);
        play.Profile.SetInt(ProfileKeys.HardHelp, 1);
        play.Start($"{(int)Difficulties.EasyHard}-1");
        // The first scramble turns the pieces; put them back as the level file has them.
        foreach (Node node in Game.GameField!.OfType<Node>())
        {
            node.Angle = Game.GameFieldAngles![node.Position.X, node.Position.Y];
            node.SetOuts();
        }
        // Comes after the loop, once each piece has its angle and outs back, so that power is
        // worked out from the whole restored board.
        Power.Recompute(Game.CurrentBoard!);
        play.Game.UpdateConnected();

        string[] shown = [.. new[] { "Top", "Bottom", "Left", "Right" }
            .SelectMany(edge => Enumerable.Range(0, 5).Select(k => WrapMarks.Name(edge, k)))
            .Where(play.Host.IsActive)];
        // Marks are numbered from one, rows and columns from zero: the station and house in row 0
        // give Left1 and Right1, and the link in column 1 gives Top2 and Bottom2.
        Assert.Equal(["WrapTop2", "WrapBottom2", "WrapLeft1", "WrapRight1"], shown);
        Assert.Equal(Color.FromHex("FFCF4D"), play.Host.Component<Sprite>("WrapLeft1").Color);
        Assert.Equal(Color.FromHex("FFCF4D"), play.Host.Component<Sprite>("WrapRight1").Color);
        Assert.NotEqual(Color.FromHex("FFCF4D"), play.Host.Component<Sprite>("WrapTop2").Color);

        play.NodeAt(4, 1).Angle = 0;
        play.NodeAt(4, 1).SetOuts();
        play.Game.UpdateConnected();
        Assert.False(play.Host.IsActive("WrapTop2"));
    }

    [Fact]
    public void A_bordered_board_has_no_marks_on_its_rim()
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, s_wrapping);
        play.Start("1-1");

        Assert.Null(play.Host.FindAny(WrapMarks.Name("Left", 0)));
    }
}
