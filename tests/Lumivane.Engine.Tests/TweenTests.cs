/*
 * Steps simulated time through a TestHost and checks the values that tweens write to a scene
 * object and when their end actions run. The constructor loads a scene holding only Target, so
 * tests do not share state. Tweens added as components are configured first and then played, while
 * those made with Begin run without a separate play call.
 */
using System.Numerics;
using Lumivane.Engine.Testing;

namespace Lumivane.Engine.Tests;

public sealed class TweenTests
{
    private readonly TestHost _host;
    private readonly SceneObject _target;

    public TweenTests()
    {
        _host = new TestHost(scenes => scenes.Register("one", _ => new SceneObject("Target")));
        _host.Load("one");
        _target = _host.Find("Target");
    }

    [Fact]
    public void Forward_moves_from_the_start_to_the_end_then_stops_and_calls_the_end_action_once()
    {
        TweenPosition tween = _target.AddComponent<TweenPosition>();
        tween.From = Vector3.Zero;
        tween.To = new Vector3(100, 50, 0);
        tween.Duration = 0.5f;
        int ended = 0;
        tween.OnFinished.Add(() => ended++);

        tween.PlayForward();
        _host.Step(0.25f);
        Vector3 halfway = _target.LocalPosition;
        // The steps add up to 0.75 s against a duration of 0.5 s, so the value must stop exactly
        // at To, and a second call of the end action would be counted.
        _host.Step(0.5f);

        Assert.InRange(halfway.X, 45f, 55f);
        Assert.Equal(new Vector3(100, 50, 0), _target.LocalPosition);
        Assert.False(tween.IsRunning);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Reverse_runs_from_where_the_tween_is_back_to_its_start()
    {
        TweenScale tween = _target.AddComponent<TweenScale>();
        tween.From = Vector3.One;
        tween.To = new Vector3(2, 2, 1);
        tween.Duration = 1f;
        var ends = new List<bool>();
        // Stores the direction at each end, so the list shows both how often the action ran and
        // which way the tween was going.
        tween.OnFinished.Add(() => ends.Add(tween.PlaysForward));

        tween.PlayForward();
        _host.Step(1.1f);
        // The tween has already reached To, so half a second back gives a scale near 1.5, and the
        // next 0.6 s passes the start.
        tween.PlayReverse();
        _host.Step(0.5f);
        float halfway = _target.LocalScale.X;
        _host.Step(0.6f);

        Assert.InRange(halfway, 1.4f, 1.6f);
        Assert.Equal(Vector3.One, _target.LocalScale);
        Assert.Equal([true, false], ends);
    }

    [Fact]
    public void Reset_to_beginning_puts_the_value_back_to_the_start_of_its_direction()
    {
        TweenAlpha tween = _target.AddComponent<TweenAlpha>();
        tween.From = 0f;
        tween.To = 1f;
        tween.PlayForward();
        _host.Step(2f);

        tween.ResetToBeginning();
        Assert.Equal(0f, _target.Alpha);
        // Playing in reverse swaps which end counts as the beginning, so the same reset now gives
        // To.
        tween.PlayReverse();
        tween.ResetToBeginning();
        Assert.Equal(1f, _target.Alpha);
    }

    [Fact]
    public void A_rotation_tween_may_turn_past_zero_and_reads_back_in_0_to_360()
    {
        _target.LocalRotation = 0f;
        TweenRotation tween = TweenRotation.Begin(_target, 0.2f, -90f);
        // Stays null if the end action never runs, which fails the final assertion.
        float? during = null;
        tween.OnFinished.Add(() => during = _target.LocalRotation);

        _host.Step(0.1f);
        float midway = _target.LocalRotation;
        _host.Step(0.2f);

        // Halfway from 0 to -90 is -45, which reads as 315. Interpolating to the normalised 270
        // instead would give 135.
        Assert.InRange(midway, 300f, 330f);
        Assert.Equal(270f, during);
    }

    [Fact]
    public void An_end_action_may_start_the_tween_again()
    {
        TweenPosition tween = TweenPosition.Begin(_target, 0.1f, new Vector3(10, 0, 0));
        int ended = 0;
        tween.OnFinished.Add(() =>
        {
            // Only the first end starts the reverse run. The end of that run raises the count to 2
            // and leaves the tween stopped.
            if (++ended == 1)
            {
                tween.PlayReverse();
            }
        });

        _host.Step(0.5f);

        Assert.Equal(2, ended);
        Assert.Equal(Vector3.Zero, _target.LocalPosition);
    }

    [Fact]
    public void A_tween_on_an_inactive_object_waits()
    {
        TweenPosition tween = TweenPosition.Begin(_target, 0.1f, new Vector3(10, 0, 0));
        _target.SetActive(false);
        _host.Step(0.5f);
        // Five times the duration has passed, yet the tween has not finished, because its object
        // was inactive.
        Assert.True(tween.IsRunning);

        _target.SetActive(true);
        _host.Step(0.5f);
        Assert.False(tween.IsRunning);
    }
}
