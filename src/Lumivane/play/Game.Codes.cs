using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Platform;
using Lumivane.Texts;

namespace Lumivane.Play;

public sealed partial class Game
{
    /// <summary>
    /// Opens a pasted puzzle code. Free play answers it; the screen registry wires it, as the play screen sits
    /// below free play and does not name it.
    /// </summary>
    public static Action<World, string>? OpenPastedCode { get; set; }

    /// <summary>Ctrl+C: the level's code is its level string.</summary>
    private void CopyLevelCode()
    {
        if (!Tutorialed)
        {
            return;
        }
        Clipboard.Current.SetText(LevelString);
        Toasts.Show(GameTexts.Get("freeCopied", CurrentWorld.SystemLanguage), isLong: false);
    }

    /// <summary>Ctrl+V: the code on the clipboard, a free board's or a level's.</summary>
    private void PasteCode()
    {
        if (Tutorialed)
        {
            OpenPastedCode?.Invoke(CurrentWorld, Clipboard.Current.GetText());
        }
    }
}
