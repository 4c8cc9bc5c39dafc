using Lumivane.Puzzles.Grading;

namespace LevelGen.Generation;

/// <summary>
/// What a level must demand by its place in the set: the first tenth of the 7 x 7 and 9 x 9 sets may be read
/// off, after it they need reasoning beyond forced pieces and side agreement, and the last tenth of the 9 x 9
/// sets needs a trial.
/// </summary>
internal static class DifficultyCurve
{
    public static Technique Required(SetParameters set, int number) =>
        number > set.Count - TrialLevels(set) ? Technique.Trial
        : number > GentleLevels(set) ? Technique.Reachability
        : Technique.Forced;

    /// <summary>Levels at the start of the set that need no more than forced pieces and side agreement.</summary>
    public static int GentleLevels(SetParameters set) => HasCurve(set) ? set.Count / 10 : set.Count;

    /// <summary>Levels at the end of the set that need a trial.</summary>
    public static int TrialLevels(SetParameters set) => set.Size >= 9 ? set.Count / 10 : 0;

    /// <summary>
    /// The least and the most a candidate grown at this place in the schedule (0 first, 1 last) may demand.
    /// Nested guessing is never asked of a player.
    /// </summary>
    public static (Technique Least, Technique Most) Demand(SetParameters set, double place) =>
        !HasCurve(set) ? (Technique.Forced, Technique.Trial)
        : place <= 0.1 ? (Technique.Forced, Technique.Local)
        : (Technique.Reachability, Technique.Trial);

    private static bool HasCurve(SetParameters set) => set.Size >= 7;
}
