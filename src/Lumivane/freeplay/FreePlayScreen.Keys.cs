using Lumivane.Engine;
using Lumivane.Platform;

namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen
{
    /// <summary>
    /// The play screen's board keys; as there, Ctrl+C copies the board's code and Ctrl+V opens the code on the clipboard.
    /// </summary>
    private void ReadKeys()
    {
        foreach (KeyPress press in CurrentWorld.Input.KeysPressed)
        {
            if (ShownRound is not null && _focus.Read(press, this))
            {
                continue;
            }
            switch (press.Key)
            {
                case Key.C when press.Control && ShownRound is { } round:
                    Clipboard.Current.SetText(round.Code);
                    Flow.Toasts.Show(Text("freeCopied"), isLong: false);
                    break;
                case Key.V when press.Control:
                    OpenPastedCode();
                    break;
            }
        }
    }

    private void OpenPastedCode()
    {
        switch (PuzzleCodes.Read(Clipboard.Current.GetText()))
        {
            case { Free: { } recipe }:
                StartMaking(recipe, daily: null);
                break;
            case { Level: { } level }:
                CancelMaking();
                PuzzleCodes.OpenLevel(CurrentWorld, level);
                break;
            // While a board is made its dots own the status line, and would hide the line the next frame.
            case { Problem: { } problem } when IsMaking:
                Flow.Toasts.Show(Text(problem), isLong: false);
                break;
            case { Problem: { } problem }:
                StatusLabel!.Text = Text(problem);
                break;
        }
    }
}
