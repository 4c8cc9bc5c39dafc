/*
 * Pins down the order in which a world wakes, starts, updates and destroys behaviours, and when it
 * counts as idle. Each test registers a small scene, loads it through a test host and then steps
 * time by hand, so nothing depends on a real clock. Recorder components write "Name.Event" lines
 * into one shared journal, and the tests compare that journal with the expected order. Loading
 * already runs a first frame, so tests that care only about later events clear the journal after
 * it.
 */
using Lumivane.Engine.Testing;

namespace Lumivane.Engine.Tests;

public sealed class FrameLoopTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test begins with an empty
    /// journal.
    /// </summary>
    private readonly List<string> _journal = [];

    [Fact]
    public void A_scene_wakes_every_object_before_any_starts_and_starts_each_before_its_first_update()
    {
        var host = new TestHost(scenes => scenes.Register("one", _ =>
        {
            Add(new SceneObject("A"));
            Add(new SceneObject("B"));
        }));

        host.Load("one");

        // The updates show that loading runs a frame; no FixedUpdate appears because that frame is
        // shorter than a fixed step of 20 ms.
        Assert.Equal(["A.Awake", "B.Awake", "A.Start", "B.Start", "A.Update", "B.Update"], _journal);
    }

    [Fact]
    public void Awake_sees_the_references_the_builder_wires_after_adding_the_behaviour()
    {
        SceneObject? seen = null;
        var host = new TestHost(scenes => scenes.Register("one", _ =>
        {
            // The references are set after AddComponent returns. Were Awake called inside it, the
            // probe would still hold its do-nothing callback and the name seen would be null.
            var probe = new SceneObject("Probe").AddComponent<ReferenceProbe>();
            probe.Target = new SceneObject("Target");
            probe.Seen = t => seen = t;
        }));

        host.Load("one");

        Assert.Equal("Target", seen?.Name);
    }

    [Fact]
    public void One_frame_runs_input_then_fixed_steps_then_update_then_tweens_then_delayed_calls()
    {
        var host = new TestHost(scenes => scenes.Register("one", _ => Add(Clickable("Button"))));
        host.Load("one");
        SceneObject button = host.Find("Button");
        TweenScale tween = button.AddComponent<TweenScale>();
        // One millisecond, so that the single 20 ms step below both runs and finishes the tween.
        tween.Duration = 0.001f;
        tween.OnFinished.Add(() => _journal.Add("TweenEnd"));
        tween.PlayForward();
        // A delay of zero still waits for the next step; a call run at once would be wiped by the
        // Clear below.
        host.World.Invoke(() => _journal.Add("Delayed"), 0f);
        _journal.Clear();

        host.World.Input.PointerDown(host.ScreenPointOf(button));
        // A step of exactly 20 ms yields one fixed step whatever loading left over: a remainder of
        // 16 ms gives 36 ms, one step with 16 ms left again.
        host.World.Step(0.02f);

        Assert.Equal(["Button.Press", "Button.FixedUpdate", "Button.Update", "TweenEnd", "Delayed"], _journal);
    }

    /// <summary>
    /// Time short of a step is carried on, not lost: one frame of 50 ms gives two steps and keeps
    /// 10 ms, and two frames of 30 ms give one step and then two.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 1, 0)]
    [InlineData(0.02f, 1, 1)]
    [InlineData(0.05f, 1, 2)]
    [InlineData(0.01f, 4, 2)]
    [InlineData(0.03f, 2, 3)]
    public void Fixed_steps_of_20_ms_accumulate_from_frame_times(float frame, int frames, int expectedFixedSteps)
    {
        var host = new TestHost(scenes => scenes.Register("one", _ => Add(new SceneObject("A"))));
        host.Load("one");
        // If 16 ms have elapsed, this steps the missing 4 ms. The fixed step it sets off is
        // dropped with the journal, so the count starts from nothing.
        host.World.Step(0.02f - (host.World.Time.Elapsed % 0.02f)); // align the accumulator to zero
        _journal.Clear();

        for (int i = 0; i < frames; i++)
        {
            host.World.Step(frame);
        }

        Assert.Equal(expectedFixedSteps, _journal.Count(e => e == "A.FixedUpdate"));
    }

    [Fact]
    public void A_delayed_call_runs_once_its_time_has_come_and_not_after_its_owner_is_destroyed()
    {
        var host = new TestHost(scenes => scenes.Register("one", _ => Add(new SceneObject("A"))));
        host.Load("one");
        SceneObject owner = host.Find("A");
        int kept = 0;
        int dropped = 0;
        // Two calls due at the same moment, differing only in their owner, so the destroyed owner
        // alone can explain a different outcome.
        host.World.Invoke(() => kept++, 0.5f);
        host.World.Invoke(() => dropped++, 0.5f, owner);

        host.Step(0.45f);
        Assert.Equal(0, kept);
        host.World.Destroy(owner);
        host.Step(0.1f);
        // The call came due at 0.55 s; a further second shows that it does not repeat.
        host.Step(1f);

        Assert.Equal(1, kept);
        Assert.Equal(0, dropped);
        Assert.Contains("A.Destroy", _journal);
    }

    [Fact]
    public void A_behaviour_on_an_inactive_object_wakes_and_starts_only_when_it_is_shown()
    {
        var host = new TestHost(scenes => scenes.Register("one", _ =>
        {
            var panel = new SceneObject("Panel");
            Add(new SceneObject("Child", panel));
            // Switched off while the scene is still being built, before the child's Awake is due;
            // being inactive reaches down from the parent to the child.
            panel.SetActive(false);
        }));
        host.Load("one");
        host.StepFrames(2);
        Assert.Empty(_journal);

        host.World.SceneRoots[0].SetActive(true);
        host.StepFrames(1);

        // Whether a fixed step falls into this frame depends on time carried over from earlier
        // ones, so those entries are left out.
        Assert.Equal(["Child.Awake", "Child.Start", "Child.Update"], WithoutFixedSteps());
    }

    [Fact]
    public void Pause_and_resume_reach_every_awake_behaviour()
    {
        var host = new TestHost(scenes => scenes.Register("one", _ => Add(new SceneObject("A"))));
        host.Load("one");
        _journal.Clear();

        host.World.SetApplicationPaused(true);
        // Pausing a paused world reports nothing, so the journal holds one Pause and not two.
        host.World.SetApplicationPaused(true);
        host.World.SetApplicationPaused(false);

        Assert.Equal(["A.Pause", "A.Resume"], _journal);
    }

    [Fact]
    public void A_template_wakes_after_it_is_built_and_starts_in_the_next_frame()
    {
        var host = new TestHost(scenes => scenes.Register("one", _ => { }));
        host.Load("one");
        var template = new Template("Cell", cell =>
        {
            Add(cell);
            new SceneObject("Item", cell);
        });

        SceneObject made = host.World.Instantiate(template);
        // Awake has run by the time Instantiate returns, but Start waits for a frame, which gives
        // the caller time to set up the new object.
        Assert.Equal(["Cell.Awake"], _journal);
        Assert.NotNull(made.Find("Item"));
        host.StepFrames(1);

        Assert.Equal(["Cell.Awake", "Cell.Start", "Cell.Update"], WithoutFixedSteps());
    }

    [Fact]
    public void The_world_is_idle_only_when_nothing_would_move_without_input()
    {
        var host = new TestHost(scenes => scenes.Register("one", _ => Add(Clickable("Button"))));
        host.Load("one");
        // Made after the scene's build, so it wakes at once, and switched off before its Start.
        SceneObject hidden = Add(new SceneObject("Hidden"));
        hidden.SetActive(false);
        host.StepFrames(1);
        // The hidden object's Start is still owed, yet it cannot run until the object is shown, so
        // it must not count as work.
        Assert.True(host.World.IsIdle, "a behaviour waiting on an inactive object keeps the world awake");

        host.Find("Button").LocalScale = new System.Numerics.Vector3(2f, 2f, 1f);
        // A changed transform has to be drawn once; the next frame does that and the world is idle
        // again.
        Assert.False(host.World.IsIdle);
        host.StepFrames(1);
        Assert.True(host.World.IsIdle);

        TweenScale tween = host.Find("Button").AddComponent<TweenScale>();
        tween.Duration = 0.05f;
        tween.PlayForward();
        host.StepFrames(1);
        Assert.False(host.World.IsIdle);
        // The tween lasts 50 ms, so one frame leaves it running and 100 ms carry it past its end.
        // The extra frame afterwards takes up the last change it made.
        host.Step(0.1f);
        host.StepFrames(1);
        Assert.True(host.World.IsIdle);

        host.World.Invoke(() => { }, 1f);
        host.StepFrames(1);
        Assert.False(host.World.IsIdle);
        host.Step(1.1f);
        Assert.True(host.World.IsIdle);

        hidden.SetActive(true);
        // Showing the object turns the owed Start into real work at once, before any frame runs.
        Assert.False(host.World.IsIdle);
        host.StepFrames(1);
        // Single throws unless there is exactly one match, so it also rules out a second Start.
        Assert.Equal("Hidden.Start", _journal.Single(e => e == "Hidden.Start"));
    }

    [Fact]
    public void While_only_delayed_calls_wait_the_world_says_how_long_until_the_first_is_due()
    {
        var host = new TestHost(scenes => scenes.Register("one", _ => Add(Clickable("Button"))));
        host.Load("one");
        host.StepFrames(1);
        // Null has two meanings here: no call is waiting, as now, or other work needs frames, as
        // further down.
        Assert.Null(host.World.QuietUntilNextCall);

        host.World.Invoke(() => { }, 2f);
        // Added second but due first, so the answer must come from the due times and not from the
        // order of adding.
        DelayedCall sooner = host.World.Invoke(() => { }, 0.5f);
        host.StepFrames(1);
        // One frame has passed since the call was made, so its length is already off the wait.
        Assert.Equal(0.5f - host.World.Time.DeltaTime, host.World.QuietUntilNextCall!.Value, 0.001f);

        sooner.Cancel();
        // Cancelling counts at once, without a frame: the wait jumps from the 0.5 s call to the 2
        // s one.
        Assert.Equal(2f - host.World.Time.DeltaTime, host.World.QuietUntilNextCall!.Value, 0.001f);

        // A change or a running tween draws frames of its own, whatever calls wait.
        host.Find("Button").LocalScale = new System.Numerics.Vector3(2f, 2f, 1f);
        Assert.Null(host.World.QuietUntilNextCall);
        host.StepFrames(1);
        TweenScale tween = host.Find("Button").AddComponent<TweenScale>();
        tween.Duration = 1f;
        tween.PlayForward();
        host.StepFrames(1);
        Assert.Null(host.World.QuietUntilNextCall);
    }

    private List<string> WithoutFixedSteps() => _journal.Where(e => !e.EndsWith("FixedUpdate")).ToList();

    /// <summary>
    /// Works both inside a scene builder, where Awake waits for the end of the build, and after
    /// loading, where it runs at once. It returns its argument so that calls can be nested.
    /// </summary>
    private SceneObject Add(SceneObject target)
    {
        target.AddComponent<Recorder>().Journal = _journal;
        return target;
    }

    /// <summary>
    /// Gives the object an area the pointer can hit but no recorder; callers wrap it in Add when
    /// they need its events.
    /// </summary>
    private static SceneObject Clickable(string name)
    {
        var target = new SceneObject(name);
        target.AddComponent<Collider>().Size = new System.Numerics.Vector2(100, 100);
        return target;
    }

    /// <summary>
    /// Reports what its target was at the moment of Awake. The default callback does nothing, so an
    /// early Awake fails the assertion instead of throwing.
    /// </summary>
    private sealed class ReferenceProbe : Behaviour
    {
        public SceneObject? Target { get; set; }

        public Action<SceneObject?> Seen { get; set; } = _ => { };

        public override void Awake() => Seen(Target);
    }
}
