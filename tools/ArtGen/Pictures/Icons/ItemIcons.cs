/*
 * Paints four full-colour badges straight onto the canvas, through Painted rather than a Glyph, so
 * each routine lays down its own shadow and outlines. All pairs the picture names with these
 * routines. They share no state, and each works from back to front: a soft dark glow, a gradient
 * body with a darker edge, then the details.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Icons.IconArt;

namespace Lumivane.ArtGen.Pictures.Icons;

/// <summary>The coloured badges of the shop and the coin counter: coin, padlock, tick and price tag.</summary>
internal static class ItemIcons
{
    public static IEnumerable<SpriteArt> All()
    {
        yield return Painted("icon_coin", DrawCoin);
        yield return Painted("icon_lock", DrawLock);
        yield return Painted("icon_tick", DrawTick);
        yield return Painted("icon_price", DrawPriceTag);
    }

    private static void DrawCoin(SKCanvas canvas)
    {
        canvas.GlowCircle(0, 1.5f, 17f, Colors.Hex(0x050914, 0.6f), 1.6f);
        canvas.GlowCircle(0, 0, 17f, Colors.Hex(0xFFB43C, 0.45f), 3f);
        using SKPath rim = Shapes.Circle(0, 0, 17f);
        using SKShader gold = CanvasInk.Vertical(-17f, 17f, Colors.Hex(0xFFE58A), Colors.Hex(0xE39A2A));
        canvas.Fill(rim, gold);
        canvas.Stroke(rim, Colors.Hex(0x8F5414), 1.4f);
        using SKPath face = Shapes.Circle(0, 0, 12.5f);
        using SKShader inner = CanvasInk.Vertical(-12.5f, 12.5f, Colors.Hex(0xF3B640), Colors.Hex(0xFFD866));
        // The rim runs from light to dark down the coin and the face from dark to light, which
        // makes the face look sunken.
        canvas.Fill(face, inner);
        canvas.Stroke(face, Colors.Hex(0xB06E1C), 1f);
        using SKPath bolt = Shapes.Bolt(0, 0, 17f);
        canvas.Fill(bolt, Colors.Hex(0xFFF6D6));
        canvas.Stroke(bolt, Colors.Hex(0xA0601A), 0.9f);
    }

    private static void DrawLock(SKCanvas canvas)
    {
        using SKPath shackle = Shapes.Build(b =>
        {
            b.MoveTo(-8f, -1f);
            b.LineTo(-8f, -7f);
            // Half a circle over the top, from (-8, -7) to (8, -7). The legs end at -1, below the
            // body's top edge at -3, so that the body painted later hides their ends.
            b.ArcTo(new SKRect(-8f, -15f, 8f, 1f), 180f, 180f, false);
            b.LineTo(8f, -1f);
        });
        using SKPath body = Shapes.RoundRect(-13f, -3f, 13f, 16f, 3.5f);
        canvas.Glow(body, Colors.Hex(0x050914, 0.6f), 1.6f);
        // The same path is stroked twice: 6.4 dark under 4 light leaves an edge of 1.2 on each
        // side.
        canvas.Stroke(shackle, Colors.Hex(0x1C2438), 6.4f);
        canvas.Stroke(shackle, Colors.Hex(0xB9C4D8), 4f);
        using SKShader brass = CanvasInk.Vertical(-3f, 16f, Colors.Hex(0xFFD76E), Colors.Hex(0xD98F2A));
        canvas.Fill(body, brass);
        canvas.Stroke(body, Colors.Hex(0x7E4A14), 1.3f);
        // The circle and the slot share one colour and overlap, so they read as a single keyhole.
        canvas.FillCircle(0, 5f, 3f, Colors.Hex(0x4A2C0E));
        using SKPath slot = Shapes.RoundRect(-1.2f, 5f, 1.2f, 11f, 1f);
        canvas.Fill(slot, Colors.Hex(0x4A2C0E));
    }

    private static void DrawTick(SKCanvas canvas)
    {
        using SKPath badge = Shapes.Circle(0, 0, 16f);
        canvas.Glow(badge, Colors.Hex(0x050914, 0.6f), 1.6f);
        using SKShader mint = CanvasInk.Vertical(-16f, 16f, Colors.Hex(0x7FE8B8), Colors.Hex(0x24A37A));
        canvas.Fill(badge, mint);
        canvas.Stroke(badge, Colors.Hex(0x0F5A45), 1.3f);
        using SKPath tick = Shapes.Polyline(new(-8f, 0.5f), new(-2.5f, 6.5f), new(8.5f, -6f));
        canvas.Stroke(tick, Colors.Hex(0x0F5A45), 7f);
        canvas.Stroke(tick, Colors.Hex(0xFFFFFF), 4.4f);
    }

    private static void DrawPriceTag(SKCanvas canvas)
    {
        using SKPath tag = Shapes.Polygon(new(-16f, -6f), new(-7f, -14f), new(16f, -14f), new(16f, 14f), new(-7f, 14f), new(-16f, 6f));
        using var corners = SKPathEffect.CreateCorner(3f);
        // GetFillPath turns the corner effect into real geometry, so the glow, fill and outline
        // all follow the same rounded shape. If it returns null, a plain rectangle with the same
        // bounds is used.
        using var paint = new SKPaint { PathEffect = corners, Style = SKPaintStyle.Fill };
        using SKPath rounded = paint.GetFillPath(tag) ?? Shapes.Rect(-16f, -14f, 16f, 14f);
        canvas.Glow(rounded, Colors.Hex(0x050914, 0.6f), 1.6f);
        using SKShader amber = CanvasInk.Vertical(-14f, 14f, Colors.Hex(0xFFCB5C), Colors.Hex(0xE0892A));
        canvas.Fill(rounded, amber);
        canvas.Stroke(rounded, Colors.Hex(0x8A4E12), 1.3f);
        canvas.FillCircle(-8f, 0f, 2.8f, Colors.Hex(0x2A1A08));
        using SKPath stitch = Shapes.RoundRect(-2f, -9f, 12f, 9f, 2f);
        using var dash = SKPathEffect.CreateDash([2.2f, 1.8f], 0f);
        // A separate paint is needed to carry the dash effect, 2.2 drawn and 1.8 skipped.
        using var stitchPaint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 1f,
            Color = Colors.Hex(0xFFF1C8, 0.85f),
            PathEffect = dash,
        };
        canvas.DrawPath(stitch, stitchPaint);
    }
}
