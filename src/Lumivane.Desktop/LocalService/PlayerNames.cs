namespace Lumivane.Desktop.LocalService;

/// <summary>What may stand as a player's name on the leaderboard: short enough for its line, printable.</summary>
internal static class PlayerNames
{
    public const int MaxLength = 24;

    private const string Anonymous = "Player";

    /// <summary>The computer's user name, when it makes a name at all.</summary>
    public static string OfUser() => IsValid(Environment.UserName) ? Environment.UserName.Trim() : Anonymous;

    public static bool IsValid(string name)
    {
        string trimmed = name.Trim();
        return trimmed.Length is > 0 and <= MaxLength && !trimmed.Any(char.IsControl);
    }
}
