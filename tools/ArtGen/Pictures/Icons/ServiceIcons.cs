/*
 * Builds the menu icons as glyphs of one ink colour, mostly from simple shapes written in place.
 * Letter and Gear make the two outlines that need more work. Both return a new path, which the
 * Glyph takes over and disposes, while their own working paths and paints end with the method.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;
using static Lumivane.ArtGen.Pictures.Icons.IconArt;

namespace Lumivane.ArtGen.Pictures.Icons;

/// <summary>Icons of the menus: shop, help, scores, settings and the social buttons.</summary>
internal static class ServiceIcons
{
    public static IEnumerable<SpriteArt> All(Typefaces typefaces)
    {
        // A trolley: a bag with a handle reads as a padlock at button size.
        yield return Icon("icon_shop", g => g
            .Stroke(Shapes.Polyline(new(-17f, -12f), new(-11f, -12f), new(-6.5f, 7f), new(12f, 7f)), 3.2f)
            .Fill(Shapes.Build(b =>
            {
                b.MoveTo(-9.2f, -7.5f);
                b.LineTo(16f, -7.5f);
                b.LineTo(12.5f, 3f);
                b.LineTo(-6.8f, 3f);
                b.Close();
            }))
            .Fill(Shapes.Circle(-3.5f, 12.5f, 3f))
            .Fill(Shapes.Circle(9.5f, 12.5f, 3f)));
        yield return Icon("icon_help", g => g.Fill(Letter(typefaces.Title, "?", 38f)));
        // Three bars on a common base at 14, with tops at -1, -12 and 3, stand like a podium:
        // second, first, third.
        yield return Icon("icon_leaderboard", g => g
            .Fill(Shapes.RoundRect(-15f, -1f, -5.5f, 14f, 1.5f))
            .Fill(Shapes.RoundRect(-4.5f, -12f, 4.5f, 14f, 1.5f))
            .Fill(Shapes.RoundRect(5.5f, 3f, 15f, 14f, 1.5f)));
        yield return Icon("icon_achievements", g => g
            .Fill(Shapes.Build(b =>
            {
                b.MoveTo(-10f, -14f);
                b.LineTo(10f, -14f);
                b.LineTo(10f, -6f);
                b.ArcTo(new SKRect(-10f, -16f, 10f, 4f), 0f, 180f, false);
                b.Close();
            }))
            .Stroke(Shapes.Build(b => b.AddArc(new SKRect(-16f, -13f, -6f, -1f), 90f, 180f)), 3f)
            .Stroke(Shapes.Build(b => b.AddArc(new SKRect(6f, -13f, 16f, -1f), 270f, 180f)), 3f)
            .Fill(Shapes.Rect(-2f, 3f, 2f, 9f))
            .Fill(Shapes.RoundRect(-8f, 9f, 8f, 14f, 1.5f)));
        yield return Icon("icon_settings", g => g.Fill(Gear()));
        yield return Icon("icon_share", g => g
            .Stroke(Shapes.Polyline(new(9f, -10f), new(-8f, 0f), new(9f, 10f)), 3.2f)
            .Fill(Shapes.Circle(9f, -10f, 5f))
            .Fill(Shapes.Circle(-8f, 0f, 5f))
            .Fill(Shapes.Circle(9f, 10f, 5f)));
        yield return Icon("icon_rate", g => g.Fill(Shapes.Star(0f, 1.5f, 16f, 7f, 5)));
        yield return Icon("icon_hint", g => g
            .Fill(Shapes.Build(b =>
            {
                // Starts at the lower left, 135 degrees, and sweeps over the top to 45 degrees at
                // the lower right; the open quarter at the bottom is closed by the narrowing neck.
                b.AddArc(new SKRect(-10f, -16f, 10f, 4f), 135f, 270f);
                b.LineTo(4f, 6f);
                b.LineTo(-4f, 6f);
                b.Close();
            }))
            .Fill(Shapes.RoundRect(-5f, 8f, 5f, 11f, 1f))
            .Fill(Shapes.RoundRect(-4f, 12.5f, 4f, 15f, 1f)));
    }

    private static SKPath Letter(SKTypeface typeface, string text, float size)
    {
        using var font = new SKFont(typeface, size);
        using SKPath letter = font.GetTextPath(text, new SKPoint(0, 0));
        // The text path is placed by its baseline, so its bounds are off centre. Moving it by
        // minus their midpoint puts the visible shape, not the advance width, in the middle of the
        // icon.
        SKRect bounds = letter.Bounds;
        var centre = SKMatrix.CreateTranslation(-bounds.MidX, -bounds.MidY);
        return Shapes.Build(b => b.AddPath(letter, in centre, SKPathAddMode.Append));
    }

    private static SKPath Gear()
    {
        const int teeth = 8;
        using SKPath outline = Shapes.Build(b =>
        {
            for (int i = 0; i < teeth * 4; i++)
            {
                // Four points make a tooth and its gap: two on radius 16, then two on 12, each 360
                // / 32 = 11.25 degrees further on. For i = 5 the remainder is 1, so the point lies
                // on 16 at 56.25 degrees.
                float radius = (i % 4) is 0 or 1 ? 16f : 12f;
                float angle = i * MathF.PI * 2f / (teeth * 4);
                var point = new SKPoint(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
                if (i == 0)
                {
                    b.MoveTo(point);
                }
                else
                {
                    b.LineTo(point);
                }
            }

            b.Close();
            // The outline runs clockwise and the hole the other way, so with Skia's default
            // winding fill they cancel and the hub stays open.
            b.AddCircle(0, 0, 5.5f, SKPathDirection.CounterClockwise);
        });
        using var corners = SKPathEffect.CreateCorner(1.2f);
        using var paint = new SKPaint { PathEffect = corners, Style = SKPaintStyle.Fill };
        SKPath? rounded = paint.GetFillPath(outline);
        // The outline is disposed on return, so the fallback hands back a copy.
        return rounded ?? Shapes.Build(b => b.AddPath(outline, SKPathAddMode.Append));
    }
}
