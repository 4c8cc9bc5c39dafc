namespace Lumivane.Engine;

/// <summary>
/// The base of every controller. The world calls <see cref="Awake"/> when the object is first active
/// (after a whole scene or template is built), <see cref="Start"/> before its first <see cref="Update"/>,
/// and sends pointer messages to every behaviour of an object whose collider was hit.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    public bool Enabled
    {
        get => _enabled;
        set => Set(ref _enabled, value);
    }

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    /// <summary>Active, enabled and not destroyed: the world sends it frame notifications.</summary>
    public bool IsActiveAndEnabled => _enabled && SceneObject.ActiveInHierarchy;

    public virtual void Awake()
    {
    }

    public virtual void Start()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void FixedUpdate()
    {
    }

    /// <summary>The pointer went down (true) on this object's collider, or came up again (false).</summary>
    public virtual void OnPress(bool pressed)
    {
    }

    /// <summary>The pointer came up over the object it went down on.</summary>
    public virtual void OnClick()
    {
    }

    /// <summary>A button other than the primary one was pressed and released over this object.</summary>
    public virtual void OnAlternateClick(PointerButton button)
    {
    }

    /// <summary>The pointer moved onto (true) or off (false) this object's collider.</summary>
    public virtual void OnHover(bool hovered)
    {
    }

    /// <summary>The application lost (true) or regained (false) the foreground.</summary>
    public virtual void OnApplicationPause(bool paused)
    {
    }

    public virtual void OnDestroy()
    {
    }

    /// <summary>The world this behaviour lives in; behaviours only run inside one.</summary>
    protected World CurrentWorld => World ?? throw new InvalidOperationException($"{GetType().Name} is not in a world.");

    /// <summary>Calls the action after the delay in game seconds, unless this object is destroyed first.</summary>
    protected DelayedCall Invoke(Action action, float delaySeconds) =>
        CurrentWorld.Invoke(action, delaySeconds, SceneObject);

    internal override void OnDestroyed()
    {
        if (Awoken)
        {
            OnDestroy();
        }
    }
}
