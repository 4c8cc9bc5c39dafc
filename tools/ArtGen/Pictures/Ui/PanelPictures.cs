using Lumivane.ArtGen.Drawing;
using Lumivane.ArtGen.Pictures.Board;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Ui;

/// <summary>
/// Stretchable night-glass panels: the screens' panels and dialogs, the top bar, the credits' paper card, toasts, shop cards,
/// the dimming layer, the frame of a hinted cell and the halo of a lesson's cell.
/// </summary>
internal static class PanelPictures
{
    public static IEnumerable<SpriteArt> All()
    {
        yield return Glass("panel", 160f, 160f, 26f, Colors.Hex(0x3A5290), warmRim: false);
        yield return Glass("dialog", 200f, 200f, 30f, Colors.Hex(0xF2B84B), warmRim: true);
        yield return Glass("shop_card", 150f, 190f, 20f, Colors.Hex(0x3A5290), warmRim: false);
        yield return Glass("shop_card_selected", 150f, 190f, 20f, Colors.Hex(0xF2B84B), warmRim: true);
        yield return Glass("toast", 120f, 56f, 26f, Colors.Hex(0x5A6E9E), warmRim: false);
        yield return TopBar();
        yield return Paper();

        // A flat shade laid over the whole screen; its colour and alpha are in the picture, so plain white tint keeps them.
        yield return new SpriteArt("dim", 16f, 16f, canvas => canvas.Clear(Colors.Hex(0x03060F, 0.72f)));
        yield return HintFrame();
        yield return LessonGlow();
    }

    private static SpriteArt Glass(string name, float width, float height, float radius, SKColor rim, bool warmRim) =>
        new(name, width, height, canvas =>
        {
            float halfWidth = (width / 2f) - 4f;
            float halfHeight = (height / 2f) - 4f;
            using SKPath body = Shapes.RoundRect(-halfWidth, -halfHeight, halfWidth, halfHeight, radius);
            if (warmRim)
            {
                canvas.Glow(body, rim.Fade(0.55f), 2.4f, 2f);
            }
            else
            {
                using SKPath drop = Shapes.RoundRect(-halfWidth, -halfHeight + 2f, halfWidth, halfHeight + 2f, radius);
                canvas.Glow(drop, Colors.Hex(0x02040A, 0.6f), 1.6f);
            }

            // Opaque: the moon and the town's lights must not show through what a panel says.
            using SKShader glass = CanvasInk.Vertical(-halfHeight, halfHeight, Colors.Hex(0x1A2A55), Colors.Hex(0x0D1633));
            canvas.Fill(body, glass);
            canvas.Stroke(body, rim, 2.2f);
            using SKPath inner = Shapes.RoundRect(-halfWidth + 3.5f, -halfHeight + 3.5f, halfWidth - 3.5f, halfHeight - 3.5f, radius - 3.5f);
            canvas.Stroke(inner, Colors.Hex(0xA9C4F2, 0.16f), 1f);
        }, SliceInsets.Uniform(Math.Min(radius + 8f, (Math.Min(width, height) / 2f) - 2f)));

    private static SpriteArt TopBar() => new("topbar", 160f, 84f, canvas =>
    {
        using SKPath bar = Shapes.Build(b =>
        {
            b.MoveTo(-80f, -42f);
            b.LineTo(80f, -42f);
            b.LineTo(80f, 14f);
            b.ArcTo(new SKRect(52f, -14f, 80f, 38f), 0f, 90f, false);
            b.LineTo(-54f, 38f);
            b.ArcTo(new SKRect(-80f, -14f, -52f, 38f), 90f, 90f, false);
            b.Close();
        });
        using SKPath drop = Shapes.RoundRect(-80f, -42f, 80f, 41f, 26f);
        canvas.Glow(drop, Colors.Hex(0x02040A, 0.55f), 1.6f);
        using SKShader glass = CanvasInk.Vertical(-42f, 38f, Colors.Hex(0x0D1633, 0.97f), Colors.Hex(0x1C2D5C, 0.97f));
        canvas.Fill(bar, glass);
        using SKPath edge = Shapes.Build(b =>
        {
            b.MoveTo(80f, 14f);
            b.ArcTo(new SKRect(52f, -14f, 80f, 38f), 0f, 90f, false);
            b.LineTo(-54f, 38f);
            b.ArcTo(new SKRect(-80f, -14f, -52f, 38f), 90f, 90f, false);
        });
        canvas.Stroke(edge, Colors.Hex(0x3A5290), 2.2f);
    }, new SliceInsets(34f, 10f, 34f, 34f));

    /// <summary>A cream card, lit from above, for text in dark colours such as the credits.</summary>
    private static SpriteArt Paper() => new("paper", 160f, 160f, canvas =>
    {
        using SKPath body = Shapes.RoundRect(-76f, -76f, 76f, 76f, 24f);
        canvas.Glow(body, Colors.Hex(0xF2B84B, 0.45f), 2.4f, 2f);
        using SKShader cream = CanvasInk.Vertical(-76f, 76f, Colors.Hex(0xFBF3DE), Colors.Hex(0xEADAB4));
        canvas.Fill(body, cream);
        canvas.Stroke(body, Colors.Hex(0xF2B84B), 2.2f);
        using SKPath inner = Shapes.RoundRect(-72.5f, -72.5f, 72.5f, 72.5f, 20.5f);
        canvas.Stroke(inner, Colors.Hex(0xFFFFFF, 0.5f), 1f);
    }, SliceInsets.Uniform(32f));

    /// <summary>Warm corner brackets around a cell whose hint was used: it is fixed and cannot turn.</summary>
    private static SpriteArt HintFrame() => new("hint_frame", 38f, 38f, canvas =>
    {
        using SKPath tint = Shapes.RoundRect(-17.5f, -17.5f, 17.5f, 17.5f, 4f);
        canvas.Fill(tint, Colors.Hex(0xFFC24A, 0.1f));
        using SKPath brackets = Shapes.Build(b =>
        {
            foreach ((float sx, float sy) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                b.MoveTo(sx * 16.5f, sy * 8f);
                b.LineTo(sx * 16.5f, sy * 16.5f);
                b.LineTo(sx * 8f, sy * 16.5f);
            }
        });
        canvas.Glow(brackets, Colors.Hex(0xFFB43C, 0.85f), 1.1f, 2.6f);
        canvas.Stroke(brackets, Colors.Hex(0xFFD866), 1.8f);
    }, SliceInsets.Uniform(12f), BoardGeometry.CellPixels / BoardGeometry.Cell);

    /// <summary>The halo behind the one cell a lesson lets the player touch: a soft warm ring, clear in the middle.</summary>
    private static SpriteArt LessonGlow() => new("lesson_glow", 48f, 48f, canvas =>
    {
        using SKPath ring = Shapes.RoundRect(-19.5f, -19.5f, 19.5f, 19.5f, 6f);
        canvas.Glow(ring, Colors.Hex(0xFFC24A, 0.95f), 1.8f, 3.4f);
        canvas.Fill(ring, Colors.Hex(0xFFE7A0, 0.10f));
        canvas.Stroke(ring, Colors.Hex(0xFFE08A), 1.5f);
    }, PixelsPerUnit: BoardGeometry.CellPixels / BoardGeometry.Cell);
}
