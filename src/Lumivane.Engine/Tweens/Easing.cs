/*
 * Bends a tween's linear progress; every curve maps 0 to 0 and 1 to 1, and the EaseInOut halves
 * meet at 0.5.
 */
namespace Lumivane.Engine;

public enum Easing
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
}

public static class EasingCurves
{
    public static float Apply(Easing easing, float t) => easing switch
    {
        Easing.EaseIn => t * t,
        Easing.EaseOut => 1f - ((1f - t) * (1f - t)),
        Easing.EaseInOut => t < 0.5f ? 2f * t * t : 1f - (2f * (1f - t) * (1f - t)),
        _ => t,
    };
}
