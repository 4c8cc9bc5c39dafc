using System.Globalization;

namespace Lumivane.Profile;

public static partial class ProfileKeys
{
    /// <summary>Free boards solved (daily ones included); free play keeps to its own keys, never a set's.</summary>
    public const string FreeSolved = "FreeSolved";

    /// <summary>The size, rule and grade free play makes next, "12,Classic,Medium".</summary>
    public const string FreeChoice = "FreeChoice";

    /// <summary>The free board on the screen, as "code;date;turns;seconds;quarters;;locks" writes it; gone once it is solved or given up.</summary>
    public const string FreeBoardSave = "FreeBoardSave";

    /// <summary>The free board's turns to take back and do again, as last written whole; gone with the board.</summary>
    public const string FreeBoardHistory = "FreeBoardHistory";

    /// <summary>The free board's moves recorded since its history was last written whole; gone with the board.</summary>
    public const string FreeBoardNewest = "FreeBoardNewest";

    /// <summary>The result of a date's daily board, "seconds,turns,fewest,hints", kept once per date.</summary>
    public static string FreeDaily(DateOnly date) => "FreeDaily" + date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
