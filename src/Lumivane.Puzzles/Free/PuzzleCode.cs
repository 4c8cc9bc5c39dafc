using System.Globalization;

namespace Lumivane.Puzzles.Free;

/// <summary>
/// The short code of a free board, such as "1C12H-4F7Q9K": the version, the rule's letter, the size, the
/// grade's letter, a hyphen and the seed in Crockford's base 32 (no I, L, O or U, so that nothing reads as
/// another letter; typed I, L and O are taken as 1, 1 and 0). Case and surrounding blanks do not matter.
/// </summary>
public static class PuzzleCode
{
    /// <summary>Longer text is no code, and is not looked at further.</summary>
    public const int MaxLength = 32;

    private const string SeedDigits = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";
    private const string RuleLetters = "CBIGT";
    private const string GradeLetters = "EMH";

    public static string Format(FreeBoardRecipe recipe) => string.Create(
        CultureInfo.InvariantCulture,
        $"{recipe.Version}{RuleLetters[(int)recipe.Rule]}{recipe.Size}{GradeLetters[(int)recipe.Grade]}-{FormatSeed(recipe.Seed)}");

    /// <summary>Reads a code; on failure <paramref name="error"/> says why and <paramref name="recipe"/> is the default.</summary>
    public static bool TryParse(string? text, out FreeBoardRecipe recipe, out CodeError error)
    {
        recipe = default;
        error = Read(text, out var parsed);
        if (error == CodeError.None)
        {
            recipe = parsed;
        }

        return error == CodeError.None;
    }

    private static CodeError Read(string? text, out FreeBoardRecipe recipe)
    {
        recipe = default;
        var code = (text ?? string.Empty).Trim().ToUpperInvariant();
        var dash = code.IndexOf('-');
        if (code.Length > MaxLength || dash < 0)
        {
            return CodeError.Malformed;
        }

        var head = code.AsSpan(0, dash);
        var versionDigits = DigitsAt(head, 0);
        var sizeDigits = DigitsAt(head, versionDigits + 1);
        if (versionDigits is 0 or > 3 || sizeDigits is 0 or > 3 || head.Length != versionDigits + sizeDigits + 2 ||
            !char.IsAsciiLetterUpper(head[versionDigits]) || !char.IsAsciiLetterUpper(head[^1]) ||
            !TryReadSeed(code.AsSpan(dash + 1), out var seed))
        {
            return CodeError.Malformed;
        }

        var version = int.Parse(head[..versionDigits], NumberStyles.None, CultureInfo.InvariantCulture);
        var rule = RuleLetters.IndexOf(head[versionDigits], StringComparison.Ordinal);
        var size = int.Parse(head.Slice(versionDigits + 1, sizeDigits), NumberStyles.None, CultureInfo.InvariantCulture);
        var grade = GradeLetters.IndexOf(head[^1], StringComparison.Ordinal);
        if (!FreeBoardRecipe.IsVersionKnown(version))
        {
            return CodeError.UnknownVersion;
        }

        if (rule < 0)
        {
            return CodeError.UnknownRule;
        }

        if (grade < 0)
        {
            return CodeError.UnknownGrade;
        }

        if (!FreeBoardRecipe.IsSizeAllowed(size))
        {
            return CodeError.SizeOutOfRange;
        }

        recipe = new FreeBoardRecipe(size, (PuzzleRule)rule, (FreeGrade)grade, seed, version);
        return CodeError.None;
    }

    private static int DigitsAt(ReadOnlySpan<char> text, int from)
    {
        var count = 0;
        while (from + count < text.Length && char.IsAsciiDigit(text[from + count]))
        {
            count++;
        }

        return count;
    }

    private static string FormatSeed(uint seed)
    {
        Span<char> digits = stackalloc char[7];
        var at = digits.Length;
        do
        {
            digits[--at] = SeedDigits[(int)(seed % 32)];
            seed /= 32;
        }
        while (seed > 0);

        return new string(digits[at..]);
    }

    private static bool TryReadSeed(ReadOnlySpan<char> text, out uint seed)
    {
        seed = 0;
        ulong value = 0;
        if (text.IsEmpty || text.Length > 7)
        {
            return false;
        }

        foreach (var c in text)
        {
            var digit = SeedDigits.IndexOf(c switch { 'O' => '0', 'I' or 'L' => '1', _ => c }, StringComparison.Ordinal);
            if (digit < 0)
            {
                return false;
            }

            value = (value * 32) + (uint)digit;
        }

        if (value > uint.MaxValue)
        {
            return false;
        }

        seed = (uint)value;
        return true;
    }
}
