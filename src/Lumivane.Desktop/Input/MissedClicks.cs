namespace Lumivane.Desktop.Input;

/// <summary>
/// Finds the clicks the display made that the window library never reported, and only those. A raw click
/// is read at least as early as the window library's own events, so one it has not reported by the next
/// pass it never will. Each report takes the oldest raw click of its button; a report that comes before the
/// raw release waits for it.
/// </summary>
internal sealed class MissedClicks
{
    public const int Buttons = 3;

    private readonly Button[] _buttons = [new(), new(), new()];
    private int _pass;
    private bool _inside;

    /// <summary>True while a raw click waits for the next pass to be reported or made up for.</summary>
    public bool Waiting => _buttons.Any(b => b.Clicks.Count > 0);

    /// <summary>Starts a pass; inside is whether the window is focused with the pointer over it.</summary>
    public void BeginPass(bool inside)
    {
        _pass++;
        _inside = inside;
    }

    /// <summary>
    /// A raw press or release of button 1 (left), 2 (middle) or 3 (right); others are no clicks. Over is whether
    /// the pointer was over the window when the display made it, so that a press elsewhere read once the pointer
    /// came back is no click of the window, while one made the moment the pointer came in is.
    /// </summary>
    public void Raw(int number, bool pressed, bool over)
    {
        if (number is < 1 or > Buttons)
        {
            return;
        }
        Button button = _buttons[number - 1];
        if (pressed)
        {
            button.Down = true;
            button.PressedInside = over;
        }
        else if (button.Down)
        {
            button.Down = false;
            if (button.ReportsAhead > 0)
            {
                button.ReportsAhead--;
            }
            else
            {
                button.Clicks.Enqueue((_pass, button.PressedInside));
            }
        }
    }

    /// <summary>The window library reported a press of the button in this pass.</summary>
    public void Reported(int number)
    {
        Button button = _buttons[number - 1];
        if (!button.Clicks.TryDequeue(out _))
        {
            button.ReportsAhead++;
        }
    }

    /// <summary>
    /// Ends the pass: how many clicks of the button to make up for, given whether the window library holds it
    /// down now. Raw clicks from earlier passes are settled either way.
    /// </summary>
    public int Missed(int number, bool heldDown)
    {
        Button button = _buttons[number - 1];
        int missed = 0;
        while (button.Clicks.TryPeek(out (int Pass, bool Inside) click) && click.Pass < _pass)
        {
            _ = button.Clicks.Dequeue();
            if (click.Inside && _inside && !heldDown)
            {
                missed++;
            }
        }
        // A report that no raw press backs (a sent event) must not take a later real click.
        if (!button.Down)
        {
            button.ReportsAhead = 0;
        }
        return missed;
    }

    private sealed class Button
    {
        public readonly Queue<(int Pass, bool Inside)> Clicks = new();
        public bool Down;
        public bool PressedInside;
        public int ReportsAhead;
    }
}
