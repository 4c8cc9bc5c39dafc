using SkiaSharp;

namespace Lumivane.ArtGen.Drawing;

/// <summary>
/// One picture of an atlas. <see cref="Draw"/> paints in world units with the origin at the
/// picture's centre and y pointing down, so that every picture is resolution independent.
/// </summary>
/// <param name="Slice">Nine-slice insets in world units (left, top, right, bottom), for panels that stretch.</param>
/// <param name="PixelsPerUnit">
/// Its own resolution at 1x, for a picture that screens draw larger than its natural size (board pictures,
/// frames); null takes its atlas's.
/// </param>
internal sealed record SpriteArt(string Name, float Width, float Height, Action<SKCanvas> Draw, SliceInsets? Slice = null, float? PixelsPerUnit = null);

internal readonly record struct SliceInsets(float Left, float Top, float Right, float Bottom)
{
    public static SliceInsets Uniform(float inset) => new(inset, inset, inset, inset);
}
