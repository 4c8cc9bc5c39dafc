using System.Globalization;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Platform;
using Lumivane.Puzzles.Free;
using Lumivane.Services;

namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen
{
    public void OnDaily()
    {
        DateOnly today = Today;
        StartMaking(DailyBoard.RecipeFor(today), today);
    }

    /// <summary>Puts the result of the board on the screen on the clipboard, as a short text for a chat.</summary>
    public void OnCopyResult()
    {
        if (ShownRound is not { } round)
        {
            return;
        }
        Clipboard.Current.SetText(ResultText.Of(round, CurrentWorld.SystemLanguage));
        Toasts.Show(Text("freeCopied"), isLong: false);
    }

    /// <summary>What the status line says of a board just shown: a daily board's date, which a past day's board needs, else the code.</summary>
    private string BoardLine(FreeRound round) =>
        round.Daily is { } date
            ? string.Format(CultureInfo.InvariantCulture, Text("freeDailyOf"), date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture))
            : Text("freeCode") + round.Code;

    /// <summary>What the status line says of a board on the screen: its result once it is over, else what it said when shown.</summary>
    private string RoundLine(FreeRound round) =>
        round.GaveUp ? Text("freeSolution")
        : round.IsSolved ? SolvedLine(round)
        : BoardLine(round);

    private string SolvedLine(FreeRound round) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Text("freeSolved")}{round.Turns}/{round.FewestTurns} {Text("freeTurns")}, {(int)round.Seconds / 60}:{(int)round.Seconds % 60:00}");

    private void OnSolved(FreeRound round)
    {
        DateOnly today = Today;
        int earned = FreeResults.Record(round, Session.Current.Coins, today);
        ShowMoney();
        ShowCalendar();
        Sound.Find()?.PlayWin();
        StatusLabel!.Text = SolvedLine(round);
        string pay = earned > 0 ? $", {earned} coins for the daily board" : round.Daily is { } date && date != today && !round.BegunOnItsDay ? ", a past day's board: no coins" : "";
        Log.Info($"Free board {round.Code} solved in {round.Turns} turns (fewest {round.FewestTurns}), {(int)round.Seconds} s{pay}");
    }
}
