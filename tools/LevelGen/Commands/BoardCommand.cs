using System.Globalization;
using LevelGen.Files;
using Lumivane.Board;
using Lumivane.Puzzles.Free;
using Lumivane.Puzzles.Text;

namespace LevelGen.Commands;

/// <summary>
/// Writes the board of a puzzle code or of a date's daily board as a level file in the shipped form (solved,
/// one row per line), to standard output or to a file, so that other tools can check it.
/// </summary>
internal static class BoardCommand
{
    public static int RunCode(string code, string? outPath)
    {
        if (CuratedText(code) is { } shipped)
        {
            return Write(shipped, outPath);
        }

        if (!PuzzleCode.TryParse(code, out var recipe, out var error))
        {
            Console.Error.WriteLine($"not a puzzle code ({Describe(error)}): {code}");
            return 2;
        }

        return Write(LevelText.Write(FreeBoardMaker.Make(recipe).Board), outPath);
    }

    public static int RunDaily(string date, string? outPath)
    {
        if (!DateOnly.TryParseExact(date, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
        {
            Console.Error.WriteLine($"not a date of the form YYYY-MM-DD: {date}");
            return 2;
        }

        var recipe = DailyBoard.RecipeFor(day);
        Console.Error.WriteLine($"{day:yyyy-MM-dd}: {PuzzleCode.Format(recipe)}");
        return Write(LevelText.Write(FreeBoardMaker.Make(recipe).Board), outPath);
    }

    /// <summary>A curated level's code is its level string, such as "2-14"; its board is the shipped file.</summary>
    private static string? CuratedText(string code)
    {
        var parts = code.Trim().Split('-');
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var set) ||
            !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var number) ||
            !LevelSets.IsDefined(set) || number < 1 || number > LevelSets.Of((Difficulties)set).LevelCount)
        {
            return null;
        }

        return LevelStore.Find().Read((Difficulties)set, number);
    }

    private static int Write(string text, string? outPath)
    {
        if (outPath is null)
        {
            Console.Out.Write(text);
        }
        else
        {
            File.WriteAllText(outPath, text);
        }

        return 0;
    }

    private static string Describe(CodeError error) => error switch
    {
        CodeError.UnknownVersion => "a version this LevelGen does not know",
        CodeError.UnknownRule => "an unknown rule letter",
        CodeError.UnknownGrade => "an unknown grade letter",
        CodeError.SizeOutOfRange => $"a size outside {FreeBoardRecipe.MinSize} to {FreeBoardRecipe.MaxSize}",
        _ => "it does not read as one",
    };
}
