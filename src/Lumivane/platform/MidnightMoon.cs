namespace Lumivane.Platform;

/// <summary>
/// Where the first theme's picture ("bg_theme1", 640 x 1000) has its moon: the art generator draws it there and
/// free play keeps its controls clear of it, so the generator compiles this file too.
/// </summary>
public static class MidnightMoon
{
    /// <summary>The centre's distance right of the picture's middle (negative: to the left).</summary>
    public const float Right = -150f;

    /// <summary>The centre's distance below the picture's middle.</summary>
    public const float Below = 228f;

    public const float Radius = 30f;
}
