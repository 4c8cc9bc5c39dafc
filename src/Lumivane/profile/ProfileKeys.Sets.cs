using Lumivane.Board;

namespace Lumivane.Profile;

public static partial class ProfileKeys
{
    /// <summary>Number of levels completed in the set; levels 1 to that number are the done ones.</summary>
    public static string Done(Difficulties set) => SetName(set) + "Done";

    /// <summary>The board of the set's level in progress.</summary>
    public static string Save(Difficulties set) => SetName(set) + "Save";

    /// <summary>The cells the player locked on the set's level in progress.</summary>
    public static string LocksSave(Difficulties set) => SetName(set) + "LocksSave";

    /// <summary>The turns and locks of the set's level in progress, to take back and do again.</summary>
    public static string HistorySave(Difficulties set) => SetName(set) + "HistorySave";

    /// <summary>The moves recorded since the set's history was last written whole, which follow it.</summary>
    public static string HistoryNewestSave(Difficulties set) => SetName(set) + "HistoryNewestSave";

    /// <summary>Whole seconds spent on the set's level in progress.</summary>
    public static string TimeSave(Difficulties set) => SetName(set) + "TimeSave";

    /// <summary>The scrambled start position of the set's level in progress.</summary>
    public static string MixedAnglesSave(Difficulties set) => SetName(set) + "MixedAnglesSave";

    /// <summary>Presence flag: the rating request was shown at the end of the set.</summary>
    public static string Rate(Difficulties set) => SetName(set) + "Rate";

    /// <summary>Best score of a level; the level string itself is the key.</summary>
    public static string BestScore(string levelString) => levelString;

    /// <summary>Presence flag: a rewarded video was watched after the level.</summary>
    public static string VideoWatched(string levelString) => levelString + "v";

    // An undefined value would silently name a key no screen ever reads.
    private static string SetName(Difficulties set) =>
        LevelSets.TryOf((int)set, out LevelSet? known) ? known.Name : throw new ArgumentOutOfRangeException(nameof(set), set, "Not a level set.");
}
