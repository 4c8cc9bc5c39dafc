namespace Lumivane.Platform;

/// <summary>The system clipboard's text: puzzle codes and results are copied to it and codes pasted from it.</summary>
public interface IClipboard
{
    /// <summary>The clipboard's text; empty when it holds none.</summary>
    string GetText();

    void SetText(string text);
}
