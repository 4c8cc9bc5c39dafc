using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Houses;

/// <summary>
/// The lit or unlit look of a building. A building keeps its own materials in both states; unlit they sink
/// into the night's grey-blue, dark enough to sit 3:1 below the lit ones in luminance, lit they warm up, the
/// windows glow yellow and a soft halo surrounds them.
/// </summary>
internal sealed class HouseLook
{
    private static readonly SKColor s_night = Colors.Hex(0x56688A);
    private static readonly SKColor s_warm = Colors.Hex(0xFFE0A0);

    private HouseLook(bool lit) => Lit = lit;

    public static HouseLook On { get; } = new(lit: true);

    public static HouseLook Off { get; } = new(lit: false);

    public bool Lit { get; }

    public SKColor Outline => Lit ? Colors.Hex(0x2A2130) : Colors.Hex(0x182032);

    public SKColor Halo => Colors.Hex(0xFFB54A, 0.55f);

    public SKColor Glass => Lit ? Colors.Hex(0xFFD45A) : Colors.Hex(0x1D2840);

    public SKColor GlassShine => Lit ? Colors.Hex(0xFFF6CF) : Colors.Hex(0x3D4F70);

    /// <summary>A material of the building as it shows in this state.</summary>
    public SKColor Paint(uint rgb)
    {
        SKColor basis = Colors.Hex(rgb);
        return Lit
            ? Colors.Mix(basis, s_warm, 0.14f)
            : Darken(Colors.Mix(basis, s_night, 0.62f), 0.72f);
    }

    private static SKColor Darken(SKColor color, float factor) => new(
        (byte)(color.Red * factor), (byte)(color.Green * factor), (byte)(color.Blue * factor), color.Alpha);
}
