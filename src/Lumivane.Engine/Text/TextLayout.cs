using System.Numerics;

namespace Lumivane.Engine;

/// <summary>One line of a laid-out label.</summary>
public sealed record TextLine(IReadOnlyList<TextRun> Runs, float Width);

/// <summary>A label broken into lines of coloured runs, measured with the host's font.</summary>
public sealed class TextLayout
{
    private TextLayout(IReadOnlyList<TextLine> lines, float lineHeight, float fontSize)
    {
        Lines = lines;
        LineHeight = lineHeight;
        FontSize = fontSize;
        float width = lines.Count == 0 ? 0f : lines.Max(l => l.Width);
        float height = lines.Count == 0 ? 0f : ((lines.Count - 1) * lineHeight) + fontSize;
        Size = new Vector2(width, height);
    }

    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>The distance between the tops of two lines.</summary>
    public float LineHeight { get; }

    public Vector2 Size { get; }

    /// <summary>The size the text is drawn at: the label's, or smaller where the label's largest width asks for it.</summary>
    public float FontSize { get; }

    /// <summary>The least share of its own size that a text is shrunk to for its box; below it the text would not read.</summary>
    public const float SmallestShare = 0.5f;

    private const float HeightStep = 0.94f;

    public static TextLayout Create(Label label, ITextMeasurer measurer)
    {
        TextLayout layout = Create(label, measurer, label.FontSize);
        if (label.MaxWidth > 0f && layout.Size.X > label.MaxWidth)
        {
            // Glyph widths grow with the size, so one step down to the ratio makes the text fit.
            layout = Create(label, measurer, label.FontSize * label.MaxWidth / layout.Size.X);
        }
        // Smaller lines may wrap differently, so each smaller size is laid out again.
        float smallest = label.FontSize * SmallestShare;
        while (label.MaxHeight > 0f && layout.Size.Y > label.MaxHeight && layout.FontSize * HeightStep >= smallest)
        {
            layout = Create(label, measurer, layout.FontSize * HeightStep);
        }
        return layout;
    }

    private static TextLayout Create(Label label, ITextMeasurer measurer, float fontSize)
    {
        var builder = new LineBuilder(measurer, fontSize, label.WrapWidth);
        foreach (TextRun run in LabelMarkup.Parse(label.Text, label.Color))
        {
            string[] paragraphs = run.Text.Split('\n');
            for (int p = 0; p < paragraphs.Length; p++)
            {
                if (p > 0)
                {
                    builder.BreakLine();
                }
                foreach (string word in SplitWords(paragraphs[p]))
                {
                    builder.Add(word, run.Color);
                }
            }
        }
        return new TextLayout(builder.Finish(), fontSize * label.LineSpacing, fontSize);
    }

    /// <summary>Words keep their trailing blanks so that joining them gives the text back.</summary>
    private static IEnumerable<string> SplitWords(string text)
    {
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ' && (i + 1 == text.Length || text[i + 1] != ' '))
            {
                yield return text[start..(i + 1)];
                start = i + 1;
            }
        }
        if (start < text.Length)
        {
            yield return text[start..];
        }
    }

    private sealed class LineBuilder(ITextMeasurer measurer, float fontSize, float wrapWidth)
    {
        private readonly List<TextLine> _lines = [];
        private List<TextRun> _runs = [];
        private float _width;

        public void Add(string word, Color color)
        {
            float width = measurer.MeasureWidth(word, fontSize);
            float inked = measurer.MeasureWidth(word.TrimEnd(' '), fontSize);
            if (wrapWidth > 0f && _runs.Count > 0 && _width + inked > wrapWidth)
            {
                BreakLine();
            }
            if (_runs.Count > 0 && _runs[^1].Color == color)
            {
                _runs[^1] = _runs[^1] with { Text = _runs[^1].Text + word };
            }
            else
            {
                _runs.Add(new TextRun(word, color));
            }
            _width += width;
        }

        public void BreakLine()
        {
            // Trailing blanks at a break take no room.
            if (_runs.Count > 0)
            {
                string last = _runs[^1].Text;
                string trimmed = last.TrimEnd(' ');
                _width -= measurer.MeasureWidth(last, fontSize) - measurer.MeasureWidth(trimmed, fontSize);
                _runs[^1] = _runs[^1] with { Text = trimmed };
            }
            _lines.Add(new TextLine(_runs, Math.Max(0f, _width)));
            _runs = [];
            _width = 0f;
        }

        public List<TextLine> Finish()
        {
            if (_runs.Count > 0 || _lines.Count == 0)
            {
                BreakLine();
            }
            return _lines;
        }
    }
}
