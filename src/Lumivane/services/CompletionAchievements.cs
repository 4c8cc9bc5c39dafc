using Lumivane.Board;
using Lumivane.Play;
using Lumivane.Profile;
using Lumivane.Screens;

namespace Lumivane.Services;

/// <summary>The achievements tested when a level is completed, in the order they are tested.</summary>
public static class CompletionAchievements
{
    public static IReadOnlyList<(string AchName, string ValueName, int Value, string AchId)> All { get; } =
    [
        (ProfileKeys.AchScore1000000, ProfileKeys.Score, 1000000, GPGSIds.achievement_madman),
        (ProfileKeys.AchScore100000, ProfileKeys.Score, 100000, GPGSIds.achievement_guru),
        (ProfileKeys.AchScore50000, ProfileKeys.Score, 50000, GPGSIds.achievement_adept),
        (ProfileKeys.AchScore20000, ProfileKeys.Score, 20000, GPGSIds.achievement_expert),
        (ProfileKeys.AchScore, ProfileKeys.Score, 10000, GPGSIds.achievement_professional),
        (ProfileKeys.AchScore5000, ProfileKeys.Score, 5000, GPGSIds.achievement_amateur),
        (ProfileKeys.AchScore1000, ProfileKeys.Score, 1000, GPGSIds.achievement_beginner),
        (ProfileKeys.Ach5x5, ProfileKeys.Done(Difficulties.Easy), Map.EasyCount, GPGSIds.achievement_5x5_master),
        (ProfileKeys.Ach7x7, ProfileKeys.Done(Difficulties.Normal), Map.NormalCount, GPGSIds.achievement_7x7_master),
        (ProfileKeys.Ach9x9, ProfileKeys.Done(Difficulties.Hard), Map.HardCount, GPGSIds.achievement_9x9_master),
        (ProfileKeys.Ach5x5h, ProfileKeys.Done(Difficulties.EasyHard), Map.EasyHardCount, GPGSIds.achievement_5x5_master_2),
        (ProfileKeys.Ach7x7h, ProfileKeys.Done(Difficulties.NormalHard), Map.NormalHardCount, GPGSIds.achievement_7x7_master_2),
        (ProfileKeys.Ach9x9h, ProfileKeys.Done(Difficulties.VeryHard), Map.VeryHardCount, GPGSIds.achievement_9x9_master_2),
        (ProfileKeys.Ach5x5Invis, ProfileKeys.Done(Difficulties.EasyInvis), Map.EasyInvisCount, GPGSIds.achievement_5x5_invisible_master),
        (ProfileKeys.Ach7x7Invis, ProfileKeys.Done(Difficulties.NormalInvis), Map.NormalInvisCount, GPGSIds.achievement_7x7_invisible_master),
        (ProfileKeys.Ach9x9Invis, ProfileKeys.Done(Difficulties.HardInvis), Map.HardInvisCount, GPGSIds.achievement_9x9_invisible_master),
        (ProfileKeys.Ach5x5Greedy, ProfileKeys.Done(Difficulties.EasyGreedy), Map.EasyGreedyCount, GPGSIds.achievement_5x5_greedy_master),
        (ProfileKeys.Ach7x7Greedy, ProfileKeys.Done(Difficulties.NormalGreedy), Map.NormalGreedyCount, GPGSIds.achievement_7x7_greedy_master),
        (ProfileKeys.Ach9x9Greedy, ProfileKeys.Done(Difficulties.HardGreedy), Map.HardGreedyCount, GPGSIds.achievement_9x9_greedy_master),
        (ProfileKeys.Ach5x5Transit, ProfileKeys.Done(Difficulties.EasyTransit), Map.EasyTransitCount, GPGSIds.achievement_5x5_transmissive_master),
        (ProfileKeys.Ach7x7Transit, ProfileKeys.Done(Difficulties.NormalTransit), Map.NormalTransitCount, GPGSIds.achievement_7x7_transmissive_master),
        (ProfileKeys.Ach9x9Transit, ProfileKeys.Done(Difficulties.HardTransit), Map.HardTransitCount, GPGSIds.achievement_9x9_transmissive_master),
        (ProfileKeys.Ach4x4Kids, ProfileKeys.Done(Difficulties.Kids), Map.KidsCount, GPGSIds.achievement_kids_master),
        (ProfileKeys.AchMoney, ProfileKeys.Money, 200, GPGSIds.achievement_rich_man),
    ];

    public static void CheckAll()
    {
        foreach ((string achName, string valueName, int value, string achId) in All)
        {
            Game.CheckAchievement(achName, valueName, value, achId);
        }
    }
}
