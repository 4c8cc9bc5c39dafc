/*
 * Moves an object in a straight line between two local positions, with Tween supplying the timing
 * and the eased factor.
 */
using System.Numerics;

namespace Lumivane.Engine;

/// <summary>Animates the local position.</summary>
public sealed class TweenPosition : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void Apply(float t) => SceneObject.LocalPosition = Vector3.Lerp(From, To, t);

    public static TweenPosition Begin(SceneObject target, float duration, Vector3 to)
    {
        TweenPosition tween = Begin<TweenPosition>(target, duration);
        // Starting from the present position lets a tween restarted midway carry on without a
        // jump.
        tween.From = target.LocalPosition;
        tween.To = to;
        return tween;
    }
}
