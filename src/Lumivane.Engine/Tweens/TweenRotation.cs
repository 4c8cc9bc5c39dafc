namespace Lumivane.Engine;

/// <summary>Animates the rotation in degrees; From and To may lie outside [0, 360) to choose the way round.</summary>
public sealed class TweenRotation : Tween
{
    public float From { get; set; }

    public float To { get; set; }

    protected override void Apply(float t) => SceneObject.LocalRotation = From + ((To - From) * t);

    public static TweenRotation Begin(SceneObject target, float duration, float to)
    {
        TweenRotation tween = Begin<TweenRotation>(target, duration);
        tween.From = target.LocalRotation;
        tween.To = to;
        return tween;
    }
}
