using LevelGen.Grading;

namespace LevelGen.Generation;

/// <summary>
/// What a level must demand by its place in the set: the first tenth of every set may be read off, after it
/// the larger boards need reasoning beyond forced pieces and side agreement, and the last tenth of the 9 x 9
/// sets needs a trial.
/// </summary>
internal static class DifficultyCurve
{
    public static Technique Required(SetParameters set, int number)
    {
        var place = (double)number / set.Count;
        if (set.Size >= 9 && place > 0.9)
        {
            return Technique.Trial;
        }

        return set.Size >= 7 && place > 0.1 ? Technique.Reachability : Technique.Forced;
    }
}
