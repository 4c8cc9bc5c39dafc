namespace Lumivane.Engine;

/// <summary>A part of a scene object: a picture, a text, a collider, a behaviour.</summary>
public abstract class Component
{
    private SceneObject? _sceneObject;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    /// <summary>The world of the object, or null for a detached object.</summary>
    public World? World => _sceneObject?.World;

    public string Name => SceneObject.Name;

    internal void Attach(SceneObject owner) => _sceneObject = owner;

    /// <summary>Runs once when the object is destroyed.</summary>
    internal virtual void OnDestroyed()
    {
    }

    /// <summary>Called when the host should redraw because something visible changed.</summary>
    protected void Changed() => _sceneObject?.World?.MarkChanged();

    protected void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Changed();
        }
    }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
}
