using System.Globalization;
using Lumivane.Board;

namespace Lumivane.Services;

/// <summary>
/// The state of one run that outlives screen loads: which level to play, run-wide flags, ad pacing and
/// where screens return to. Screens keep their own names for these values as forwarders to it; a new run,
/// and every test, starts from <see cref="Reset"/>.
/// </summary>
public sealed class Session
{
    public static Session Current { get; private set; } = new();

    /// <summary>The level string of the level to play, such as "2-14".</summary>
    public string LevelString { get; set; } = "1-1";

    /// <summary>The level string the play screen was last started with.</summary>
    public string LevelStringPrev { get; set; } = "";

    public int LevelNumber { get; set; }

    /// <summary>Levels in the set being played; its last level ends the set.</summary>
    public int LevelCount { get; set; }

    /// <summary>The coins a hint costs; the string table writes the price it had when it was built.</summary>
    public int TipPrice { get; set; } = 20;

    /// <summary>The set whose level pages are shown.</summary>
    public Difficulties PagesSet { get; set; } = Difficulties.Easy;

    /// <summary>The object name of the mode map's open pack panel; empty while the overview shows.</summary>
    public string OpenPack { get; set; } = "";

    /// <summary>The screen the shop's back button returns to; the main menu's name at first.</summary>
    public string ReturnScreen { get; set; } = "main";

    /// <summary>The tutorial has been completed.</summary>
    public bool Tutorialed { get; set; }

    /// <summary>Written by the connectivity check's own thread, read by the main thread without waiting.</summary>
    public bool Internet { get; set; }

    public bool InternetChecked { get; set; }

    /// <summary>The language the system reports, before any choice in the settings; null until a host tells it.</summary>
    public string? DeviceLanguage { get; set; }

    /// <summary>The play screen has started in this run.</summary>
    public bool Played { get; set; }

    public string LeaderboardId { get; set; } = GPGSIds.leaderboard_energy;

    /// <summary>Totals at or above this are not reported to the leaderboard.</summary>
    public int MaxScore { get; set; } = 1250000;

    /// <summary>Completions since the last interstitial became due.</summary>
    public int AdDone { get; set; }

    public DateTime LastAdTime { get; set; } = DateTime.Now.AddDays(-1);

    public bool ShowInterstitial { get; set; }

    public CoinWallet Coins { get; } = new();

    /// <summary>The persistent sound-effect and music players and the ad controller, once the main menu has made them.</summary>
    public Engine.SceneObject? SoundPlayer { get; set; }

    public Engine.SceneObject? MusicPlayer { get; set; }

    public Admob? AdController { get; set; }

    /// <summary>The one banner of the run, shared by every screen once the main menu has asked for it.</summary>
    public Platform.IBannerAd? Banner { get; set; }

    /// <summary>Ads are asked for as non-personalised.</summary>
    public bool NonPersonalisedAds { get; set; }

    /// <summary>No sister-game panel has been shown in this run yet.</summary>
    public bool ShowAd { get; set; } = true;

    /// <summary>Back-key presses on the main menu since it last started.</summary>
    public int ExitCounter { get; set; }

    /// <summary>Starts a new run: every value as at program start, and a wallet nobody listens to yet.</summary>
    public static void Reset() => Current = new Session();

    /// <summary>
    /// Picks the level the play screen opens next together with the size of its set, as choosing it on the
    /// level pages does; false, and nothing changed, for a text that names no level, such as "17-1" or "2".
    /// </summary>
    public bool ChooseLevel(string levelString)
    {
        string[] parts = levelString.Split('-');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int value)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out _)
            || !LevelSets.TryOf(value, out LevelSet? set))
        {
            return false;
        }
        LevelString = levelString;
        LevelCount = set.LevelCount;
        return true;
    }
}
