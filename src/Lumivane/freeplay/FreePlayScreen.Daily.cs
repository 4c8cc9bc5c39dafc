using System.Globalization;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Platform;
using Lumivane.Puzzles.Free;
using Lumivane.Services;

namespace Lumivane.FreePlay;

public sealed partial class FreePlayScreen
{
    /// <summary>The days the calendar strip shows, ending today.</summary>
    public const int CalendarDays = 7;

    private static readonly Color s_playedDay = Color.FromHex("EDE676");
    private static readonly Color s_openDay = Color.FromHex("7D8AA6");

    /// <summary>The calendar's day labels, oldest first.</summary>
    public List<Label> DayLabels { get; } = [];

    public Label? StreakLabel { get; set; }

    public void OnDaily()
    {
        DateOnly today = Today;
        StartMaking(DailyBoard.RecipeFor(today), today);
    }

    /// <summary>Puts the result of the board on the screen on the clipboard, as a short text for a chat.</summary>
    public void OnCopyResult()
    {
        if (Round is not { } round)
        {
            return;
        }
        Clipboard.Current.SetText(ResultText.Of(round));
        Toasts.Show(Text("freeCopied"), isLong: false);
    }

    private void OnSolved(FreeRound round)
    {
        int earned = FreeResults.Record(round, Session.Current.Coins);
        ShowMoney();
        ShowCalendar();
        Sound.Find()?.PlayWin();
        StatusLabel!.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"{Text("freeSolved")}{round.Turns}/{round.FewestTurns} {Text("freeTurns")}, {(int)round.Seconds / 60}:{(int)round.Seconds % 60:00}");
        Log.Info($"Free board {round.Code} solved in {round.Turns} turns (fewest {round.FewestTurns}), {(int)round.Seconds} s{(earned > 0 ? $", {earned} coins for the daily board" : "")}");
    }

    private void ShowCalendar()
    {
        DateOnly today = Today;
        for (int k = 0; k < DayLabels.Count; k++)
        {
            DateOnly day = today.AddDays(k - DayLabels.Count + 1);
            DayLabels[k].Text = day.Day.ToString(CultureInfo.InvariantCulture);
            DayLabels[k].Color = FreeResults.Played(day) is null ? s_openDay : s_playedDay;
        }
        StreakLabel!.Text = Text("freeStreak") + FreeResults.Streak(today).ToString(CultureInfo.InvariantCulture);
    }
}
