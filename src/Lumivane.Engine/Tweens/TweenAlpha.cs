namespace Lumivane.Engine;

/// <summary>Animates the group transparency of the object, which fades everything drawn below it.</summary>
public sealed class TweenAlpha : Tween
{
    public float From { get; set; } = 1f;

    public float To { get; set; } = 1f;

    protected override void Apply(float t) => SceneObject.Alpha = From + ((To - From) * t);

    public static TweenAlpha Begin(SceneObject target, float duration, float to)
    {
        TweenAlpha tween = Begin<TweenAlpha>(target, duration);
        tween.From = target.Alpha;
        tween.To = to;
        return tween;
    }
}
