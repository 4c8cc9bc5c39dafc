using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Board;

/// <summary>
/// How a power cable looks. Lit and unlit differ in brightness and glow, not only in hue: the unlit cable is a
/// dim grey-blue without halo, the lit one a bright warm yellow with a white-hot core and a halo. Core and
/// centre line are at least 3:1 apart in luminance, so that the lit state reads without colour.
/// </summary>
internal sealed record CableLook(SKColor Rim, SKColor Core, SKColor Centre, SKColor Halo, float HaloSigma)
{
    public const float Width = 6.4f;
    public const float RimWidth = 1.15f;
    public const float CentreWidth = 1.4f;

    public static readonly CableLook Unlit = new(
        Colors.Hex(0x26344C), Colors.Hex(0x62738F), Colors.Hex(0x7D8EA9), SKColors.Transparent, 0f);

    public static readonly CableLook Lit = new(
        Colors.Hex(0xA8661A), Colors.Hex(0xFFCF4D), Colors.Hex(0xFFF8DC), Colors.Hex(0xFFB43C, 0.75f), 3.4f);

    /// <summary>Low-density pictures: the same cable with a tighter halo, which blurs less at small sizes.</summary>
    public CableLook Compact() => this with { HaloSigma = HaloSigma * 0.55f };

    public static CableLook For(bool lit, bool compact) => (lit, compact) switch
    {
        (true, false) => Lit,
        (true, true) => Lit.Compact(),
        _ => Unlit,
    };

    /// <summary>Draws the cables layer by layer over all paths, so that crossing arms merge without seams.</summary>
    public void Draw(SKCanvas canvas, params SKPath[] paths)
    {
        DrawHalo(canvas, paths);
        DrawCable(canvas, paths);
    }

    public bool HasHalo => HaloSigma > 0f;

    /// <summary>The halo alone, for a picture of its own that the board draws beneath every cable.</summary>
    public void DrawHalo(SKCanvas canvas, SKPath[] paths)
    {
        if (HaloSigma > 0f)
        {
            foreach (SKPath path in paths)
            {
                canvas.Glow(path, Halo, HaloSigma, Width * 1.6f);
            }
        }
    }

    /// <summary>The cable without its halo.</summary>
    public void DrawCable(SKCanvas canvas, SKPath[] paths)
    {
        foreach (SKPath path in paths)
        {
            canvas.Stroke(path, Rim, Width, SKStrokeCap.Butt);
        }

        foreach (SKPath path in paths)
        {
            canvas.Stroke(path, Core, Width - (2f * RimWidth), SKStrokeCap.Butt);
        }

        foreach (SKPath path in paths)
        {
            canvas.Stroke(path, Centre, CentreWidth, SKStrokeCap.Butt);
        }
    }

    /// <summary>The junction at the centre of a link: a round box the arms plug into.</summary>
    public void DrawHub(SKCanvas canvas)
    {
        bool lit = HaloSigma > 0f;
        if (lit)
        {
            canvas.GlowCircle(0, 0, 6.2f, Halo, HaloSigma);
        }

        canvas.FillCircle(0, 0, 5.4f, Rim);
        canvas.FillCircle(0, 0, 4.2f, lit ? Colors.Hex(0xFFDF7A) : Colors.Hex(0x53647F));
        canvas.FillCircle(0, 0, 2.5f, lit ? Colors.Hex(0xFFFBEA) : Colors.Hex(0x7D8EA9));
    }
}
