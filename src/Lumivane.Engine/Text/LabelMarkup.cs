/*
 * Splits label text with inline colour tags into runs of one colour, or strips the tags to leave
 * plain text. Parse walks the text once, asks TryReadTag at each '[' whether a tag starts there,
 * and keeps a stack of earlier colours so that tags can nest. Strip joins the runs of Parse, so
 * both agree on what counts as a tag.
 */
using System.Text;

namespace Lumivane.Engine;

/// <summary>Label colour markup: "[RRGGBB]" switches the colour, "[-]" returns to the previous one.</summary>
public static class LabelMarkup
{
    /// <summary>Splits the text into runs of one colour; tags take the base colour's alpha. Unknown brackets stay text.</summary>
    public static List<TextRun> Parse(string text, Color baseColor)
    {
        var runs = new List<TextRun>();
        var colors = new Stack<Color>();
        Color current = baseColor;
        var run = new StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '[' && TryReadTag(text, i, out int length, out Color? color))
            {
                // Text gathered so far must become a run before the colour changes, or it would
                // take the new colour.
                Flush();
                if (color is { } c)
                {
                    colors.Push(current);
                    current = c.WithAlpha(baseColor.A);
                }
                else if (colors.Count > 0)
                {
                    current = colors.Pop();
                }
                // A "[-]" with no colour to return to is skipped too, so it leaves the colour
                // alone and does not show as text.
                i += length;
                continue;
            }
            run.Append(text[i]);
            i++;
        }
        Flush();
        return runs;

        void Flush()
        {
            if (run.Length > 0)
            {
                runs.Add(new TextRun(run.ToString(), current));
                run.Clear();
            }
        }
    }

    public static string Strip(string text)
    {
        var plain = new StringBuilder(text.Length);
        foreach (TextRun run in Parse(text, Color.White))
        {
            plain.Append(run.Text);
        }
        return plain.ToString();
    }

    /// <summary>Reads "[-]" (colour null) or "[RRGGBB]" at the index.</summary>
    private static bool TryReadTag(string text, int start, out int length, out Color? color)
    {
        color = null;
        length = 3;
        // CompareOrdinal copes with a text that ends early, so a '[' in last place compares
        // unequal instead of throwing.
        if (string.CompareOrdinal(text, start, "[-]", 0, 3) == 0)
        {
            return true;
        }
        length = 8;
        if (start + length <= text.Length && text[start + 7] == ']'
            && Color.TryParseHex(text.AsSpan(start + 1, 6), out Color parsed))
        {
            color = parsed;
            return true;
        }
        return false;
    }
}
