namespace Lumivane.Engine;

public sealed partial class World
{
    private readonly List<DelayedCall> _delayedCalls = [];
    private readonly List<Behaviour> _behaviourBuffer = [];
    private readonly List<Tween> _tweenBuffer = [];
    private int _runningTweens;

    /// <summary>
    /// Runs one frame, in this order: the pending scene load; Start of new behaviours; pointer and key
    /// events; the fixed steps the frame time adds up to; Update; tweens and their end actions; delayed
    /// calls; the commit of the profile writes. The host then draws.
    /// </summary>
    public void Step(float deltaTime)
    {
        HasChanged = false;
        float dt = Math.Clamp(deltaTime, 0f, FrameTime.MaxDeltaTime);
        Time.DeltaTime = dt;
        Time.Elapsed += dt;
        Time.FrameCount++;

        ApplyPendingLoad();
        StartNewBehaviours();
        DispatchInput();
        RunFixedSteps(dt);
        foreach (Behaviour behaviour in CollectBehaviours())
        {
            if (behaviour.Started && behaviour.IsActiveAndEnabled)
            {
                behaviour.Update();
            }
        }
        AdvanceTweens(dt);
        RunDelayedCalls();
        Input.BackPressed = false;
        Preferences.Commit();
    }

    /// <summary>Calls the action after the delay in game seconds; an owner's destruction cancels it.</summary>
    public DelayedCall Invoke(Action action, float delaySeconds, SceneObject? owner = null)
    {
        var call = new DelayedCall(action, Time.Elapsed + Math.Max(0f, delaySeconds), owner);
        _delayedCalls.Add(call);
        return call;
    }

    private void StartNewBehaviours()
    {
        // Starts may create behaviours of their own; those start in the next frame.
        Behaviour[] pending = [.. _pendingStart];
        _pendingStart.Clear();
        foreach (Behaviour behaviour in pending)
        {
            if (behaviour.SceneObject.IsDestroyed)
            {
                continue;
            }
            if (!behaviour.IsActiveAndEnabled)
            {
                _pendingStart.Add(behaviour);
                continue;
            }
            behaviour.Started = true;
            behaviour.Start();
        }
    }

    private void RunFixedSteps(float dt)
    {
        Time.FixedAccumulator += dt;
        while (Time.FixedAccumulator >= FrameTime.FixedDeltaTime - 1e-6f)
        {
            Time.FixedAccumulator -= FrameTime.FixedDeltaTime;
            foreach (Behaviour behaviour in CollectBehaviours())
            {
                if (behaviour.Started && behaviour.IsActiveAndEnabled)
                {
                    behaviour.FixedUpdate();
                }
            }
        }
    }

    private void AdvanceTweens(float dt)
    {
        _tweenBuffer.Clear();
        foreach (SceneObject root in AllRoots().ToList())
        {
            _tweenBuffer.AddRange(root.GetComponentsInChildren<Tween>());
        }
        _runningTweens = 0;
        foreach (Tween tween in _tweenBuffer)
        {
            if (tween.IsRunning && tween.SceneObject.ActiveInHierarchy)
            {
                tween.Advance(dt);
                _runningTweens += tween.IsRunning ? 1 : 0;
            }
        }
    }

    private void RunDelayedCalls()
    {
        // Calls made by these calls wait at least until the next frame.
        DelayedCall[] due = [.. _delayedCalls.Where(c => !c.IsDead && c.Due <= Time.Elapsed + 1e-5f).OrderBy(c => c.Due)];
        _delayedCalls.RemoveAll(c => c.IsDead || due.Contains(c));
        foreach (DelayedCall call in due)
        {
            if (!call.IsDead)
            {
                call.Action();
            }
        }
    }

    /// <summary>The behaviours of active objects in tree order, the scene's before the surviving objects'.</summary>
    private List<Behaviour> CollectBehaviours()
    {
        _behaviourBuffer.Clear();
        foreach (SceneObject root in AllRoots().ToList())
        {
            _behaviourBuffer.AddRange(root.GetComponentsInChildren<Behaviour>());
        }
        return [.. _behaviourBuffer];
    }
}
