/*
 * Builds and blends colours byte by byte, rounding each channel.
 */
using SkiaSharp;

namespace Lumivane.ArtGen.Drawing;

internal static class Colors
{
    /// <summary>
    /// Reads 0xRRGGBB and ignores the top byte: 0x004F6A gives 0, 79, 106, fully opaque.
    /// </summary>
    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static SKColor Hex(uint rgb, float alpha) => Hex(rgb).WithAlpha((byte)MathF.Round(alpha * 255f));

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        Lerp(a.Red, b.Red, t), Lerp(a.Green, b.Green, t), Lerp(a.Blue, b.Blue, t), Lerp(a.Alpha, b.Alpha, t));

    /// <summary>
    /// Scales the existing alpha instead of replacing it.
    /// </summary>
    public static SKColor Fade(this SKColor color, float alpha) => color.WithAlpha((byte)MathF.Round(color.Alpha * alpha));

    private static byte Lerp(byte a, byte b, float t) => (byte)MathF.Round(a + ((b - a) * Math.Clamp(t, 0f, 1f)));
}
