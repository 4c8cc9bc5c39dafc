using Lumivane.Engine;
using Lumivane.Platform;

namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen
{
    /// <summary>Ctrl+C copies the board's code, Ctrl+V opens the code on the clipboard.</summary>
    private void ReadCodeKeys()
    {
        foreach (KeyPress press in CurrentWorld.Input.KeysPressed)
        {
            if (press.Key == Key.C && press.Control && Round is { } round)
            {
                Clipboard.Current.SetText(round.Code);
                Flow.Toasts.Show(Text("freeCopied"), isLong: false);
            }
            else if (press.Key == Key.V && press.Control)
            {
                OpenPastedCode();
            }
        }
    }

    private void OpenPastedCode()
    {
        switch (PuzzleCodes.Read(Clipboard.Current.GetText()))
        {
            case { Free: { } spec }:
                StartMaking(spec, daily: null);
                break;
            case { Level: { } level }:
                CancelMaking();
                PuzzleCodes.OpenLevel(CurrentWorld, level);
                break;
            case { Problem: { } problem }:
                StatusLabel!.Text = Text(problem);
                break;
        }
    }
}
