using Lumivane.Board;
using Lumivane.Profile;

namespace Lumivane.Services;

/// <summary>What an achievement counts, which decides how its view describes it.</summary>
public enum AchievementKind
{
    Visits,
    Score,
    SetDone,
    Money,
    Hints,
    Turns,
    Houses,
}

/// <summary>
/// One achievement: its profile key, the profile counter it tests (none for the house skins, whose count is
/// passed in), the threshold, the service's id and, for a set's achievement, the set.
/// </summary>
public sealed record AchievementRow(string Key, string? CountedKey, int Threshold, string Id, AchievementKind Kind, Difficulties? Set = null);

/// <summary>Every achievement, in the order a successful sign-in reports them again.</summary>
public static class AchievementTable
{
    public static IReadOnlyList<AchievementRow> All { get; } =
    [
        new(ProfileKeys.AchVisits, ProfileKeys.LastVisitCount, 5, GPGSIds.achievement_fan, AchievementKind.Visits),
        .. CompletionAchievements.All.Select(Row),
        new(ProfileKeys.AchTips, ProfileKeys.TipsUsed, 10, GPGSIds.achievement_not_so_easy, AchievementKind.Hints),
        new(ProfileKeys.AchTurns, ProfileKeys.Turns, 5000, GPGSIds.achievement_hardy_finger, AchievementKind.Turns),
        new(ProfileKeys.AchTurns15000, ProfileKeys.Turns, 15000, GPGSIds.achievement_steel_finger, AchievementKind.Turns),
        new(ProfileKeys.AchHouses, null, 9, GPGSIds.achievement_purposeful, AchievementKind.Houses),
    ];

    private static AchievementRow Row((string AchName, string ValueName, int Value, string AchId) row)
    {
        Difficulties? set = LevelSets.All.FirstOrDefault(s => ProfileKeys.Done(s.Value) == row.ValueName)?.Value;
        AchievementKind kind = set is not null ? AchievementKind.SetDone
            : row.ValueName == ProfileKeys.Money ? AchievementKind.Money
            : AchievementKind.Score;
        return new(row.AchName, row.ValueName, row.Value, row.AchId, kind, set);
    }
}
