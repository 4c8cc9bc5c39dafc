/*
 * Checks how label text is cut into coloured runs and laid out in lines. Markup tests call the
 * parser directly; layout tests build a label and lay it out with an approximate measurer that
 * needs no font and gives 5 units a character at size 10, so expected widths can be worked out by
 * counting characters. Expected runs are written as "RRGGBB:text".
 */
namespace Lumivane.Engine.Tests;

public sealed class TextLayoutTests
{
    private static readonly Color s_white = Color.White;

    /// <summary>
    /// A colour tag pushes a colour and [-] goes back to the one before, so tags nest: after the
    /// green b, c is red again. A [-] with nothing to close disappears. Brackets that do not hold
    /// six hex digits stay in the text as written.
    /// </summary>
    public static TheoryData<string, string[]> Markup => new()
    {
        { "plain", ["FFFFFF:plain"] },
        { "lvl [EDE676]12", ["FFFFFF:lvl ", "EDE676:12"] },
        { "[004F6A]Role[-] [BD3922]Name[-]!", ["004F6A:Role", "FFFFFF: ", "BD3922:Name", "FFFFFF:!"] },
        { "[FF0000]a[00FF00]b[-]c[-]d", ["FF0000:a", "00FF00:b", "FF0000:c", "FFFFFF:d"] },
        { "[-]unbalanced", ["FFFFFF:unbalanced"] },
        { "[12345]x [GGGGGG] [ab]", ["FFFFFF:[12345]x [GGGGGG] [ab]"] },
        { "edge[", ["FFFFFF:edge["] },
    };

    [Theory]
    [MemberData(nameof(Markup))]
    public void Markup_splits_the_text_into_coloured_runs(string text, string[] expected)
    {
        List<TextRun> runs = LabelMarkup.Parse(text, s_white);

        Assert.Equal(expected, runs.Select(r => $"{Hex(r.Color)}:{r.Text}"));
    }

    [Fact]
    public void Markup_colours_keep_the_labels_alpha_and_strip_leaves_the_plain_text()
    {
        List<TextRun> runs = LabelMarkup.Parse("[FF0000]red", s_white.WithAlpha(0.5f));

        Assert.Equal(0.5f, runs[0].Color.A);
        Assert.Equal("Role Name", LabelMarkup.Strip("[004F6A]Role[-] [BD3922]Name[-]"));
    }

    /// <summary>
    /// A width of 0 means no wrapping. At 60, "one two three" would take 13 × 5 = 65, so "three"
    /// moves down. A word wider than the limit is kept whole and sticks out.
    /// </summary>
    [Theory]
    [InlineData("one two three", 0f, new[] { "one two three" })]
    [InlineData("one two three", 60f, new[] { "one two", "three" })]
    [InlineData("one\ntwo three", 0f, new[] { "one", "two three" })]
    [InlineData("unbreakable", 20f, new[] { "unbreakable" })]
    [InlineData("a b c d", 30f, new[] { "a b c", "d" })]
    public void Lines_break_at_line_breaks_and_between_words_beyond_the_wrap_width(string text, float wrap, string[] lines)
    {
        // Made only for its effect: the scene object below is handed no world, so one has to exist
        // first.
        _ = new World();
        var label = new SceneObject("L").AddComponent<Label>();
        label.Text = text;
        label.FontSize = 10f; // 5 units a character headless
        label.WrapWidth = wrap;

        TextLayout layout = label.Layout(ApproximateTextMeasurer.Instance);

        Assert.Equal(lines, layout.Lines.Select(l => string.Concat(l.Runs.Select(r => r.Text))));
        // The space at which a line breaks counts towards neither its text nor its width.
        Assert.Equal(lines.Max(l => l.Length) * 5f, layout.Size.X);
    }

    /// <summary>
    /// Twelve characters take 60, so a limit of 30 halves the size, while 80 does not enlarge it.
    /// With several lines the longest decides: 11 characters take 55, and 10 × 33 / 55 is 6.
    /// </summary>
    [Theory]
    // text, largest width, the size it is laid out at (5 units a character at size 10)
    [InlineData("twelve chars", 0f, 10f)]
    [InlineData("twelve chars", 60f, 10f)]
    [InlineData("twelve chars", 80f, 10f)]
    [InlineData("twelve chars", 30f, 5f)]
    [InlineData("wide\nlonger line", 33f, 6f)]
    public void A_text_wider_than_the_largest_width_is_laid_out_smaller_so_that_it_fits(string text, float maxWidth, float size)
    {
        _ = new World();
        var label = new SceneObject("L").AddComponent<Label>();
        label.Text = text;
        label.FontSize = 10f;
        label.MaxWidth = maxWidth;

        TextLayout layout = label.Layout(ApproximateTextMeasurer.Instance);

        Assert.Equal(size, layout.FontSize, 0.001f);
        Assert.Equal(size * label.LineSpacing, layout.LineHeight, 0.001f);
        // The smaller size belongs to the layout alone; the label keeps the size it was given.
        Assert.Equal(10f, label.FontSize);
    }

    /// <summary>
    /// The expected sizes are 10 times powers of 0.94. At 9.4 the nine characters take 42.3, still
    /// over 40, and two lines stand 20.7 tall; at 8.836 they take 39.8 and fit on one line. The
    /// last row ends after eleven such steps, still taller than its box.
    /// </summary>
    [Theory]
    // Two lines of 10 are 22 tall: a box of 22 keeps them; in one of 20 the text shrinks until it rewraps
    // into one line; a box too low for any size stops the shrinking at about half the size.
    [InlineData(22f, 10f, 2)]
    [InlineData(20f, 8.836f, 1)]
    [InlineData(2f, 5.063f, 1)]
    public void A_wrapped_text_taller_than_its_box_is_written_smaller_and_wrapped_again(float maxHeight, float size, int lines)
    {
        _ = new World();
        var label = new SceneObject("L").AddComponent<Label>();
        label.Text = "aaaa bbbb";
        label.FontSize = 10f;
        label.WrapWidth = 40f;
        label.MaxHeight = maxHeight;

        TextLayout layout = label.Layout(ApproximateTextMeasurer.Instance);

        Assert.Equal(size, layout.FontSize, 0.01f);
        Assert.Equal(lines, layout.Lines.Count);
    }

    [Fact]
    public void A_colour_carries_over_a_wrapped_line()
    {
        _ = new World();
        var label = new SceneObject("L").AddComponent<Label>();
        label.Text = "[FF0000]aaa bbb[-] c";
        label.FontSize = 10f;
        label.WrapWidth = 20f;

        TextLayout layout = label.Layout(ApproximateTextMeasurer.Instance);

        // The second line starts inside the red run, whose tag stands on the first. TrimEnd lets a
        // trailing space pass, as only the colour matters here.
        Assert.Equal("FF0000:bbb", $"{Hex(layout.Lines[1].Runs[0].Color)}:{layout.Lines[1].Runs[0].Text.TrimEnd()}");
    }

    /// <summary>
    /// Rounds rather than truncates, so that a channel stored as a fraction comes back as the same
    /// byte. Alpha is left out.
    /// </summary>
    private static string Hex(Color c) =>
        $"{(int)MathF.Round(c.R * 255):X2}{(int)MathF.Round(c.G * 255):X2}{(int)MathF.Round(c.B * 255):X2}";
}
