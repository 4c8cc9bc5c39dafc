using System.Numerics;
using Lumivane.Engine;
using Lumivane.Platform;

namespace Lumivane.FreePlay;

/// <summary>
/// The first theme's picture has its moon low on the left, where free play's choices and tools fill the window's
/// foot, so the disc showed through between the buttons. Free play moves the picture left just far enough that the
/// moon lies beyond the controls' left edge, off the window when it is narrow; the picture still covers the window,
/// growing as it moves. The curated screens keep the picture where it is.
/// </summary>
public static class MoonClearance
{
    /// <summary>The moon's centre from the picture's middle, y up.</summary>
    public static readonly Vector2 Centre = new(MidnightMoon.Right, -MidnightMoon.Below);

    public const float Radius = MidnightMoon.Radius;

    /// <summary>Room between the moon and the controls, enough that a narrow window shows none of the disc at its edge.</summary>
    public const float Gap = 16f;

    private const float PictureHalfWidth = 320f;
    private const float PictureHalfHeight = 500f;

    /// <summary>How far left the picture goes so that the moon's right edge lies a gap left of <paramref name="controlsLeft"/>.</summary>
    public static float Shift(float visibleWidth, float visibleHeight, float controlsLeft)
    {
        // At the picture's scale 1, the moon's right edge lies this far left of the picture's middle.
        float reach = -(Centre.X + Radius);
        float need = Gap - controlsLeft;
        // The picture is scaled by the largest of its covers (at least 1, the height, the width, which grows with the
        // shift), and the moon is clear once any one of them takes it far enough.
        float fixedScale = MathF.Max(1f, visibleHeight / 2f / PictureHalfHeight);
        float byFixedScale = need - (reach * fixedScale);
        float byWidth = (need - (reach * visibleWidth / 2f / PictureHalfWidth)) / (1f + (reach / PictureHalfWidth));
        return MathF.Max(0f, MathF.Min(byFixedScale, byWidth));
    }

    /// <summary>Puts the first theme's picture where its moon is clear of the controls in the window as it now is.</summary>
    public static void Place(SceneObject? picture, World world, float controlsLeft)
    {
        var at = new Vector3(-Shift(world.VisibleWidth, world.VisibleHeight, controlsLeft), 0f, 0f);
        if (picture is not null && picture.LocalPosition != at)
        {
            picture.LocalPosition = at;
        }
    }
}
