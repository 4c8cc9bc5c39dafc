using System.Numerics;

namespace Lumivane.Engine;

/// <summary>
/// A text centred on its object. The text may carry colour markup ("[RRGGBB]" starts a colour,
/// "[-]" returns to the previous one) and line breaks; a positive wrap width breaks lines between words,
/// and a positive largest width or height draws a text too large for them at a smaller size.
/// </summary>
public sealed class Label : Widget
{
    private string _text = "";
    private float _fontSize = 32f;
    private float _wrapWidth;
    private float _maxWidth;
    private float _maxHeight;
    private float _lineSpacing = 1.2f;
    private TextAlignment _alignment = TextAlignment.Center;
    private TextLayout? _layout;
    private ITextMeasurer? _layoutMeasurer;
    private Color _layoutColor;

    public string Text
    {
        get => _text;
        set => SetLaidOut(ref _text, value ?? "");
    }

    /// <summary>The height of a line of text in world units.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => SetLaidOut(ref _fontSize, value);
    }

    /// <summary>Lines longer than this are broken between words; 0 never breaks.</summary>
    public float WrapWidth
    {
        get => _wrapWidth;
        set => SetLaidOut(ref _wrapWidth, value);
    }

    /// <summary>A text whose widest line is wider than this is laid out at the font size that makes it fit; 0 never shrinks.</summary>
    public float MaxWidth
    {
        get => _maxWidth;
        set => SetLaidOut(ref _maxWidth, value);
    }

    /// <summary>A text taller than this, wrapped lines and all, is laid out smaller until it fits; 0 never shrinks.</summary>
    public float MaxHeight
    {
        get => _maxHeight;
        set => SetLaidOut(ref _maxHeight, value);
    }

    /// <summary>The distance between baselines as a multiple of the font size.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => SetLaidOut(ref _lineSpacing, value);
    }

    public TextAlignment Alignment
    {
        get => _alignment;
        set => Set(ref _alignment, value);
    }

    /// <summary>The text without its markup.</summary>
    public string PlainText => LabelMarkup.Strip(_text);

    /// <summary>The text broken into lines and measured; kept until the text, its size or colour, or the measurer changes.</summary>
    public TextLayout Layout(ITextMeasurer measurer)
    {
        if (_layout is null || _layoutMeasurer != measurer || _layoutColor != Color)
        {
            _layout = TextLayout.Create(this, measurer);
            _layoutMeasurer = measurer;
            _layoutColor = Color;
        }
        return _layout;
    }

    private void SetLaidOut<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            Set(ref field, value);
            _layout = null;
        }
    }

    public override Vector2 Size => Layout(World?.TextMeasurer ?? ApproximateTextMeasurer.Instance).Size;
}
