/*
 * Checks what pressing a cell does: the change of angle, its cost, sound and animation, the hint
 * panel on a long press, and the cases in which a press is ignored. A tap changes the Node's angle
 * at once, the drawn rotation catches up while time is stepped, and the lit pictures follow in a
 * later frame. The tests therefore step the host between a tap and any check of the picture. Scene
 * names count rows and columns from 1 and NodeAt counts from 0, so "12" is cell (0, 1).
 */
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Profile;

namespace Lumivane.Tests.Play;

public sealed class TurningTests
{
    /// <summary>
    /// The animation setting is written before Start so that the level begins with it. The enum's
    /// number forms the part of the level string before the dash, so Easy gives "1-1".
    /// </summary>
    private static PlayHost Started(Difficulties set = Difficulties.Easy, bool animated = true)
    {
        var play = new PlayHost();
        play.AddLevel(set, 1, PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.AnimEnabled, animated ? 1 : 0);
        play.Start($"{(int)set}-1");
        return play;
    }

    [Fact]
    public void A_tap_turns_the_link_a_quarter_charges_the_score_and_the_lit_state_follows_the_next_frame()
    {
        PlayHost play = Started();
        Node link = play.NodeAt(0, 1);
        int before = link.Angle;

        play.Host.Tap("12");

        // The remainder wraps a full circle: from 270 the next quarter is 360, which becomes 0.
        Assert.Equal((before + 90) % 360, link.Angle);
        Assert.Equal("245", play.Host.Text("LevelScoreLabel"));
        Assert.Equal(1, play.Profile.GetInt(ProfileKeys.Turns));
        Assert.Contains("turn", play.PlayedClips);
        Assert.True(play.ItemAt(0, 1).SceneObject.GetComponent<TweenRotation>()!.IsRunning);

        // 0.2 seconds is enough for the rotation to end, so it must now equal the model's angle
        // exactly.
        play.Host.Step(0.2f);
        Assert.Equal(link.Angle, play.ItemAt(0, 1).SceneObject.LocalRotation);
        for (int i = 0; i < 5; i++)
        {
            for (int j = 0; j < 5; j++)
            {
                // The pattern skips empty cells and restricts the check to the three link types,
                // whose sprite name contains "_light" exactly while the node is on.
                if (Game.GameField![i, j] is { Type: NodeType.StraightLink or NodeType.AngleLink or NodeType.TLink } node)
                {
                    Assert.Equal(node.IsOn, play.ItemAt(i, j).SpriteName.Contains("_light", StringComparison.Ordinal));
                }
            }
        }
    }

    [Fact]
    public void Once_a_turn_has_settled_the_screen_is_at_rest_so_that_the_window_stops_drawing()
    {
        PlayHost play = Started();
        // The start itself needs a few frames to settle; without them the first idle check would
        // measure the start and not the turn.
        play.Host.StepFrames(3);
        Assert.True(play.Host.World.IsIdle);

        play.Host.Tap("12");
        Assert.False(play.Host.World.IsIdle);
        play.Host.Step(0.2f);
        play.Host.StepFrames(2);
        Assert.True(play.Host.World.IsIdle);
    }

    [Fact]
    public void A_tap_on_a_cell_that_is_still_turning_only_clicks()
    {
        PlayHost play = Started();
        Node link = play.NodeAt(0, 1);
        play.Host.Tap("12");
        // Read after the first tap, with no time stepped in between, so the second tap meets a
        // rotation that is still running.
        int angle = link.Angle;

        play.Host.Tap("12");

        Assert.Equal(angle, link.Angle);
        Assert.Equal(245, Game.LevelScore);
        Assert.Equal(1, play.Profile.GetInt(ProfileKeys.Turns));
        Assert.Equal(2, play.PlayedClips.Count(c => c == "turn"));
    }

    [Fact]
    public void The_score_never_drops_below_zero()
    {
        PlayHost play = Started();
        // 3 is less than the 5 points a turn costs, so an unclamped score would be -2.
        Game.LevelScore = 3;

        play.Turn(0, 1);

        Assert.Equal(0, Game.LevelScore);
        Assert.Equal("0", play.Host.Text("LevelScoreLabel"));
    }

    /// <summary>
    /// Clockwise subtracts, and 0 becomes -90 without being wrapped to 270; the other direction
    /// adds, and 270 wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -90)]
    [InlineData(0, 270, 0)]
    [InlineData(0, 90, 180)]
    public void Turning_steps_a_quarter_in_the_chosen_direction(int clockwise, int from, int expected)
    {
        var play = new PlayHost();
        play.AddLevel(Difficulties.Easy, 1, PlayHost.Board5);
        play.Profile.SetInt(ProfileKeys.Clockwise, clockwise);
        play.Start("1-1");
        // Both values are set because the node and its picture are separate; changing only one
        // would start the turn from a mismatch.
        play.NodeAt(0, 1).Angle = from;
        play.ItemAt(0, 1).SceneObject.LocalRotation = from;

        play.Turn(0, 1);

        Assert.Equal(expected, play.NodeAt(0, 1).Angle);
    }

    [Fact]
    public void Without_animation_the_turn_ends_in_the_frame_of_the_tap()
    {
        PlayHost play = Started(animated: false);
        Assert.Equal(0f, Game.AnimDuration);

        play.Host.Tap("12");

        // The flag is still raised at this point: the rotation is already finished, while the
        // update of the connections is pending.
        Assert.True(Game.bUpdateConnected);
        // The drawn rotation is expected between 0 and 360, so a negative model angle is raised by
        // a full circle first: -90 is compared as 270.
        Assert.Equal(play.NodeAt(0, 1).Angle < 0 ? play.NodeAt(0, 1).Angle + 360 : play.NodeAt(0, 1).Angle, play.ItemAt(0, 1).SceneObject.LocalRotation);
    }

