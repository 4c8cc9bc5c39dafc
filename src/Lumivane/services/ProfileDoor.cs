using System.Globalization;
using Lumivane.Board;
using Lumivane.Engine;
using Lumivane.Profile;

namespace Lumivane.Services;

/// <summary>
/// A profile on disk is outside input: another version, a tool or a damaged file may have written it. When
/// it opens, every integer key the game reads is held once to its kind, so that no screen meets a count below
/// zero, a flag of 7 or a number stored as text: a number stored as text becomes that number (never 0, and
/// so never overwritten with a loss), a value out of its range is clamped, and a text that is no number is
/// removed. Each change is one log line.
/// </summary>
public static class ProfileDoor
{
    private static readonly (int Min, int Max) s_count = (0, int.MaxValue);
    private static readonly (int Min, int Max) s_flag = (0, 1);

    /// <summary>The integer keys the game reads, with the range each may hold.</summary>
    public static IReadOnlyDictionary<string, (int Min, int Max)> Ranges { get; } = BuildRanges();

    public static void Admit(IPreferenceStore store)
    {
        foreach (string key in store.Keys.ToList())
        {
            if (Ranges.TryGetValue(key, out (int Min, int Max) range) || IsLevelString(key, out range))
            {
                Admit(store, key, range);
            }
        }
    }

    private static void Admit(IPreferenceStore store, string key, (int Min, int Max) range)
    {
        // An integer reads "" as text, so a text that is not empty is what another writer stored.
        string text = store.GetString(key);
        int value = store.GetInt(key);
        bool stored = text.Length > 0;
        if (stored)
        {
            if (!int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
            {
                Log.Error($"Profile key \"{key}\" holds the text \"{Log.Excerpt(text)}\" where a number belongs; it is removed.");
                store.DeleteKey(key);
                return;
            }
        }
        int admitted = Math.Clamp(value, range.Min, range.Max);
        string outside = admitted == value ? "" : $", outside {range.Min} to {range.Max}";
        if (stored || admitted != value)
        {
            Log.Error($"Profile key \"{key}\" holds {(stored ? $"the number {value} as text" : value)}{outside}; it is read as {admitted}.");
            store.SetInt(key, admitted);
        }
    }

    /// <summary>A level's best score is stored under its level string, such as 2-14.</summary>
    private static bool IsLevelString(string key, out (int Min, int Max) range)
    {
        range = s_count;
        int hyphen = key.IndexOf('-', StringComparison.Ordinal);
        return hyphen > 0
            && int.TryParse(key.AsSpan(0, hyphen), NumberStyles.None, CultureInfo.InvariantCulture, out int set)
            && LevelSets.TryOf(set, out _)
            && int.TryParse(key.AsSpan(hyphen + 1), NumberStyles.None, CultureInfo.InvariantCulture, out _);
    }

    private static Dictionary<string, (int Min, int Max)> BuildRanges()
    {
        var ranges = new Dictionary<string, (int Min, int Max)>(StringComparer.Ordinal)
        {
            [ProfileKeys.Score] = s_count,
            [ProfileKeys.Money] = s_count,
            [ProfileKeys.Turns] = s_count,
            [ProfileKeys.TipsUsed] = s_count,
            [ProfileKeys.LastVisitCount] = s_count,
            [ProfileKeys.Sound] = s_flag,
            [ProfileKeys.Music] = s_flag,
            [ProfileKeys.AnimEnabled] = s_flag,
            [ProfileKeys.Clockwise] = s_flag,
            [ProfileKeys.FromEEA] = s_flag,
            [ProfileKeys.NPA] = s_flag,
        };
        foreach (Difficulties set in Enum.GetValues<Difficulties>())
        {
            ranges[ProfileKeys.Done(set)] = (0, LevelSets.Of(set).LevelCount);
        }
        foreach (AchievementRow row in AchievementTable.All)
        {
            ranges[row.Key] = (AchievementReport.Reached, AchievementReport.Confirmed);
        }
        return ranges;
    }
}
