namespace Lumivane.Engine;

/// <summary>Measures text in the font the host draws with, so that labels wrap the way they are drawn.</summary>
public interface ITextMeasurer
{
    float MeasureWidth(string text, float fontSize);
}
