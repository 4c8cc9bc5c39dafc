using Lumivane.Engine;
using Lumivane.Play;

namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen
{
    /// <summary>The play screen's undo button, "UndoBtn"; Ctrl+Z does the same.</summary>
    public SceneObject? UndoBtn { get; set; }

    /// <summary>The play screen's redo button, "RedoBtn"; Ctrl+Shift+Z and Ctrl+Y do the same.</summary>
    public SceneObject? RedoBtn { get; set; }

    public void OnUndo()
    {
        if (Round is { } round && round.Undo() is { } move)
        {
            ShowMove(round, move);
        }
    }

    public void OnRedo()
    {
        if (Round is { } round && round.Redo() is { } move)
        {
            ShowMove(round, move);
        }
    }

    /// <summary>As on the play screen: faded while there is nothing to take back or do again, gone once the board is over or while the calendar hides it.</summary>
    private void ShowTools()
    {
        bool playing = Round is { IsOver: false } && !IsCalendarOpen;
        UndoBtn?.SetActive(playing);
        RedoBtn?.SetActive(playing);
        if (Round is { } round)
        {
            Game.ShowHistoryButtons(UndoBtn, RedoBtn, round.History);
        }
    }
}
