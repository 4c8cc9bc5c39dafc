using Lumivane.Engine;
using Lumivane.Play;
using Lumivane.Puzzles.Free;

namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen
{
    private Task<FreeBoard>? _making;
    private CancellationTokenSource? _cancel;
    private DateOnly? _makingDaily;
    private bool _makingBegunOnItsDay;
    private FreeSave? _resuming;

    /// <summary>The picture that turns while a board is made; its running tween also keeps the window drawing frames.</summary>
    public TweenRotation? MakingSpinner { get; set; }

    /// <summary>True while a board is being made.</summary>
    public bool IsMaking => _making is not null;

    /// <summary>The board the player acts on: none while a new one is being made, since the old one leaves its place meanwhile.</summary>
    private FreeRound? ShownRound => IsMaking ? null : Round;

    /// <summary>Makes a board on a worker thread; the screen keeps drawing, and shows the board once it is proven.</summary>
    public void StartMaking(FreeBoardRecipe recipe, DateOnly? daily, FreeSave? resuming = null)
    {
        CancelMaking();
        CloseCalendar();
        // The board in play leaves the screen with its time until the new one comes, or comes back if the making stops.
        KeepTime();
        if (IsRestartAsked)
        {
            AskPanel.Close(RestartPanel, FogPanel);
        }
        _resuming = resuming;
        (s_choice.Size, s_choice.Rule, s_choice.Grade) = (recipe.Size, recipe.Rule, recipe.Grade);
        ShowChoices();
        _cancel = new CancellationTokenSource();
        CancellationToken token = _cancel.Token;
        _makingDaily = daily;
        _makingBegunOnItsDay = resuming?.BegunOnItsDay ?? daily == Today;
        _making = Task.Run(() => FreeBoardMaker.Make(recipe, token), token);
        RunClock();
        ShowBoardPlace();
        MakingSpinner?.ResetToBeginning();
        MakingSpinner?.PlayForward();
        Log.Info($"Making free board {PuzzleCode.Format(recipe)}");
    }

    private void CancelMaking()
    {
        if (_making is null)
        {
            return;
        }
        _cancel!.Cancel();
        _cancel.Dispose();
        (_making, _cancel) = (null, null);
        ShowBoardPlace();
        // The board that comes back says again what it said before the making began.
        StatusLabel!.Text = Round is { } back ? RoundLine(back) : Text("freeCancelled");
        Log.Info("Making the free board cancelled");
    }

    private void TakeMadeBoard()
    {
        if (_making is not { IsCompleted: true } done)
        {
            return;
        }
        _making = null;
        _cancel?.Dispose();
        _cancel = null;
        ShowBoardPlace();
        if (!done.IsCompletedSuccessfully)
        {
            StatusLabel!.Text = Text("freeCancelled");
            Log.Error($"No free board was made: {done.Exception?.GetBaseException().Message ?? "cancelled"}");
            return;
        }
        FreeBoard made = done.Result;
        Round = new FreeRound(made, _makingDaily, CurrentWorld.Clock) { BegunOnItsDay = _makingBegunOnItsDay };
        _resuming?.Restore(Round);
        _resuming = null;
        FreeSave.Keep(Round);
        ShowBoard(Round);
        StatusLabel!.Text = BoardLine(Round);
        Log.Info($"Free board {Round.Code} ready: {made.Recipe.Size}x{made.Recipe.Size} {made.Recipe.Rule} {made.Recipe.Grade}, attempt {made.Attempt}{(made.InBand ? "" : ", outside its grade")}");
    }

    /// <summary>The board's place shows the board, the spinner while a new one is made, or neither while the calendar takes it.</summary>
    private void ShowBoardPlace()
    {
        bool inPlace = !IsCalendarOpen;
        Field?.SetActive(inPlace && !IsMaking);
        MakingSpinner?.SceneObject.SetActive(inPlace && IsMaking);
    }
}
