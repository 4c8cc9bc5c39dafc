namespace Lumivane.Engine;

public sealed partial class World
{
    private readonly List<Behaviour> _awakeQueue = [];
    private readonly List<Behaviour> _pendingStart = [];
    private string? _pendingScene;
    private int _buildDepth;

    /// <summary>A new scene's objects all exist, before any of them wakes: the host may start loading what they draw.</summary>
    public event Action? SceneBuilt;

    /// <summary>Asks for a scene; it replaces the current one at the beginning of the next frame.</summary>
    public void LoadScene(string name)
    {
        if (!Scenes.Contains(name))
        {
            Log.Error($"Scene \"{name}\" does not exist; staying on \"{SceneName}\".");
            return;
        }
        _pendingScene = name;
    }

    /// <summary>Builds an object from a template under the parent (null: a root of the scene) and wakes it.</summary>
    public SceneObject Instantiate(Template template, SceneObject? parent = null)
    {
        SceneObject created = null!;
        Building(() =>
        {
            created = new SceneObject(template.Name, parent);
            template.Build(created);
        });
        return created;
    }

    /// <summary>Removes the object and its descendants at once; their behaviours hear OnDestroy.</summary>
    public void Destroy(SceneObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }
        foreach (SceneObject node in target.DepthFirst(includeInactive: true).ToList())
        {
            node.MarkDestroyed();
        }
        if (target.Parent is null)
        {
            RemoveRoot(target);
        }
        else
        {
            target.DetachFromParent();
        }
        MarkChanged();
    }

    /// <summary>Keeps the object's root alive across scene loads.</summary>
    public void DontDestroyOnLoad(SceneObject target)
    {
        SceneObject root = target.Root;
        if (_sceneRoots.Remove(root))
        {
            _persistentRoots.Add(root);
        }
    }

    public bool IsPersistent(SceneObject target) => _persistentRoots.Contains(target.Root);

    internal void OnBehaviourAdded(Behaviour behaviour)
    {
        if (_buildDepth > 0)
        {
            _awakeQueue.Add(behaviour);
        }
        else
        {
            TryAwake(behaviour);
        }
    }

    internal void OnActivated(SceneObject target)
    {
        foreach (Behaviour behaviour in target.GetComponentsInChildren<Behaviour>())
        {
            if (!behaviour.Awoken)
            {
                OnBehaviourAdded(behaviour);
            }
        }
    }

    private void ApplyPendingLoad()
    {
        if (_pendingScene is { } name)
        {
            _pendingScene = null;
            Load(name);
        }
    }

    // Apart from ApplyPendingLoad, whose every call would otherwise allocate this method's closure.
    private void Load(string name)
    {
        foreach (SceneObject root in _sceneRoots.ToList())
        {
            Destroy(root);
        }
        _delayedCalls.RemoveAll(call => call.IsDead);
        _pendingStart.RemoveAll(b => b.SceneObject.IsDestroyed);
        _pressed = null;
        _hovered = null;
        ArrowsMoveBoard = false;
        SceneName = name;
        Building(() =>
        {
            Scenes[name](this);
            SceneBuilt?.Invoke();
        });
        Log.Info($"Scene \"{name}\" loaded.");
    }

    /// <summary>Runs a build with every Awake held back until all its objects exist and are wired, as a scene file loads.</summary>
    private void Building(Action build)
    {
        _buildDepth++;
        try
        {
            build();
        }
        finally
        {
            _buildDepth--;
        }
        if (_buildDepth == 0)
        {
            Behaviour[] queued = [.. _awakeQueue];
            _awakeQueue.Clear();
            foreach (Behaviour behaviour in queued)
            {
                TryAwake(behaviour);
            }
        }
    }

    private void TryAwake(Behaviour behaviour)
    {
        SceneObject owner = behaviour.SceneObject;
        if (behaviour.Awoken || owner.IsDestroyed || !owner.ActiveInHierarchy || owner.World != this)
        {
            return;
        }
        behaviour.Awoken = true;
        behaviour.Awake();
        _pendingStart.Add(behaviour);
    }
}
