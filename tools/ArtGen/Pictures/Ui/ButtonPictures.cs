/*
 * Yields button sprites one at a time, each a name, a size in units and a callback that draws
 * around the picture's centre. Round and Wide each turn a downward offset into an outline, and
 * ButtonPainter calls that function for the shadow, the face and the gloss. The offsets stay
 * between 0 and ButtonPainter.Depth, so both shapes keep that much room below the resting face.
 */
using Lumivane.ArtGen.Drawing;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Ui;

/// <summary>Buttons in normal, hover and pressed looks: wide nine-slice buttons, round icon buttons and the shop's tabs.</summary>
internal static class ButtonPictures
{
    private const float WideWidth = 200f;
    private const float WideHeight = 68f;
    private const float RoundSize = 64f;

    public static IEnumerable<SpriteArt> All()
    {
        foreach ((string stem, ButtonLook look) in new[] { ("button", ButtonLook.Cool), ("button_warm", ButtonLook.Warm) })
        {
            yield return Wide(stem, look, pressed: false);
            yield return Wide(stem + "_hover", look.Hover(), pressed: false);
            yield return Wide(stem + "_pressed", look.Pressed(), pressed: true);
        }

        yield return Round("btn_round", ButtonLook.Cool, pressed: false);
        yield return Round("btn_round_hover", ButtonLook.Cool.Hover(), pressed: false);
        yield return Round("btn_round_pressed", ButtonLook.Cool.Pressed(), pressed: true);

        // The selected shop tab is "btn_down": pressed in and lit warm; the other tab stays quiet.
        yield return Wide("btn_down", ButtonLook.Warm, pressed: true);
        yield return Wide("btn_up", ButtonLook.Quiet, pressed: false);
    }

    public static SpriteArt Round(string name, ButtonLook look, bool pressed, Action<SKCanvas>? face = null) =>
        new(name, RoundSize, RoundSize, canvas =>
        {
            // 32 - 3 - 1 gives 28. Raised by 1, the resting face spans -29 to 27, and its shadow
            // ends at 30, inside the picture's edge at 32.
            const float radius = (RoundSize / 2f) - ButtonPainter.Depth - 1f;
            var bounds = new SKRect(-radius, -radius - 1f, radius, radius - 1f);
            ButtonPainter.Paint(canvas, sink => Shapes.Circle(0, sink - 1f, radius), bounds, look, pressed);
            if (face is not null)
            {
                // Repeats the sink used in ButtonPainter.Paint so that the symbol moves with the
                // face: -1 at rest, 2.1 - 1 = 1.1 when pressed. Change both together.
                canvas.Translate(0, (pressed ? ButtonPainter.Depth * 0.7f : 0f) - 1f);
                face(canvas);
            }
        });

    private static SpriteArt Wide(string name, ButtonLook look, bool pressed) =>
        new(name, WideWidth, WideHeight, canvas =>
        {
            const float halfWidth = (WideWidth / 2f) - 1f;
            const float top = (-WideHeight / 2f) + 1f;
            // 34 - 3 - 1 gives 30, so the shadow ends at 33, one unit inside the edge.
            const float bottom = (WideHeight / 2f) - ButtonPainter.Depth - 1f;
            var bounds = new SKRect(-halfWidth, top, halfWidth, bottom);
            ButtonPainter.Paint(canvas, sink => Shapes.RoundRect(-halfWidth, top + sink, halfWidth, bottom + sink, 22f), bounds, look, pressed);
        }, SliceInsets.Uniform(30f));
}
