/*
 * Checks how pointer and key input reaches objects: hit testing, clicks, button feedback, keyboard
 * focus and tooltips. A scene with one object on each side of the centre is loaded anew for every
 * test, and recorders write what each object receives into a shared journal. Input calls only take
 * effect on the world when a frame runs, so a step follows each press, move or release before
 * anything is checked. Helpers of the host such as Tap and PressKey serve where the moments in
 * between do not matter.
 */
using System.Numerics;
using Lumivane.Engine.Testing;

namespace Lumivane.Engine.Tests;

public sealed class PointerTests
{
    private readonly List<string> _journal = [];
    private readonly TestHost _host;

    /// <summary>
    /// xUnit runs this before each test, so focus, tints and journal entries do not carry over from
    /// one test to the next.
    /// </summary>
    public PointerTests()
    {
        _host = new TestHost(scenes => scenes.Register("one", _ =>
        {
            Target("Left", new Vector3(-100, 0, 0));
            Target("Right", new Vector3(100, 0, 0));
        }));
        _host.Load("one");
        // Drops the entries that loading wrote, such as Awake and Start.
        _journal.RemoveAll(e => !e.EndsWith("Press") && !e.EndsWith("Release") && !e.EndsWith("Click"));
    }

    [Fact]
    public void A_tap_presses_releases_and_clicks_the_object()
    {
        _host.Tap("Left");

        Assert.Equal(["Left.Press", "Left.Release", "Left.Click"], PointerEvents());
    }

    [Fact]
    public void Holding_and_then_releasing_still_clicks()
    {
        // Two seconds down and still a click: a long hold is not treated as a different gesture.
        _host.Hold("Right", 2f);

        Assert.Equal(["Right.Press", "Right.Release", "Right.Click"], PointerEvents());
    }

    [Fact]
    public void Releasing_over_another_object_releases_the_pressed_one_without_a_click()
    {
        _host.World.Input.PointerDown(_host.ScreenPointOf(_host.Find("Left")));
        _host.StepFrames(1);
        // The release goes to the object that was pressed, wherever the pointer is by then; the
        // one under it gets nothing, and without both ends on the same object there is no click.
        _host.World.Input.PointerUp(_host.ScreenPointOf(_host.Find("Right")));
        _host.StepFrames(1);

        Assert.Equal(["Left.Press", "Left.Release"], PointerEvents());
    }

    [Fact]
    public void A_covering_panel_with_a_collider_takes_the_tap_from_what_lies_under_it()
    {
        var cover = Target("Cover", Vector3.Zero);
        // At 450 by 800 around the centre the cover reaches 225 to each side, well past Left at
        // -100.
        cover.GetComponent<Collider>()!.Size = new Vector2(450, 800);

        _host.Tap("Left");
        // An inactive object is passed over by the hit test, so the second tap reaches Left.
        cover.SetActive(false);
        _host.Tap("Left");

        Assert.Equal(["Cover.Press", "Cover.Release", "Cover.Click", "Left.Press", "Left.Release", "Left.Click"], PointerEvents());
    }

    /// <summary>
    /// Depth is compared between siblings: -1 beats -5 although the other child was added later.
    /// The parent's depth of 5 does not lift it above its own child, so comparing bare depths
    /// across the tree would give the wrong answer.
    /// </summary>
    [Fact]
    public void A_deeper_sibling_is_on_top_whatever_its_place_in_the_tree()
    {
        SceneObject left = _host.Find("Left");
        var over = new SceneObject("Over", left);
        over.AddComponent<Sprite>().Depth = -1;
        over.AddComponent<Collider>().Size = new Vector2(50, 50);
        left.GetComponent<Sprite>()!.Depth = 5;
        var under = new SceneObject("Under", left);
        under.AddComponent<Sprite>().Depth = -5;
        under.AddComponent<Collider>().Size = new Vector2(50, 50);

        Assert.Same(over, _host.World.HitTest(new Vector2(-100, 0)));
    }

