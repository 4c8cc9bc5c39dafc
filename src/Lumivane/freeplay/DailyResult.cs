using System.Globalization;

namespace Lumivane.FreePlay;

/// <summary>What a daily board's profile key keeps: whole seconds, turns, the fewest turns possible and hints used.</summary>
public readonly record struct DailyResult(int Seconds, int Turns, int Fewest, int Hints)
{
    public string Write() => string.Create(CultureInfo.InvariantCulture, $"{Seconds},{Turns},{Fewest},{Hints}");

    /// <summary>Null for a value that is not four whole numbers of zero or more, as a damaged profile may hold.</summary>
    public static DailyResult? Read(string text)
    {
        string[] parts = text.Split(',');
        var numbers = new int[4];
        if (parts.Length != 4)
        {
            return null;
        }
        for (int k = 0; k < 4; k++)
        {
            if (!int.TryParse(parts[k], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[k]))
            {
                return null;
            }
        }
        return new DailyResult(numbers[0], numbers[1], numbers[2], numbers[3]);
    }
}
