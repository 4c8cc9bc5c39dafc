using System.Globalization;

namespace Lumivane.FreePlay;

/// <summary>
/// What a daily board's profile key keeps: whole seconds, turns, the fewest turns possible, hints used, and
/// whether it was solved after its date ("Seconds,Turns,Fewest,Hints", with ",late" after it for a late solve,
/// so that values kept before late solves existed read as solved on the day).
/// </summary>
public readonly record struct DailyResult(int Seconds, int Turns, int Fewest, int Hints, bool Late = false)
{
    private const string LateMark = "late";

    public string Write() =>
        string.Create(CultureInfo.InvariantCulture, $"{Seconds},{Turns},{Fewest},{Hints}") + (Late ? "," + LateMark : "");

    /// <summary>Null for a value that is not four whole numbers of zero or more with at most the late mark, as a damaged profile may hold.</summary>
    public static DailyResult? Read(string text)
    {
        string[] parts = text.Split(',');
        bool late = parts.Length == 5 && parts[4] == LateMark;
        if (parts.Length != 4 && !late)
        {
            return null;
        }
        var numbers = new int[4];
        for (int k = 0; k < 4; k++)
        {
            if (!int.TryParse(parts[k], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[k]))
            {
                return null;
            }
        }
        return new DailyResult(numbers[0], numbers[1], numbers[2], numbers[3], late);
    }
}
