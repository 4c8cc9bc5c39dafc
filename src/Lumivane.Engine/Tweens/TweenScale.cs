/*
 * Scales an object between two local sizes, with Tween supplying the timing and the eased factor.
 */
using System.Numerics;

namespace Lumivane.Engine;

/// <summary>Animates the local scale.</summary>
public sealed class TweenScale : Tween
{
    /// <summary>
    /// Both ends default to one because a zero vector would shrink the object to nothing.
    /// </summary>
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float t) => SceneObject.LocalScale = Vector3.Lerp(From, To, t);

    public static TweenScale Begin(SceneObject target, float duration, Vector3 to)
    {
        TweenScale tween = Begin<TweenScale>(target, duration);
        tween.From = target.LocalScale;
        tween.To = to;
        return tween;
    }
}
