using System.Globalization;

namespace Lumivane.Profile;

public static partial class ProfileKeys
{
    /// <summary>Free boards solved (daily ones included); free play keeps to its own keys, never a set's.</summary>
    public const string FreeSolved = "FreeSolved";

    /// <summary>The result of a date's daily board, "seconds,turns,fewest,hints", kept once per date.</summary>
    public static string FreeDaily(DateOnly date) => "FreeDaily" + date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
