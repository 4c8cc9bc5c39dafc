using System.Numerics;

namespace Lumivane.Engine;

/// <summary>
/// A text centred on its object. The text may carry colour markup ("[RRGGBB]" starts a colour,
/// "[-]" returns to the previous one) and line breaks; a positive wrap width breaks lines between words.
/// </summary>
public sealed class Label : Widget
{
    private string _text = "";
    private float _fontSize = 32f;
    private float _wrapWidth;
    private float _lineSpacing = 1.2f;
    private TextAlignment _alignment = TextAlignment.Center;

    public string Text
    {
        get => _text;
        set => Set(ref _text, value ?? "");
    }

    /// <summary>The height of a line of text in world units.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, value);
    }

    /// <summary>Lines longer than this are broken between words; 0 never breaks.</summary>
    public float WrapWidth
    {
        get => _wrapWidth;
        set => Set(ref _wrapWidth, value);
    }

    /// <summary>The distance between baselines as a multiple of the font size.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, value);
    }

    public TextAlignment Alignment
    {
        get => _alignment;
        set => Set(ref _alignment, value);
    }

    /// <summary>The text without its markup.</summary>
    public string PlainText => LabelMarkup.Strip(_text);

    public TextLayout Layout(ITextMeasurer measurer) => TextLayout.Create(this, measurer);

    public override Vector2 Size => Layout(World?.TextMeasurer ?? ApproximateTextMeasurer.Instance).Size;
}
