using System.Globalization;
using Lumivane.Puzzles.Free;

namespace Lumivane.FreePlay;

/// <summary>
/// The short text "Copy result" puts on the clipboard, made to read well pasted into a chat: a few short lines
/// with the board, its size, rule and grade, the outcome and the code that opens the same board. Free play has
/// no hints, so a count that could only ever say 0 is left out.
/// </summary>
public static class ResultText
{
    public static string Of(FreeRound round)
    {
        FreeBoardRecipe recipe = round.Recipe;
        string board = round.Daily is { } date
            ? "Lumivane daily " + date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)
            : "Lumivane free board";
        string kind = string.Create(CultureInfo.InvariantCulture, $"{recipe.Size}x{recipe.Size} {RuleName(recipe.Rule)}, {recipe.Grade.ToString().ToLowerInvariant()}");
        TimeSpan time = TimeSpan.FromSeconds((int)round.Seconds);
        string outcome = round.IsSolved
            ? string.Create(CultureInfo.InvariantCulture, $"Solved in {(int)time.TotalMinutes}:{time.Seconds:00} with {round.Turns} {Turns(round.Turns)} (fewest {round.FewestTurns})")
            : round.GaveUp ? "Given up" : "Not solved yet";
        return string.Join('\n', board, kind, outcome, "Code " + round.Code);
    }

    private static string Turns(int count) => count == 1 ? "turn" : "turns";

    private static string RuleName(PuzzleRule rule) => rule switch
    {
        PuzzleRule.Borderless => "no borders",
        _ => rule.ToString().ToLowerInvariant(),
    };
}
