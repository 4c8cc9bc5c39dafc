using Lumivane.Platform;
using Raylib_cs;

namespace Lumivane.Desktop;

/// <summary>The system clipboard through the window, so that codes pass to and from other programs.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib.GetClipboardText_() ?? string.Empty;

    public void SetText(string text) => Raylib.SetClipboardText(text);
}
