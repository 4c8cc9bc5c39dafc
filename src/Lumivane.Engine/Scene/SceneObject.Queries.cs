namespace Lumivane.Engine;

public sealed partial class SceneObject
{
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        _components.Add(component);
        World?.MarkChanged();
        if (component is Behaviour behaviour)
        {
            World?.OnBehaviourAdded(behaviour);
        }
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class => _components.OfType<T>();

    /// <summary>The first component of the type on this object or a descendant, depth-first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        foreach (SceneObject node in DepthFirst(includeInactive))
        {
            foreach (T component in node.GetComponents<T>())
            {
                yield return component;
            }
        }
    }

    /// <summary>
    /// Appends the components of the type on this object and its active descendants in tree order, as
    /// <see cref="GetComponentsInChildren{T}"/> yields them, without allocating: the frame loop runs it every frame.
    /// </summary>
    internal void CollectComponents<T>(List<T> into) where T : class
    {
        if (!_activeSelf)
        {
            return;
        }
        foreach (Component component in _components)
        {
            if (component is T match)
            {
                into.Add(match);
            }
        }
        foreach (SceneObject child in _children)
        {
            child.CollectComponents(into);
        }
    }

    /// <summary>The first component of the type on this object or an active descendant, depth-first, without allocating.</summary>
    internal T? FirstComponent<T>() where T : class
    {
        if (!_activeSelf)
        {
            return null;
        }
        if (GetComponent<T>() is { } found)
        {
            return found;
        }
        foreach (SceneObject child in _children)
        {
            if (child.FirstComponent<T>() is { } below)
            {
                return below;
            }
        }
        return null;
    }

    /// <summary>The first descendant with the name, depth-first, active or not ("A/B" walks a path of names).</summary>
    public SceneObject? Find(string name)
    {
        if (name.Contains('/'))
        {
            SceneObject? node = this;
            foreach (string part in name.Split('/'))
            {
                node = node?._children.FirstOrDefault(c => c.Name == part);
            }
            return node;
        }
        return FirstNamedBelow(name, includeInactive: true);
    }

    /// <summary>
    /// This object or its first descendant with the name, depth-first, skipping inactive branches unless asked:
    /// the same order as <see cref="DepthFirst"/>, allocating nothing, for lookups run on every tap.
    /// </summary>
    internal SceneObject? FirstNamed(string name, bool includeInactive)
    {
        if (!includeInactive && !_activeSelf)
        {
            return null;
        }
        return Name == name ? this : FirstNamedBelow(name, includeInactive);
    }

    private SceneObject? FirstNamedBelow(string name, bool includeInactive)
    {
        for (int i = 0; i < _children.Count; i++)
        {
            if (_children[i].FirstNamed(name, includeInactive) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>Every descendant with the name, depth-first, active or not.</summary>
    public IEnumerable<SceneObject> FindAll(string name) =>
        DepthFirst(includeInactive: true).Where(node => node != this && node.Name == name);

    /// <summary>Adds every descendant with the name to <paramref name="found"/> in the same order, allocating nothing: for paths run on every tap.</summary>
    public void FindAll(string name, List<SceneObject> found)
    {
        for (int i = 0; i < _children.Count; i++)
        {
            SceneObject child = _children[i];
            if (child.Name == name)
            {
                found.Add(child);
            }
            child.FindAll(name, found);
        }
    }

    /// <summary>This object and its descendants in tree order; inactive branches are skipped unless asked for.</summary>
    public IEnumerable<SceneObject> DepthFirst(bool includeInactive = false)
    {
        if (!includeInactive && !_activeSelf)
        {
            yield break;
        }
        var stack = new Stack<SceneObject>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            SceneObject node = stack.Pop();
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
            {
                SceneObject child = node._children[i];
                if (includeInactive || child._activeSelf)
                {
                    stack.Push(child);
                }
            }
        }
    }
}
