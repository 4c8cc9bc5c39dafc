namespace Lumivane.Profile;

public static partial class ProfileKeys
{
    /// <summary>The fewest seconds a completion of the level took.</summary>
    public static string BestTime(string levelString) => levelString + "Time";

    /// <summary>The turns of the level's completion closest to the fewest possible.</summary>
    public static string BestTurns(string levelString) => levelString + "Turns";

    /// <summary>The fewest turns that completion's scramble needed.</summary>
    public static string LeastTurns(string levelString) => levelString + "Least";

    /// <summary>The turns made so far on the set's level in progress.</summary>
    public static string TurnsSave(Board.Difficulties set) => SetName(set) + "TurnsSave";
}
