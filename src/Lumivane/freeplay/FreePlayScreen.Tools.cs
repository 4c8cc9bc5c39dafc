using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Play;

namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen
{
    /// <summary>The play screen's undo button, "UndoBtn"; Ctrl+Z does the same.</summary>
    public SceneObject? UndoBtn { get; set; }

    /// <summary>The play screen's redo button, "RedoBtn"; Ctrl+Shift+Z and Ctrl+Y do the same.</summary>
    public SceneObject? RedoBtn { get; set; }

    /// <summary>The play screen's restart button, "RestartBtn"; it asks first.</summary>
    public SceneObject? RestartBtn { get; set; }

    /// <summary>"GiveUpBtn", among the choices: it shows the solution.</summary>
    public SceneObject? GiveUpBtn { get; set; }

    /// <summary>"CopyBtn" at the top: it copies the result of the board on the screen.</summary>
    public SceneObject? CopyBtn { get; set; }

    /// <summary>The restart's question over the board.</summary>
    public SceneObject? RestartPanel { get; set; }

    /// <summary>The dimming layer under an open question; it keeps clicks off the board.</summary>
    public SceneObject? FogPanel { get; set; }

    private bool IsRestartAsked => AskPanel.IsOpen(RestartPanel);

    /// <summary>The fog is up from the moment a question is asked until it is answered.</summary>
    private bool IsBoardCovered => FogPanel?.ActiveSelf == true;

    public void OnUndo()
    {
        if (!IsRestartAsked && ShownRound is { } round && round.Undo() is { } move)
        {
            ShowMove(round, move);
        }
    }

    public void OnRedo()
    {
        if (!IsRestartAsked && ShownRound is { } round && round.Redo() is { } move)
        {
            ShowMove(round, move);
        }
    }

    /// <summary>Asks whether to put the board back to the scramble it started from.</summary>
    public void OnRestart()
    {
        if (ShownRound is { IsOver: false } && !IsRestartAsked)
        {
            AskPanel.Open(RestartPanel, FogPanel);
        }
    }

    public void OnCloseRestart()
    {
        Sound.Find()?.PlayButton();
        AskPanel.Close(RestartPanel, FogPanel);
    }

    /// <summary>Every element goes back to the board's start; the locks and the history go, and the kept board follows.</summary>
    public void OnRestartConfirmed()
    {
        Sound.Find()?.PlayButton();
        AskPanel.Close(RestartPanel, FogPanel);
        if (ShownRound is not { } round || !round.Restart())
        {
            return;
        }
        foreach (Node? node in round.Board.Cells)
        {
            if (node is not null)
            {
                Orient(node, node.Position);
            }
        }
        ShowLit(round);
        FreeSave.Keep(round);
        Log.Info($"Free board {round.Code} back at its start");
    }

    /// <summary>
    /// As on the play screen: faded while there is nothing to take back or do again, gone once the board is over or
    /// while the calendar or a board being made takes its place. "Give up" goes with the board's end or its making,
    /// and the share button with the making, since neither has a board to act on then.
    /// </summary>
    private void ShowTools()
    {
        bool playing = ShownRound is { IsOver: false } && !IsCalendarOpen;
        UndoBtn?.SetActive(playing);
        RedoBtn?.SetActive(playing);
        RestartBtn?.SetActive(playing);
        GiveUpBtn?.SetActive(ShownRound is { IsOver: false });
        CopyBtn?.SetActive(ShownRound is not null);
        if (Round is { } round)
        {
            Game.ShowHistoryButtons(UndoBtn, RedoBtn, round.History);
        }
    }
}
