/*
 * Holds the table of achievements tested at level completion and hands each row to
 * Achievements.Check. A row names the achievement's profile key, the profile key of the value that
 * counts towards it, the threshold and the game service's id. Score and coin rows are written out,
 * while Master derives the rows for level sets from LevelSets, so their thresholds follow the
 * number of levels. CheckAll walks the finished table and keeps no state of its own.
 */
using Lumivane.Board;
using Lumivane.Profile;

namespace Lumivane.Services;

/// <summary>The achievements tested when a level is completed, in the order they are tested.</summary>
public static class CompletionAchievements
{
    /// <summary>
    /// Built once, no later than the first access, so the level counts that Master reads are fixed
    /// from then on. Fields are matched by position and the first two are both strings, so swapping
    /// them still compiles. Score rows run from the highest threshold down to 1,000.
    /// </summary>
    public static IReadOnlyList<(string AchName, string ValueName, int Value, string AchId)> All { get; } =
    [
        (ProfileKeys.AchScore1000000, ProfileKeys.Score, 1000000, GPGSIds.achievement_madman),
        (ProfileKeys.AchScore100000, ProfileKeys.Score, 100000, GPGSIds.achievement_guru),
        (ProfileKeys.AchScore50000, ProfileKeys.Score, 50000, GPGSIds.achievement_adept),
        (ProfileKeys.AchScore20000, ProfileKeys.Score, 20000, GPGSIds.achievement_expert),
        (ProfileKeys.AchScore, ProfileKeys.Score, 10000, GPGSIds.achievement_professional),
        (ProfileKeys.AchScore5000, ProfileKeys.Score, 5000, GPGSIds.achievement_amateur),
        (ProfileKeys.AchScore1000, ProfileKeys.Score, 1000, GPGSIds.achievement_beginner),
        Master(ProfileKeys.Ach5x5, Difficulties.Easy, GPGSIds.achievement_5x5_master),
        Master(ProfileKeys.Ach7x7, Difficulties.Normal, GPGSIds.achievement_7x7_master),
        Master(ProfileKeys.Ach9x9, Difficulties.Hard, GPGSIds.achievement_9x9_master),
        Master(ProfileKeys.Ach5x5h, Difficulties.EasyHard, GPGSIds.achievement_5x5_master_2),
        Master(ProfileKeys.Ach7x7h, Difficulties.NormalHard, GPGSIds.achievement_7x7_master_2),
        Master(ProfileKeys.Ach9x9h, Difficulties.VeryHard, GPGSIds.achievement_9x9_master_2),
        Master(ProfileKeys.Ach5x5Invis, Difficulties.EasyInvis, GPGSIds.achievement_5x5_invisible_master),
        Master(ProfileKeys.Ach7x7Invis, Difficulties.NormalInvis, GPGSIds.achievement_7x7_invisible_master),
        Master(ProfileKeys.Ach9x9Invis, Difficulties.HardInvis, GPGSIds.achievement_9x9_invisible_master),
        Master(ProfileKeys.Ach5x5Greedy, Difficulties.EasyGreedy, GPGSIds.achievement_5x5_greedy_master),
        Master(ProfileKeys.Ach7x7Greedy, Difficulties.NormalGreedy, GPGSIds.achievement_7x7_greedy_master),
        Master(ProfileKeys.Ach9x9Greedy, Difficulties.HardGreedy, GPGSIds.achievement_9x9_greedy_master),
        Master(ProfileKeys.Ach5x5Transit, Difficulties.EasyTransit, GPGSIds.achievement_5x5_transmissive_master),
        Master(ProfileKeys.Ach7x7Transit, Difficulties.NormalTransit, GPGSIds.achievement_7x7_transmissive_master),
        Master(ProfileKeys.Ach9x9Transit, Difficulties.HardTransit, GPGSIds.achievement_9x9_transmissive_master),
        Master(ProfileKeys.Ach4x4Kids, Difficulties.Kids, GPGSIds.achievement_kids_master),
        (ProfileKeys.AchMoney, ProfileKeys.Money, 200, GPGSIds.achievement_rich_man),
    ];

    /// <summary>A set's achievement: every level of the set done.</summary>
    private static (string, string, int, string) Master(string achName, Difficulties set, string achId) =>
        (achName, ProfileKeys.Done(set), LevelSets.Of(set).LevelCount, achId);

    public static void CheckAll()
    {
        // The loop has no early exit: with a score of 60,000, which reaches five of the seven
        // score thresholds, all seven score rows are still passed on, followed by the set and coin
        // rows.
        foreach ((string achName, string valueName, int value, string achId) in All)
        {
            // Only keys and a threshold are passed, not the player's current value, so the
            // comparison is left to Check.
            Achievements.Check(achName, valueName, value, achId);
        }
    }
}
