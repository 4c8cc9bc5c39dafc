namespace Lumivane.Profile;

/// <summary>
/// Names of everything the game keeps between runs. Every screen reads and writes the same flat store,
/// so the names live here once instead of as literals scattered over the screens.
/// </summary>
public static partial class ProfileKeys
{
    // Progress and economy.
    public const string Score = "Score";
    public const string Money = "Money";
    public const string Turns = "Turns";
    public const string TipsUsed = "TipsUsed";

    // Options.
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string AnimEnabled = "animEnabled";
    public const string Clockwise = "Clockwise";

    /// <summary>1 when the play screen shows the time spent on the level.</summary>
    public const string ShowTimer = "ShowTimer";
    public const string CurrentHouse = "CurrentHouse";
    public const string CurrentTheme = "CurrentTheme";

    // Presence flags for the tutorial and the one-time explanations.
    public const string Tut = "Tut";
    public const string HardHelp = "HardHelp";
    public const string InvisHelp = "InvisHelp";

    // Visits, prompts and sharing; the date keys hold culture-formatted texts.
    public const string LastVisit = "LastVisit";
    public const string LastVisitCount = "LastVisitCount";
    public const string SocialLastTryToLogin = "SocialLastTryToLogin";
    public const string RateSug = "RateSug";
    public const string Rated = "Rated";
    public const string AdDate = "AdDate";
    public const string AdUmbrixDate = "AdUmbrixDate";
    public const string Shared = "Shared";
    public const string SharedUnpaudesed = "SharedUnpaudesed";

    // Advertising and consent.
    public const string FirstAd = "FirstAd";
    public const string FromEEA = "FromEEA";
    public const string EAAConsented = "EAAConsented";
    public const string NPA = "NPA";
}