    [Fact]
    public void A_house_keeps_its_picture_while_its_out_markers_turn()
    {
        PlayHost play = Started();
        Node house = play.NodeAt(2, 4);
        int before = house.Angle;
        float itemRotation = play.ItemAt(2, 4).SceneObject.LocalRotation;

        play.Turn(2, 4);

        int expected = (before + 90) % 360;
        // Adding 360 before the remainder lets a negative angle compare equal to its positive
        // counterpart.
        Assert.Equal(expected, (house.Angle + 360) % 360);
        Assert.Equal(itemRotation, play.ItemAt(2, 4).SceneObject.LocalRotation);
        Cell cell = play.CellAt(2, 4);
        Assert.Equal(expected, cell.out1!.LocalRotation);
        // The fourth marker sits 270 degrees beyond the first: if the house now stands at 90, out1
        // is at 90 and out4 at 360, which wraps to 0.
        Assert.Equal((expected + 270) % 360, cell.out4!.LocalRotation);
    }

    [Fact]
    public void A_crossing_turns_like_a_link_and_swaps_the_pairing_of_its_halves()
    {
        PlayHost play = Started();
        Node cross = play.NodeAt(4, 4);
        int before = cross.Angle;

        play.Turn(4, 4);

        Assert.Equal((before + 90) % 360, cross.Angle);
        Assert.Equal(245, Game.LevelScore);
        Assert.True(play.CellAt(4, 4).crossEl!.ActiveSelf);
        // The crossing is shown by its own element, so the ordinary item picture is fully
        // transparent.
        Assert.Equal(0f, play.ItemAt(4, 4).Alpha);
    }

    [Fact]
    public void A_long_press_opens_the_hint_panel_and_a_short_one_does_not()
    {
        PlayHost play = Started();

        play.Host.Hold("12", 0.3f);
        Assert.False(play.Host.IsActive("FogPanel"));

        play.Host.Hold("12", 0.6f);
        // The panel grows after it opens; this time lets its scale reach the 1 checked below.
        play.Host.Step(0.3f);
        Assert.True(play.Host.IsActive("FogPanel"));
        Assert.Equal(1f, play.Host.Find("TipPanel").LocalScale.X);
        Assert.Same(play.Host.Find("12"), Game.CellToOpen);
    }

    [Fact]
    public void A_press_released_off_the_cell_ends_without_opening_the_hint_panel()
    {
        PlayHost play = Started();
        var at = play.Host.ScreenPointOf(play.Host.Find("12"));
        play.Host.World.Input.PointerDown(at);
        play.Host.StepFrames(1);
        // The pointer is driven directly here because the release has to happen away from the
        // pressed cell, 300 units off.
        play.Host.World.Input.PointerUp(at + new System.Numerics.Vector2(0f, 300f));

        // A full second is longer than the 0.6 that opens the panel elsewhere, so a press still
        // counted as held would show by now.
        play.Host.Step(1f);

        Assert.False(play.Host.IsActive("FogPanel"));
    }

    [Fact]
    public void Taps_under_the_dimming_panel_are_ignored()
    {
        PlayHost play = Started();
        int angle = play.NodeAt(0, 1).Angle;
        play.Game.FogPanel!.SetActive(true);

        play.Turn(0, 1);
        // OnTap is called without going through the pointer, so the handler itself has to refuse
        // while the panel is active.
        play.Host.World.Find("12")!.GetComponent<Buttons>()!.OnTap();

        Assert.Equal(angle, play.NodeAt(0, 1).Angle);
        Assert.Equal(250, Game.LevelScore);
        Assert.Equal(0, play.Profile.GetInt(ProfileKeys.Turns));
    }

    [Fact]
    public void In_an_invisible_set_unlit_elements_vanish_and_come_back_once_a_turn_lights_them()
    {
        PlayHost play = Started(Difficulties.EasyInvis);
        AssertShownExactlyWhenLit(play);

        // Four quarters reach every direction, so the limit is enough to bring the station cell to
        // 0, and a turn that has no effect ends the loop instead of hanging it.
        for (int t = 0; t < 4 && play.NodeAt(0, 0).Angle != 0; t++)
        {
            play.Turn(0, 0);
        }
        // Turns the neighbour below until it lights; if four turns do not do it, the assertion
        // after the loop fails.
        for (int t = 0; t < 4 && !play.NodeAt(1, 0).IsOn; t++)
        {
            play.Turn(1, 0);
        }

        Assert.True(play.NodeAt(1, 0).IsOn);
        AssertShownExactlyWhenLit(play);
    }

    /// <summary>
    /// Compares transparency with the model cell by cell: 1 when the node is on, 0 when it is not,
    /// so both wrongly hidden and wrongly shown elements are caught.
    /// </summary>
    private static void AssertShownExactlyWhenLit(PlayHost play)
    {
        foreach ((int i, int j) in new[] { (0, 1), (0, 2), (1, 0), (1, 2), (2, 2), (2, 3) })
        {
            Assert.Equal(play.NodeAt(i, j).IsOn ? 1f : 0f, play.CellAt(i, j).sprite!.Alpha);
        }
    }
}
