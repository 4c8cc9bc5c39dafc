using System.Globalization;
using Lumivane.Puzzles.Free;
using Lumivane.Texts;

namespace Lumivane.FreePlay;

/// <summary>
/// The short text "Copy result" puts on the clipboard, made to read well pasted into a chat, in the player's
/// language: a few short lines with the board, its size, rule and grade, the outcome and the code that opens
/// the same board. Free play has no hints, so a count that could only ever say 0 is left out.
/// </summary>
public static class ResultText
{
    public static string Of(FreeRound round, string language)
    {
        string Text(string key) => GameTexts.Get(key, language);
        FreeBoardRecipe recipe = round.Recipe;
        string board = round.Daily is { } date
            ? Format(Text("freeShareDaily"), date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture))
            : Text("freeShareFree");
        string kind = string.Create(CultureInfo.InvariantCulture, $"{recipe.Size}x{recipe.Size} {Text("freeRule" + recipe.Rule).ToLowerInvariant()}, {Text("freeGrade" + recipe.Grade).ToLowerInvariant()}");
        TimeSpan time = TimeSpan.FromSeconds((int)round.Seconds);
        string outcome = round.IsSolved
            ? Format(Text("freeShareSolved"), string.Create(CultureInfo.InvariantCulture, $"{(int)time.TotalMinutes}:{time.Seconds:00}"), round.Turns, round.FewestTurns)
            : Text(round.GaveUp ? "freeShareShown" : "freeShareOpen");
        return string.Join('\n', board, kind, outcome, Text("freeCode") + round.Code);
    }

    private static string Format(string text, params object[] values) => string.Format(CultureInfo.InvariantCulture, text, values);
}
