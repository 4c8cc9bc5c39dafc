/*
 * Holds the store keys for achievement states, kept in the same flat store as the other profile
 * keys and read as integers through Prefs. An absent integer reads 0 there, so an achievement
 * without an entry is in neither the reached nor the confirmed state.
 */
namespace Lumivane.Profile;

/// <summary>Achievement states: 1 once reached, 2 once the game service has confirmed it.</summary>
public static partial class ProfileKeys
{
    public const string AchVisits = "AchVisits";
    public const string AchScore1000000 = "AchScore1000000";
    public const string AchScore100000 = "AchScore100000";
    public const string AchScore50000 = "AchScore50000";
    public const string AchScore20000 = "AchScore20000";
    /// <summary>
    /// The text is the stored key itself, so changing it to carry a number like its neighbours
    /// would make states already saved under it read 0.
    /// </summary>
    public const string AchScore = "AchScore";
    public const string AchScore5000 = "AchScore5000";
    public const string AchScore1000 = "AchScore1000";
    /// <summary>
    /// Written out one by one, unlike Done or Save, which build their keys from a Difficulties
    /// value; a new set therefore gets no achievement key by itself.
    /// </summary>
    public const string Ach5x5 = "Ach5x5";
    public const string Ach7x7 = "Ach7x7";
    public const string Ach9x9 = "Ach9x9";
    public const string Ach5x5h = "Ach5x5h";
    public const string Ach7x7h = "Ach7x7h";
    public const string Ach9x9h = "Ach9x9h";
    public const string Ach5x5Invis = "Ach5x5Invis";
    public const string Ach7x7Invis = "Ach7x7Invis";
    public const string Ach9x9Invis = "Ach9x9Invis";
    public const string Ach5x5Greedy = "Ach5x5Greedy";
    public const string Ach7x7Greedy = "Ach7x7Greedy";
    public const string Ach9x9Greedy = "Ach9x9Greedy";
    public const string Ach5x5Transit = "Ach5x5Transit";
    public const string Ach7x7Transit = "Ach7x7Transit";
    public const string Ach9x9Transit = "Ach9x9Transit";
    public const string Ach4x4Kids = "Ach4x4Kids";
    public const string AchMoney = "AchMoney";
    public const string AchTips = "AchTips";
    public const string AchTurns = "AchTurns";
    public const string AchTurns15000 = "AchTurns15000";
    public const string AchHouses = "AchHouses";
}
