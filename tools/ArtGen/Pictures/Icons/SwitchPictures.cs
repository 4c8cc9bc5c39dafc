/*
 * Builds four round button sprites, an on and an off picture for sound and for music. Both symbols
 * share one builder, which picks the button look, collects the symbol in a glyph and inks that
 * glyph in a single colour. The symbol drawers only add shapes; nothing of theirs reaches the
 * canvas before the final ink step.
 */
using Lumivane.ArtGen.Drawing;
using Lumivane.ArtGen.Pictures.Ui;
using SkiaSharp;

namespace Lumivane.ArtGen.Pictures.Icons;

/// <summary>
/// The sound and music switches of the settings screen, whole round buttons whose picture is the state:
/// on is a lit warm button, off a dark one with the symbol struck through.
/// </summary>
internal static class SwitchPictures
{
    public static IEnumerable<SpriteArt> All()
    {
        yield return Switch("sound_on", Speaker, on: true);
        yield return Switch("sound_off", Speaker, on: false);
        yield return Switch("music_on", Note, on: true);
        yield return Switch("music_off", Note, on: false);
    }

    private static SpriteArt Switch(string name, Action<Glyph, bool> symbol, bool on) =>
        ButtonPictures.Round(name, on ? ButtonLook.Warm : ButtonLook.Quiet, pressed: false, canvas =>
        {
            // Shrinks what is inked afterwards, so a strike end at 14 lands at 11.2 units.
            canvas.Scale(0.8f);
            using var glyph = new Glyph();
            symbol(glyph, on);
            if (!on)
            {
                // Joins the symbol's glyph before inking, which gives the strike the symbol's
                // colour.
                glyph.Stroke(Shapes.Line(-14f, -14f, 14f, 14f));
            }

            glyph.Ink(canvas, on ? Colors.Hex(0x5A2E08) : Colors.Hex(0x8A9BBD));
        });

    private static void Speaker(Glyph glyph, bool on)
    {
        glyph.Fill(Shapes.Polygon(new(-14f, -5f), new(-8f, -5f), new(0f, -12f), new(0f, 12f), new(-8f, 5f), new(-14f, 5f)));
        if (on)
        {
            glyph.Stroke(ArrowPaths.Arc(7f, -45f, 90f), 3.2f);
            glyph.Stroke(ArrowPaths.Arc(13f, -45f, 90f), 3.2f);
        }
    }

    private static void Note(Glyph glyph, bool on)
    {
        // The flag is here to match the delegate's signature; the note has the same shape in both
        // states.
        _ = on;
        glyph.Fill(Shapes.Oval(new SKRect(-13f, 5f, -3f, 13f)));
        glyph.Fill(Shapes.Oval(new SKRect(3f, 2f, 13f, 10f)));
        glyph.Stroke(Shapes.Polyline(new(-4f, 9f), new(-4f, -11f), new(12f, -14f), new(12f, 6f)), 3f);
        glyph.Stroke(Shapes.Line(-4f, -5f, 12f, -8f), 3f);
    }
}
