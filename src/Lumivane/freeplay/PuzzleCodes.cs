using System.Globalization;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Flow;
using Lumivane.Play;
using Lumivane.Puzzles.Free;
using Lumivane.Screens;

namespace Lumivane.FreePlay;

/// <summary>
/// The codes a player types or pastes: a free board's code, or a curated level's level string ("2-14"),
/// which opens only a level the player could open from the level pages (done, or the next of a set begun).
/// </summary>
public static class PuzzleCodes
{
    /// <summary>What a code names: a free board, a curated level, or, for a code that opens nothing, the text key of why.</summary>
    public sealed record Reading(FreeBoardRecipe? Free, string? Level, string? Problem);

    public static Reading Read(string? text)
    {
        string code = (text ?? string.Empty).Trim();
        if (CuratedLevel(code) is { } level)
        {
            return IsOpen(level.Set, level.Number)
                ? new Reading(null, code, null)
                : Refused(code, "freeCodeLocked");
        }
        return PuzzleCode.TryParse(code, out FreeBoardRecipe recipe, out CodeError error)
            ? new Reading(recipe, null, null)
            : Refused(code, ProblemKey(error));
    }

    /// <summary>The text key of why a code cannot be read at all, or null for one that reads as a free board's or a level's.</summary>
    public static string? SyntaxProblem(string code) =>
        CuratedLevel(code.Trim()) is not null || PuzzleCode.TryParse(code, out _, out CodeError error) ? null : ProblemKey(error);

    public static string ProblemKey(CodeError error) => error switch
    {
        CodeError.UnknownVersion => "freeCodeVersion",
        CodeError.UnknownRule => "freeCodeRule",
        CodeError.UnknownGrade => "freeCodeGrade",
        CodeError.SizeOutOfRange => "freeCodeSize",
        _ => "freeCodeMalformed",
    };

    /// <summary>Opens a pasted code from any screen: free play on a free board, the play screen on an open level, else a toast says why.</summary>
    public static void OpenPasted(World world, string text)
    {
        switch (Read(text))
        {
            case { Free: { } recipe }:
                FreePlayScreen.Open(world, recipe);
                break;
            case { Level: { } level }:
                OpenLevel(world, level);
                break;
            case { Problem: { } problem }:
                Toasts.Show(Texts.GameTexts.Get(problem, world.SystemLanguage), isLong: false);
                break;
        }
    }

    /// <summary>Opens a curated level on the play screen, as its button on the level pages does.</summary>
    public static void OpenLevel(World world, string levelString)
    {
        Game.LevelString = levelString;
        world.LoadScene(SceneNames.Game);
    }

    private static Reading Refused(string code, string problem)
    {
        Log.Info($"The code \"{Log.Excerpt(code)}\" opens nothing ({problem})");
        return new Reading(null, null, problem);
    }

    private static (Difficulties Set, int Number)? CuratedLevel(string code)
    {
        string[] parts = code.Split('-');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int set)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            && LevelSets.TryOf(set, out LevelSet? found) && number >= 1 && number <= found.LevelCount
                ? (found.Value, number)
                : null;
    }

    /// <summary>A level the level pages would open: one done or the next, in a set begun or at the start of its chain.</summary>
    private static bool IsOpen(Difficulties set, int number)
    {
        int done = SetProgress.Done(set);
        bool chainStart = LevelSets.All.All(s => s.Next != set);
        return number <= done + 1 && (done > 0 || chainStart);
    }
}