    [Fact]
    public void A_button_calls_its_handlers_and_darkens_while_pressed()
    {
        SceneObject left = _host.Find("Left");
        Button button = left.AddComponent<Button>();
        int clicks = 0;
        button.ClickHandlers.Add(() => clicks++);
        Vector2 point = _host.ScreenPointOf(left);

        _host.World.Input.PointerDown(point);
        _host.StepFrames(1);
        // Read between press and release, as the darker tint lasts only while the button is down.
        Color pressed = left.FeedbackTint;
        _host.World.Input.PointerUp(point);
        _host.StepFrames(1);

        Assert.Equal(1, clicks);
        Assert.True(pressed.R < 1f);
        // Asks only for a tint brighter than the pressed one, not for full white after a single
        // frame.
        Assert.True(left.FeedbackTint.R > pressed.R);
    }

    /// <summary>
    /// A box of 100 by 20 scaled by 2 is 200 by 40, and turned by 90 degrees it stands 40 wide and
    /// 200 tall around (100, 0). So (100, 90) lies inside it, while (150, 0) is 50 to the side
    /// where only 20 belong to it; the unturned box would have held that point.
    /// </summary>
    [Fact]
    public void A_rotated_and_scaled_collider_is_hit_inside_its_turned_box_only()
    {
        SceneObject right = _host.Find("Right");
        right.GetComponent<Collider>()!.Size = new Vector2(100, 20);
        right.LocalRotation = 90f;
        right.LocalScale = new Vector3(2, 2, 1);

        Assert.Same(right, _host.World.HitTest(new Vector2(100, 90)));
        Assert.Null(_host.World.HitTest(new Vector2(150, 0)));
    }

    [Fact]
    public void The_other_buttons_click_only_where_they_were_pressed_and_never_press_the_object()
    {
        _host.Click("Left", PointerButton.Secondary);
        _host.Click("Right", PointerButton.Middle);
        // Pressed on one object and released on the other, which must add nothing to the journal.
        _host.World.Input.PointerDown(_host.ScreenPointOf(_host.Find("Left")), PointerButton.Secondary);
        _host.StepFrames(1);
        _host.World.Input.PointerUp(_host.ScreenPointOf(_host.Find("Right")), PointerButton.Secondary);
        _host.StepFrames(1);

        // These buttons record a click alone, with no Press or Release entry before it.
        Assert.Equal(["Left.SecondaryClick", "Right.MiddleClick"], PointerEvents());
        Assert.False(_host.World.Input.PointerHeld);
    }

    /// <summary>
    /// Low lies under the cover and is skipped, which leaves Left and then Right, and the walk
    /// wraps at both ends. Enter with nothing chosen does nothing; two Tabs reach Right, a third
    /// wraps to Left, and Shift+Tab wraps back to Right. Hence the clicks Right, Left, Right.
    /// </summary>
    [Fact]
    public void Tab_walks_the_reachable_buttons_in_reading_order_and_Enter_presses_the_chosen_one()
    {
        SceneObject low = Target("Low", new Vector3(0, -200, 0));
        var clicks = new List<string>();
        // Right is given its button before Left, so a walk in order of creation would fail.
        foreach (SceneObject target in new[] { _host.Find("Right"), _host.Find("Left"), low })
        {
            target.AddComponent<Button>().ClickHandlers.Add(() => clicks.Add(target.Name));
        }
        // Has a collider but no button: it blocks what is beneath it without becoming a stop of
        // the walk.
        SceneObject cover = Target("Cover", new Vector3(0, -200, 0));
        cover.GetComponent<Collider>()!.Size = new Vector2(60, 60);
        _host.StepFrames(1);

        _host.PressKey(Key.Enter);
        _host.PressKey(Key.Tab);
        Assert.Same(_host.Find("Left").GetComponent<Button>(), _host.World.KeyFocus);
        Assert.True(_host.Find("Left").FeedbackTint.R < 1f);
        _host.PressKey(Key.Tab);
        _host.PressKey(Key.Enter);
        _host.PressKey(Key.Tab);
        _host.PressKey(Key.Enter);
        _host.PressKey(Key.Tab, shift: true);
        _host.PressKey(Key.Enter);

        Assert.Equal(["Right", "Left", "Right"], clicks);
        Assert.Equal(["Right.Click", "Left.Click", "Right.Click"], PointerEvents().Where(e => !e.StartsWith("Cover", StringComparison.Ordinal)));
        _host.Find("Left").GetComponent<Button>()!.Tooltip = () => "Left";
        // Right is chosen, so this Tab wraps to Left, whose tooltip then appears through the
        // keyboard choice alone, without a pointer resting on it.
        _host.PressKey(Key.Tab);
        _host.Step(Button.TooltipDelay * 1.5f);
        Assert.Equal("Left", _host.Text("TooltipLabel"));
        // A board's screen takes the arrows: the buttons let go of the keys.
        _host.World.ArrowsMoveBoard = true;
        _host.PressKey(Key.Up);
        Assert.Null(_host.World.KeyFocus);
        Assert.Null(_host.World.Find(Button.TooltipName));
        // The tint that marks a chosen button must not stay behind on one that was chosen earlier.
        Assert.Equal(Color.White, _host.Find("Right").FeedbackTint);
    }

