using System.Globalization;
using Lumivane.Engine;
using Lumivane.Profile;
using Lumivane.Puzzles.Free;

namespace Lumivane.FreePlay;

/// <summary>
/// What the free-play screen makes next, kept across its visits: the chosen size, rule and grade, and a board
/// asked for from elsewhere (a pasted code, the command line) that the screen opens when it starts.
/// </summary>
public sealed class FreePlayChoice
{
    public int Size { get; set; } = 7;

    public PuzzleRule Rule { get; set; } = PuzzleRule.Classic;

    public FreeGrade Grade { get; set; } = FreeGrade.Medium;

    /// <summary>A board to open at the screen's next start, taken once.</summary>
    public FreeBoardRecipe? Requested { get; set; }

    /// <summary>Keeps the choice in the profile, so that free play opens with it next time.</summary>
    public void Keep() => Prefs.SetString(ProfileKeys.FreeChoice, string.Create(CultureInfo.InvariantCulture, $"{Size},{Rule},{Grade}"));

    /// <summary>Takes the kept choice; a damaged one is logged and the current choice stays.</summary>
    public void TakeKept()
    {
        if (!Prefs.HasKey(ProfileKeys.FreeChoice))
        {
            return;
        }
        string text = Prefs.GetString(ProfileKeys.FreeChoice);
        string[] parts = text.Split(',');
        if (parts.Length == 3 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int size) && FreeBoardRecipe.IsSizeAllowed(size)
            && Enum.TryParse(parts[1], out PuzzleRule rule) && Enum.IsDefined(rule) && !char.IsAsciiDigit(parts[1][0])
            && Enum.TryParse(parts[2], out FreeGrade grade) && Enum.IsDefined(grade) && !char.IsAsciiDigit(parts[2][0]))
        {
            (Size, Rule, Grade) = (size, rule, grade);
            return;
        }
        Log.Error($"The free-play choice \"{Log.Excerpt(text)}\" cannot be read; free play keeps {Size},{Rule},{Grade}.");
    }
}
