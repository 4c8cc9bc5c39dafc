namespace Lumivane.Engine;

/// <summary>One picture of an atlas: its page, its pixel rectangle there (origin top-left) and natural size in world units.</summary>
public sealed record AtlasSprite(string Name, int X, int Y, int W, int H, float Width, float Height, SpriteBorder Border, int Page = 0)
{
    /// <summary>Page pixels per world unit at scale 1, across its height.</summary>
    public float PixelsPerUnit => Height > 0f ? H / Height : 1f;
}

/// <summary>Nine-slice borders in page pixels; all zero for a picture that simply stretches.</summary>
public readonly record struct SpriteBorder(int Left, int Top, int Right, int Bottom)
{
    public bool IsEmpty => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}
