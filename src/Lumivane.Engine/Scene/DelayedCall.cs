namespace Lumivane.Engine;

/// <summary>An action the world calls once its time comes, unless cancelled or its owner is destroyed first.</summary>
public sealed class DelayedCall
{
    internal DelayedCall(Action action, float due, SceneObject? owner)
    {
        Action = action;
        Due = due;
        Owner = owner;
    }

    internal Action Action { get; }

    /// <summary>The world time at which the call runs.</summary>
    public float Due { get; }

    public SceneObject? Owner { get; }

    public bool IsCancelled { get; private set; }

    public void Cancel() => IsCancelled = true;

    internal bool IsDead => IsCancelled || Owner?.IsDestroyed == true;
}
