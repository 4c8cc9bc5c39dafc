namespace Lumivane.Engine;

public sealed partial class World
{
    private readonly List<DelayedCall> _delayedCalls = [];
    private readonly List<DelayedCall> _dueCalls = [];
    private readonly Stack<List<Behaviour>> _spareBehaviourLists = new();
    private readonly List<Behaviour> _startingBehaviours = [];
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
        List<Behaviour> behaviours = CollectBehaviours();
        foreach (Behaviour behaviour in behaviours)
        {
            if (behaviour.Started && behaviour.IsActiveAndEnabled)
            {
                behaviour.Update();
            }
        }
        ReturnBehaviours(behaviours);
        AdvanceTweens(dt);
        RunDelayedCalls();
        Input.EndFrame();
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
        _startingBehaviours.Clear();
        _startingBehaviours.AddRange(_pendingStart);
        _pendingStart.Clear();
        foreach (Behaviour behaviour in _startingBehaviours)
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
            List<Behaviour> behaviours = CollectBehaviours();
            foreach (Behaviour behaviour in behaviours)
            {
                if (behaviour.Started && behaviour.IsActiveAndEnabled)
                {
                    behaviour.FixedUpdate();
                }
            }
            ReturnBehaviours(behaviours);
        }
    }

    private void AdvanceTweens(float dt)
    {
        _tweenBuffer.Clear();
        foreach (SceneObject root in _sceneRoots)
        {
            root.CollectComponents(_tweenBuffer);
        }
        foreach (SceneObject root in _persistentRoots)
        {
            root.CollectComponents(_tweenBuffer);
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
        float now = Time.Elapsed + 1e-5f;
        _dueCalls.Clear();
        int kept = 0;
        for (int i = 0; i < _delayedCalls.Count; i++)
        {
            DelayedCall call = _delayedCalls[i];
            if (call.IsDead)
            {
                continue;
            }
            if (call.Due <= now)
            {
                InsertByDue(call);
                continue;
            }
            _delayedCalls[kept++] = call;
        }
        _delayedCalls.RemoveRange(kept, _delayedCalls.Count - kept);
        foreach (DelayedCall call in _dueCalls)
        {
            if (!call.IsDead)
            {
                call.Action();
            }
        }
        _dueCalls.Clear();
    }

    /// <summary>Keeps the due calls in order of their time, and calls due at the same time in the order they were made.</summary>
    private void InsertByDue(DelayedCall call)
    {
        int at = _dueCalls.Count;
        while (at > 0 && _dueCalls[at - 1].Due > call.Due)
        {
            at--;
        }
        _dueCalls.Insert(at, call);
    }

    /// <summary>
    /// The behaviours of active objects in tree order, the scene's before the surviving objects', in a list
    /// of their own so that calls may change the tree meanwhile; give it back with <see cref="ReturnBehaviours"/>.
    /// </summary>
    private List<Behaviour> CollectBehaviours()
    {
        List<Behaviour> behaviours = _spareBehaviourLists.Count > 0 ? _spareBehaviourLists.Pop() : [];
        foreach (SceneObject root in _sceneRoots)
        {
            root.CollectComponents(behaviours);
        }
        foreach (SceneObject root in _persistentRoots)
        {
            root.CollectComponents(behaviours);
        }
        return behaviours;
    }

    private void ReturnBehaviours(List<Behaviour> behaviours)
    {
        behaviours.Clear();
        _spareBehaviourLists.Push(behaviours);
    }
}
