using System.Globalization;
using Lumivane.Engine;
using Lumivane.Profile;

namespace Lumivane.Play;

/// <summary>
/// A level's records in the profile: its best time, and the turns of its completion nearest the fewest
/// possible with that fewest. A damaged value reads as no record, with a line, and the next completion writes it anew.
/// </summary>
public readonly record struct LevelRecord(int? Seconds, int? Turns, int? Least)
{
    /// <summary>Finished in the fewest turns its scramble allowed.</summary>
    public bool IsPerfect => Turns is { } turns && Least is { } least && turns <= least;

    public static LevelRecord Read(string levelString)
    {
        int? seconds = ReadCount(ProfileKeys.BestTime(levelString));
        int? turns = ReadCount(ProfileKeys.BestTurns(levelString));
        int? least = ReadCount(ProfileKeys.LeastTurns(levelString));
        if ((turns is null) != (least is null))
        {
            // One of the pair alone says nothing about how close the play came.
            Log.Error($"The records of level {levelString} hold turns or the fewest possible without the other and are ignored.");
            (turns, least) = (null, null);
        }
        return new LevelRecord(seconds, turns, least);
    }

    /// <summary>Keeps the better of the stored records and this completion's; returns what the profile now holds.</summary>
    public static LevelRecord Add(string levelString, int seconds, int turns, int least)
    {
        LevelRecord old = Read(levelString);
        if (old.Seconds is not { } best || seconds < best)
        {
            Prefs.SetInt(ProfileKeys.BestTime(levelString), seconds);
        }
        if (old.Turns is not { } oldTurns || old.Least is not { } oldLeast || turns - least < oldTurns - oldLeast)
        {
            Prefs.SetInt(ProfileKeys.BestTurns(levelString), turns);
            Prefs.SetInt(ProfileKeys.LeastTurns(levelString), least);
        }
        return Read(levelString);
    }

    private static int? ReadCount(string key)
    {
        if (!Prefs.HasKey(key))
        {
            return null;
        }
        int value = Prefs.GetInt(key);
        if (Prefs.GetString(key) is { Length: > 0 } text)
        {
            Log.Error($"The record {key} is the text \"{Log.Excerpt(text)}\" and is ignored.");
            return null;
        }
        if (value < 0)
        {
            Log.Error($"The record {key} is {value.ToString(CultureInfo.InvariantCulture)} and is ignored.");
            return null;
        }
        return value;
    }
}
