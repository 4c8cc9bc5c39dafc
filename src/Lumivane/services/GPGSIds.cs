/*
 * Names the ids by which the game service knows the achievements and leaderboards, so that other
 * code never spells them out. CompletionAchievements pairs 24 of the achievement ids with a
 * profile value and a threshold. The values are compile-time constants, copied into any assembly
 * that uses them, so a changed id takes effect there only after that assembly is rebuilt too.
 */
namespace Lumivane.Services;

/// <summary>The game service's identifiers of this game's achievements and leaderboard, fixed at build time.</summary>
public static class GPGSIds
{
    /// <summary>
    /// Has no row in CompletionAchievements.All, so CheckAll does not test it.
    /// </summary>
    public const string achievement_fan = "CgkI-lumivane-fan";
    /// <summary>
    /// First of seven score ids, running down from 1,000,000 points here to 1,000 for
    /// achievement_beginner.
    /// </summary>
    public const string achievement_madman = "CgkI-lumivane-madman";
    public const string achievement_guru = "CgkI-lumivane-guru";
    public const string achievement_adept = "CgkI-lumivane-adept";
    public const string achievement_expert = "CgkI-lumivane-expert";
    public const string achievement_professional = "CgkI-lumivane-professional";
    public const string achievement_amateur = "CgkI-lumivane-amateur";
    public const string achievement_beginner = "CgkI-lumivane-beginner";
    public const string achievement_5x5_master = "CgkI-lumivane-5x5-master";
    public const string achievement_7x7_master = "CgkI-lumivane-7x7-master";
    public const string achievement_9x9_master = "CgkI-lumivane-9x9-master";
    /// <summary>
    /// The ids ending in _2 go with the sets EasyHard, NormalHard and VeryHard, for 5x5, 7x7 and
    /// 9x9 in that order.
    /// </summary>
    public const string achievement_5x5_master_2 = "CgkI-lumivane-5x5-master-2";
    public const string achievement_7x7_master_2 = "CgkI-lumivane-7x7-master-2";
    public const string achievement_9x9_master_2 = "CgkI-lumivane-9x9-master-2";
    public const string achievement_5x5_invisible_master = "CgkI-lumivane-5x5-invisible-master";
    public const string achievement_7x7_invisible_master = "CgkI-lumivane-7x7-invisible-master";
    public const string achievement_9x9_invisible_master = "CgkI-lumivane-9x9-invisible-master";
    public const string achievement_5x5_greedy_master = "CgkI-lumivane-5x5-greedy-master";
    public const string achievement_7x7_greedy_master = "CgkI-lumivane-7x7-greedy-master";
    public const string achievement_9x9_greedy_master = "CgkI-lumivane-9x9-greedy-master";
    public const string achievement_5x5_transmissive_master = "CgkI-lumivane-5x5-transmissive-master";
    public const string achievement_7x7_transmissive_master = "CgkI-lumivane-7x7-transmissive-master";
    public const string achievement_9x9_transmissive_master = "CgkI-lumivane-9x9-transmissive-master";
    public const string achievement_kids_master = "CgkI-lumivane-kids-master";
    /// <summary>
    /// Paired with a threshold of 200 on ProfileKeys.Money, the balance CoinWallet keeps, which
    /// falls again when coins are spent.
    /// </summary>
    public const string achievement_rich_man = "CgkI-lumivane-rich-man";
    /// <summary>
    /// This id and the next three are likewise outside the table that CheckAll walks.
    /// </summary>
    public const string achievement_not_so_easy = "CgkI-lumivane-not-so-easy";
    public const string achievement_hardy_finger = "CgkI-lumivane-hardy-finger";
    public const string achievement_steel_finger = "CgkI-lumivane-steel-finger";
    public const string achievement_purposeful = "CgkI-lumivane-purposeful";
    /// <summary>
    /// Leaderboard.ReportScore sends to Session.Current.LeaderboardId and names neither leaderboard
    /// constant itself.
    /// </summary>
    public const string leaderboard_energy = "CgkI-lumivane-energy";
    public const string leaderboard_energy_old = "CgkI-lumivane-energy-old";
}
