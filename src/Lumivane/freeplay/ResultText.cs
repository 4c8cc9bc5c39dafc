using System.Globalization;
using Lumivane.Puzzles.Free;

namespace Lumivane.FreePlay;

/// <summary>The short text "Copy result" puts on the clipboard, made to read well pasted into a chat.</summary>
public static class ResultText
{
    public static string Of(FreeRound round)
    {
        string board = round.Daily is { } date
            ? "Lumivane daily " + date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)
            : "Lumivane " + round.Code;
        string size = string.Create(CultureInfo.InvariantCulture, $"{round.Recipe.Size}x{round.Recipe.Size}");
        TimeSpan time = TimeSpan.FromSeconds((int)round.Seconds);
        string outcome = round.IsSolved
            ? string.Create(CultureInfo.InvariantCulture, $"solved in {(int)time.TotalMinutes}:{time.Seconds:00}, {round.Turns} turns (fewest {round.FewestTurns}), 0 hints")
            : "not solved";
        return $"{board} · {size} {RuleName(round.Recipe.Rule)} · {outcome} · code {round.Code}";
    }

    private static string RuleName(PuzzleRule rule) => rule switch
    {
        PuzzleRule.Borderless => "no borders",
        _ => rule.ToString().ToLowerInvariant(),
    };
}
