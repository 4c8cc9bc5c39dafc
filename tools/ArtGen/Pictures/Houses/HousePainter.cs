/*
 * Draws the parts of a house on one canvas in one look, both fixed when the painter is created.
 * Each method paints at once, so the order of calls is the order of layers, and Ground has to come
 * before the parts that stand on it. Material colours pass through HouseLook.Paint, while glows
 * around windows and lamps appear only in the lit look. Paths passed in remain the caller's to
 * dispose of; paths built here are released when the method ends.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Houses;

/// <summary>The building blocks every house is drawn with, in cell units, so all skins share one hand.</summary>
internal sealed class HousePainter(SKCanvas canvas, HouseLook look)
{
    /// <summary>
    /// A stroke is centred on its path, so an outline reaches 0.45 units beyond the shape.
    /// </summary>
    private const float OutlineWidth = 0.9f;

    public SKCanvas Canvas => canvas;

    public HouseLook Look => look;

    /// <summary>The halo behind a lit building and the shadow that grounds every building.</summary>
    public void Ground(SKPath silhouette, float baseY, float halfWidth)
    {
        if (look.Lit)
        {
            canvas.Glow(silhouette, look.Halo, 3.2f);
        }

        using SKPath shadow = Shapes.Oval(new SKRect(-halfWidth, baseY - 1.6f, halfWidth, baseY + 2.2f));
        // A glow in a dark colour serves as the shadow. It is drawn after the halo so that it also
        // darkens the light at the building's foot.
        canvas.Glow(shadow, Colors.Hex(0x05080F, 0.55f), 1.2f);
    }

    public void Part(SKPath path, uint material)
    {
        canvas.Fill(path, look.Paint(material));
        canvas.Stroke(path, look.Outline, OutlineWidth);
    }

    /// <summary>A part lit from the upper left: its material with a lighter top.</summary>
    public void ShadedPart(SKPath path, uint material, float top, float bottom)
    {
        SKColor color = look.Paint(material);
        // Mixed from the colour already adapted to the look, so the highlight dims along with an
        // unlit building.
        SKColor light = Colors.Mix(color, SKColors.White, 0.16f);
        using SKShader shade = CanvasInk.Vertical(top, bottom, light, color);
        canvas.Fill(path, shade);
        canvas.Stroke(path, look.Outline, OutlineWidth);
    }

    public void Window(float x, float y, float width, float height, float radius = 0.5f)
    {
        using SKPath pane = Shapes.Box(x, y, width, height, radius);
        if (look.Lit)
        {
            // The glow comes before the pane, whose fill then covers its middle and leaves light
            // around the edge.
            canvas.Glow(pane, Colors.Hex(0xFFC34A, 0.9f), 1.3f);
        }

        canvas.Fill(pane, look.Glass);
        using SKPath shine = Shapes.Box(x - (width * 0.18f), y - (height * 0.18f), width * 0.34f, height * 0.34f, radius * 0.5f);
        canvas.Fill(shine, look.GlassShine.Fade(look.Lit ? 0.9f : 0.6f));
        canvas.Stroke(pane, look.Outline, OutlineWidth * 0.8f);
    }

    public void RoundWindow(float x, float y, float radius)
    {
        using SKPath pane = Shapes.Circle(x, y, radius);
        if (look.Lit)
        {
            canvas.Glow(pane, Colors.Hex(0xFFC34A, 0.9f), 1.3f);
        }

        canvas.Fill(pane, look.Glass);
        // The shine stays inside the pane: at radius 2 its centre is about 0.85 away from the
        // middle and its own radius is 0.7, which reaches 1.55.
        canvas.FillCircle(x - (radius * 0.3f), y - (radius * 0.3f), radius * 0.35f, look.GlassShine.Fade(look.Lit ? 0.9f : 0.6f));
        canvas.Stroke(pane, look.Outline, OutlineWidth * 0.8f);
    }

    public void Door(float x, float bottom, float width, float height, uint material)
    {
        float left = x - (width / 2f);
        float right = x + (width / 2f);
        using SKPath door = Shapes.Build(b =>
        {
            b.MoveTo(left, bottom);
            b.LineTo(left, bottom - height + (width / 2f));
            // The arch is the upper half of a circle as wide as the door. With width 4, height 7
            // and bottom 10, the sides rise to 5 and the crown is at 3. The height must be at
            // least half the width, or the sides would start below the bottom.
            b.ArcTo(new SKRect(left, bottom - height, right, bottom - height + width), 180f, 180f, false);
            b.LineTo(right, bottom);
            b.Close();
        });
        Part(door, material);
        canvas.FillCircle(x + (width * 0.22f), bottom - (height * 0.42f), 0.45f, look.Lit ? Colors.Hex(0xFFE08A) : Colors.Hex(0x8C9AB5));
    }

    /// <summary>A warm dot of light (a lamp, a beacon) that glows only when lit.</summary>
    public void Lamp(float x, float y, float radius)
    {
        if (look.Lit)
        {
            // The glow scales with the lamp, and the disc drawn over it keeps a crisp edge.
            canvas.GlowCircle(x, y, radius * 2.2f, Colors.Hex(0xFFC34A, 0.8f), radius * 1.4f);
        }

        canvas.FillCircle(x, y, radius, look.Lit ? Colors.Hex(0xFFF1B8) : Colors.Hex(0x44557A));
    }
}
