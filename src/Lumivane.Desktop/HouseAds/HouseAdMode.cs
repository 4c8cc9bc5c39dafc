namespace Lumivane.Desktop.HouseAds;

/// <summary>How the house ads behave: loading after a moment, at once, always failing, or never (no network at all).</summary>
internal enum HouseAdMode
{
    Online,
    Instant,
    Fail,
    Offline,
}

internal static class HouseAdModes
{
    /// <summary>The environment setting that chooses the mode when the command line does not.</summary>
    public const string Setting = "LUMIVANE_ADS";

    public const string Names = "online, instant, fail or offline";

    public static bool TryParse(string text, out HouseAdMode mode)
    {
        (bool known, mode) = text switch
        {
            "online" => (true, HouseAdMode.Online),
            "instant" => (true, HouseAdMode.Instant),
            "fail" => (true, HouseAdMode.Fail),
            "offline" => (true, HouseAdMode.Offline),
            _ => (false, HouseAdMode.Online),
        };
        return known;
    }
}
