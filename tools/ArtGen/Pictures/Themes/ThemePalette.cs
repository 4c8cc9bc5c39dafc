using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Themes;

/// <summary>
/// The two colour themes. Theme 1, "Midnight", is a moonlit navy town; theme 2, "Aurora", a snowy town
/// under green and violet northern lights. Board pieces are the same in both; frames and backgrounds follow the theme.
/// </summary>
internal sealed record ThemePalette(
    string Suffix,
    SKColor SkyTop,
    SKColor SkyMiddle,
    SKColor SkyHorizon,
    SKColor FarTown,
    SKColor NearTown,
    SKColor FrameRim,
    SKColor FrameRimLight,
    SKColor FramePlate,
    SKColor Socket,
    SKColor Accent)
{
    public static readonly ThemePalette Midnight = new(
        Suffix: "",
        SkyTop: Colors.Hex(0x070D22),
        SkyMiddle: Colors.Hex(0x122048),
        SkyHorizon: Colors.Hex(0x2B3C70),
        FarTown: Colors.Hex(0x17234A),
        NearTown: Colors.Hex(0x0C1430),
        FrameRim: Colors.Hex(0x2E4274),
        FrameRimLight: Colors.Hex(0x7F9AD0),
        FramePlate: Colors.Hex(0x0E1632),
        Socket: Colors.Hex(0x17224A),
        Accent: Colors.Hex(0xF5C451));

    public static readonly ThemePalette Aurora = new(
        Suffix: "t2",
        SkyTop: Colors.Hex(0x041A1E),
        SkyMiddle: Colors.Hex(0x0F3440),
        SkyHorizon: Colors.Hex(0x34285A),
        FarTown: Colors.Hex(0x1B2A44),
        NearTown: Colors.Hex(0x0D1526),
        FrameRim: Colors.Hex(0x23666A),
        FrameRimLight: Colors.Hex(0x9BE8D6),
        FramePlate: Colors.Hex(0x0A1F26),
        Socket: Colors.Hex(0x103039),
        Accent: Colors.Hex(0x7CE3C0));

    public static IReadOnlyList<ThemePalette> Both { get; } = [Midnight, Aurora];
}