    /// <summary>
    /// Down and Right go forward, Up and Left go back. From Right, Up returns to Left, and Left
    /// then wraps round to Right.
    /// </summary>
    [Fact]
    public void Without_a_board_the_arrows_walk_the_buttons_as_Tab_does()
    {
        foreach (string name in new[] { "Left", "Right" })
        {
            _host.Find(name).AddComponent<Button>();
        }
        _host.StepFrames(1);

        _host.PressKey(Key.Down);
        Assert.Same(_host.Find("Left").GetComponent<Button>(), _host.World.KeyFocus);
        _host.PressKey(Key.Right);
        Assert.Same(_host.Find("Right").GetComponent<Button>(), _host.World.KeyFocus);
        _host.PressKey(Key.Up);
        _host.PressKey(Key.Left);
        Assert.Same(_host.Find("Right").GetComponent<Button>(), _host.World.KeyFocus);
    }

    [Theory]
    // A board's screen and any other: a chosen grid button keeps the arrows either way.
    [InlineData(true)]
    [InlineData(false)]
    public void A_chosen_button_of_a_grid_keeps_the_arrows_walking_where_it_says_and_Space_presses_it(bool arrowsMoveBoard)
    {
        Button left = _host.Find("Left").AddComponent<Button>();
        Button right = _host.Find("Right").AddComponent<Button>();
        var clicks = new List<string>();
        left.ClickHandlers.Add(() => clicks.Add("Left"));
        right.ClickHandlers.Add(() => clicks.Add("Right"));
        var asked = new List<Key>();
        // Answers which button an arrow leads to. Null means there is none that way, and the
        // choice then stays where it is.
        left.GridStep = key =>
        {
            asked.Add(key);
            return key == Key.Right ? right : null;
        };
        _host.World.ArrowsMoveBoard = arrowsMoveBoard;
        _host.StepFrames(1);
        // Chosen directly, without Tab, so that only the keys under test are pressed.
        _host.World.KeyFocus = left;

        _host.PressKey(Key.Up);
        _host.PressKey(Key.Left);
        Assert.Same(left, _host.World.KeyFocus);
        Assert.True(left.Focused);
        _host.PressKey(Key.Space);
        _host.PressKey(Key.Right);
        Assert.Same(right, _host.World.KeyFocus);
        Assert.False(left.Focused);

        // Space is missing from the list: it presses the grid button and is not put to the step
        // function.
        Assert.Equal([Key.Up, Key.Left, Key.Right], asked);
        Assert.Equal(["Left"], clicks);
        // A button outside the grid lets Space go on to the screen, and drops the choice.
        _host.PressKey(Key.Space);
        Assert.Equal(["Left"], clicks);
        Assert.Null(_host.World.KeyFocus);
    }

