namespace Lumivane.Engine;

/// <summary>The headless measure: every character half a font size wide.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public static readonly ApproximateTextMeasurer Instance = new();

    public float MeasureWidth(string text, float fontSize) => text.Length * fontSize * 0.5f;
}
