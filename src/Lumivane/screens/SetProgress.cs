using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Profile;

namespace Lumivane.Screens;

/// <summary>The number of levels done in a set, as the map and the level pages read it from the profile.</summary>
public static class SetProgress
{
    /// <summary>
    /// The set's progress key. A text or a negative count would lock every level of the set, so it reads as 0;
    /// a count above the set's size is kept (the set reads as finished). Each says so in the log; the key is
    /// left as it is.
    /// </summary>
    public static int Done(Difficulties set)
    {
        string key = ProfileKeys.Done(set);
        if (Prefs.GetString(key) is { Length: > 0 } text)
        {
            Log.Error($"Profile key \"{key}\" holds the text \"{Log.Excerpt(text)}\", not a count; the set reads as not started.");
            return 0;
        }
        int done = Prefs.GetInt(key);
        int count = Map.GetLevelCount((int)set);
        if (done < 0)
        {
            Log.Error($"Profile key \"{key}\" holds {done}, below 0; the set reads as not started.");
            return 0;
        }
        if (done > count)
        {
            Log.Error($"Profile key \"{key}\" holds {done}, more than the set's {count} levels; the set reads as finished.");
        }
        return done;
    }
}
