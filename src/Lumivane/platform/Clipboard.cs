namespace Lumivane.Platform;

/// <summary>The clipboard the host installed; until one is, a clipboard of the game's own that no other program sees.</summary>
public static class Clipboard
{
    private static IClipboard s_current = new OwnClipboard();

    public static IClipboard Current
    {
        get => s_current;
        set => s_current = value;
    }

    /// <summary>Forgets the installed clipboard; part of the reset of a run.</summary>
    public static void Reset() => s_current = new OwnClipboard();

    private sealed class OwnClipboard : IClipboard
    {
        private string _text = string.Empty;

        public string GetText() => _text;

        public void SetText(string text) => _text = text;
    }
}