    [Fact]
    public void The_focused_button_wears_a_ring_just_outside_its_box_as_thick_on_screen_at_any_scale_and_only_while_focused()
    {
        SceneObject left = _host.Find("Left");
        // At half scale the box of 100 by 60 covers 50 by 30 in the world, so its edges lie 25 and
        // 15 from the centre.
        left.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        left.GetComponent<Collider>()!.Size = new Vector2(100, 60);
        new SceneObject("Caption", left).AddComponent<Label>().Depth = 5;
        left.AddComponent<Button>();
        _host.Find("Right").AddComponent<Button>();
        _host.StepFrames(1);

        _host.PressKey(Key.Tab);
        SceneObject ring = _host.Find(FocusRing.ObjectName);
        Assert.Same(left, ring.Parent);
        List<SceneObject> drawn = _host.World.DrawOrder().Select(item => item.Object).ToList();
        // The caption has depth 5, so the ring must come out above a child that already lies high.
        Assert.True(drawn.IndexOf(ring) > drawn.IndexOf(_host.Find("Caption")), "the ring is drawn under the caption");
        foreach (Sprite bar in ring.Children.Select(child => child.GetComponent<Sprite>()!))
        {
            Vector2 centre = bar.SceneObject.WorldMatrix.Translation - left.WorldMatrix.Translation;
            // The shorter side is the bar's thickness in local units; the factor 0.5 is the
            // button's scale. To stay equally thick on screen, a bar must therefore be twice as
            // thick locally.
            float thickness = MathF.Min(bar.Width, bar.Height) * 0.5f;
            Assert.Equal(FocusRing.Bar, thickness, 3);
            // Being past either edge is enough: the side bars are out along X, the top and bottom
            // ones along Y.
            Assert.True(MathF.Abs(centre.X) > 25f || MathF.Abs(centre.Y) > 15f, $"a bar lies inside the box at {centre}");
            Assert.Equal(FocusRing.Color, bar.Color);
        }

        _host.PressKey(Key.Tab);
        Assert.Same(_host.Find("Right"), _host.Find(FocusRing.ObjectName).Parent);
        // The ring moves with the choice; none is left under the button that lost it.
        Assert.DoesNotContain(left.Children, child => child.Name == FocusRing.ObjectName);
        // This button has no grid step, so Space does not press it but drops the choice, and the
        // ring goes with it.
        _host.PressKey(Key.Space);
        Assert.Null(_host.World.Find(FocusRing.ObjectName));

        // A panel that comes over the chosen button takes the choice, ring and all.
        _host.PressKey(Key.Tab);
        Target("Cover", Vector3.Zero).GetComponent<Collider>()!.Size = new Vector2(450, 800);
        // Covering is noticed in the next frame, without any key or pointer input.
        _host.StepFrames(1);
        Assert.Null(_host.World.KeyFocus);
        Assert.Null(_host.World.Find(FocusRing.ObjectName));
    }

    /// <summary>
    /// The delay is counted from when the pointer arrives: half of it shows nothing, and one and a
    /// half times it is past the mark. Leaving and pressing are tried separately, with the tooltip
    /// brought back in between.
    /// </summary>
    [Fact]
    public void A_button_rested_on_shows_its_tooltip_after_a_while_and_leaving_or_pressing_it_takes_it_away()
    {
        SceneObject left = _host.Find("Left");
        left.AddComponent<Button>().Tooltip = () => "Back";
        Vector2 over = _host.ScreenPointOf(left);

        _host.World.Input.PointerMove(over);
        _host.Step(Button.TooltipDelay / 2f);
        Assert.Null(_host.World.Find(Button.TooltipName));
        _host.Step(Button.TooltipDelay);
        Assert.Equal("Back", _host.Text("TooltipLabel"));

        _host.World.Input.PointerMove(_host.ScreenPointOf(_host.Find("Right")));
        _host.StepFrames(1);
        Assert.Null(_host.World.Find(Button.TooltipName));
        _host.World.Input.PointerMove(over);
        _host.Step(Button.TooltipDelay * 1.5f);
        _host.World.Input.PointerDown(over);
        _host.StepFrames(1);
        Assert.Null(_host.World.Find(Button.TooltipName));
    }

    /// <summary>
    /// Picks out pointer entries because objects made during a test also record their Awake, Start
    /// and updates. The "Click" ending covers SecondaryClick and MiddleClick too.
    /// </summary>
    private List<string> PointerEvents() =>
        _journal.Where(e => e.EndsWith("Press") || e.EndsWith("Release") || e.EndsWith("Click")).ToList();

    /// <summary>
    /// Leaves depth and collider size at their defaults; tests that depend on exact areas set the
    /// size themselves.
    /// </summary>
    private SceneObject Target(string name, Vector3 position)
    {
        var target = new SceneObject(name) { LocalPosition = position };
        target.AddComponent<Sprite>();
        target.AddComponent<Collider>();
        target.AddComponent<Recorder>().Journal = _journal;
        return target;
    }
}
